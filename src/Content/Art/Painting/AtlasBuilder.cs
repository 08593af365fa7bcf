using System.Numerics;
using TacticStrike.Content.Caching;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Painting;

/// <summary>
/// Collects sprite drawings, packs them into one <see cref="SpriteImage"/> (rows of rectangles with a gap, so smooth
/// sampling never reaches a neighbour) and paints each into its rectangle. The sprites share the image, so the desktop
/// draws them from one texture.
/// </summary>
public sealed class AtlasBuilder(string name, float pixelsPerUnit)
{
    // Wide enough that the desktop's mipmaps (a window at half size samples about two levels down) stay clear of a neighbour.
    private const int Gap = 8;
    private readonly List<AtlasEntry> _entries = new();

    public string Name { get; } = name;
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>
    /// Adds a sprite of <paramref name="width"/> x <paramref name="height"/> pixels drawn by <paramref name="draw"/> on a
    /// canvas of that size. <paramref name="pivotPx"/> is the pivot in canvas pixels (y down; the centre when null).
    /// </summary>
    public void Add(string spriteName, int width, int height, Action<PixelCanvas> draw, Vector2? pivotPx = null, Vector4 border = default) =>
        _entries.Add(new AtlasEntry(spriteName, width, height, draw, pivotPx ?? new Vector2(width * 0.5f, height * 0.5f), border));

    public int Count => _entries.Count;

    /// <summary>The names of the sprites added so far, in order.</summary>
    public IEnumerable<string> Names
    {
        get
        {
            foreach (var e in _entries) yield return e.Name;
        }
    }

    /// <summary>
    /// Packs and paints every sprite; returns them in the order they were added. With a <paramref name="cache"/>, the
    /// pixels come from its entry when it holds this atlas intact, and a fresh painting is written to it otherwise.
    /// </summary>
    public List<Sprite> Build(ContentCache? cache = null)
    {
        var order = new List<int>();
        for (var i = 0; i < _entries.Count; i++) order.Add(i);
        order.Sort((a, b) => _entries[b].Height != _entries[a].Height
            ? _entries[b].Height.CompareTo(_entries[a].Height)
            : a.CompareTo(b));

        var area = 0;
        var widest = 0;
        foreach (var e in _entries)
        {
            area += (e.Width + Gap) * (e.Height + Gap);
            widest = Math.Max(widest, e.Width + Gap * 2);
        }

        // Near square, in steps of 128 pixels (the desktop's textures need not be powers of two).
        var side = Math.Max(widest, (int)MathF.Ceiling(MathF.Sqrt(area * 1.3f)));
        var atlasWidth = (side + 127) / 128 * 128;

        var places = new RectPx[_entries.Count];
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var index in order)
        {
            var e = _entries[index];
            if (x + e.Width + Gap > atlasWidth)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }

            places[index] = new RectPx(x, y, e.Width, e.Height);
            x += e.Width + Gap;
            rowHeight = Math.Max(rowHeight, e.Height);
        }

        var atlasHeight = y + rowHeight + Gap;
        var image = new SpriteImage(Name, atlasWidth, atlasHeight);
        var entry = $"art-{Name}-{atlasWidth}x{atlasHeight}";
        var cached = cache != null && cache.TryReadInto(entry, image.Rgba);
        if (!cached) Paint(image, places);
        if (!cached && cache != null) cache.Write(entry, image.Rgba);
        var sprites = new List<Sprite>(_entries.Count);
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            var pivot = new Vector2(e.PivotPx.X / e.Width, 1f - e.PivotPx.Y / e.Height);
            sprites.Add(new Sprite(e.Name, image, PixelsPerUnit, pivot, places[i]) { Border = e.Border });
        }

        return sprites;
    }

    private void Paint(SpriteImage image, RectPx[] places)
    {
        var canvas = new PixelCanvas(1, 1);
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            var place = places[i];
            canvas.Reset(e.Width, e.Height);
            e.Draw(canvas);
            canvas.CopyTo(image, place.X, place.Y);
            Extrude(image, place);
        }
    }

    // Copies a sprite's outer rows and columns into half of the gap around it, so that sampling at its edge (a tiled strip,
    // a wall cell, a mipmap level) finds the sprite's own colours instead of the transparent gap: no seams between tiles.
    private static void Extrude(SpriteImage image, RectPx r)
    {
        const int pad = Gap / 2;
        var px = image.Rgba;
        var w = image.Width;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        for (var k = 1; k <= pad; k++)
        {
            Copy(px, (y * w + r.X) * 4, (y * w + r.X - k) * 4);
            Copy(px, (y * w + r.X + r.Width - 1) * 4, (y * w + r.X + r.Width - 1 + k) * 4);
        }

        for (var x = r.X - pad; x < r.X + r.Width + pad; x++)
        for (var k = 1; k <= pad; k++)
        {
            Copy(px, (r.Y * w + x) * 4, ((r.Y - k) * w + x) * 4);
            Copy(px, ((r.Y + r.Height - 1) * w + x) * 4, ((r.Y + r.Height - 1 + k) * w + x) * 4);
        }
    }

    private static void Copy(byte[] px, int from, int to)
    {
        px[to] = px[from];
        px[to + 1] = px[from + 1];
        px[to + 2] = px[from + 2];
        px[to + 3] = px[from + 3];
    }

    private readonly record struct AtlasEntry(string Name, int Width, int Height, Action<PixelCanvas> Draw, Vector2 PivotPx, Vector4 Border);
}
