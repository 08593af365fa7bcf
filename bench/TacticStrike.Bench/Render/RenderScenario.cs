using Raylib_cs;
using TacticStrike.Engine;
using TacticStrike.TestSupport;

namespace TacticStrike.Bench;

/// <summary>
/// Scenario "render": the Desktop renderer drawing a busy FrameDescription against Raylib drawing the same primitives
/// directly, in one window of 1480 x 720 (under Xvfb when no display is set), 600 frames each, taken in turn.
/// </summary>
internal sealed class RenderScenario : IScenario
{
    private const int Frames = 600, Warmup = 60;

    public string Name => "render";

    public ScenarioResult Run()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        if (display == null)
        {
            Console.Error.WriteLine($"render: skipped: {why}");
            return new ScenarioResult(0, 0, 0, 0);
        }

        display.UseInThisProcess();
        using var bench = RenderBenchWindow.Open(lights: false);
        var scene = bench.Scene;
        var frame = new FrameDescription();
        var t = 0f;
        using var bare = new BareRaylibScene(scene, bench.Codepoints);
        for (var i = 0; i < Warmup; i++)
        {
            DrawEngine(bench, frame, ref t);
            bare.Draw(bench.Box, t);
        }

        var (engine, direct) = FrameSamples.MeasureInTurn(Frames, () => DrawEngine(bench, frame, ref t), () => bare.Draw(bench.Box, t));
        return ScenarioResult.From(engine, direct);
    }

    private static void DrawEngine(RenderBenchWindow bench, FrameDescription frame, ref float t)
    {
        t += 1f / 90f;
        bench.Scene.Fill(frame, t);
        Raylib.BeginDrawing();
        bench.Renderer.Draw(frame, bench.Box);
        Raylib.EndDrawing();
    }
}
