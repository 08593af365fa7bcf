namespace TacticStrike.Engine;

/// <summary>The per-user data folder of the run, with whole-file text reading and writing.</summary>
public static class PersistentData
{
    public static string Folder => EngineRuntime.Require().DataFolder;

    public static string Combine(string fileName) => Path.Combine(Folder, fileName);

    public static string ReadAllText(string path) => File.ReadAllText(path);

    /// <summary>Writes the whole file or nothing: a temporary file beside it replaces the old one.</summary>
    public static void WriteAllTextAtomic(string path, string text)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            // A write cut short by a full disk leaves part of a file: it would hold the space the next try needs.
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one reported.
        }
    }

    /// <summary>The default data folder of the platform for this game.</summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var baseDir = string.IsNullOrEmpty(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : xdg;
            return Path.Combine(baseDir, "TacticStrike");
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "TacticStrike");
    }
}
