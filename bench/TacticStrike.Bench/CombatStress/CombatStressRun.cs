using System.Diagnostics;
using System.Globalization;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Bench;

/// <summary>
/// One run of the combat-stress scene at a scale: the figures run their state machines (each idle or walking figure
/// makes its two neighbour queries every frame) with four player bullets in flight per enemy, 1,000 frames at 90
/// frames per second through the real host. A bullet that ends its 10-second life is fired again between frames, so
/// all stay in flight. Allocation is counted over the frames in which nothing was created or destroyed.
/// </summary>
internal sealed class CombatStressRun(int scale)
{
    private const double FrameTime = 1.0 / 90.0;
    // Tiered compilation keeps replacing hot methods for a few hundred frames after the scene loads; 180 frames of
    // warm-up left that inside the measured frames, where it cost tens of slow frames.
    private const int WarmupFrames = 1000;
    private const int MeasuredFrames = 1000;

    private readonly CombatStressLevel _level = new(scale);

    public int EnemyCount => _level.EnemyCount;

    /// <summary>Plays the scene; <paramref name="detail"/> is the line of counts the scenario prints before its figures.</summary>
    public ScenarioResult Run(string name, out string detail)
    {
        using var host = BenchHost.CreateGame(name, FrameTime);
        host.Scenes.Register(CombatStressLevel.SceneName, _level.Build);
        host.Boot();
        LevelManager.Instance!.currentLevel = 1;
        SceneManageSystem.Instance!.GoToFigureScene(CombatStressLevel.SceneName);
        if (!host.RunUntil(() => host.ActiveSceneName == CombatStressLevel.SceneName, 10)) throw new InvalidOperationException("The combat-stress scene never loaded.");

        var template = Resources.RequireTemplate(ProjectilePaths.RifleBullet);
        var bullets = new Bullet?[_level.BulletCount];
        var starts = new SceneObject[bullets.Length];
        var targets = new SceneObject[bullets.Length];
        for (var i = 0; i < bullets.Length; i++)
        {
            starts[i] = new SceneObject("BulletStart" + i);
            targets[i] = new SceneObject("BulletTarget" + i);
        }

        // Warm up for longer than a bullet lives, refilling as the measured frames do, so the first volley has died and
        // been fired again and every path (bullets ending, bullets starting, turns) has settled at its optimised code.
        for (var f = 0; f < WarmupFrames; f++)
        {
            Refill(bullets, template, starts, targets);
            host.Step();
        }

        var figures = host.FindAll<Enemy>();
        var facing = new bool[figures.Count];
        var ms = new List<double>(MeasuredFrames);
        long quietBytes = 0;
        var quietFrames = 0;
        var churnFrames = 0;
        long stillBytes = 0;
        var stillFrames = 0;
        var turnedBefore = false;
        var ticksToMs = 1000.0 / Stopwatch.Frequency;
        for (var f = 0; f < MeasuredFrames; f++)
        {
            var refilled = Refill(bullets, template, starts, targets);
            var objects = CountAlive(bullets);
            for (var k = 0; k < figures.Count; k++) facing[k] = figures[k].IsFacingRight;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var end = Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            ms.Add((end - start) * ticksToMs);
            // The physics world rebuilds a turned figure's body at its next step: this frame's or the next one's.
            var turned = AnyTurned(figures, facing);
            if (!turned && !turnedBefore && refilled == 0 && CountAlive(bullets) == objects)
            {
                stillBytes += bytes;
                stillFrames++;
            }

            turnedBefore = turned;
            if (refilled == 0 && CountAlive(bullets) == objects)
            {
                quietBytes += bytes;
                quietFrames++;
            }
            else
            {
                churnFrames++;
            }
        }

        var walking = 0;
        foreach (var e in figures)
            if (e.StateMachine.CurrentEnemyState == e.WalkState) walking++;
        // A figure that turns round mirrors its body, which the physics world rebuilds; frames without a turn show the rest.
        detail = string.Create(CultureInfo.InvariantCulture,
            $"{name}: figures={figures.Count} walking_at_end={walking} bullets_in_flight={CountAlive(bullets)} quiet_frames={quietFrames} churn_frames={churnFrames} frames_without_turns={stillFrames} alloc_bytes_per_frame_without_turns={(stillFrames == 0 ? 0 : (double)stillBytes / stillFrames):F1}");

        return ScenarioResult.FromFrameTimes(ms, quietFrames == 0 ? 0 : (double)quietBytes / quietFrames);
    }

    /// <summary>Fires a new bullet in every slot whose bullet is gone; returns how many.</summary>
    private static int Refill(Bullet?[] bullets, Template template, SceneObject[] starts, SceneObject[] targets)
    {
        var n = 0;
        for (var i = 0; i < bullets.Length; i++)
        {
            if (bullets[i] is { IsAlive: true }) continue;
            bullets[i] = CombatStressLevel.Fire(i, template, starts[i], targets[i]);
            n++;
        }

        return n;
    }

    private static bool AnyTurned(List<Enemy> figures, bool[] facing)
    {
        for (var k = 0; k < figures.Count; k++)
            if (figures[k].IsFacingRight != facing[k]) return true;
        return false;
    }

    private static int CountAlive(Bullet?[] bullets)
    {
        var n = 0;
        foreach (var b in bullets)
            if (b is { IsAlive: true }) n++;
        return n;
    }
}
