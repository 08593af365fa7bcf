using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Building;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>What stands around an endless mission: the skyline, the road under the slab, a few clouds, the sniper nest on its scaffold, the exit door.</summary>
internal static class EndlessBackdrop
{
    private const int SkylineOrder = -40;
    private const int CloudOrder = -35;
    private const int ScaffoldOrder = -6;
    private const int NestOrder = -4;
    private const int DoorOrder = -14;
    private const float RoadScale = 1.25f;

    // The road lies in front of the scaffold, whose lowest piece reaches below the slab: its legs end at the kerb.
    private const int StreetOrder = ScaffoldOrder + 1;

    // The nest art: its deck's muzzle end lies this far right of and above the picture's lower-left corner.
    private static readonly Vector2 NestSize = new(3f, 2.5f);
    private static readonly Vector2 MuzzleInNest = new(2.9f, 1.33f);
    private static readonly Vector2 ScaffoldSize = new(3.125f, 2.1725f);

    public static void Build(EndlessMapLayout layout)
    {
        var root = new SceneObject("EndlessBackdrop");
        var parent = root.Transform;
        var scale = layout.ViewHalfHeight / 7f;
        var skyline = new Vector2(8f, 2f) * scale;
        for (var x = (float)layout.StreetLeft; x < layout.StreetRight; x += skyline.X)
            Picture(parent, SpriteNames.Skyline, new Vector2(x, 0f), skyline, SkylineOrder);

        var top = layout.ViewCenter.Y + layout.ViewHalfHeight;
        var cloud = new Vector2(2.4f, 1.2f) * scale;
        Picture(parent, SpriteNames.Cloud, new Vector2(layout.StreetLeft + 2f, top - 2.6f * scale), cloud, CloudOrder);
        Picture(parent, SpriteNames.Cloud, new Vector2(layout.ViewCenter.X + 3f, top - 1.9f * scale), cloud * 0.8f, CloudOrder);

        var nest = layout.Muzzle - MuzzleInNest;
        Picture(parent, SpriteNames.SniperNest, nest, NestSize, NestOrder);
        for (var y = nest.Y - ScaffoldSize.Y; y > -ScaffoldSize.Y; y -= ScaffoldSize.Y)
            Picture(parent, SpriteNames.Scaffold, new Vector2(nest.X - 0.06f, y), ScaffoldSize, ScaffoldOrder);

        Street(parent, layout);
        Picture(parent, SpriteNames.DoorLarge, new Vector2(layout.Escape.X - 0.5f, layout.Escape.Y), new Vector2(1f, 2f), DoorOrder);
    }

    // Under the slab: one lane of road with its dashes, then plain ground to the bottom of the view.
    private static void Street(Transform parent, EndlessMapLayout layout)
    {
        var left = layout.StreetLeft - 1f;
        var width = layout.StreetRight - left + 2f;
        var lane = layout.SlabRow - RoadScale;
        DressingPieces.Tile(parent, SpriteNames.RoadOf(StreetKind.City), new Vector2(left, lane), new Vector2(width, RoadScale), RoadScale, StreetOrder);
        var bottom = layout.StreetBottom - 1f;
        DressingPieces.Plain(parent, GroundPainter.Below(StreetKind.City), new Vector2(left, bottom), new Vector2(width, lane - bottom + 0.02f), StreetOrder);
    }

    /// <summary>A sprite filling the box with lower-left corner <paramref name="min"/>; nothing when the art lacks it.</summary>
    private static void Picture(Transform parent, string sprite, Vector2 min, Vector2 size, int order)
    {
        if (Resources.Load<Sprite>(SpriteNames.PathOf(sprite)) is not { } art) return;
        var obj = SceneObject.Create(sprite, parent);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = art;
        renderer.SortingOrder = order;
        obj.Transform.Position = new Vector3(min + art.Pivot * size, 0);
        var artSize = art.Size;
        if (artSize.X > 0 && artSize.Y > 0) obj.Transform.LocalScale = new Vector3(size.X / artSize.X, size.Y / artSize.Y, 1f);
    }
}
