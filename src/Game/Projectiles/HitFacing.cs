using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The forward flag shared by bullets, pellets, enemy bullets and blasts: a hit comes from the front when it travels
/// against the struck object's right axis (90 degrees or more apart, so the dot product is not positive). A figure's
/// right axis points the way it looks.
/// </summary>
public static class HitFacing
{
    /// <summary>
    /// True when <paramref name="travel"/> and <paramref name="right"/> are 90 degrees or more apart; false when either
    /// is (nearly) zero, below 1e-15 for the product of their lengths.
    /// </summary>
    public static bool IsFromFront(Vector2 travel, Vector2 right) =>
        travel.LengthSquared() * right.LengthSquared() >= 1e-30f && Vector2.Dot(travel, right) <= 0f;

    /// <summary>The flag against the right axis of <paramref name="struck"/>.</summary>
    public static bool IsFromFront(Vector2 travel, Transform struck)
    {
        var right = struck.Right;
        return IsFromFront(travel, new Vector2(right.X, right.Y));
    }
}
