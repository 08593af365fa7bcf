using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The special levels' enemies: the campaign figures with the special enemy's behaviour and an animator that shoots
/// on <c>ParticularShoot</c>. A level file names them without the "Prefab/" prefix.
/// </summary>
public static class SpecialEnemyTemplates
{
    private const string Prefix = "Prefab/";

    /// <summary>
    /// The special enemies' own layer: it touches everything the "Enemy" layer touches except itself, so a charger
    /// runs past the shooters standing in the street instead of queuing behind them.
    /// </summary>
    public const int CrowdLayer = 14;

    /// <summary>
    /// The special shields' layer: shots and rockets find them, but they never pair with walls, floors or the crowd.
    /// A trigger that touches a floor is tested against it in every physics step, which costs an allocation each time.
    /// </summary>
    public const int ShieldLayer = 15;

    /// <summary>The templates a spawn point may list.</summary>
    public static readonly string[] Paths =
    {
        SpecialPaths.ParticularEnemy, SpecialPaths.ParticularAKGunEnemy, SpecialPaths.ParticularRiotShieldEnemy, SpecialPaths.ParticularRunnerEnemy,
    };

    public static IEnumerable<string> Names
    {
        get
        {
            foreach (var path in Paths) yield return path[Prefix.Length..];
        }
    }

    public static bool IsKnown(string name) => Array.IndexOf(Paths, Prefix + name) >= 0;

    public static string PathOf(string name) => Prefix + name;

    /// <summary>The names of a level file's comma-separated list, trimmed.</summary>
    public static string[] Split(string list) => list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static void Register(ResourceRegistry resources)
    {
        var rifle = EnemyAnimators.Particular("ParticularEnemy", new EnemyClips(withShield: false));
        var shield = EnemyAnimators.Particular("ParticularRiotShieldEnemy", new EnemyClips(withShield: true));
        resources.RegisterTemplate(SpecialPaths.ParticularEnemy, () => Build("ParticularEnemy", ArmedKind.Rifle, rifle, runTime: (5, 9)));
        resources.RegisterTemplate(SpecialPaths.ParticularAKGunEnemy, () => Build("ParticularAKGunEnemy", ArmedKind.AKRifle, rifle, runTime: (5, 8)));
        resources.RegisterTemplate(SpecialPaths.ParticularRiotShieldEnemy, () => Build("ParticularRiotShieldEnemy", ArmedKind.Shield, shield, runTime: (6, 10)));
        resources.RegisterTemplate(SpecialPaths.ParticularRunnerEnemy, () =>
        {
            var root = Build("ParticularRunnerEnemy", ArmedKind.Rifle, rifle, runTime: (0, 1));
            var runner = root.GetComponent<EnemyInParticularLevel>()!;
            runner.ifNotShoot = true;
            runner.RunSpeed = 4.2f;
            runner.MaxHealth = 70f;
            return root;
        });
    }

    // The run lasts long enough to leave the building, so every shooter ends up where the nest can hit it.
    private static SceneObject Build(string name, ArmedKind kind, AnimatorController controller, (int Start, int End) runTime)
    {
        var root = ArmedFigure.Build<EnemyInParticularLevel>(name, kind, controller);
        KeepCrowdApart();
        root.Layer = CrowdLayer;
        var enemy = root.GetComponent<EnemyInParticularLevel>()!;
        enemy.runTimeScopeStart = runTime.Start;
        enemy.runTimeScopeEnd = runTime.End;
        enemy.riotShield = root.GetComponentInChildren<RiotShield>();
        if (enemy.riotShield != null) enemy.riotShield.SceneObject.Layer = ShieldLayer;
        return root;
    }

    private static void KeepCrowdApart()
    {
        Ignore(CrowdLayer, CrowdLayer);
        Ignore(ShieldLayer, ShieldLayer);
        Ignore(ShieldLayer, CrowdLayer);
        Ignore(ShieldLayer, Layers.Wall);
    }

    private static void Ignore(int a, int b)
    {
        if (!Physics2D.GetIgnoreLayerCollision(a, b)) Physics2D.IgnoreLayerCollision(a, b);
    }
}
