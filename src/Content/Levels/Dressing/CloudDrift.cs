using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Moves a cloud slowly sideways; past the right end it comes back in at the left.</summary>
public sealed class CloudDrift : Component
{
    /// <summary>Units per second, to the right.</summary>
    public float speed = 0.15f;

    /// <summary>The x where a cloud re-enters and the x past which it leaves.</summary>
    public float fromX;
    public float toX;

    protected override void OnFrame()
    {
        var p = Transform.LocalPosition;
        p.X += speed * GameTime.DeltaTime;
        if (p.X > toX) p.X = fromX + (p.X - toX);
        Transform.LocalPosition = p;
    }
}
