using System.Numerics;

namespace TacticStrike.Game;

/// <summary>
/// A shell dropped by the plane: it falls down and to the left at 45 degrees, passes enemies and hostages and
/// explodes on anything else.
/// </summary>
public sealed class AirSupportShell : SupportShell
{
    public AirSupportShell() : base(9f)
    {
    }

    protected override string ExplosionPath => ProjectilePaths.AirSupportShellExplosion;

    /// <summary>Sets the velocity to (-speed, -speed).</summary>
    public override void Fly()
    {
        if (rb != null) rb.Velocity = new Vector2(-speed, -speed);
    }

    protected override void OnLaunched() => Rotation();
}
