using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Enemies;

/// <summary>
/// A small level for enemy tests: a long floor whose top is at y = 0, an escape place, optional walls, and figures from
/// the real templates standing on the floor. Built through the real host: the menu boots the managers, then the scene
/// manager changes to the arena.
/// </summary>
internal sealed class EnemyArena : IDisposable
{
    public const string SceneName = "EnemyArena";

    private readonly List<(string Path, string Name, float X, Action<SceneObject>? Setup)> _figures = new();
    private readonly List<float> _walls = new();
    private float? _escapeX = -8f;

    public GameHost Host { get; private set; } = null!;

    /// <summary>The level number the level manager reports (lit up to 18).</summary>
    public int Level { get; set; } = 1;

    public EnemyArena Add(string path, string name, float x, Action<SceneObject>? setup = null)
    {
        _figures.Add((path, name, x, setup));
        return this;
    }

    public EnemyArena Enemy(string name, float x, Action<Enemy>? setup = null) =>
        Add(EnemyPaths.Enemy, name, x, setup == null ? null : o => setup(o.GetComponent<Enemy>()!));

    public EnemyArena Hostage(string name, float x, Action<HostageEnemy>? setup = null) =>
        Add(EnemyPaths.Hostage, name, x, setup == null ? null : o => setup(o.GetComponent<HostageEnemy>()!));

    public EnemyArena Shield(string name, float x, Action<RiotShieldEnemy>? setup = null) =>
        Add(EnemyPaths.RiotShieldEnemy, name, x, setup == null ? null : o => setup(o.GetComponent<RiotShieldEnemy>()!));

    public EnemyArena Wall(float x)
    {
        _walls.Add(x);
        return this;
    }

    public EnemyArena EscapeAt(float? x)
    {
        _escapeX = x;
        return this;
    }

    public EnemyArena Start()
    {
        Host = GameTestHost.Create();
        Host.Scenes.Register(SceneName, Build);
        Host.Boot();
        LevelManager.Instance!.currentLevel = Level;
        GameTestHost.ChangeScene(Host, SceneName);
        return this;
    }

    public T Get<T>(string name) where T : Component => Host.FindObject(name)!.GetComponent<T>()!;

    public Enemy this[string name] => Get<Enemy>(name);

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    public void Dispose() => Host?.Dispose();

    /// <summary>Steps until the condition holds; fails after <paramref name="maxSeconds"/>. Returns the seconds it took.</summary>
    public double Until(Func<bool> condition, double maxSeconds, string what)
    {
        var start = Host.RealTime;
        Assert.True(Host.RunUntil(condition, maxSeconds), what);
        return Host.RealTime - start;
    }

    private void Build()
    {
        LevelFrame.Build(ifNotEnd: true);
        var floor = new SceneObject("Floor") { Tag = Tags.Wall, Layer = Layers.Wall };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector2(60, 1);
        foreach (var x in _walls)
        {
            var wall = new SceneObject("Wall") { Tag = Tags.Wall, Layer = Layers.Wall };
            wall.Transform.Position = new Vector3(x, 1.5f, 0);
            wall.AddComponent<BoxCollider>().Size = new Vector2(0.5f, 3);
        }

        if (_escapeX is { } escape)
        {
            var place = new SceneObject("EscapePlace") { Tag = Tags.EscapePlace };
            place.Transform.Position = new Vector3(escape, 0.9f, 0);
        }

        foreach (var (path, name, x, setup) in _figures)
        {
            var figure = Resources.Instantiate(path, new Vector3(x, FigureParts.HalfHeight, 0), Quaternion.Identity);
            figure.Name = name;
            setup?.Invoke(figure);
        }
    }
}
