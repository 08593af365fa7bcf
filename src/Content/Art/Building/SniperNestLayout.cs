using System.Numerics;

namespace TacticStrike.Content.Art.Building;

/// <summary>Where things sit on the sniper nest sprite, for the level content that places it.</summary>
public static class SniperNestLayout
{
    private const float Px = ArtLibrary.PixelsPerUnit;

    /// <summary>The nest's pivot: the middle of the deck's underside, in its 384 x 320 canvas.</summary>
    internal static readonly Vector2 PivotPx = new(192, 314);

    /// <summary>The rifle's muzzle from the sprite's pivot, in world units (x right, y up): where the aim line starts.</summary>
    public static Vector2 MuzzleFromPivot
    {
        get
        {
            var m = FixturePainter.SniperNestMuzzle();
            return new Vector2((m.X - PivotPx.X) / Px, (PivotPx.Y - m.Y) / Px);
        }
    }

    /// <summary>The nest's size in world units (3 x 2.5).</summary>
    public static Vector2 Size => new(384 / Px, 320 / Px);
}
