using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Special;

/// <summary>
/// A small special-level stage played through the real host: a floor whose top is at y = 0, a wall column of tiles
/// at x -12..-10 (the far left), the muzzle and the air shots' start at the nest on the right, the level frame, the
/// tactic bar turned into the item bar with its creator, and the air-tactics panel. The camera shows x -15..15.
/// </summary>
internal sealed class AirArena : IDisposable
{
    public const string SceneName = "AirArena";

    public static readonly Tile WallTile = new("TestWall") { Sprite = DefaultSprites.SoftDisc, Collider = TileColliderKind.Grid };

    private readonly List<(string Name, float X)> _enemies = new();
    private Action<TacticItemCreator>? _tuneCreator;

    public GameHost Host { get; private set; } = null!;

    public AirTacticUser Panel { get; private set; } = null!;

    public TacticItemCreator Creator { get; private set; } = null!;

    public TileMap Walls { get; private set; } = null!;

    public AirArena Enemy(string name, float x)
    {
        _enemies.Add((name, x));
        return this;
    }

    /// <summary>Sets the creator's designer values before the scene starts.</summary>
    public AirArena Supply(Action<TacticItemCreator> tune)
    {
        _tuneCreator = tune;
        return this;
    }

    public AirArena Start()
    {
        Host = GameTestHost.Create();
        Host.Scenes.Register(SceneName, Build);
        Host.Boot();
        LevelManager.Instance!.currentLevel = 9;
        LevelManager.Instance.currentItemSelectDic = new Dictionary<int, int>();
        GameTestHost.ChangeScene(Host, SceneName);
        Assert.True(Host.RunUntil(() => Host.Find<FadePrefab>() == null, 3), "the fade overlay never went");
        return this;
    }

    public AirTacticItemButton Button(int index) => Panel.SceneObject.GetComponentsInChildren<AirTacticItemButton>()[index];

    public Vector2 ScreenOf(AirTacticItemButton button) => Host.ScreenRectOf(button.SceneObject).Center;

    public Vector2 ScreenAt(float x, float y) => Host.WorldToScreen(new Vector3(x, y, 0));

    public Enemy this[string name] => Host.FindObject(name)!.GetComponent<Enemy>()!;

    /// <summary>The items in the bar, oldest first.</summary>
    public List<TacticsItemParticular> Items()
    {
        var items = new List<TacticsItemParticular>();
        var tray = TacticManager.Instance!.tacticsItemParent!;
        for (var i = 0; i < tray.ChildCount; i++)
            if (tray.GetChild(i).SceneObject is { IsAlive: true } child && child.GetComponent<TacticsItemParticular>() is { } item) items.Add(item);
        return items;
    }

    public int Sounds(string clip)
    {
        var n = 0;
        foreach (var entry in Host.AudioLog)
            if (entry.Clip == clip) n++;
        return n;
    }

    /// <summary>Holds the pointer down at <paramref name="at"/> (pressed in the next frame).</summary>
    public void Press(Vector2 at)
    {
        Host.Pointer.MoveTo(at);
        Host.Pointer.Down(at);
    }

    public void Release() => Host.Pointer.Up();

    public void Dispose() => Host?.Dispose();

    private void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        var halfHeight = 15f / Camera.Aspect;
        camera.Transform.Position = new Vector3(0f, halfHeight - 1f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = halfHeight;

        var walls = new SceneObject("Walls") { Tag = Tags.Wall, Layer = Layers.Wall };
        Walls = walls.AddComponent<TileMap>();
        for (var y = 0; y < 4; y++)
        for (var x = -12; x < -10; x++)
            Walls.SetTile(new Vector2Int(x, y), WallTile);
        walls.AddComponent<TileMapCollider>();

        var floor = new SceneObject("Floor") { Tag = Tags.Wall, Layer = Layers.Wall };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector2(60, 1);

        new SceneObject("InfraredBeam") { Tag = Tags.InfraredBeam }.Transform.Position = new Vector3(12f, 3f, 0);
        var createPos = new SceneObject("AirTacticCreatePos");
        createPos.Transform.Position = new Vector3(13f, 6f, 0);

        foreach (var (name, x) in _enemies)
        {
            var figure = Resources.Instantiate(EnemyPaths.Enemy, new Vector3(x, FigureParts.HalfHeight, 0), Quaternion.Identity);
            figure.Name = name;
        }

        LevelFrame.Build(ifNotEnd: true);
        var manager = new SceneObject("TacticManager").AddComponent<TacticManager>();
        TacticHud.Build(manager);
        Creator = TacticItemSupply.Build(manager);
        _tuneCreator?.Invoke(Creator);
        var canvas = Ui.Canvas("ParticularCanvas", 9);
        Panel = AirTacticPanel.Build(canvas.Transform, createPos);
    }
}
