using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Special;

/// <summary>A special level entered through the real host, with handles on its panel, its zone and its spawn points.</summary>
internal sealed class SpecialLevel : IDisposable
{
    private SpecialLevel(LevelDriver driver) => Driver = driver;

    public LevelDriver Driver { get; }

    public GameHost Host => Driver.Host;

    public ParticularLevelUI Panel => Host.Find<ParticularLevelUI>()!;

    public ParticularLevelPlayerHurt Zone => Host.Find<ParticularLevelPlayerHurt>()!;

    public Bounds ZoneBounds => Zone.GetComponent<Collider>()!.Bounds;

    public List<EnemyCreatePlace> SpawnPoints => Host.FindAll<EnemyCreatePlace>();

    public static SpecialLevel Enter(int level, int seed = 1) =>
        new(LevelDriver.Start(level, Array.Empty<(int, int)>(), null, seed));

    /// <summary>Stops every spawn point, so a test places its own enemies.</summary>
    public SpecialLevel Quiet()
    {
        foreach (var place in SpawnPoints) place.Enabled = false;
        return this;
    }

    /// <summary>An enemy bullet flying toward +x from (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public SceneObject EnemyBulletAt(float x, float y) =>
        Resources.RequireTemplate(EnemyPaths.EnemyBullet).Instantiate(new Vector3(x, y, 0), EulerMath.FromZ(-90f));

    /// <summary>A special enemy of <paramref name="path"/> standing on the street at <paramref name="x"/>.</summary>
    public EnemyInParticularLevel EnemyOnStreetAt(string path, float x) =>
        Resources.RequireTemplate(path).Instantiate(new Vector3(x, StreetTop + FigureParts.HalfHeight, 0), Quaternion.Identity)
            .GetComponent<EnemyInParticularLevel>()!;

    /// <summary>The street's top in the special level files.</summary>
    public const float StreetTop = 4f;

    public int Stars => Driver.Stars;

    /// <summary>
    /// Plays the defence as a player would with the machine gun: the finger goes down on the open street and stays
    /// down, following the living enemy nearest the nest, until the level ends or <paramref name="seconds"/> pass.
    /// </summary>
    public bool Defend(double seconds)
    {
        var page = Driver.Tally.gameEndPage!.SceneObject;
        Host.Pointer.MoveTo(Driver.ScreenAt(22f, StreetTop + 2f));
        Host.Step();
        Host.Pointer.Down(Driver.ScreenAt(22f, StreetTop + 2f));
        var ended = Host.RunUntil(() =>
        {
            if (NearestToTheNest() is { } target) Host.Pointer.MoveTo(Driver.ScreenOf(target.BodyCollider!.Bounds.Center));
            return page.ActiveInHierarchy;
        }, seconds);
        Host.Pointer.Up();
        Host.Step();
        return ended;
    }

    /// <summary>Whether the shots' path from the nest to the enemy's body is clear of walls and floors.</summary>
    private static bool InSight(Enemy enemy)
    {
        var from = SceneObject.Find(SpecialLevelObjects.AirTacticCreatePosName)!.Transform.Position;
        var to = enemy.BodyCollider!.Bounds.Center;
        var path = new Vector2(to.X - from.X, to.Y - from.Y);
        return Physics2D.Raycast(new Vector2(from.X, from.Y), Vector2.Normalize(path), path.Length(), Layers.MaskOf(Layers.Wall)).Collider == null;
    }

    private EnemyInParticularLevel? NearestToTheNest()
    {
        EnemyInParticularLevel? nearest = null;
        foreach (var enemy in Host.FindAll<EnemyInParticularLevel>())
        {
            if (!enemy.IsAlive || enemy.CurrentHealth <= 0 || !enemy.SceneObject.ActiveInHierarchy || !InSight(enemy)) continue;
            if (nearest == null || enemy.Transform.Position.X > nearest.Transform.Position.X) nearest = enemy;
        }

        return nearest;
    }

    public LevelData Record => LevelManager.Instance!.levelDataDictionary[LevelManager.Instance.currentLevel];

    public void Dispose() => Driver.Dispose();
}
