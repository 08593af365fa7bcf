using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>What renderers need while they describe themselves: the frame, the camera's projection and the visible screen.</summary>
internal sealed class DrawContext
{
    /// <summary>Screen pixels around the screen within which things still count as visible (for wide strokes and soft edges).</summary>
    private const float CullMargin = 8f;

    private Vector3 _center;

    public FrameDescription Frame { get; private set; } = null!;

    /// <summary>Game-screen pixels per world unit.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The camera's view in world units.</summary>
    public WorldRect View { get; private set; }

    /// <summary>Scaled game time now, in seconds.</summary>
    public double Time { get; private set; }

    public void Begin(FrameDescription frame, Camera camera, double time)
    {
        Frame = frame;
        _center = camera.Transform.Position;
        PixelsPerUnit = camera.PixelsPerUnit;
        View = camera.ViewRect;
        Time = time;
    }

    public Vector2 Project(Vector3 world) => Camera.WorldToScreen(world, _center, PixelsPerUnit);

    /// <summary>A point of an object's local space, through its world matrix, onto the screen.</summary>
    public Vector2 Project(in Matrix4x4 world, float x, float y) => Project(Vector3.Transform(new Vector3(x, y, 0), world));

    /// <summary>Whether a screen-space box misses the screen.</summary>
    public static bool OffScreen(float minX, float minY, float maxX, float maxY) =>
        maxX < -CullMargin || maxY < -CullMargin || minX > FrameDescription.ScreenWidth + CullMargin || minY > FrameDescription.ScreenHeight + CullMargin;

    /// <summary>Whether a quad's four corners all lie off one side of the screen.</summary>
    public static bool OffScreen(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        OffScreen(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));

    /// <summary>
    /// Adds the quad of a local rectangle (left, bottom)-(right, top) through <paramref name="world"/>, textured with
    /// <paramref name="source"/> of <paramref name="image"/>: P0 gets the image's top-left. Returns false when culled.
    /// </summary>
    public bool AddQuad(in Matrix4x4 world, float left, float bottom, float right, float top, SpriteImage? image, RectPx source, Color color, bool additive)
    {
        // The world matrix and the camera folded into one 2-D affine map from local x-y to the screen.
        var ppu = PixelsPerUnit;
        var axisX = new Vector2(world.M11 * ppu, -world.M12 * ppu);
        var axisY = new Vector2(world.M21 * ppu, -world.M22 * ppu);
        var origin = new Vector2(FrameDescription.ScreenWidth / 2 + (world.M41 - _center.X) * ppu, FrameDescription.ScreenHeight / 2 - (world.M42 - _center.Y) * ppu);
        var l = origin + axisX * left;
        var r = origin + axisX * right;
        var t = axisY * top;
        var b = axisY * bottom;
        var p0 = l + t;
        var p1 = r + t;
        var p2 = r + b;
        var p3 = l + b;
        if (OffScreen(p0, p1, p2, p3)) return false;
        ref var c = ref Frame.Add(DrawKind.Quad);
        c.Image = image;
        c.Source = source;
        c.P0 = p0;
        c.P1 = p1;
        c.P2 = p2;
        c.P3 = p3;
        c.Color = color;
        c.Additive = additive;
        return true;
    }

    /// <summary>A width in world units as screen pixels, kept at <see cref="LineRenderer.MinScreenWidth"/> or more.</summary>
    public float LineWidth(float worldWidth) => MathF.Max(worldWidth * PixelsPerUnit, LineRenderer.MinScreenWidth);
}
