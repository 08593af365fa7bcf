using System.Numerics;

namespace TacticStrike.Content;

/// <summary>
/// The stretch of the endless map that the support strikes cover, in world units (the ground line, the map's left and
/// right edges at their widest and its top at its tallest), and the plane's run over it. The plane's drop points and
/// where the plane and the tank come in follow from these values, so the strikes and the scene that hosts them agree
/// on one source.
/// </summary>
public static class StrikeArea
{
    public const float Left = 0f;
    public const float Right = 40f;
    public const float Ground = 0f;
    public const float Top = 14f;

    /// <summary>The plane flies level this high, over the map's top.</summary>
    public const float PlaneAltitude = Top + 3f;

    /// <summary>A shell appears this far under the plane's line of flight.</summary>
    public const float DropBelowPlane = 0.7f;

    public const float PlaneSpeed = 16f;

    /// <summary>Seconds from the plane's appearance to its first shell.</summary>
    public const float PlaneStartInterval = 0.6f;

    /// <summary>Shells in one pass, spread evenly over the map from right to left, the way the plane flies.</summary>
    public const int DropPointCount = 8;

    /// <summary>How far in from each edge the outermost shells land.</summary>
    public const float EdgeMargin = 2f;

    /// <summary>Ground distance between neighbouring shells' landing spots.</summary>
    public const float DropSpacing = (Right - Left - 2f * EdgeMargin) / (DropPointCount - 1);

    /// <summary>Seconds between shells: the time the plane takes from one drop point to the next.</summary>
    public const float PlaneDropInterval = DropSpacing / PlaneSpeed;

    private const float DropHeight = PlaneAltitude - DropBelowPlane;

    /// <summary>
    /// Where the plane appears: off the map's right edge, so far out that it is over the first drop point when it
    /// drops the first shell.
    /// </summary>
    public static readonly Vector3 AirSupportPos = new(FirstDropX + PlaneSpeed * PlaneStartInterval, PlaneAltitude, 0f);

    /// <summary>Where the tank stops to fire: on the ground line, left of the map (it drives in from further left).</summary>
    public static readonly Vector3 TankSupportPos = new(Left - 5f, Ground, 0f);

    // Air shells fall down and to the left at 45 degrees, so a drop point stands right of the spot it hits on the
    // ground by its height above the ground.
    private const float FirstDropX = Right - EdgeMargin + (DropHeight - Ground);

    /// <summary>The plane's drop points, under its line of flight, in the order it passes them.</summary>
    public static Vector3[] DropPoints()
    {
        var points = new Vector3[DropPointCount];
        for (var i = 0; i < DropPointCount; i++) points[i] = new Vector3(FirstDropX - i * DropSpacing, DropHeight, 0f);
        return points;
    }
}
