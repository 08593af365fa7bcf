using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Writes a record to a named file as pretty-printed JSON and reads it back; failures are logged, never thrown.</summary>
public static class SaveSystem
{
    public const string SavedMessage = "保存成功:";
    public const string SaveFailedMessage = "保存失败:";
    public const string LoadedMessage = "读取成功";
    public const string LoadFailedMessage = "读取失败:";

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
