/*
 * Checks that composing a frame allocates no managed memory once the scene has settled. The scene
 * mixes many kinds of renderer, so that the drawing path of each one is measured; the host first
 * runs until buffers have grown, and then the composer is called alone.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class ComposeAllocationTests
{
    [Fact]
    public void Composing_a_busy_steady_frame_allocates_nothing()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // The orders cycle through 0, 1 and 2, so creation order differs from drawing order
            // and the composer has real sorting to do.
            for (var i = 0; i < 20; i++) AddSprite("s" + i, new Vector3(i - 10, 0, 0), order: i % 3);
            var sliced = AddSprite("panel", Vector3.Zero, sprite: new Sprite("p", new SpriteImage("p", 30, 30), 10f) { Border = new Vector4(10, 10, 10, 10) });
            sliced.DrawMode = SpriteDrawMode.Sliced;
            sliced.Size = new Vector2(5, 3);
            var line = new SceneObject("line").AddComponent<LineRenderer>();
            line.PositionCount = 50;
            for (var i = 0; i < 50; i++) line.SetPosition(i, new Vector3(i * 0.2f - 5, MathF.Sin(i * 0.3f), 0));
            new SceneObject("trail").AddComponent<TrailRenderer>();
            var smoke = new SceneObject("smoke").AddComponent<ParticleBurst>();
            smoke.RateOverTime = 50;
            smoke.Duration = 1;
            smoke.Loop = true;
            var mapObj = new SceneObject("map");
            var map = mapObj.AddComponent<TileMap>();
            mapObj.AddComponent<TileMapRenderer>();
            var tile = new Tile("t") { Sprite = MakeSprite("t") };
            for (var x = -10; x < 10; x++) map.SetTile(new Vector2Int(x, -3), tile);
            var label = new SceneObject("label").AddComponent<WorldText>();
            label.Text = "1";
            var night = new SceneObject("night").AddComponent<Light2D>();
            night.LightType = LightType.Global;
            night.Intensity = 0.2f;
            new SceneObject("lamp").AddComponent<Light2D>();
        });
        var trail = host.Find<TrailRenderer>()!;
        var composer = EngineRuntime.Current!.Drawing;
        // Growth and other one-time costs belong in these frames, before the counter is read. The
        // moving trail gains and loses points meanwhile.
        for (var i = 0; i < 120; i++)
        {
            trail.Transform.Position = new Vector3(MathF.Sin(i * 0.1f) * 5, 0, 0);
            host.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // The trail keeps moving, so the measured frames are not mere repeats of one another.
            trail.Transform.Position = new Vector3(MathF.Cos(i * 0.1f) * 5, 1, 0);
            // Compose is called instead of Step, so what the rest of a frame allocates is not
            // counted.
            composer.Compose();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: a composer that drew nothing would allocate nothing
        // either.
        Assert.True(host.Frame.CommandCount > 40);
    }
}
