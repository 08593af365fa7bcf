using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// Draws each block of like decoration cells as one fixture: a run of window cells becomes one framed window with
/// mullions and a sill (lit from inside by night when its cells are the warm ones), a block of stair cells one
/// stairwell flight, a block of door cells one door. The cells themselves are hidden.
/// </summary>
internal static class FixtureDressing
{
    private const float Bar = 0.09f;
    private static readonly Color WindowLight = Color.Rgb(0xFF, 0xC8, 0x7A);

    /// <summary>Builds the fixtures; returns the boxes they cover.</summary>
    public static List<(Vector2 Min, Vector2 Size)> Build(Transform root, LevelFile level, HiddenCells cells)
    {
        var boxes = new List<(Vector2, Vector2)>();
        if (level.Layer(LevelFile.DecorationLayer) is not { } layer) return boxes;
        var taken = new bool[layer.Width * layer.Height];
        for (var y = 0; y < layer.Height; y++)
        for (var x = 0; x < layer.Width; x++)
        {
            if (taken[y * layer.Width + x] || layer[x, y] is not { } name || !IsFixture(name)) continue;
            var (w, h) = Block(layer, taken, x, y, name);
            for (var dy = 0; dy < h; dy++)
            for (var dx = 0; dx < w; dx++)
                cells.Hide(LevelFile.DecorationLayer, x + dx, y + dy);
            var min = new Vector2(x, y);
            var size = new Vector2(w, h);
            switch (name)
            {
                case "Stairs":
                    DressingPieces.Stretch(root, SpriteNames.StairsLarge, min, size, DressingOrder.Fixtures);
                    break;
                case "Door":
                    DressingPieces.Stretch(root, SpriteNames.DoorLarge, min, size, DressingOrder.Fixtures);
                    break;
                default:
                    // A wide window one cell high reads as a slot: it grows half a cell into a free wall above.
                    if (h == 1 && w >= 2 && FreeAbove(level, x, w, y + 1)) size.Y = 1.5f;
                    BuildWindow(root, min, size, lit: name == "Window", level.Night, level.Place.Windows);
                    break;
            }

            boxes.Add((min, size));
        }

        return boxes;
    }

    private static bool FreeAbove(LevelFile level, int x, int w, int y)
    {
        foreach (var name in (string[])[LevelFile.DecorationLayer, LevelFile.WallsLayer, LevelFile.StructureLayer])
        {
            if (level.Layer(name) is not { } layer || y >= layer.Height) return false;
            for (var dx = 0; dx < w; dx++)
                if (layer[x + dx, y] != null) return false;
        }

        return true;
    }

    private static bool IsFixture(string name) => name is "Window" or "WindowNight" or "Stairs" or "Door";

    // The largest block of the same tile from its lower-left cell: as wide as the bottom run, as high as full rows go.
    private static (int W, int H) Block(LevelTileLayer layer, bool[] taken, int x, int y, string name)
    {
        var w = 0;
        while (x + w < layer.Width && !taken[y * layer.Width + x + w] && layer[x + w, y] == name) w++;
        var h = 1;
        while (y + h < layer.Height && RowMatches(layer, taken, x, w, y + h, name)) h++;
        for (var dy = 0; dy < h; dy++)
        for (var dx = 0; dx < w; dx++)
            taken[(y + dy) * layer.Width + x + dx] = true;
        return (w, h);
    }

    private static bool RowMatches(LevelTileLayer layer, bool[] taken, int x, int w, int y, string name)
    {
        for (var dx = 0; dx < w; dx++)
            if (taken[y * layer.Width + x + dx] || layer[x + dx, y] != name) return false;
        return true;
    }

    private static void BuildWindow(Transform root, Vector2 min, Vector2 size, bool lit, bool night, WindowStyle style)
    {
        var inset = new Vector2(0.07f, 0.1f);
        var frameMin = min + inset;
        var frameSize = size - new Vector2(2 * inset.X, inset.Y + 0.06f);
        DressingPieces.Slice(root, SpriteNames.WindowFrameOf(style, night: !lit), frameMin, frameSize, DressingOrder.Fixtures);
        var w = (int)size.X;
        var h = (int)MathF.Round(size.Y);
        for (var i = 1; i < w; i++) VerticalBar(root, style, min.X + i, frameMin.Y, frameSize.Y);
        if (w == 1 && h == 1) VerticalBar(root, style, min.X + 0.5f, frameMin.Y, frameSize.Y);
        for (var j = 1; j < h && size.Y > 1.6f; j++) HorizontalBar(root, style, frameMin.X, min.Y + j, frameSize.X);
        if (size.Y < 1.6f) HorizontalBar(root, style, frameMin.X, frameMin.Y + frameSize.Y * 0.58f, frameSize.X);
        DressingPieces.Slice(root, SpriteNames.WindowSillOf(style), new Vector2(min.X - 0.08f, min.Y + 0.02f), new Vector2(size.X + 0.16f, 0.16f), DressingOrder.Fixtures);
        if (!(lit && night)) return;
        var glow = new SceneObject("WindowLight");
        glow.Transform.SetParent(root, keepWorld: false);
        glow.Transform.LocalPosition = new Vector3(min + size / 2f, 0f);
        var light = glow.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = WindowLight;
        light.Intensity = 0.55f;
        light.PointOuterRadius = 0.6f * MathF.Max(size.X, size.Y) + 0.5f;
        light.PointInnerRadius = light.PointOuterRadius * 0.4f;
    }

    private static void VerticalBar(Transform root, WindowStyle style, float x, float y, float height) =>
        DressingPieces.Slice(root, SpriteNames.WindowBarOf(style), new Vector2(x - Bar / 2f, y), new Vector2(Bar, height), DressingOrder.Fixtures);

    private static void HorizontalBar(Transform root, WindowStyle style, float x, float y, float width) =>
        DressingPieces.Slice(root, SpriteNames.WindowBarOf(style), new Vector2(x, y - Bar / 2f), new Vector2(width, Bar), DressingOrder.Fixtures);
}
