using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The eight achievements of the local stand-in, kept in "Achievements.data" beside the save with the time each was
/// first reached. Written whole or not at all; a damaged file is kept aside as the save's is, and entries it cannot
/// use (an unknown name, a time before 1970) are dropped with a line naming the file and the entry.
/// </summary>
public sealed class LocalAchievementStore
{
    public const string FileName = "Achievements.data";

    private static readonly AllAchievementID[] Ids = Enum.GetValues<AllAchievementID>();

    private readonly long[] _reachedAt = new long[Ids.Length];
    private bool _writingBlocked;

    public static string FilePath => PersistentData.Combine(FileName);

    public static IReadOnlyList<AllAchievementID> All => Ids;

    /// <summary>When the achievement was first reached (milliseconds since 1970 UTC), or 0.</summary>
    public long ReachedAt(AllAchievementID id) => _reachedAt[(int)id];

    public bool IsReached(AllAchievementID id) => _reachedAt[(int)id] > 0;

    public int ReachedCount
    {
        get
        {
            var n = 0;
            foreach (var t in _reachedAt)
                if (t > 0) n++;
            return n;
        }
    }

    public AchievementRecord RecordOf(AllAchievementID id) => new(id.ToString(), IsReached(id), ReachedAt(id));

    public void Load()
    {
        Array.Clear(_reachedAt);
        var data = new AchievementsFileData();
        var path = FilePath;
        var outcome = FieldwiseRecordReader.Read(path, data);
        if (outcome == FieldwiseRecordReader.Outcome.Damaged)
        {
            if (!DamagedFileKeeper.KeepAside(path, FileName)) _writingBlocked = true;
            return;
        }

        for (var i = 0; i < data.achievements.Count; i++)
        {
            var entry = data.achievements[i];
            if (entry == null) continue;
            if (!AchievementTitles.TryParse(entry.name ?? "", out var id))
            {
                EngineLog.Write(FileName + ": entry " + i + " names no achievement; it is dropped.");
                continue;
            }

            if (entry.reachedAtUnixMs < 0)
            {
                EngineLog.Write(FileName + ": entry " + i + " (" + id + ") has a time before 1970; it counts as not reached.");
                continue;
            }

            // The same achievement twice: the earlier time is the first reach.
            var known = _reachedAt[(int)id];
            if (entry.reachedAtUnixMs > 0 && (known == 0 || entry.reachedAtUnixMs < known)) _reachedAt[(int)id] = entry.reachedAtUnixMs;
        }
    }

    /// <summary>Records a reach; returns true only for the first one (a repeated report changes nothing).</summary>
    public bool Reach(AllAchievementID id, long nowUnixMs)
    {
        if (_reachedAt[(int)id] > 0) return false;
        _reachedAt[(int)id] = Math.Max(1, nowUnixMs);
        Save();
        return true;
    }

    public bool Save()
    {
        var data = new AchievementsFileData();
        foreach (var id in Ids) data.achievements.Add(new AchievementEntry { name = id.ToString(), reachedAtUnixMs = _reachedAt[(int)id] });
        return DataFileWriter.Write(FileName, FilePath, data, _writingBlocked);
    }
}
