using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// Dresses a level scene around the gameplay its file builds: sky, skyline, clouds (and the moon by night), the street,
/// the scaffold under the sniper nest, the roof, and the building's windows, stairwells, back walls and furniture. Every
/// piece sorts behind the walls and figures and sits under one root object; call it after the tile maps are built.
/// </summary>
public static class LevelDressing
{
    public const string RootName = "LevelDressing";

    public static SceneObject Build(LevelFile level)
    {
        var root = new SceneObject(RootName);
        var outline = BuildingOutline.Measure(level);
        var framing = LevelFraming.Of(level, outline);
        var structure = root.AddComponent<HiddenCells>();
        SkyBackdrop.Build(root.Transform, level, outline, framing.View);
        StreetDressing.Build(root.Transform, level, outline, structure, framing.View);
        NestScaffold.Build(root.Transform, level, outline, structure);
        NestScaffold.BuildFarSide(root.Transform, level, outline, structure);
        RoofDressing.Build(root.Transform, outline, level.Place, framing);
        var fixtures = FixtureDressing.Build(root.Transform, level, structure);
        RoomDressing.Build(root.Transform, level, outline, fixtures);
        Light(root, level.Place.TimeOfDay);
        return root;
    }

    private static void Light(SceneObject root, TimeOfDay time)
    {
        var tint = PlaceTint.Of(time);
        if (tint == Color.White) return;
        foreach (var piece in root.GetComponentsInChildren<SpriteRenderer>())
            if (piece.SortingOrder >= DressingOrder.Street && piece.Sprite is { } sprite && PlaceTint.Lights(sprite.Name)) piece.Color *= tint;
    }
}
