using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A 2D light. A <see cref="LightType.Global"/> light sets the frame's <see cref="FrameDescription.AmbientLight"/> and
/// <see cref="FrameDescription.AmbientColor"/> (with several, the last enabled one in creation order wins); when the
/// ambient light is below 1 the frame gets a <see cref="DrawKind.Lighting"/> pass that darkens the world except where
/// point lights shine. A <see cref="LightType.Point"/> light shines around the object's position out to
/// <see cref="PointOuterRadius"/>, in a cone of <see cref="OuterAngle"/> degrees about the object's up axis
/// (360 is a full disc). Disabling the component (a lamp blinking off) removes its light from the next frame.
/// </summary>
public sealed class Light2D : Component
{
    private RigidBody? _body;

    public LightType LightType { get; set; } = LightType.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness: for a global light the light left in unlit places (1 = day); for a point light its strength.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Radius of full brightness in world units.</summary>
    public float PointInnerRadius { get; set; }

    /// <summary>Radius where the light has faded out, in world units.</summary>
    public float PointOuterRadius { get; set; } = 1f;

    /// <summary>Full angle in degrees of the fully lit core of the cone.</summary>
    public float InnerAngle { get; set; } = 360f;

    /// <summary>Full angle in degrees of the cone; 360 is a disc.</summary>
    public float OuterAngle { get; set; } = 360f;

    /// <summary>The light as this frame shows it, in screen pixels; false when it lies outside the view or is off.</summary>
    internal bool Describe(DrawContext context, out LightDescription description)
    {
        description = default;
        if (Intensity <= 0f || PointOuterRadius <= 0f) return false;
        var world = DrawPose.Of(Transform, _body);
        var center = context.Project(world.Translation);
        var radius = PointOuterRadius * context.PixelsPerUnit * ScaleOf(world);
        if (DrawContext.OffScreen(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius)) return false;
        var up = Vector3.TransformNormal(Vector3.UnitY, world);
        var direction = new Vector2(up.X, -up.Y);
        direction = direction.LengthSquared() > 1e-12f ? Vector2.Normalize(direction) : new Vector2(0, -1);
        var outerHalf = Math.Clamp(OuterAngle, 0f, 360f) / 2f;
        description = new LightDescription
        {
            Center = center,
            Radius = radius,
            InnerRadius = Math.Clamp(PointInnerRadius / PointOuterRadius, 0f, 1f) * radius,
            Color = Color,
            Intensity = Intensity,
            Direction = direction,
            HalfAngle = outerHalf,
            InnerHalfAngle = Math.Clamp(InnerAngle / 2f, 0f, outerHalf),
        };
        return true;
    }

    // A light keeps its shape under the object's scale: the larger of the x and y scales grows its radius.
    private static float ScaleOf(in Matrix4x4 world)
    {
        var x = new Vector2(world.M11, world.M12).Length();
        var y = new Vector2(world.M21, world.M22).Length();
        return MathF.Max(x, y);
    }

    protected internal override void OnEnable()
    {
        _body = DrawPose.BodyOf(this);
        SceneObject.Runtime.Drawing.AddLight(this);
    }

    protected internal override void OnDisable() => SceneObject.Runtime.Drawing.RemoveLight(this);
}
