using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>What the player's bullets and pellets share: the forward flag, the direction of a velocity, the effect templates.</summary>
public static class ProjectileHits
{
    public const string BloodPath = "Prefab/Blood";
    public const string BulletHitWallPath = "Prefab/BulletHit-Wall";
    public const string BulletHitRiotShieldPath = "Prefab/BulletHit-RiotShield";
    public const string BulletHitClip = "BulletHit";
    public const string DestroyedLogLine = "子弹销毁";

    /// <summary>Seconds of game time after which a projectile that hit nothing removes itself.</summary>
    public const float Lifetime = 10f;

    /// <summary>The velocity's direction, or zero for a velocity of length 0.00001 or less.</summary>
    public static Vector2 DirectionOf(Vector2 velocity)
    {
        var length = velocity.Length();
        return length > 0.00001f ? velocity / length : Vector2.Zero;
    }

    /// <summary>
    /// True when the flight direction and the right axis of the struck collider's object are 90 degrees or more apart:
    /// the shot came toward the face of a figure whose right axis points the way it looks.
    /// </summary>
    public static bool IsForward(Vector2 direction, Collider struck)
    {
        var right3 = struck.Transform.Right;
        var right = new Vector2(right3.X, right3.Y);
        var root = MathF.Sqrt(direction.LengthSquared() * right.LengthSquared());
        if (root < 1e-15f) return false;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(direction, right) / root, -1f, 1f)) * (180f / MathF.PI);
        return angle >= 90f;
    }

    /// <summary>An effect at a pose; nothing when the template is missing.</summary>
    public static void Spawn(Template? effect, Vector3 position, Quaternion rotation)
    {
        effect?.Instantiate(position, rotation);
    }
}
