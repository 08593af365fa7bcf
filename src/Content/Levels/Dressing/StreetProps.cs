using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// What stands along the street, by its kind (lamp posts, hydrants and benches in town; cones and a skip in a yard;
/// lamps on a quay; trees and benches by a park): spaced along the stretches of street the camera shows that the
/// building, the nests, posts, the file's own decorations and figures on the street leave free. All behind the
/// scaffold and the figures; by night a lamp lights its own head.
/// </summary>
internal static class StreetProps
{
    private const float Gap = 2.2f;
    private const int Order = DressingOrder.Street + 2;

    private sealed record Prop(string Sprite, float Width, float Scale);

    private static readonly Prop Lamp = new(SpriteNames.StreetLamp, 0.8f, 0.8f);
    private static readonly Prop Hydrant = new(SpriteNames.Hydrant, 0.45f, 0.8f);
    private static readonly Prop Bench = new(SpriteNames.Bench, 1.35f, 0.9f);
    private static readonly Prop Cone = new(SpriteNames.TrafficCone, 0.4f, 0.8f);
    private static readonly Prop Skip = new(SpriteNames.Skip, 2.25f, 0.9f);
    private static readonly Prop Tree = new(SpriteNames.Tree, 1.8f, 0.9f);

    private static Prop[] PropsOf(StreetKind street) => street switch
    {
        StreetKind.Yard => [Cone, Skip, Lamp, Cone],
        StreetKind.Harbour => [Lamp],
        StreetKind.Park => [Tree, Bench, Lamp],
        _ => [Lamp, Hydrant, Bench],
    };

    public static void Build(Transform root, LevelFile level, BuildingOutline outline, WorldRect view)
    {
        var top = outline.GroundTop;
        if (top <= 0) return;
        var blocked = Blocked(level, outline);
        var props = PropsOf(level.Place.Street);
        var next = 0;
        var x = view.X + 0.6f;
        while (x < view.XMax - 0.6f)
        {
            var prop = props[next % props.Length];
            if (x + prop.Width > view.XMax - 0.6f) break;
            var clash = FirstClash(blocked, x, x + prop.Width);
            if (clash is { } end)
            {
                x = end + 0.1f;
                continue;
            }

            var piece = DressingPieces.Place(root, prop.Sprite, new Vector2(x + prop.Width / 2f, top), new Vector2(prop.Scale), Order);
            if (level.Night && prop == Lamp) LightLamp(piece.SceneObject, prop.Scale);
            next++;
            x += prop.Width + Gap;
        }
    }

    // Where a prop may not stand: the building, the nests and their scaffolds, posts and file decorations on the
    // street, and a little room either side of whoever stands on it.
    private static List<(float From, float To)> Blocked(LevelFile level, BuildingOutline outline)
    {
        var top = outline.GroundTop;
        var blocked = new List<(float, float)>();
        if (outline.HasBuilding) blocked.Add((outline.Left - 0.6f, outline.Right + 0.6f));
        foreach (var (min, size) in outline.Nests) blocked.Add((min.X - 0.5f, min.X + size.X + 0.5f));
        foreach (var (sprite, min, size) in outline.Decorations)
            if (PlaceTint.Lights(sprite) && min.Y < top + 3f && min.Y + size.Y > top) blocked.Add((min.X - 0.3f, min.X + size.X + 0.3f));
        if (level.Layer(LevelFile.StructureLayer) is { } structure && top < structure.Height)
            for (var column = 0; column < structure.Width; column++)
                if (structure[column, top] != null && !outline.InBuilding(column)) blocked.Add((column - 0.3f, column + 1.3f));
        foreach (var o in level.Objects)
            if (LevelObjectTypes.Find(o.Type)?.Kind is LevelObjectKind.Figure or LevelObjectKind.EscapePlace or LevelObjectKind.Prop or LevelObjectKind.SpawnPoint
                && MathF.Abs(o.Feet.Y - top) < 1.5f)
                blocked.Add((o.Center.X - o.Size.X / 2f - 0.8f, o.Center.X + o.Size.X / 2f + 0.8f));
        return blocked;
    }

    // The far end of the first blocked stretch that overlaps [from, to], if any.
    private static float? FirstClash(List<(float From, float To)> blocked, float from, float to)
    {
        float? end = null;
        foreach (var (a, b) in blocked)
            if (a < to && b > from && (end == null || b > end)) end = b;
        return end;
    }

    private static void LightLamp(SceneObject lamp, float scale)
    {
        var glow = new SceneObject("StreetLampLight");
        glow.Transform.SetParent(lamp.Transform, keepWorld: false);
        // The lamp's head hangs at the arm's end, right of the post and near the top of the sprite.
        glow.Transform.LocalPosition = new Vector3(0.27f, 3.17f, 0f);
        var light = glow.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = Color.Rgb(0xFF, 0xD8, 0x9A);
        light.Intensity = 1f;
        light.PointOuterRadius = 0.9f * scale;
        light.PointInnerRadius = 0.2f * scale;
    }
}
