using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Bench;

/// <summary>
/// "special-siege": level 27 at its busiest through the real host, 1,000 frames at 90 frames per second after a
/// warm-up of 30 seconds of play: every spawn point producing, the item bar filling, and the finger held on the
/// battlefield all the time, following the enemy nearest the nest, so the machine gun fires and reloads throughout.
/// The player cannot lose or win here (health and countdown are set out of reach), so the siege never stops.
/// Allocation is counted over the frames in which no object was created or destroyed. Goals: p99 under 3.7 ms and
/// no allocation in those frames. A figure that lands dead or whose shield moves on its body has its collider rebuilt
/// by the physics world; the frames without such a rebuild are reported apart.
/// </summary>
internal sealed class SpecialSiegeScenario : IScenario
{
    private const double FrameTime = 1.0 / 90.0;
    private const int WarmupFrames = 2700;
    private const int MeasuredFrames = 1000;

    // Looking at the scene between frames reuses these: new lists every frame started collections whose background
    // phase paused the measured frames and counted what was left of the thread's allocation buffer.
    private readonly List<Component> _components = new(4096);
    private readonly List<EnemyInParticularLevel> _enemies = new(64);

    public string Name => "special-siege";

    public ScenarioResult Run()
    {
        using var host = BenchHost.CreateGame("special-siege", FrameTime);
        host.Boot();
        var levels = LevelManager.Instance!;
        levels.currentLevel = LevelGroups.ThirdGroupEnd;
        levels.StartGame();
        var scene = levels.levelDataDictionary[LevelGroups.ThirdGroupEnd].levelSceneName;
        if (!host.RunUntil(() => host.ActiveSceneName == scene && host.Find<FadePrefab>() == null, 10))
            throw new InvalidOperationException("Level 27 never started.");

        var panel = host.Find<ParticularLevelUI>()!;
        panel.endTime = 1e6f;
        panel.playerInitialHealth = 1e9f;
        panel.playerCurrentHealth = 1e9f;
        var rest = host.WorldToScreen(new Vector3(22f, 6f, 0));
        host.Pointer.MoveTo(rest);
        host.Step();
        host.Pointer.Down(rest);

        for (var f = 0; f < WarmupFrames; f++)
        {
            Aim(host, rest);
            host.Step();
        }

        var ms = new List<double>(MeasuredFrames);
        var before = new HashSet<SceneObject>();
        var after = new HashSet<SceneObject>();
        var posesBefore = new Dictionary<Enemy, Pose>();
        var posesAfter = new Dictionary<Enemy, Pose>();
        long quietBytes = 0;
        var quietFrames = 0;
        long steadyBytes = 0;
        var steadyFrames = 0;
        var most = 0;
        var ticksToMs = 1000.0 / Stopwatch.Frequency;
        var collections = GC.CollectionCount(0);
        for (var f = 0; f < MeasuredFrames; f++)
        {
            Aim(host, rest);
            Collect(host, before, posesBefore);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            var end = Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            ms.Add((end - start) * ticksToMs);
            Collect(host, after, posesAfter);
            most = Math.Max(most, posesAfter.Count);
            if (!before.SetEquals(after)) continue;
            quietBytes += bytes;
            quietFrames++;
            if (Rebuilt(posesBefore, posesAfter)) continue;
            steadyBytes += bytes;
            steadyFrames++;
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"special-siege: most_enemies={most} spawn_points={host.FindAll<EnemyCreatePlace>().Count} items_in_bar={TacticManager.Instance!.tacticsItemParent!.ChildCount} kills={GameUIManager.Instance!.KillAmount()} quiet_frames={quietFrames} churn_frames={MeasuredFrames - quietFrames} frames_without_rebuilds={steadyFrames} alloc_bytes_per_frame_without_rebuilds={(steadyFrames == 0 ? 0 : (double)steadyBytes / steadyFrames):F1} collections={GC.CollectionCount(0) - collections}"));

        return ScenarioResult.FromFrameTimes(ms, quietFrames == 0 ? 0 : (double)quietBytes / quietFrames);
    }

    /// <summary>What decides a figure's collider shapes: the capsule (it changes when the figure lies down) and the figure joint its shield rides on.</summary>
    private readonly record struct Pose(Vector2 CapsuleSize, Vector3 Joint, Quaternion JointTurn);

    /// <summary>Moves the held finger to the living enemy nearest the nest, or back to the street when none is left.</summary>
    private void Aim(GameHost host, Vector2 rest)
    {
        EnemyInParticularLevel? nearest = null;
        foreach (var enemy in host.FindAll(_enemies))
        {
            if (!enemy.IsAlive || enemy.CurrentHealth <= 0 || !enemy.SceneObject.ActiveInHierarchy) continue;
            if (nearest == null || enemy.Transform.Position.X > nearest.Transform.Position.X) nearest = enemy;
        }

        host.Pointer.MoveTo(nearest?.BodyCollider is { } body ? host.WorldToScreen(body.Bounds.Center) : rest);
    }

    private void Collect(GameHost host, HashSet<SceneObject> objects, Dictionary<Enemy, Pose> poses)
    {
        objects.Clear();
        foreach (var component in host.FindAll(_components)) objects.Add(component.SceneObject);
        poses.Clear();
        foreach (var enemy in host.FindAll(_enemies))
        {
            var joint = enemy.Transform.Find("Figure");
            poses[enemy] = new Pose(enemy.GetComponent<CapsuleCollider>()?.Size ?? Vector2.Zero, joint?.LocalPosition ?? Vector3.Zero, joint?.LocalRotation ?? Quaternion.Identity);
        }
    }

    private static bool Rebuilt(Dictionary<Enemy, Pose> before, Dictionary<Enemy, Pose> after)
    {
        foreach (var (enemy, pose) in after)
        {
            if (!before.TryGetValue(enemy, out var was)) return true;
            if (was.CapsuleSize != pose.CapsuleSize) return true;
            if (enemy is EnemyInParticularLevel { riotShield: not null } && (was.Joint != pose.Joint || was.JointTurn != pose.JointTurn)) return true;
        }

        return false;
    }
}
