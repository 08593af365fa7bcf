using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The replays in the data folder's "replays/": one small JSON file per finished run, named by its level and a
/// counter ("level3-000012.json", "endless-m2-000013.json"). Each level keeps its latest few runs and its best one;
/// older ones are deleted as new ones come. Files it cannot read are left alone.
/// </summary>
public static class ReplayStore
{
    public const string FolderName = "replays";
    public const string Extension = ".json";

    /// <summary>The latest runs kept per level (besides the best).</summary>
    public const int LatestKept = 3;

    public static string Folder => PersistentData.Combine(FolderName);

    /// <summary>What starts the names of a level's files: "level3-", or "endless-" for every endless mission.</summary>
    public static string PrefixOf(int level) => level < 0 ? "endless-" : "level" + level.ToString(CultureInfo.InvariantCulture) + "-";

    public static string FileNameOf(ReplayFile file)
    {
        var kind = file.IsEndless ? "endless-m" + file.endless!.missionNumber.ToString(CultureInfo.InvariantCulture) + "-" : PrefixOf(file.level);
        return kind + file.number.ToString("D6", CultureInfo.InvariantCulture) + Extension;
    }

    /// <summary>Gives the run the next number, writes it whole and drops the level's runs beyond the kept ones; the file's path, or nothing when it could not be written.</summary>
    public static string? Save(ReplayFile file)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            file.number = NextNumber();
            var path = Path.Combine(Folder, FileNameOf(file));
            // Compact: a special level's held pointer makes thousands of input lines.
            PersistentData.WriteAllTextAtomic(path, JsonRecords.Serialize(file, pretty: false));
            Prune(file.level);
            EngineLog.Write("Replay saved: " + path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Write("Replay not saved: " + e.Message);
            return null;
        }
    }

    /// <summary>The level's readable runs, newest first.</summary>
    public static List<ReplayReader.Result> RunsOf(int level)
    {
        var runs = new List<ReplayReader.Result>();
        foreach (var path in FilesOf(level))
            if (ReplayReader.Read(path, out _) is { } run) runs.Add(run);
        runs.Sort(static (a, b) => b.File.number.CompareTo(a.File.number));
        return runs;
    }

    /// <summary>The path of the level's best run (most points, then most stars, then the earliest), or nothing.</summary>
    public static string? BestOf(int level)
    {
        string? best = null;
        ReplayFile? bestFile = null;
        foreach (var path in FilesOf(level))
        {
            if (ReplayReader.Read(path, out _) is not { } run) continue;
            if (bestFile == null || Better(run.File, bestFile))
            {
                best = path;
                bestFile = run.File;
            }
        }

        return best;
    }

    private static bool Better(ReplayFile a, ReplayFile b)
    {
        if (a.outcome.score != b.outcome.score) return a.outcome.score > b.outcome.score;
        if (a.outcome.stars != b.outcome.stars) return a.outcome.stars > b.outcome.stars;
        return a.number < b.number;
    }

    private static void Prune(int level)
    {
        var keep = new HashSet<string>();
        var runs = new List<(string Path, ReplayFile File)>();
        foreach (var path in FilesOf(level))
            if (ReplayReader.Read(path, out _) is { } run) runs.Add((path, run.File));
        runs.Sort(static (a, b) => b.File.number.CompareTo(a.File.number));
        for (var i = 0; i < runs.Count && i < LatestKept; i++) keep.Add(runs[i].Path);
        if (BestOf(level) is { } best) keep.Add(best);
        foreach (var (path, _) in runs)
            if (!keep.Contains(path)) File.Delete(path);
    }

    private static int NextNumber()
    {
        var next = 1;
        foreach (var path in Directory.EnumerateFiles(Folder, "*" + Extension))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var dash = name.LastIndexOf('-');
            if (dash >= 0 && int.TryParse(name.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= next && n < int.MaxValue)
                next = n + 1;
        }

        return next;
    }

    private static List<string> FilesOf(int level)
    {
        var files = new List<string>();
        if (!Directory.Exists(Folder)) return files;
        var prefix = PrefixOf(level);
        foreach (var path in Directory.EnumerateFiles(Folder, prefix + "*" + Extension))
            if (Path.GetFileName(path).StartsWith(prefix, StringComparison.Ordinal)) files.Add(path);
        return files;
    }
}
