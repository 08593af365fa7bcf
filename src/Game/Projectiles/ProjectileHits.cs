using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>What the player's bullets and pellets share: the direction of a velocity, the effect templates.</summary>
public static class ProjectileHits
{
    public const string DestroyedLogLine = "子弹销毁";

    /// <summary>Seconds of game time after which a projectile that hit nothing removes itself.</summary>
    public const float Lifetime = 10f;

    /// <summary>The velocity's direction, or zero for a velocity of length 0.00001 or less.</summary>
    public static Vector2 DirectionOf(Vector2 velocity)
    {
        var length = velocity.Length();
        return length > 0.00001f ? velocity / length : Vector2.Zero;
    }

    /// <summary>An effect at a pose; nothing when the template is missing.</summary>
    public static void Spawn(Template? effect, Vector3 position, Quaternion rotation)
    {
        effect?.Instantiate(position, rotation);
    }
}
