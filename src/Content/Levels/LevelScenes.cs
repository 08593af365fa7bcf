using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Registers a scene per level file ("Level1.tmj" is the scene "Level1"). Each file is read and checked when it is
/// registered: a file that cannot be read leaves its level without a scene and writes one log line naming the file
/// and the fault, so starting that level changes nothing.
/// </summary>
public static class LevelScenes
{
    public const string Extension = ".tmj";

    private const string ResourceFolder = ".Levels.";

    /// <summary>
    /// Every level file embedded in the content (each .tmj file of the Levels folder), by file name, in the order of
    /// the level numbers in their names: a new file needs no list kept by hand.
    /// </summary>
    public static readonly IReadOnlyList<string> Files = EmbeddedFiles();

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
        LevelDataHashes.Register(SceneNameOf(fileName), json);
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
            if (name.EndsWith(ResourceFolder + fileName, StringComparison.Ordinal)) resource = name;
        if (resource == null) return null;
        using var stream = assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static string[] EmbeddedFiles()
    {
        var files = new List<string>();
        foreach (var name in typeof(LevelScenes).Assembly.GetManifestResourceNames())
        {
            var folder = name.LastIndexOf(ResourceFolder, StringComparison.Ordinal);
            if (folder >= 0 && name.EndsWith(Extension, StringComparison.Ordinal)) files.Add(name[(folder + ResourceFolder.Length)..]);
        }

        files.Sort((a, b) => NumberIn(a) != NumberIn(b) ? NumberIn(a).CompareTo(NumberIn(b)) : string.CompareOrdinal(a, b));
        return files.ToArray();
    }

    // The first run of digits in a file name ("Level18.tmj" gives 18); files without one come last.
    private static int NumberIn(string fileName)
    {
        var start = 0;
        while (start < fileName.Length && !char.IsAsciiDigit(fileName[start])) start++;
        var end = start;
        while (end < fileName.Length && char.IsAsciiDigit(fileName[end])) end++;
        return end > start && int.TryParse(fileName.AsSpan(start, end - start), out var n) ? n : int.MaxValue;
    }
}
