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

    // Reading and checking the level files is a good part of a cold start: the desktop begins it on a worker thread at
    // launch, and the first registration takes what was read.
    private static Task<LevelRead[]>? _reading;

    /// <summary>Starts reading every level file on a worker thread; the next <see cref="Register(SceneRegistry)"/> takes the result.</summary>
    public static void ReadInBackground() => _reading ??= Task.Run(ReadAll);

    public static void Register(SceneRegistry scenes)
    {
        var reads = Interlocked.Exchange(ref _reading, null)?.GetAwaiter().GetResult() ?? ReadAll();
        foreach (var read in reads) Register(scenes, read);
    }

    /// <summary>Reads and checks one level file and registers its scene; false (and one log line) when it cannot be read.</summary>
    public static bool RegisterFile(SceneRegistry scenes, string fileName, string? json) => Register(scenes, Read(fileName, json));

    private static LevelRead[] ReadAll()
    {
        var reads = new LevelRead[Files.Count];
        for (var i = 0; i < reads.Length; i++) reads[i] = Read(Files[i], ReadEmbedded(Files[i]));
        return reads;
    }

    private static LevelRead Read(string fileName, string? json)
    {
        try
        {
            if (json == null) throw new LevelFileException("Level file '" + fileName + "': not found in the game's content.");
            return new LevelRead(fileName, json, LevelFileReader.Read(fileName, json), null);
        }
        catch (LevelFileException e)
        {
            return new LevelRead(fileName, json, null, e.Message);
        }
    }

    private static bool Register(SceneRegistry scenes, LevelRead read)
    {
        if (read.Level is not { } level)
        {
            EngineLog.Write(read.Fault!);
            return false;
        }

        scenes.Register(SceneNameOf(read.FileName), () => LevelSceneBuilder.Build(level));
        LevelDataHashes.Register(SceneNameOf(read.FileName), read.Json!);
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
