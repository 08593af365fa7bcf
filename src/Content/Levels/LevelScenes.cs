using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// Registers a scene per level file ("Level1.tmj" is the scene "Level1"). Each file is read and checked when it is
/// registered: a file that cannot be read leaves its level without a scene and writes one log line naming the file
/// and the fault, so starting that level changes nothing.
/// </summary>
public static class LevelScenes
{
    public const string Extension = ".tmj";

    /// <summary>The level files embedded in the content, by file name.</summary>
    public static readonly string[] Files = { "Level1.tmj", "Level2.tmj", "Level3.tmj", "Level4.tmj", "Level5.tmj", "Level6.tmj", "Level7.tmj", "Level8.tmj", "Level9.tmj", "Level18.tmj", "Level27.tmj" };

    public static void Register(SceneRegistry scenes)
    {
        foreach (var file in Files) RegisterFile(scenes, file, ReadEmbedded(file));
    }

    /// <summary>Reads and checks one level file and registers its scene; false (and one log line) when it cannot be read.</summary>
    public static bool RegisterFile(SceneRegistry scenes, string fileName, string? json)
    {
        LevelFile level;
        try
        {
            if (json == null) throw new LevelFileException("Level file '" + fileName + "': not found in the game's content.");
            level = LevelFileReader.Read(fileName, json);
        }
        catch (LevelFileException e)
        {
            EngineLog.Write(e.Message);
            return false;
        }

        scenes.Register(SceneNameOf(fileName), () => LevelSceneBuilder.Build(level));
        return true;
    }

    public static string SceneNameOf(string fileName) =>
        fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName[..^Extension.Length] : fileName;

    /// <summary>The text of an embedded level file, or null when the content has none of that name.</summary>
    public static string? ReadEmbedded(string fileName)
    {
        var assembly = typeof(LevelScenes).Assembly;
        string? resource = null;
        foreach (var name in assembly.GetManifestResourceNames())
            if (name.EndsWith(".Levels." + fileName, StringComparison.Ordinal)) resource = name;
        if (resource == null) return null;
        using var stream = assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
