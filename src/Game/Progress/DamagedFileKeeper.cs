using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Keeps a data file that could not be read aside under a free name ("NAME.damaged", "NAME.damaged2", ...) before a
/// new one replaces it, so nothing the player had is lost to a write. Shared by every file of the data folder.
/// </summary>
public static class DamagedFileKeeper
{
    /// <summary>Moves the file aside; returns false (and logs why) when it could not be moved, and then it must not be replaced.</summary>
    public static bool KeepAside(string path, string description)
    {
        var kept = FreeName(path + ".damaged");
        try
        {
            File.Move(path, kept);
            EngineLog.Write("The unreadable " + description + " was kept as " + kept);
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Write("The unreadable " + description + " could not be kept aside (" + e.Message + "); the game will not overwrite it.");
            return false;
        }
    }

    private static string FreeName(string wanted)
    {
        if (!File.Exists(wanted)) return wanted;
        for (var n = 2; ; n++)
        {
            var candidate = wanted + n;
            if (!File.Exists(candidate)) return candidate;
        }
    }
}
