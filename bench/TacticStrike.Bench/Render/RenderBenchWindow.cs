/*
 * Opens a Raylib window and holds what is drawn in it: scene, font atlas, renderer and letterbox.
 * Open must create the window before it calls the constructor, which reads the screen size to
 * compute Box. Dispose goes the other way and closes the window last, after the renderer and the
 * font.
 */
using Raylib_cs;
using TacticStrike.Desktop;

namespace TacticStrike.Bench;

/// <summary>A 1480 x 720 window with the Desktop renderer and the render benchmark's scene, for the scenario and its picture.</summary>
internal sealed class RenderBenchWindow : IDisposable
{
    private RenderBenchWindow(RenderBenchScene scene, HashSet<int> codepoints, SdfFontAtlas font)
    {
        Scene = scene;
        Codepoints = codepoints;
        Font = font;
        Renderer = new FrameRenderer(font);
        Box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public RenderBenchScene Scene { get; }
    public HashSet<int> Codepoints { get; }
    public SdfFontAtlas Font { get; }
    public FrameRenderer Renderer { get; }
    public Letterbox Box { get; }

    public static RenderBenchWindow Open(bool lights)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1480, 720, "Tactic Strike render bench");
        Raylib.SetTargetFPS(0);
        // Printable ASCII (32 to 126) plus the runes of the scene's labels; a set, since labels
        // repeat characters.
        var codepoints = new HashSet<int>();
        for (var c = 32; c < 127; c++) codepoints.Add(c);
        foreach (var label in RenderBenchScene.Labels)
            foreach (var r in label.EnumerateRunes()) codepoints.Add(r.Value);
        return new RenderBenchWindow(new RenderBenchScene(lights), codepoints, new SdfFontAtlas(BundledFont.Bytes, codepoints));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Font.Dispose();
        Raylib.CloseWindow();
    }
}
