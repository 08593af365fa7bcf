using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Projectiles;

/// <summary>
/// A small level for blast and prop tests, played through the real host: a solid floor whose top is at y = 0, a wall
/// tile map tagged "Wall" (cells of <see cref="CellSize"/>, origin at the map's position) and whatever the test places.
/// </summary>
internal sealed class BlastArena : IDisposable
{
    public const string SceneName = "BlastArena";

    public static readonly Tile WallTile = new("TestWall") { Sprite = DefaultSprites.SoftDisc, Collider = TileColliderKind.Grid };

    private readonly List<Vector2Int> _cells = new();
    private readonly List<Action> _builders = new();

    public GameHost Host { get; private set; } = null!;

    public TileMap Map { get; private set; } = null!;

    public TileMapCollider MapCollider { get; private set; } = null!;

    public Vector2 CellSize { get; set; } = Vector2.One;

    public Vector3 MapOrigin { get; set; } = Vector3.Zero;

    public Vector3 MapScale { get; set; } = Vector3.One;

    /// <summary>The level number the level manager reports (everybody is lit up to 18).</summary>
    public int Level { get; set; } = 1;

    /// <summary>Fills the cells from (x0, y0) to (x1, y1), inclusive.</summary>
    public BlastArena Walls(int x0, int y0, int x1, int y1)
    {
        for (var x = x0; x <= x1; x++)
        for (var y = y0; y <= y1; y++)
            _cells.Add(new Vector2Int(x, y));
        return this;
    }

    public BlastArena With(Action build)
    {
        _builders.Add(build);
        return this;
    }

    /// <summary>A figure from its template, feet at (x, y).</summary>
    public BlastArena Figure(string path, string name, float x, float y = 0f, Action<SceneObject>? setup = null) => With(() =>
    {
        var figure = Resources.Instantiate(path, new Vector3(x, y + FigureParts.HalfHeight, 0), Quaternion.Identity);
        figure.Name = name;
        setup?.Invoke(figure);
    });

    public BlastArena Enemy(string name, float x, float y = 0f, Action<SceneObject>? setup = null) => Figure(EnemyPaths.Enemy, name, x, y, setup);

    public BlastArena Place(string path, string name, Vector3 position, Action<SceneObject>? setup = null) => With(() =>
    {
        var o = Resources.Instantiate(path, position, Quaternion.Identity);
        o.Name = name;
        setup?.Invoke(o);
    });

    public BlastArena Start()
    {
        Host = GameTestHost.Create();
        Host.Scenes.Register(SceneName, Build);
        Host.Boot();
        LevelManager.Instance!.currentLevel = Level;
        GameTestHost.ChangeScene(Host, SceneName);
        return this;
    }

    public SceneObject Object(string name) => Host.FindObject(name) ?? throw new InvalidOperationException("no object " + name);

    public Enemy this[string name] => Object(name).GetComponent<Enemy>()!;

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    public double Now => Host.RealTime;

    /// <summary>Steps until the condition holds (fails after <paramref name="maxSeconds"/>); returns the host time then.</summary>
    public double Until(Func<bool> condition, double maxSeconds, string what)
    {
        Assert.True(Host.RunUntil(condition, maxSeconds), what);
        return Host.RealTime;
    }

    /// <summary>The cell of the wall map that holds a world point.</summary>
    public Vector2Int CellAt(float x, float y) => Map.WorldToCell(new Vector3(x, y, 0));

    public void Dispose() => Host?.Dispose();

    private void Build()
    {
        LevelFrame.Build(ifNotEnd: true);
        var walls = new SceneObject("Walls") { Tag = Tags.Wall, Layer = Layers.Wall };
        walls.Transform.Position = MapOrigin;
        walls.Transform.LocalScale = MapScale;
        Map = walls.AddComponent<TileMap>();
        Map.CellSize = CellSize;
        foreach (var cell in _cells) Map.SetTile(cell, WallTile);
        MapCollider = walls.AddComponent<TileMapCollider>();

        var floor = new SceneObject("Floor") { Tag = Tags.Wall, Layer = Layers.Wall };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector2(80, 1);
        foreach (var build in _builders) build();
    }
}
