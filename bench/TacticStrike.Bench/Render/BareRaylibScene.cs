/*
 * Draws the data of a RenderBenchScene with direct Raylib calls and times each frame. The
 * constructor uploads the three images and bakes the font, so it needs an open Raylib window, and
 * Dispose must run while that window still exists. Draw repeats the order of
 * RenderBenchScene.Fill: tiles, sprites, lines, additive particles, then UI. Sizes, offsets and
 * colours written out here have twins in Fill, and changing one side alone makes the two paths
 * draw different pictures.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using TacticStrike.Desktop;
using TacticStrike.Engine;
using RlColor = Raylib_cs.Color;

namespace TacticStrike.Bench;

/// <summary>The render scene drawn with Raylib's own calls (DrawTexturePro, DrawLineEx, DrawRectangleRec, DrawTextEx): the baseline.</summary>
internal sealed class BareRaylibScene : IDisposable
{
    private readonly RenderBenchScene _scene;
    private readonly Texture2D _sprites, _tiles, _dot;
    private readonly Font _font;

    public unsafe BareRaylibScene(RenderBenchScene scene, HashSet<int> codepoints)
    {
        _scene = scene;
        _sprites = Upload(scene.Sprites);
        _tiles = Upload(scene.Tiles);
        _dot = Upload(scene.Dot);
        var cps = codepoints.ToArray();
        var bytes = BundledFont.Bytes;
        // The arrays are pinned only for the load call. The u8 literal carries a terminating zero,
        // which the native side needs to read the file type. Glyphs are baked at 48 pixels, and
        // only for the given code points, so new label characters must be in that set.
        fixed (byte* b = bytes)
        fixed (byte* type = ".otf"u8)
        fixed (int* p = cps)
            _font = Raylib.LoadFontFromMemory((sbyte*)type, b, bytes.Length, 48, p, cps.Length);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        // The 34 matches the text size that Fill passes to AddText.
        _textSize = 34 * FontVerticalMetrics.LineBoxPerEm(bytes); // Raylib sizes the line box, the game the em
    }

    private readonly float _textSize;

    public double Draw(Letterbox box, float t)
    {
        var start = Stopwatch.GetTimestamp();
        var s = _scene;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.Black);
        // Scene units map to the screen as point * Scale + Offset, so everything below is given in
        // 2960 x 1440 units.
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
        Raylib.DrawRectangle(0, 0, 2960, 1440, new RlColor(27, 32, 42, 255));
        for (var i = 0; i < RenderBenchScene.TilesX * RenderBenchScene.TilesY; i++)
        {
            var cell = s.TileCell[i];
            var dest = new Rectangle(RenderBenchScene.TileOrigin.X + i % RenderBenchScene.TilesX * RenderBenchScene.TileSize,
                RenderBenchScene.TileOrigin.Y + i / RenderBenchScene.TilesX * RenderBenchScene.TileSize, RenderBenchScene.TileSize, RenderBenchScene.TileSize);
            // The atlas has four cells per row: cell 6 is read from (64, 32).
            Raylib.DrawTexturePro(_tiles, new Rectangle(cell % 4 * 32, cell / 4 * 32, 32, 32), dest, Vector2.Zero, 0, RlColor.White);
        }

        for (var i = 0; i < RenderBenchScene.SpriteCount; i++)
        {
            var cell = s.SpriteCell[i];
            var size = s.SpriteSize[i];
            // With half the size as origin, the destination position is the sprite's centre and
            // its pivot. Spin is in radians, and 57.29578 converts it to the degrees Raylib
            // expects.
            Raylib.DrawTexturePro(_sprites, new Rectangle(cell % 8 * 32, cell / 8 * 32, 32, 32), new Rectangle(s.SpritePos[i], size, size),
                new Vector2(size / 2, size / 2), s.SpriteSpin[i] * t * 57.29578f, ColorBytes.ToRaylib(RenderBenchScene.SpriteTint(i)));
        }

        for (var i = 0; i < RenderBenchScene.LineCount; i++)
        {
            var color = ColorBytes.ToRaylib(RenderBenchScene.LineColor(i));
            // The camera multiplies widths by Scale, so the pixel minimum is divided by it first:
            // at scale 0.5, one pixel takes 2 units.
            var width = MathF.Max(s.LineWidth[i], FrameRenderer.MinLineWidthPixels / box.Scale);
            // Four points give three separate segments, hence the bound of one less.
            for (var k = 0; k < RenderBenchScene.PointsPerLine - 1; k++)
                Raylib.DrawLineEx(s.LinePoints[i * RenderBenchScene.PointsPerLine + k], s.LinePoints[i * RenderBenchScene.PointsPerLine + k + 1], width, color);
        }

        Raylib.BeginBlendMode(BlendMode.Additive);
        var spark = new RlColor(255, 180, 80, 255);
        for (var i = 0; i < RenderBenchScene.ParticleCount; i++)
        {
            var p = s.ParticleAt(i, t);
            Raylib.DrawTexturePro(_dot, new Rectangle(0, 0, 32, 32), new Rectangle(p.X - 10, p.Y - 10, 20, 20), Vector2.Zero, 0, spark);
        }

        // Must come before the panels, or they would be added to the picture instead of covering
        // it.
        Raylib.EndBlendMode();
        var panel = ColorBytes.ToRaylib(RenderBenchScene.UiPanel);
        for (var i = 0; i < RenderBenchScene.UiCount; i++)
        {
            var r = s.UiRect[i];
            Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Z, r.W), panel);
            Raylib.DrawTextEx(_font, RenderBenchScene.Labels[i % RenderBenchScene.Labels.Length], new Vector2(r.X + 20, r.Y + 24), _textSize, 0, RlColor.White);
        }

        Raylib.EndMode2D();
        Raylib.EndDrawing();
        // The time includes EndDrawing, which flushes the batched draws and swaps buffers, so any
        // wait there counts too.
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>As the Desktop renderer samples smooth images: mipmapped and trilinear.</summary>
    private static unsafe Texture2D Upload(SpriteImage image)
    {
        Texture2D texture;
        // The pixels are copied to the GPU during the call, so the pin can end with it. The
        // managed array stays the owner, which is why no image is unloaded.
        fixed (byte* p = image.Rgba)
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        // Mipmaps come first because Raylib's trilinear filter needs them; the ref lets the call
        // record the new level count.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_sprites);
        Raylib.UnloadTexture(_tiles);
        Raylib.UnloadTexture(_dot);
        Raylib.UnloadFont(_font);
    }
}
