using System.Diagnostics;
using System.Globalization;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Bench;

/// <summary>
/// "endless-mission-40": an endless run grown to mission 40 (its 40 x 14 map, 22 enemies, 10 explosives), generated
/// and played for 1,000 frames at 90 frames per second through the real host: the guards stand watch, then wander
/// and turn. <c>load_ms</c> is the scene change's last part, once the fade has covered the screen: the frame that
/// builds the scene and the frame in which the map is generated and the enemies and explosives are placed. As in a
/// real run, missions were loaded before this one (a first load of mission 40 warms the code and is not counted).
/// Allocation is counted over the frames that create and destroy nothing. Goals: load_ms under 100, p99 under 3.7 ms,
/// 0 bytes a quiet frame.
/// </summary>
internal sealed class EndlessMissionScenario : IScenario
{
    private const double FrameTime = 1.0 / 90.0;
    private const int Mission = 40;
    private const int Seed = 400040;
    private const int MeasuredFrames = 1000;
    // The first load's guards must have stood watch and wandered (8 s, then 2 s) before the counted load, or the
    // walking code is first compiled inside the measured frames.
    private const int WarmupFrames = 1200;

    public string Name => "endless-mission-40";

    public ScenarioResult Run()
    {
        using var host = BenchHost.CreateGame("endless-mission-40", FrameTime);
        host.Boot();
        host.Step(10);
        var ticksToMs = 1000.0 / Stopwatch.Frequency;

        Load(host, ticksToMs);
        host.Step(WarmupFrames);
        var loadMs = Load(host, ticksToMs);
        var map = host.Find<MapCreate>()!;
        var enemies = host.FindAll<Enemy>().Count;
        var explosives = host.FindAll<Explosive>().Count;

        var ms = new List<double>(MeasuredFrames);
        // Counting the objects between frames must not allocate: a new list twice a frame started collections whose
        // background phase paused the measured frames and counted what was left of the thread's allocation buffer.
        var components = new List<Component>(4096);
        long quietBytes = 0;
        var quietFrames = 0;
        var allocatingFrames = 0;
        // A collection in the measured stretch can count bytes nothing allocated (see the note in the README): shown.
        var collections = GC.CollectionCount(0);
        for (var f = 0; f < MeasuredFrames; f++)
        {
            var objects = host.FindAll(components).Count;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var end = Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            ms.Add((end - start) * ticksToMs);
            if (host.FindAll(components).Count != objects) continue;
            quietBytes += bytes;
            if (bytes > 0) allocatingFrames++;
            quietFrames++;
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"endless-mission-40: map={map.mapWidth:F1}x{map.mapHeight:F1} obstacle_cells={map.groundTilemap!.CellCount} enemies={enemies} explosives={explosives} draws={map.createTime} quiet_frames={quietFrames} quiet_frames_that_allocated={allocatingFrames} collections={GC.CollectionCount(0) - collections}"));
        return ScenarioResult.FromFrameTimes(ms, quietFrames == 0 ? 0 : (double)quietBytes / quietFrames) with { LoadMs = loadMs };
    }

    /// <summary>Starts a run grown to mission 40 and changes to its scene; returns the time of the frames that build and generate it.</summary>
    private static double Load(GameHost host, double ticksToMs)
    {
        var run = EndlessModeManager.Instance!;
        run.StartRun(Seed);
        for (var m = 1; m < Mission; m++) run.MissionAttributesSet();
        // The same scene again: its new generator tells the new scene from the old one.
        var previous = host.Find<MapCreate>();
        SceneManageSystem.Instance!.GoToFigureScene(SceneNames.EndlessModeLevel);
        var total = 0.0;
        for (var f = 0; f < 90 * 10; f++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var elapsed = (Stopwatch.GetTimestamp() - start) * ticksToMs;
            if (host.ActiveSceneName != SceneNames.EndlessModeLevel || host.Find<MapCreate>() is not { } current || ReferenceEquals(current, previous)) continue;
            total += elapsed;
            if (current.createTime > 0) return total;
        }

        throw new InvalidOperationException("Mission 40 never loaded.");
    }
}
