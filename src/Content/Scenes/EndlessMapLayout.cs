using System.Numerics;

namespace TacticStrike.Content;

/// <summary>
/// Where the parts of an endless mission stand for a map of a given size: the generated rectangle starts at the
/// origin on the ground floor's slab; the street runs below, the sniper nest stands left of the map, the escape door
/// at its right end. One unit per cell.
/// </summary>
public sealed class EndlessMapLayout
{
    public static readonly Vector2 Origin = Vector2.Zero;

    /// <summary>Rows of street below the ground floor's slab.</summary>
    public const int StreetRows = 3;

    /// <summary>Fractions of the screen's height covered by the tactic bar (bottom) and the counters (top).</summary>
    public const float BarFraction = 0.17f;
    public const float TopFraction = 0.12f;

    /// <summary>Fraction of the screen's width covered by the prop panel at the right.</summary>
    public const float PanelFraction = 0.1f;

    public EndlessMapLayout(float mapWidth, float mapHeight)
    {
        Width = (int)MathF.Ceiling(mapWidth);
        Height = (int)MathF.Ceiling(mapHeight);
        Muzzle = new Vector2(Origin.X - 3.2f, Origin.Y + MathF.Max(3.2f, Height * 0.6f + 1.5f));
        Escape = new Vector2(Origin.X + Width + 0.5f, Origin.Y);

        // Everything from the nest to the right wall, and from the slab to the top of what enemies may stand on.
        var left = Origin.X - 8.5f;
        var right = Origin.X + Width + 4.5f;
        var bottom = Origin.Y - 1.3f;
        var top = Origin.Y + Height + 3.6f;
        var half = MathF.Max((top - bottom) / (2f * (1f - BarFraction - TopFraction)), (right - left) / (2f * Engine.Camera.Aspect));
        half = MathF.Max(half, 6.5f);
        var centerX = (left + right) / 2f;
        // The prop panel covers the right edge of the screen: a wide map is framed so its far wall stays left of it.
        var farSide = FarWallColumn + 1.5f;
        var aspect = Engine.Camera.Aspect;
        if (centerX + half * aspect * (1f - 2f * PanelFraction) < farSide)
        {
            var viewWidth = (farSide - left) / (1f - PanelFraction);
            half = viewWidth / (2f * aspect);
            centerX = left + viewWidth / 2f;
        }

        ViewHalfHeight = half;
        ViewCenter = new Vector2(centerX, bottom - BarFraction * 2f * half + half);
        StreetLeft = (int)MathF.Floor(ViewCenter.X - half * Engine.Camera.Aspect) - 1;
        StreetRight = (int)MathF.Ceiling(ViewCenter.X + half * Engine.Camera.Aspect) + 1;
        StreetBottom = (int)MathF.Floor(ViewCenter.Y - half) - 1;
    }

    /// <summary>Cells of the generated rectangle, rounded up.</summary>
    public int Width { get; }
    public int Height { get; }

    public Vector2 Muzzle { get; }
    public Vector2 Escape { get; }
    public Vector2 ViewCenter { get; }
    public float ViewHalfHeight { get; }
    public int StreetLeft { get; }
    public int StreetRight { get; }
    public int StreetBottom { get; }

    /// <summary>The row of the ground floor's slab, just under the rectangle.</summary>
    public int SlabRow => (int)Origin.Y - 1;

    /// <summary>The column of the far brick wall, one right of the map.</summary>
    public int FarWallColumn => (int)Origin.X + Width + 1;

    /// <summary>The row just over the far wall's top, three above the map's.</summary>
    public int FarWallTop => (int)Origin.Y + Height + 3;

    /// <summary>The layout of the mission the endless run is on (mission 1's size while no run is kept).</summary>
    public static EndlessMapLayout OfCurrentMission()
    {
        var run = Game.EndlessModeManager.Instance;
        return new EndlessMapLayout(run?.CurrentMapWidth ?? FirstMissionWidth, run?.CurrentMapHeight ?? FirstMissionHeight);
    }

    private const float FirstMissionWidth = 16f;
    private const float FirstMissionHeight = 6f;
}
