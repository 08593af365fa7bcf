using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Lays a dead figure's body down when its death clip reaches the floor: the standing capsule becomes a low trigger
/// along the floor and the hit zones switch off, so shots at head and chest height pass over the body instead of
/// stopping at an invisible upright shape. The light sensor lies down with it, so a lamp still sees the body where it
/// lies. The body stays findable by the neighbours' checks, which see it as dead.
/// </summary>
public class FallenFigure : Component
{
    public const float LyingLength = 1.4f;
    public const float LyingThickness = 0.3f;

    /// <summary>Height of the figure's feet below its root.</summary>
    public float feetBelowRoot = 0.9f;

    /// <summary>The box a lamp's lit zone sees the figure through, on a child of the figure; null when it has none.</summary>
    public BoxCollider? lightSensor;

    /// <summary>Called by the death clips at the moment the figure lands.</summary>
    public void LieDown()
    {
        var enemy = GetComponent<Enemy>();
        if (enemy == null || enemy.CurrentHealth > 0) return;
        if (enemy.RB != null)
        {
            enemy.RB.Velocity = Vector2.Zero;
            enemy.RB.BodyType = RigidBodyType.Kinematic;
        }

        if (GetComponent<CapsuleCollider>() is { } capsule)
        {
            capsule.Direction = CapsuleDirection.Horizontal;
            capsule.Size = new Vector2(LyingLength, LyingThickness);
            capsule.Offset = new Vector2(0, LyingThickness / 2f - feetBelowRoot);
            capsule.IsTrigger = true;
        }

        if (enemy.HeadCollider != null) enemy.HeadCollider.Enabled = false;
        if (enemy.BodyCollider != null) enemy.BodyCollider.Enabled = false;
        if (enemy.LegCollider != null) enemy.LegCollider.Enabled = false;
        if (lightSensor != null)
        {
            lightSensor.Transform.LocalPosition = new Vector3(0, LyingThickness / 2f - feetBelowRoot, 0);
            lightSensor.Size = new Vector2(LyingLength, LyingThickness);
        }
    }
}
