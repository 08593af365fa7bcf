using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// What a level scene's camera shows, for a map of any size: the map's whole width, the roof with room above it for
/// what stands on it, and the street's top just above the tactic bar along the screen's bottom, so no floor people stand
/// on hides behind the bar. Only the view's scale changes with the map; a storey keeps its height in world units, so
/// figures keep their size against it.
/// </summary>
public sealed class LevelFraming
{
    /// <summary>World units shown above the map's top edge (the roof's fixtures stand above its last row).</summary>
    public const float Headroom = 1.4f;

    /// <summary>World units of the street shown above the bar: the pavement and a strip of road.</summary>
    public const float StreetShown = 0.9f;

    /// <summary>The part of the screen's height the tactic bar covers, with a little air above it.</summary>
    public const float BarFraction = (TacticHud.BarHeight + 20f) / FrameDescription.ScreenHeight;

    /// <summary>The right edge of the mission label in the screen's top-left corner, as a part of the screen's width.</summary>
    public const float MissionLabelFraction = 500f / FrameDescription.ScreenWidth;

    private LevelFraming(WorldRect view) => View = view;

    /// <summary>The part of the world the camera shows.</summary>
    public WorldRect View { get; }

    public Vector2 Center => View.Center;

    public float HalfHeight => View.Height / 2f;

    /// <summary>The world x under a point <paramref name="fraction"/> of the way across the screen.</summary>
    public float XAt(float fraction) => View.X + fraction * View.Width;

    public static LevelFraming Of(LevelFile level) => Of(level, BuildingOutline.Measure(level));

    public static LevelFraming Of(LevelFile level, BuildingOutline outline)
    {
        var top = MathF.Max(level.Height, outline.RoofTop + 1f) + Headroom;
        // A map without a street keeps its bottom row at the screen's bottom.
        var low = outline.GroundTop > 0 ? outline.GroundTop - StreetShown : 0f;
        var barFraction = outline.GroundTop > 0 ? BarFraction : 0f;
        var height = MathF.Max(level.Width / Camera.Aspect, (top - low) / (1f - barFraction));
        var bottom = low - barFraction * height;
        var width = height * Camera.Aspect;
        // A map wider than its height needs shows more sky; a taller one shows more of the street to each side.
        return new LevelFraming(new WorldRect(level.Width / 2f - width / 2f, bottom, width, height));
    }
}
