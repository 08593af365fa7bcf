using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>
/// "engine-steady": a level-sized steady frame through a GameHost at 90 frames per second: 200 bodies resting on a
/// 60 x 20 tile map (kept awake), 300 one-step rays and 50 circle overlaps per physics step from a component, 50
/// animated figures and 150 UI elements. The bare baseline
/// does the same physics directly on Aether in the same run; ratio = engine median / bare median.
/// </summary>
internal sealed class EngineSteadyScenario : IScenario
{
    private const double FrameTime = 1.0 / 90.0;
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 2000;

    public string Name => "engine-steady";

    public ScenarioResult Run()
    {
        var layout = new SteadyLayout();
        FrameSamples engine;
        long engineTally;
        var folder = Path.Combine(Path.GetTempPath(), "tactic-strike-bench", "engine-steady");
        using (var host = new GameHost(new HostOptions { DataFolder = folder, Seed = 1, FrameTime = FrameTime }))
        {
            host.Scenes.Register("EngineSteady", () => BuildScene(layout));
            host.Boot();
            host.Step(WarmupFrames);
            var driver = host.Find<SteadyQueryDriver>()!;
            driver.Bodies.AddRange(host.FindAll<RigidBody>());
            engine = FrameSamples.Measure(MeasuredFrames, () => host.Step());
            engineTally = driver.Tally;
        }

        var bare = new BareSteadyWorld(layout);
        for (var i = 0; i < WarmupFrames; i++) bare.Frame(FrameTime);
        var bareSamples = FrameSamples.Measure(MeasuredFrames, () => bare.Frame(FrameTime));
        Console.WriteLine($"engine-steady: engine tally {engineTally}, bare tally {bare.Tally}, bare alloc_bytes_per_frame={bareSamples.AllocBytesPerFrame:F0} (Collision.TestOverlap copies shapes)");
        return ScenarioResult.From(engine, bareSamples);
    }

    private static void BuildScene(SteadyLayout layout)
    {
        var mapObject = new SceneObject("map") { Tag = Tags.Wall, Layer = SteadyLayout.MapLayer };
        var map = mapObject.AddComponent<TileMap>();
        var wall = new Tile("wall");
        for (var x = 0; x < SteadyLayout.MapWidth; x++)
        for (var y = -SteadyLayout.MapHeight; y < 0; y++)
            map.SetTile(new Vector2Int(x, y), wall);
        mapObject.AddComponent<TileMapCollider>();

        for (var i = 0; i < SteadyLayout.BodyCount; i++)
        {
            var body = SceneObject.Create(layout.BodyIsCircle[i] ? "ball" : "crate", null, new Vector3(layout.BodyPositions[i], 0));
            body.Layer = SteadyLayout.BodyLayer;
            body.AddComponent<RigidBody>();
            if (layout.BodyIsCircle[i]) body.AddComponent<CircleCollider>().Radius = SteadyLayout.CircleRadius;
            else body.AddComponent<BoxCollider>().Size = new Vector2(SteadyLayout.BoxSize, SteadyLayout.BoxSize);
        }

        new SceneObject("queries").AddComponent<SteadyQueryDriver>().Layout = layout;

        // The bare baseline stays physics only: the figures and the HUD are the engine's own overhead.
        SteadyDecor.Build();
    }
}
