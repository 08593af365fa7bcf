using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

/// <summary>
/// One real window (740 x 400 under Xvfb, so the game screen is drawn at a quarter of its size with bars above and
/// below) with the Desktop renderer, shared by the renderer's tests. <see cref="Window"/> is null without a display.
/// </summary>
public sealed class RaylibWindowFixture : IDisposable
{
    public const int Width = 740, Height = 400;
    private readonly VirtualDisplay? _display;

    public RaylibWindowFixture()
    {
        _display = VirtualDisplay.Acquire(out var why);
        SkipReason = why;
        if (_display == null) return;
        _display.UseInThisProcess();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "renderer test");
        Raylib.SetTargetFPS(0);
        var codepoints = new List<int>();
        for (var c = 32; c < 127; c++) codepoints.Add(c);
        Font = new SdfFontAtlas(BundledFont.Bytes, codepoints);
        Renderer = new FrameRenderer(Font);
        Window = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public string SkipReason { get; }
    internal Letterbox? Window { get; }
    internal SdfFontAtlas? Font { get; }
    internal FrameRenderer? Renderer { get; }

    /// <summary>Draws the frame and returns the window's pixels (0xAABBGGRR, rows top to bottom).</summary>
    internal uint[] Draw(FrameDescription frame) => Draw(frame, Window!.Value);

    /// <summary>Draws the frame once, reading nothing back.</summary>
    internal void DrawOnce(FrameDescription frame)
    {
        Raylib.BeginDrawing();
        Renderer!.Draw(frame, Window!.Value);
        Raylib.EndDrawing();
    }

    /// <summary>Draws through a given letterbox (after the window was resized).</summary>
    internal unsafe uint[] Draw(FrameDescription frame, Letterbox box)
    {
        uint[] pixels = [];
        for (var pass = 0; pass < 2; pass++) // the second pass reads what a steady frame shows
        {
            Raylib.BeginDrawing();
            Renderer!.Draw(frame, box);
            if (pass == 1)
            {
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                var colors = Raylib.LoadImageColors(image);
                pixels = new uint[image.Width * image.Height];
                for (var i = 0; i < pixels.Length; i++) pixels[i] = (uint)(colors[i].R | colors[i].G << 8 | colors[i].B << 16 | colors[i].A << 24);
                Raylib.UnloadImageColors(colors);
                Raylib.UnloadImage(image);
            }

            Raylib.EndDrawing();
        }

        return pixels;
    }

    public void Dispose()
    {
        if (_display == null) return;
        Renderer?.Dispose();
        Font?.Dispose();
        Raylib.CloseWindow();
        _display.Dispose();
    }
}
