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

    public static SpecialLevel Enter(int level) => new(LevelDriver.Start(level));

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
    public const float StreetTop = 3f;

    public int Stars => Driver.Stars;

    public LevelData Record => LevelManager.Instance!.levelDataDictionary[LevelManager.Instance.currentLevel];

    public void Dispose() => Driver.Dispose();
}
