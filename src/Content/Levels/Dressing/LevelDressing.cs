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
        var structure = root.AddComponent<HiddenCells>();
        SkyBackdrop.Build(root.Transform, level, outline);
        StreetDressing.Build(root.Transform, level, outline, structure);
        NestScaffold.Build(root.Transform, level, outline, structure);
        NestScaffold.BuildFarSide(root.Transform, level, outline, structure);
        RoofDressing.Build(root.Transform, outline, level.Place);
        var fixtures = FixtureDressing.Build(root.Transform, level, structure);
        RoomDressing.Build(root.Transform, level, outline, fixtures);
        return root;
    }
}
