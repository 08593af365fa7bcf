using System.Globalization;
using System.Text;

namespace TacticStrike.Tools.Soak;

/// <summary>
/// The soak's figures: frames and scenes played, how the levels and missions ended, and at every return to the menu
/// the live scene objects and the managed memory after a full collection.
/// </summary>
public sealed class SoakReport
{
    private readonly List<int> _menuObjects = new();
    private readonly List<int> _menuRoutines = new();
    private int _heldBackLoads;
    private readonly List<long> _menuMemory = new();
    private readonly List<string> _faults = new();

    public long Frames { get; set; }
    public int CampaignLevels { get; set; }
    public int CampaignWon { get; set; }
    public int SpecialLevels { get; set; }
    public int EndlessRuns { get; set; }
    public int EndlessMissions { get; set; }
    public int EndlessCleared { get; set; }
    public int GaveUp { get; set; }
    public double Seconds { get; set; }

    /// <summary>The live objects at each return to the menu, the first the baseline.</summary>
    public IReadOnlyList<int> MenuObjects => _menuObjects;

    public IReadOnlyList<long> MenuMemory => _menuMemory;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Scenes after which memory is taken as warm: the first ones fill caches that later scenes reuse.</summary>
    public const int WarmUpReturns = 3;

    /// <summary>The first return to the menu at which the engine log kept as many lines as it keeps; -1 before.</summary>
    public int LogFullAt { get; private set; } = -1;

    /// <summary>The routines running at each return to the menu, the first the baseline.</summary>
    public IReadOnlyList<int> MenuRoutines => _menuRoutines;

    public void AtMenu(int liveObjects, int routines, int pendingLoads, long managedBytes, bool logFull)
    {
        if (logFull && LogFullAt < 0) LogFullAt = _menuObjects.Count;
        _menuObjects.Add(liveObjects);
        _menuRoutines.Add(routines);
        if (pendingLoads > 0) _heldBackLoads++;
        _menuMemory.Add(managedBytes);
    }

    public void Fault(string what) => _faults.Add(what);

    /// <summary>
    /// The return to the menu whose counts are the baseline: the one after the first scene, as game-wide objects made
    /// at their first use (the replay banner of the first run) stay from then on.
    /// </summary>
    public int BaselineReturn => _menuObjects.Count > 1 ? 1 : 0;

    /// <summary>
    /// How many returns to the menu after the baseline found live objects or running routines other than its, or a
    /// scene load still held back.
    /// </summary>
    public int ObjectMismatches()
    {
        var n = _heldBackLoads;
        var b = BaselineReturn;
        for (var i = b + 1; i < _menuObjects.Count; i++)
            if (_menuObjects[i] != _menuObjects[b] || _menuRoutines[i] != _menuRoutines[b]) n++;
        return n;
    }

    /// <summary>Managed memory at the last return to the menu less that at the first warm one, in bytes.</summary>
    public long MemoryGrowth() =>
        _menuMemory.Count <= WarmUpReturns ? 0 : _menuMemory[^1] - _menuMemory[WarmUpReturns];

    /// <summary>
    /// The least-squares slope of managed memory over the returns from <paramref name="first"/> on (the warm ones by
    /// default), in bytes per scene.
    /// </summary>
    public double MemorySlope(int first = WarmUpReturns)
    {
        var n = _menuMemory.Count - first;
        if (n < 2) return 0;
        double sx = 0, sy = 0, sxx = 0, sxy = 0;
        for (var i = 0; i < n; i++)
        {
            double y = _menuMemory[first + i];
            sx += i;
            sy += y;
            sxx += (double)i * i;
            sxy += i * y;
        }

        return (n * sxy - sx * sy) / (n * sxx - sx * sx);
    }

    public string Summary()
    {
        static string Mb(long bytes) => (bytes / (1024.0 * 1024)).ToString("F1", CultureInfo.InvariantCulture);
        var line = new StringBuilder("soak: frames=").Append(Frames)
            .Append(" campaign_levels=").Append(CampaignLevels).Append(" won=").Append(CampaignWon).Append(" special=").Append(SpecialLevels)
            .Append(" endless_runs=").Append(EndlessRuns).Append(" endless_missions=").Append(EndlessMissions).Append(" cleared=").Append(EndlessCleared)
            .Append(" gave_up=").Append(GaveUp).Append(" exceptions=").Append(_faults.Count)
            .Append(" menu_returns=").Append(_menuObjects.Count)
            .Append(" objects_at_start=").Append(_menuObjects.Count > 0 ? _menuObjects[0] : 0)
            .Append(" objects_baseline=").Append(_menuObjects.Count > 0 ? _menuObjects[BaselineReturn] : 0)
            .Append(" routines_baseline=").Append(_menuRoutines.Count > 0 ? _menuRoutines[BaselineReturn] : 0)
            .Append(" loads_held_back=").Append(_heldBackLoads)
            .Append(" objects_mismatches=").Append(ObjectMismatches());
        if (_menuMemory.Count > 0)
        {
            var max = 0L;
            foreach (var m in _menuMemory) max = Math.Max(max, m);
            line.Append(" managed_mb_first=").Append(Mb(_menuMemory[0]))
                .Append(" managed_mb_warm=").Append(Mb(_menuMemory[Math.Min(WarmUpReturns, _menuMemory.Count - 1)]))
                .Append(" managed_mb_last=").Append(Mb(_menuMemory[^1])).Append(" managed_mb_max=").Append(Mb(max))
                .Append(" growth_kb_per_scene=").Append((MemorySlope() / 1024).ToString("F1", CultureInfo.InvariantCulture))
                // Until the engine log holds all the lines it keeps, memory grows by its lines; after that only a leak grows it.
                .Append(" log_full_at_return=").Append(LogFullAt)
                .Append(" growth_kb_per_scene_after_log_full=")
                .Append(LogFullAt < 0 ? "n/a" : (MemorySlope(LogFullAt) / 1024).ToString("F1", CultureInfo.InvariantCulture));
        }

        return line.Append(" seconds=").Append(Seconds.ToString("F0", CultureInfo.InvariantCulture)).ToString();
    }
}
