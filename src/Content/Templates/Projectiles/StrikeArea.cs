using System.Numerics;

namespace TacticStrike.Content;

/// <summary>
/// The stretch of the endless map that the support strikes cover, in world units: the ground line, the map's left
/// and right edges at their widest and its top at its tallest. The plane's drop points, and where the plane and the
/// tank come in, follow from it, so the strikes and the scene that hosts them agree on one source.
/// </summary>
public static class StrikeArea
{
    public const float Left = 0f;
    public const float Right = 40f;
    public const float Ground = 0f;
    public const float Top = 14f;

    /// <summary>Height the air shells appear at: above the map, so they come in from the sky.</summary>
    public const float DropHeight = Top + 4f;

    /// <summary>Drop points in one pass, spread evenly over the map from right to left (the way the plane flies).</summary>
    public const int DropPointCount = 6;

    /// <summary>How far in from each edge the outermost shells land.</summary>
    public const float EdgeMargin = 3f;

    /// <summary>Where the plane appears: off the map's right edge, over its top.</summary>
    public static readonly Vector3 AirSupportPos = new(Right + 8f, Top + 2.5f, 0f);

    /// <summary>Where the tank stops to fire: on the ground line, left of the map (it drives in from further left).</summary>
    public static readonly Vector3 TankSupportPos = new(Left - 5f, Ground, 0f);

    /// <summary>
    /// The plane's drop points. Air shells fall down and to the left at 45 degrees, so each point stands right of the
    /// spot it hits on the ground by its height above the ground.
    /// </summary>
    public static Vector3[] DropPoints()
    {
        var points = new Vector3[DropPointCount];
        var first = Right - EdgeMargin;
        var step = (Right - Left - 2f * EdgeMargin) / (DropPointCount - 1);
        for (var i = 0; i < DropPointCount; i++)
            points[i] = new Vector3(first - i * step + (DropHeight - Ground), DropHeight, 0f);
        return points;
    }
}
