using System.Numerics;

namespace TacticStrike.Content;

/// <summary>
/// Where the support strikes of an endless mission come in and strike, worked out from the mission's map: the plane
/// flies level over the far wall and drops its stick of shells from just under itself, one as it passes each drop
/// point; the tank stops on the ground left of the map. The entry points on the overlay and the plane's drop points
/// both come from here, so the shells leave the plane as it passes.
/// </summary>
public sealed class StrikeArea
{
    /// <summary>The plane flies this far over the map's top, level with the far wall's top and under the counters.</summary>
    public const float PlaneAboveMap = 3.3f;

    /// <summary>A shell appears this far under the plane's line of flight.</summary>
    public const float DropBelowPlane = 0.5f;

    public const float PlaneSpeed = 12f;

    /// <summary>Seconds from the plane's appearance to its first shell.</summary>
    public const float PlaneStartInterval = 0.6f;

    /// <summary>Shells in one pass.</summary>
    public const int DropPointCount = 8;

    /// <summary>The last shell lands this far in from the map's left edge.</summary>
    public const float EdgeMargin = 2f;

    /// <summary>Room the first shell leaves over the far wall's top corner, measured along the ground.</summary>
    public const float WallClearance = 0.6f;

    /// <summary>The tank stops this far left of the map.</summary>
    public const float TankBeforeMap = 3f;

    private readonly Vector3 _firstDrop;
    private readonly float _dropSpacing;

    public StrikeArea(EndlessMapLayout layout)
    {
        var origin = EndlessMapLayout.Origin;
        var dropHeight = origin.Y + layout.Height + PlaneAboveMap - DropBelowPlane;

        // Air shells fall down and to the left at 45 degrees: each lands left of its drop point by its height. The
        // first passes just over the far wall's top; the last lands near the map's left edge.
        var firstX = layout.FarWallColumn + (dropHeight - layout.FarWallTop) - WallClearance;
        var lastX = origin.X + EdgeMargin + (dropHeight - origin.Y);
        _firstDrop = new Vector3(firstX, dropHeight, 0f);
        _dropSpacing = MathF.Max(0f, (firstX - lastX) / (DropPointCount - 1));

        AirSupportPos = new Vector3(firstX + PlaneSpeed * PlaneStartInterval, dropHeight + DropBelowPlane, 0f);
        TankSupportPos = new Vector3(origin.X - TankBeforeMap, origin.Y, 0f);
    }

    /// <summary>The strike area of the mission the endless run is on.</summary>
    public static StrikeArea OfCurrentMission() => new(EndlessMapLayout.OfCurrentMission());

    /// <summary>Where the plane appears: right of the map, so that it is over the first drop point at the first drop.</summary>
    public Vector3 AirSupportPos { get; }

    /// <summary>Where the tank stops to fire, on the ground (it drives in from further left).</summary>
    public Vector3 TankSupportPos { get; }

    /// <summary>Seconds between shells: the time the plane takes from one drop point to the next.</summary>
    public float PlaneDropInterval => _dropSpacing / PlaneSpeed;

    /// <summary>The plane's drop points, under its line of flight, in the order it passes them.</summary>
    public Vector3[] DropPoints()
    {
        var points = new Vector3[DropPointCount];
        for (var i = 0; i < DropPointCount; i++) points[i] = _firstDrop - new Vector3(i * _dropSpacing, 0f, 0f);
        return points;
    }
}
