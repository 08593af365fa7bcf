/*
 * Measures the cost of composing a crowded frame and compares its sprite share with a minimal
 * projection loop. Run builds the scene, steps the host so that moving content develops, then
 * times Compose repeatedly on the standing scene. It next switches off the other renderers and the
 * lights, times Compose again, and has BareQuads project the same sprites for the ratio. The exit
 * code depends on the allocation of the first, full pass; the timings are printed but do not
 * affect it.
 */
using System.Diagnostics;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>
/// Steady-state cost of describing a busy world frame (turning sprites, a tile map, aim lines, trails, particles, a
/// night light pass) against a bare loop that projects the same sprite quads straight into an array. Fails (exit
/// code 1) when a steady compose allocates.
/// </summary>
internal static class ComposeBench
{
    private const int Sprites = 2000;
    private const int Frames = 500;

    public static int Run()
    {
        using var host = new GameHost(new HostOptions { DataFolder = Path.Combine(Path.GetTempPath(), "tactic-strike-bench"), Seed = 1 });
        var image = new SpriteImage("bench", 64, 64);
        var sprite = new Sprite("bench", image, 64f);
        host.Scenes.Register("Bench", () => BuildScene(sprite));
        host.Boot();
        // Trails and particles need elapsed frames to build up, so composing straight after Boot
        // would measure a much emptier scene.
        for (var i = 0; i < 120; i++) host.Step();

        var composer = EngineRuntime.Current!.Drawing;
        var watch = new Stopwatch();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (var i = 0; i < Frames; i++) composer.Compose();
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var fullMs = watch.Elapsed.TotalMilliseconds / Frames;
        // Read before anything is disabled, so the printed count belongs to the full frame and not
        // to the sprite pass.
        var commands = host.Frame.CommandCount;

        // The same sprites alone, against the bare loop doing their projection.
        foreach (var renderer in host.FindAll<Renderer>())
            if (renderer is not SpriteRenderer) renderer.Enabled = false;
        foreach (var light in host.FindAll<Light2D>()) light.Enabled = false;
        watch.Restart();
        for (var i = 0; i < Frames; i++) composer.Compose();
        watch.Stop();
        var spritesMs = watch.Elapsed.TotalMilliseconds / Frames;
        // Needs the camera tagged MainCamera in BuildScene. The list holds the sprite renderers,
        // the same set the second pass left enabled.
        var bareMs = BareQuads(host.FindAll<SpriteRenderer>(), Camera.Main!);
        Console.WriteLine($"compose: full frame {commands} commands {fullMs:F3} ms, {allocated} bytes allocated; " +
                          $"{Sprites} sprites {spritesMs:F3} ms vs bare projection {bareMs:F3} ms (ratio {spritesMs / bareMs:F2})");
        return allocated == 0 ? 0 : 1;
    }

    private static void BuildScene(Sprite sprite)
    {
        new SceneObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        for (var i = 0; i < Sprites; i++)
        {
            var obj = new SceneObject("s");
            // Integer division lays the sprites out in rows of 60: sprite 125 is column 5 of row
            // 2, at x -12.5 and y -6.2.
            obj.Transform.Position = new Vector3(i % 60 * 0.5f - 15f, i / 60 * 0.4f - 7f, 0);
            // Odd sprites are turned half way round the vertical axis, and the third angle differs
            // between neighbours, so the matrices are not plain translations.
            obj.Transform.LocalEulerAngles = new Vector3(0, i % 2 * 180f, i * 7 % 360);
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            // Neighbouring sprites get different orders, so creation order is not already drawing
            // order.
            r.SortingOrder = i % 5;
        }

        var map = new SceneObject("Walls");
        map.Transform.Position = new Vector3(-15, -7, 0);
        var tiles = map.AddComponent<TileMap>();
        map.AddComponent<TileMapRenderer>();
        var wall = new Tile("wall") { Sprite = sprite };
        for (var x = 0; x < 30; x++)
        for (var y = 0; y < 15; y++)
            tiles.SetTile(new Vector2Int(x, y), wall);

        for (var l = 0; l < 20; l++)
        {
            var line = new SceneObject("Beam").AddComponent<LineRenderer>();
            // Has to cover the indexes 0 to 50 set below.
            line.PositionCount = 51;
            for (var i = 0; i <= 50; i++) line.SetPosition(i, new Vector3(-14 + i * 0.5f, l * 0.5f - 5 + MathF.Sin(i * 0.2f), 0));
        }

        // The index becomes the starting phase, which keeps the ten trails from lying on top of
        // each other.
        for (var t = 0; t < 10; t++) new SceneObject("Trail").AddComponent<Mover>().AddTrail(t);
        for (var p = 0; p < 5; p++)
        {
            var burst = new SceneObject("Smoke").AddComponent<ParticleBurst>();
            burst.MaxParticles = 100;
            burst.RateOverTime = 80;
            burst.Duration = 1;
            burst.Loop = true;
        }

        var night = new SceneObject("Night").AddComponent<Light2D>();
        night.LightType = LightType.Global;
        night.Intensity = 0.3f;
        for (var i = 0; i < 8; i++)
        {
            var lamp = new SceneObject("Lamp").AddComponent<Light2D>();
            lamp.Transform.Position = new Vector3(i * 3 - 12, 3, 0);
            lamp.PointOuterRadius = 4;
            lamp.OuterAngle = 90;
        }
    }

    // The least a describe pass can do: each sprite's four corners through its world matrix onto the screen.
    private static double BareQuads(List<SpriteRenderer> renderers, Camera camera)
    {
        // Matrices and the output array are prepared before the clock starts, so the loop times
        // projection and storing alone.
        var matrices = new Matrix4x4[renderers.Count];
        for (var i = 0; i < matrices.Length; i++) matrices[i] = renderers[i].Transform.LocalToWorld;
        var ppu = camera.PixelsPerUnit;
        var center = camera.Transform.Position;
        var output = new DrawCommand[matrices.Length];
        var watch = new Stopwatch();
        watch.Start();
        for (var f = 0; f < Frames; f++)
        {
            for (var i = 0; i < matrices.Length; i++)
            {
                ref var c = ref output[i];
                // Corners lie half a unit from the centre because the 64-pixel image at 64 pixels
                // per unit is one unit wide; another sprite size would need other corners here.
                c.P0 = Project(new Vector3(-0.5f, 0.5f, 0), matrices[i], center, ppu);
                c.P1 = Project(new Vector3(0.5f, 0.5f, 0), matrices[i], center, ppu);
                c.P2 = Project(new Vector3(0.5f, -0.5f, 0), matrices[i], center, ppu);
                c.P3 = Project(new Vector3(-0.5f, -0.5f, 0), matrices[i], center, ppu);
            }
        }

        watch.Stop();
        return watch.Elapsed.TotalMilliseconds / Frames;
    }

    private static Vector2 Project(Vector3 local, in Matrix4x4 m, Vector3 center, float ppu)
    {
        var w = Vector3.Transform(local, m);
        // The camera's position lands on (1480, 720). World y grows upwards and screen y
        // downwards, hence the subtraction: at 40 pixels per unit, a point 2 right and 1 up gives
        // (1560, 680).
        return new Vector2(1480f + (w.X - center.X) * ppu, 720f - (w.Y - center.Y) * ppu);
    }

    /// <summary>
    /// Keeps a trail growing by moving its object a little each frame; a still object would leave
    /// nothing to draw behind it.
    /// </summary>
    private sealed class Mover : Component
    {
        private float _phase;

        public void AddTrail(int index)
        {
            _phase = index;
            SceneObject.AddComponent<TrailRenderer>().MinVertexDistance = 0.05f;
        }

        protected internal override void OnFrame()
        {
            // Advances per call, not by elapsed time, so the path depends on the number of frames:
            // 120 calls add 6 radians. The 0.7 factor gives y a slower rhythm than x, so the path
            // is not a simple ellipse.
            _phase += 0.05f;
            Transform.Position = new Vector3(MathF.Sin(_phase) * 10, MathF.Cos(_phase * 0.7f) * 5, 0);
        }
    }
}
