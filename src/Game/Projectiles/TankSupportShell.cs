using System.Numerics;

namespace TacticStrike.Game;

/// <summary>
/// A shell fired by the tank: it flies straight along its up axis (which the tank turned by the shot's offset), passes
/// enemies and hostages and explodes on anything else.
/// </summary>
public sealed class TankSupportShell : SupportShell
{
    public TankSupportShell() : base(20f)
    {
    }

    protected override string ExplosionPath => ProjectilePaths.TankSupportShellExplosion;

    /// <summary>Sets the velocity to the up axis times <see cref="SupportShell.speed"/>.</summary>
    public override void Fly()
    {
        if (rb == null) return;
        var up = Transform.Up;
        rb.Velocity = new Vector2(up.X, up.Y) * speed;
    }
}
