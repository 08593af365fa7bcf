/*
 * Holds a reproducible 2D scene and turns it into engine draw commands. The constructor paints
 * three small images and fills the arrays from a fixed random seed; after that only the time t
 * changes the picture. Fill writes the whole frame into a FrameDescription, while BareRaylibScene
 * reads the same arrays and the same helpers for colour and particle position. Array layouts are
 * shared by index, so a change to a count, a cell size or an order has to suit both readers.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>
/// The render benchmark's scene as plain data, so the engine path (a FrameDescription) and the bare Raylib path draw
/// exactly the same primitives: 2,000 sprites, 300 line drawings, 200 particles, a 60 x 20 tile map, 150 UI elements with text.
/// </summary>
internal sealed class RenderBenchScene
{
    public const int SpriteCount = 2000, LineCount = 300, PointsPerLine = 4, ParticleCount = 200, TilesX = 60, TilesY = 20, UiCount = 150;
    public const float TileSize = 48f;
    public static readonly Vector2 TileOrigin = new(40, 420);

    public static readonly string[] Labels =
    [
        "行动", "购买", "已解锁", "解锁", "画质:中", "都是骗人的啦", "第一关 仓库", "第十二关", "Coins 1250", "Level 3",
        "暂停", "继续", "商店", "设置", "返回", "Endless 无尽模式",
    ];

    public RenderBenchScene(bool withLights = false)
    {
        WithLights = withLights;
        Sprites = MakeAtlas();
        Tiles = MakeTiles();
        Dot = MakeDot();
        // The fixed seed gives the same scene on every run. Values come from one sequence, so
        // adding, removing or reordering a draw changes everything generated after it.
        var rng = new Random(7);
        for (var i = 0; i < SpriteCount; i++)
        {
            SpritePos[i] = new Vector2(rng.NextSingle() * 2960, rng.NextSingle() * 1440);
            SpriteSize[i] = 40 + rng.NextSingle() * 40;
            SpriteCell[i] = rng.Next(64);
            // Turning speed in radians per second, from -1.5 up to 1.5.
            SpriteSpin[i] = (rng.NextSingle() - 0.5f) * 3f;
        }

        for (var i = 0; i < LineCount * PointsPerLine; i++) LinePoints[i] = new Vector2(rng.NextSingle() * 2960, rng.NextSingle() * 1440);
        // Every third line is 1 unit wide and takes no random number; the others get 3 to 11.
        // LineColor uses the same i % 3 test, so the thin lines are the red ones.
        for (var i = 0; i < LineCount; i++) LineWidth[i] = i % 3 == 0 ? 1f : 3 + rng.NextSingle() * 8;
        for (var i = 0; i < ParticleCount; i++) ParticleSeed[i] = new Vector2(rng.NextSingle() * 2960, rng.NextSingle() * 1440);
        for (var i = 0; i < TilesX * TilesY; i++) TileCell[i] = rng.Next(16);
        // Ten panels per row: panel 23 sits at (896, 208). The fifteenth row ends at 20 + 14 * 94
        // + 84 = 1420, still inside the height of 1440.
        for (var i = 0; i < UiCount; i++) UiRect[i] = new Vector4(20 + (i % 10) * 292, 20 + (i / 10) * 94, 280, 84);
    }

    public bool WithLights { get; }
    public SpriteImage Sprites { get; }
    public SpriteImage Tiles { get; }
    public SpriteImage Dot { get; }
    public Vector2[] SpritePos { get; } = new Vector2[SpriteCount];
    public float[] SpriteSize { get; } = new float[SpriteCount];
    public int[] SpriteCell { get; } = new int[SpriteCount];
    public float[] SpriteSpin { get; } = new float[SpriteCount];
    public Vector2[] LinePoints { get; } = new Vector2[LineCount * PointsPerLine];
    public float[] LineWidth { get; } = new float[LineCount];
    public Vector2[] ParticleSeed { get; } = new Vector2[ParticleCount];
    public int[] TileCell { get; } = new int[TilesX * TilesY];
    public Vector4[] UiRect { get; } = new Vector4[UiCount];

    /// <summary>
    /// The remainders keep channels within a byte: red runs from 90 to 249, blue from 136 to 255.
    /// </summary>
    public static Color LineColor(int i) => i % 3 == 0 ? Color.Red : Color.Rgb(90 + i % 160, 200, 255 - i % 120, 220);
    public static Color UiPanel => Color.Rgb(16, 20, 28, 200);
    public static Color SpriteTint(int i) => Color.Rgb(200 + i % 55, 200 + (i * 7) % 55, 200 + (i * 13) % 55);

    /// <summary>
    /// Depends only on the index and t, with no stored motion, so both paths get the same position
    /// for the same t. A particle strays at most 40 units from its seed on each axis.
    /// </summary>
    public Vector2 ParticleAt(int i, float t) => ParticleSeed[i] + new Vector2(MathF.Cos(t * 2 + i) * 40, MathF.Sin(t * 3 + i) * 40);

    /// <summary>The frame at time t, as the engine's frame composer would describe it.</summary>
    public void Fill(FrameDescription frame, float t)
    {
        // The frame is reused, so old commands must go first. What follows is added from back to
        // front, the order in which it should cover.
        frame.Clear();
        for (var i = 0; i < TilesX * TilesY; i++)
        {
            var cell = TileCell[i];
            frame.AddQuad(Tiles, new RectPx(cell % 4 * 32, cell / 4 * 32, 32, 32), TileOrigin.X + i % TilesX * TileSize, TileOrigin.Y + i / TilesX * TileSize, TileSize, TileSize, Color.White);
        }

        for (var i = 0; i < SpriteCount; i++)
        {
            // c refers to the command inside the frame, so the assignments below fill it in place,
            // with no copy to write back.
            ref var c = ref frame.Add(DrawKind.Quad);
            c.Image = Sprites;
            var cell = SpriteCell[i];
            c.Source = new RectPx(cell % 8 * 32, cell / 8 * 32, 32, 32);
            Corners(SpritePos[i], SpriteSize[i], SpriteSpin[i] * t, out c.P0, out c.P1, out c.P2, out c.P3);
            c.Color = SpriteTint(i);
        }

        for (var i = 0; i < LineCount; i++)
        {
            // Read before the points are added: it is the index where this line's run begins in
            // the list shared by all lines.
            var first = frame.Points.Count;
            for (var k = 0; k < PointsPerLine; k++) frame.Points.Add(LinePoints[i * PointsPerLine + k]);
            frame.AddLine(first, PointsPerLine, LineWidth[i], LineWidth[i], LineColor(i), LineColor(i));
        }

        for (var i = 0; i < ParticleCount; i++)
        {
            var p = ParticleAt(i, t);
            frame.AddQuad(Dot, default, p.X - 10, p.Y - 10, 20, 20, Color.Rgb(255, 180, 80));
            // Marks the command just added, so nothing may be added between the quad and this
            // line.
            frame[frame.CommandCount - 1].Additive = true;
        }

        if (WithLights)
        {
            frame.AmbientLight = 0.35f;
            frame.AmbientColor = Color.Rgb(120, 140, 200);
            frame.Lights.Add(new LightDescription { Center = new Vector2(700, 500), Radius = 500, Color = Color.Rgb(255, 220, 160), Intensity = 1, HalfAngle = 180 });
            // A half angle of 30 makes a cone 60 degrees wide around +Y, whereas the 180 above
            // covers the full circle.
            frame.Lights.Add(new LightDescription { Center = new Vector2(2000, 420), Radius = 800, Color = Color.Rgb(255, 240, 200), Intensity = 1, Direction = new Vector2(0, 1), HalfAngle = 30 });
            // Queued after the world and before the UI; moving it would change which commands
            // precede the lighting.
            frame.Add(DrawKind.Lighting);
        }

        for (var i = 0; i < UiCount; i++)
        {
            var r = UiRect[i];
            frame.AddQuad(null, default, r.X, r.Y, r.Z, r.W, UiPanel);
            // The text box is inset by 10 at the sides and 6 above and below: a 280 x 84 panel
            // leaves 260 x 72.
            frame.AddText(Labels[i % Labels.Length], r.X + 10, r.Y + 6, r.Z - 20, r.W - 12, 34, Color.White, TextAnchor.MiddleCenter);
        }
    }

    /// <summary>Corners of a square of side <paramref name="size"/> around <paramref name="center"/> turned by <paramref name="angle"/> radians.</summary>
    public static void Corners(Vector2 center, float size, float angle, out Vector2 p0, out Vector2 p1, out Vector2 p2, out Vector2 p3)
    {
        var h = size * 0.5f;
        var (s, c) = MathF.SinCos(angle);
        // ax and ay are the square's half axes after turning. For centre (100, 100), size 40 and
        // angle 0, the corners come out as (80, 80), (120, 80), (120, 120) and (80, 120), in order
        // around the edge.
        var ax = new Vector2(c, s) * h;
        var ay = new Vector2(-s, c) * h;
        p0 = center - ax - ay;
        p1 = center + ax - ay;
        p2 = center + ax + ay;
        p3 = center - ax + ay;
    }

    private static SpriteImage MakeAtlas()
    {
        var img = new SpriteImage("BenchSprites", 256, 256);
        for (var cell = 0; cell < 64; cell++)
        {
            var ox = cell % 8 * 32;
            var oy = cell / 8 * 32;
            var hue = cell / 64f;
            // Three sines about a third of a turn apart give each cell its own colour, and 128 +
            // 127 * sin stays within 1 to 255. Cell 0 gets (128, 237, 17).
            var (r, g, b) = ((byte)(128 + 127 * MathF.Sin(hue * 6.28f)), (byte)(128 + 127 * MathF.Sin(hue * 6.28f + 2.1f)), (byte)(128 + 127 * MathF.Sin(hue * 6.28f + 4.2f)));
            for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
            {
                var d = MathF.Sqrt((x - 15.5f) * (x - 15.5f) + (y - 15.5f) * (y - 15.5f));
                // Four bytes per pixel, row by row across the whole 256-wide atlas: cell 9 starts
                // at (32 * 256 + 32) * 4 = 32896.
                var i = ((oy + y) * 256 + ox + x) * 4;
                // Pixels outside the disc of radius 15 stay as the new image has them; those
                // between 13 and 15 form the dark rim.
                if (d > 15) continue;
                var edge = d > 13;
                img.Rgba[i] = edge ? (byte)20 : r;
                img.Rgba[i + 1] = edge ? (byte)20 : g;
                img.Rgba[i + 2] = edge ? (byte)24 : b;
                img.Rgba[i + 3] = 255;
            }
        }

        return img;
    }

    private static SpriteImage MakeTiles()
    {
        var img = new SpriteImage("BenchTiles", 128, 128);
        for (var cell = 0; cell < 16; cell++)
        {
            var ox = cell % 4 * 32;
            var oy = cell / 4 * 32;
            for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
            {
                // Brick pattern: a horizontal joint every 16 rows, and one vertical joint per
                // course, at x = 0 in the upper course and x = 16 in the lower.
                var joint = y % 16 == 0 || (x + (y / 16 % 2) * 16) % 32 == 0;
                var i = ((oy + y) * 128 + ox + x) * 4;
                img.Rgba[i] = joint ? (byte)70 : (byte)(150 + cell * 4);
                img.Rgba[i + 1] = joint ? (byte)60 : (byte)(80 + cell * 3);
                img.Rgba[i + 2] = joint ? (byte)55 : (byte)60;
                img.Rgba[i + 3] = 255;
            }
        }

        return img;
    }

    private static SpriteImage MakeDot()
    {
        var img = new SpriteImage("BenchDot", 32, 32);
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 32; x++)
        {
            var d = MathF.Sqrt((x - 15.5f) * (x - 15.5f) + (y - 15.5f) * (y - 15.5f)) / 16f;
            // Corner pixels lie about 1.37 radii out, so without the clamp a would be negative and
            // its square would make them visible again.
            var a = Math.Clamp(1 - d, 0, 1);
            var i = (y * 32 + x) * 4;
            img.Rgba[i] = img.Rgba[i + 1] = img.Rgba[i + 2] = 255;
            // Squaring gives a soft falloff: a = 0.5 yields alpha 63. The colour stays white so
            // that the draw tint alone sets it.
            img.Rgba[i + 3] = (byte)(a * a * 255);
        }

        return img;
    }
}
