using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Writes a small data file of the data folder whole, or says in the log why it did not: the settings, the profile and
/// the achievements all write this way. A file whose unreadable predecessor could not be kept aside is never written,
/// so the player's old file is not lost to it (see <see cref="DamagedFileKeeper"/>).
/// </summary>
public static class DataFileWriter
{
    /// <summary>Writes <paramref name="record"/> as JSON to the file; false (and one log line) when nothing was written.</summary>
    public static bool Write<T>(string fileName, string path, T record, bool blocked)
    {
        if (blocked)
        {
            EngineLog.Write(fileName + " is not written: the unreadable one could not be kept aside.");
            return false;
        }

        try
        {
            PersistentData.WriteAllTextAtomic(path, JsonRecords.Serialize(record));
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Write(fileName + " could not be written (" + e.Message + ").");
            return false;
        }
    }
}
