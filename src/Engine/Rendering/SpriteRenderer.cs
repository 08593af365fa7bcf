using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Draws a <see cref="Sprite"/> on the object: its pivot at the object's origin, through the object's full world
/// matrix (rotation, scale and the mirroring of a yaw of 180 degrees) projected onto the x-y plane. Nothing is drawn
/// without a sprite.
/// </summary>
public sealed class SpriteRenderer : Renderer, IAnimatableColor, IAnimatableSprite
{
    /// <summary>Most quads one tiled sprite may add in a frame; a larger area is cut off.</summary>
    public const int MaxTiles = 4096;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's pixels (alpha included).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the image about the pivot along x.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the image about the pivot along y.</summary>
    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The area in world units (before the object's scale) that <see cref="SpriteDrawMode.Sliced"/> and <see cref="SpriteDrawMode.Tiled"/> fill.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Additive blending (glows, flashes).</summary>
    public bool Additive { get; set; }

    /// <summary>The drawn area in the object's local space: lower-left and upper-right corners before flipping.</summary>
    public (Vector2 Min, Vector2 Max) LocalBounds
    {
        get
        {
            if (Sprite is not { } sprite) return default;
            var size = DrawMode == SpriteDrawMode.Simple ? sprite.Size : Size;
            var min = -sprite.Pivot * size;
            return (min, min + size);
        }
    }

    internal override void Describe(DrawContext context)
    {
        if (Sprite is not { } sprite || Color.A <= 0f) return;
        var world = DrawMatrix();
        var (min, max) = LocalBounds;
        RootReach = ReachFrom(Transform.Root.Position, world, min, max);
        float fx = FlipX ? -1f : 1f, fy = FlipY ? -1f : 1f;
        switch (DrawMode)
        {
            case SpriteDrawMode.Simple:
                context.AddQuad(world, min.X * fx, min.Y * fy, max.X * fx, max.Y * fy, sprite.Image, sprite.Rect, Color, Additive);
                break;
            case SpriteDrawMode.Sliced:
                if (!AreaOffScreen(context, world, min, max)) DescribeSliced(context, world, sprite, min, max, fx, fy);
                break;
            default:
                if (!AreaOffScreen(context, world, min, max)) DescribeTiled(context, world, sprite, min, max, fx, fy);
                break;
        }
    }

    /// <summary>The distance from <paramref name="root"/> to the farthest corner of the drawn area.</summary>
    private static float ReachFrom(Vector3 root, in Matrix4x4 world, Vector2 min, Vector2 max)
    {
        var r = Vector2.DistanceSquared(Corner(world, min.X, min.Y), new Vector2(root.X, root.Y));
        r = MathF.Max(r, Vector2.DistanceSquared(Corner(world, max.X, min.Y), new Vector2(root.X, root.Y)));
        r = MathF.Max(r, Vector2.DistanceSquared(Corner(world, min.X, max.Y), new Vector2(root.X, root.Y)));
        r = MathF.Max(r, Vector2.DistanceSquared(Corner(world, max.X, max.Y), new Vector2(root.X, root.Y)));
        return MathF.Sqrt(r);
    }

    private static Vector2 Corner(in Matrix4x4 world, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        return new Vector2(p.X, p.Y);
    }

    private static bool AreaOffScreen(DrawContext context, in Matrix4x4 world, Vector2 min, Vector2 max) =>
        DrawContext.OffScreen(context.Project(world, min.X, max.Y), context.Project(world, max.X, max.Y),
            context.Project(world, max.X, min.Y), context.Project(world, min.X, min.Y));

    private void DescribeSliced(DrawContext context, in Matrix4x4 world, Sprite sprite, Vector2 min, Vector2 max, float fx, float fy)
    {
        var r = sprite.Rect;
        var ppu = sprite.PixelsPerUnit;
        // Border: left, bottom, right, top in image pixels.
        float bl = sprite.Border.X, bb = sprite.Border.Y, br = sprite.Border.Z, bt = sprite.Border.W;
        var width = max.X - min.X;
        var height = max.Y - min.Y;
        // Borders wider than the area shrink together so the corners still meet.
        var kx = (bl + br) / ppu > width && bl + br > 0 ? width * ppu / (bl + br) : 1f;
        var ky = (bb + bt) / ppu > height && bb + bt > 0 ? height * ppu / (bb + bt) : 1f;
        Span<float> xs = stackalloc float[4] { min.X, min.X + bl / ppu * kx, max.X - br / ppu * kx, max.X };
        Span<float> ys = stackalloc float[4] { min.Y, min.Y + bb / ppu * ky, max.Y - bt / ppu * ky, max.Y };
        Span<int> sx = stackalloc int[4] { r.X, r.X + (int)bl, r.X + r.Width - (int)br, r.X + r.Width };
        // Image rows run top-down: the bottom band of the area is the last rows of the image.
        Span<int> sy = stackalloc int[4] { r.Y + r.Height, r.Y + r.Height - (int)bb, r.Y + (int)bt, r.Y };
        for (var row = 0; row < 3; row++)
        {
            if (ys[row + 1] - ys[row] <= 1e-6f || sy[row] - sy[row + 1] <= 0) continue;
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] <= 1e-6f || sx[col + 1] - sx[col] <= 0) continue;
                var source = new RectPx(sx[col], sy[row + 1], sx[col + 1] - sx[col], sy[row] - sy[row + 1]);
                context.AddQuad(world, xs[col] * fx, ys[row] * fy, xs[col + 1] * fx, ys[row + 1] * fy, sprite.Image, source, Color, Additive);
            }
        }
    }

    private void DescribeTiled(DrawContext context, in Matrix4x4 world, Sprite sprite, Vector2 min, Vector2 max, float fx, float fy)
    {
        var tile = sprite.Size;
        if (tile.X <= 0 || tile.Y <= 0) return;
        var r = sprite.Rect;
        var count = 0;
        for (var y = min.Y; y < max.Y - 1e-5f; y += tile.Y)
        {
            var top = MathF.Min(y + tile.Y, max.Y);
            var rows = (int)MathF.Round((top - y) / tile.Y * r.Height);
            if (rows <= 0) continue;
            for (var x = min.X; x < max.X - 1e-5f; x += tile.X)
            {
                if (++count > MaxTiles) return;
                var right = MathF.Min(x + tile.X, max.X);
                var cols = (int)MathF.Round((right - x) / tile.X * r.Width);
                if (cols <= 0) continue;
                // A cut tile keeps the image's lower-left part, so the pattern runs on from the lower-left corner.
                var source = new RectPx(r.X, r.Y + r.Height - rows, cols, rows);
                context.AddQuad(world, x * fx, y * fy, right * fx, top * fy, sprite.Image, source, Color, Additive);
            }
        }
    }
}
