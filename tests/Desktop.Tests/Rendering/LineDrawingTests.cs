using System.Numerics;
using TacticStrike.Engine;
using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>
/// Lines and trails composed by the engine from their components, as the game makes them, drawn in the real window
/// and read back. The camera shows 14.6 world units over the game screen's height, so one world unit is 1440 / 14.6
/// game pixels, a quarter of that in the window, whose game area starts 20 rows down.
/// </summary>
public class LineDrawingTests(RaylibWindowFixture window, ITestOutputHelper output) : IClassFixture<RaylibWindowFixture>
{
    private const float WindowPixelsPerUnit = 1440f / 14.6f / 4f;
    private static readonly Color Background = Color.Rgb(40, 40, 40);

    [SkippableFact]
    public void LinesKeepTheirColourAndAlphaAndTaperFromStartToEndWidth()
    {
        SkipWithoutWindow();
        using var host = Boot(() =>
        {
            var grey = new SceneObject("Aim").AddComponent<LineRenderer>();
            grey.SetPositions([new Vector3(-6, 3, 0), new Vector3(0, 3, 0), new Vector3(6, 3, 0)]);
            grey.StartColor = grey.EndColor = Color.Rgb(128, 128, 128);
            grey.StartWidth = 0.8f;
            grey.EndWidth = 0.2f;

            var faint = new SceneObject("Beam").AddComponent<LineRenderer>();
            faint.SetPositions([new Vector3(-6, -3, 0), new Vector3(6, -3, 0)]);
            faint.StartWidth = faint.EndWidth = 0.4f;
            faint.Material = new Material("Material/Line") { Color = Color.White.WithAlpha(0.5f) };
        });
        var px = window.Draw(host.Frame);

        var (greyX0, greyX1, greyY) = WindowSpan(-6, 6, 3);
        Assert.InRange(RedAt(px, (greyX0 + greyX1) / 2, greyY), 124, 132);
        var nearStart = ThicknessAt(px, greyX0 + 12, greyY);
        var nearEnd = ThicknessAt(px, greyX1 - 12, greyY);
        output.WriteLine($"grey line: {nearStart} rows near its start, {nearEnd} near its end");
        Assert.InRange(nearStart, 17, 21); // 0.8 units less a little of the taper
        Assert.InRange(nearEnd, 4, 8); // 0.2 units plus a little

        // half of white over the grey-40 background
        var (faintX0, faintX1, faintY) = WindowSpan(-6, 6, -3);
        Assert.InRange(RedAt(px, (faintX0 + faintX1) / 2, faintY), 143, 152);
    }

    [SkippableFact]
    public void TrailsKeepTheirColourAndNarrowTowardsTheOldestPoint()
    {
        SkipWithoutWindow();
        TrailRenderer trail = null!;
        using var host = Boot(() =>
        {
            trail = new SceneObject("Bullet").AddComponent<TrailRenderer>();
            trail.Transform.Position = new Vector3(-6, 0, 0);
            trail.Time = 10f;
            trail.StartWidth = 0.6f;
            trail.EndWidth = 0.1f;
            trail.StartColor = Color.Rgb(255, 128, 0);
            trail.EndColor = Color.Rgb(255, 128, 0, 0);
        });
        for (var x = -5.5f; x <= 6f; x += 0.5f)
        {
            trail.Transform.Position = new Vector3(x, 0, 0);
            host.Step();
        }

        var px = window.Draw(host.Frame);
        var (tailX, headX, y) = WindowSpan(-6, 6, 0);
        var head = At(px, headX - 4, y);
        output.WriteLine($"trail head {Red(head)},{Green(head)},{Blue(head)}");
        Assert.InRange(Green(head), 116, 132); // orange's 128 at nearly full alpha
        Assert.InRange(Red(head), 240, 255);
        var nearHead = ThicknessAt(px, headX - 12, y);
        var nearTail = ThicknessAt(px, tailX + 40, y);
        output.WriteLine($"trail: {nearHead} rows near the object, {nearTail} near the oldest point");
        Assert.InRange(nearHead, 12, 16); // 0.6 units
        Assert.InRange(nearTail, 2, 6);
    }

    private static GameHost Boot(Action build)
    {
        var host = new GameHost(new HostOptions { DataFolder = Directory.CreateTempSubdirectory("ts-lines-").FullName });
        host.Scenes.Register("Lines", () =>
        {
            var camera = new SceneObject("Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
            camera.OrthographicSize = 7.3f;
            camera.BackgroundColor = Background;
            build();
        });
        host.Boot();
        return host;
    }

    /// <summary>Window columns of world x0 and x1 and the window row of world y, for the centred camera.</summary>
    private static (int X0, int X1, int Y) WindowSpan(float x0, float x1, float y) =>
        ((int)MathF.Round(370 + x0 * WindowPixelsPerUnit), (int)MathF.Round(370 + x1 * WindowPixelsPerUnit), (int)MathF.Round(200 - y * WindowPixelsPerUnit));

    /// <summary>Rows around <paramref name="y"/> in column <paramref name="x"/> that differ from the background.</summary>
    private static int ThicknessAt(uint[] px, int x, int y)
    {
        var rows = 0;
        for (var r = y - 30; r <= y + 30; r++)
            if (Math.Abs(Red(At(px, x, r)) - 40) > 8 || Math.Abs(Green(At(px, x, r)) - 40) > 8) rows++;
        return rows;
    }

    private void SkipWithoutWindow() => Skip.If(window.Renderer == null, $"no display can be had: {window.SkipReason}");

    private static int RedAt(uint[] px, int x, int y) => Red(At(px, x, y));

    private static uint At(uint[] px, int x, int y) => px[y * RaylibWindowFixture.Width + x];

    private static int Red(uint p) => (int)(p & 0xFF);

    private static int Green(uint p) => (int)((p >> 8) & 0xFF);

    private static int Blue(uint p) => (int)((p >> 16) & 0xFF);
}
