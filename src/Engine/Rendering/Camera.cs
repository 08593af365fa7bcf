using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// An orthographic camera looking down the z axis at the x-y plane. The view is centred on the object's position and
/// is <see cref="OrthographicSize"/> x 2 world units high; its width follows the game screen's aspect
/// (2960 / 1440), so the default size of 7.3 shows about 30 x 14.6 units. The camera's rotation and scale are
/// ignored. Positions on the screen are game-screen pixels (2960 x 1440, origin top-left, y down).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Width over height of the game screen.</summary>
    public const float Aspect = FrameDescription.ScreenWidth / FrameDescription.ScreenHeight;

    private float _orthographicSize = 7.3f;

    /// <summary>
    /// The camera that draws the world: the first enabled camera on an object tagged <see cref="Tags.MainCamera"/>,
    /// else the first enabled camera (in creation order), else nothing.
    /// </summary>
    public static Camera? Main => EngineRuntime.Current?.Drawing.MainCamera;

    /// <summary>Half the visible height in world units; kept above zero.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = MathF.Max(value, 0.0001f);
    }

    /// <summary>The colour the screen is cleared to before the world is drawn.</summary>
    public Color BackgroundColor { get; set; } = Color.Rgb(0x1B, 0x20, 0x2A);

    /// <summary>Game-screen pixels per world unit at the current <see cref="OrthographicSize"/>.</summary>
    public float PixelsPerUnit => FrameDescription.ScreenHeight / (2f * _orthographicSize);

    /// <summary>The visible part of the x-y plane, in world units.</summary>
    public WorldRect ViewRect
    {
        get
        {
            var c = Transform.Position;
            var h = 2f * _orthographicSize;
            return WorldRect.FromCenter(new Vector2(c.X, c.Y), new Vector2(h * Aspect, h));
        }
    }

    /// <summary>A world point (z ignored) in game-screen pixels.</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world, Transform.Position, PixelsPerUnit);

    /// <summary>A game-screen point as a world point with z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - FrameDescription.ScreenWidth / 2) / ppu, c.Y - (screen.Y - FrameDescription.ScreenHeight / 2) / ppu, 0f);
    }

    /// <summary>A game-screen point as a world point with z = 0 (the 3-component form the game's pointer code uses; z is ignored).</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => ScreenToWorld(new Vector2(screen.X, screen.Y));

    internal static Vector2 WorldToScreen(Vector3 world, Vector3 center, float pixelsPerUnit) =>
        new(FrameDescription.ScreenWidth / 2 + (world.X - center.X) * pixelsPerUnit, FrameDescription.ScreenHeight / 2 - (world.Y - center.Y) * pixelsPerUnit);

    protected internal override void OnEnable() => SceneObject.Runtime.Drawing.AddCamera(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Drawing.RemoveCamera(this);
}
