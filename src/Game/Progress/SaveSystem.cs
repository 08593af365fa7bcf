using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Writes a record to a named file as pretty-printed JSON and reads it back; failures are logged, never thrown.</summary>
public static class SaveSystem
{
    public const string SavedMessage = "保存成功:";
    public const string SaveFailedMessage = "保存失败:";
    public const string LoadedMessage = "读取成功";
    public const string LoadFailedMessage = "读取失败:";

    /// <summary>
    /// The largest file read: a real save is a few kilobytes, so anything near this is damage, and reading it whole
    /// would hold the main loop (and its memory) for nothing.
    /// </summary>
    public const long MaxFileBytes = 4L * 1024 * 1024;

    /// <summary>Writes the whole file or nothing (a temporary file beside it replaces the old one); returns whether it was written.</summary>
    public static bool SaveByJason<T>(string saveFileName, T data, string savePath) => SaveByJason(saveFileName, data, savePath, out _);

    /// <summary>As the other overload; <paramref name="failure"/> is the error's description when the file was not written.</summary>
    public static bool SaveByJason<T>(string saveFileName, T data, string savePath, out string? failure)
    {
        var path = Path.Combine(savePath, saveFileName);
        try
        {
            PersistentData.WriteAllTextAtomic(path, JsonRecords.Serialize(data));
        }
        catch (Exception e)
        {
            EngineLog.Write(SaveFailedMessage + e.Message);
            failure = e.Message;
            return false;
        }

        EngineLog.Write(SavedMessage + path);
        failure = null;
        return true;
    }

    /// <summary>Reads the file into a new record, or logs why it could not and returns nothing.</summary>
    public static T? LoadByJason<T>(string saveFileName, string savePath) where T : class
    {
        var path = Path.Combine(savePath, saveFileName);
        T record;
        try
        {
            var length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
                throw new InvalidDataException("the file holds " + length + " bytes, more than the " + MaxFileBytes + " a save can hold.");
            record = JsonRecords.Deserialize<T>(File.ReadAllText(path));
        }
        catch (Exception e)
        {
            EngineLog.Write(LoadFailedMessage + e.Message);
            return null;
        }

        EngineLog.Write(LoadedMessage);
        return record;
    }
}
