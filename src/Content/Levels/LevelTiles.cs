using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The building's tiles ("Tile/&lt;Name&gt;"), drawn with the generated art of the same name ("Sprite/&lt;Name&gt;") or a
/// plain coloured cell when the art has none. Walls and floors collide; windows, doors, stairs and the rooms' back
/// walls do not.
/// </summary>
public static class LevelTiles
{
    public const string Folder = "Tile";
    public sealed record Entry(string Name, TileColliderKind Collider, Color Plain);

    public static readonly Entry[] Entries =
    {
        new("BrickWall", TileColliderKind.Grid, Color.Rgb(0xA8, 0x4A, 0x32)),
        new("PlasterWall", TileColliderKind.Grid, Color.Rgb(0xCF, 0xC6, 0xB4)),
        new("GreyWall", TileColliderKind.Grid, Color.Rgb(0x8A, 0x8E, 0x94)),
        new("FloorSlab", TileColliderKind.Grid, Color.Rgb(0x9A, 0x9C, 0xA0)),
        new("Window", TileColliderKind.None, Color.Rgb(0xF2, 0xB8, 0x5A)),
        new("WindowNight", TileColliderKind.None, Color.Rgb(0xE8, 0xA0, 0x40)),
        new("Door", TileColliderKind.None, Color.Rgb(0x7A, 0x4E, 0x2E)),
        new("Stairs", TileColliderKind.None, Color.Rgb(0x6C, 0x70, 0x78)),
        new("InteriorWall", TileColliderKind.None, Color.Rgb(0xE4, 0xDE, 0xCC)),
        new("Rubble", TileColliderKind.None, Color.Rgb(0x70, 0x66, 0x5C)),
    };

    public static string PathOf(string name) => Folder + "/" + name;

    /// <summary>
    /// The tile a level's place draws for a cell of <paramref name="name"/> on storey <paramref name="storey"/>: outer
    /// walls in the façade's material, back walls in the storey's finish. It keeps the name and collider of the tile the
    /// file placed; only its look differs.
    /// </summary>
    public static string PathOf(string name, LevelPlace place, int storey) => name switch
    {
        SpriteNames.BrickWall when place.Facade != FacadeMaterial.Brick => VariantPath(name, place.Facade.ToString()),
        SpriteNames.InteriorWall when place.InteriorOf(storey) != InteriorFinish.Cream => VariantPath(name, place.InteriorOf(storey).ToString()),
        _ => PathOf(name),
    };

    private static string VariantPath(string name, string variant) => PathOf(name) + "@" + variant;

    public static bool IsKnown(string name)
    {
        foreach (var e in Entries)
            if (e.Name == name) return true;
        return false;
    }

    public static void Register(ResourceRegistry resources)
    {
        foreach (var entry in Entries)
        {
            var e = entry;
            resources.RegisterLazy(PathOf(e.Name), () => new Tile(e.Name)
            {
                Sprite = resources.Load<Sprite>(SpriteNames.PathOf(e.Name)) ?? Plain(e),
                Collider = e.Collider,
            });
        }

        foreach (var material in Enum.GetValues<FacadeMaterial>())
            if (material != FacadeMaterial.Brick) RegisterVariant(resources, SpriteNames.BrickWall, material.ToString(), SpriteNames.FacadeWall(material));
        foreach (var finish in Enum.GetValues<InteriorFinish>())
            if (finish != InteriorFinish.Cream) RegisterVariant(resources, SpriteNames.InteriorWall, finish.ToString(), SpriteNames.InteriorWallOf(finish));
    }

    private static void RegisterVariant(ResourceRegistry resources, string name, string variant, string sprite)
    {
        var entry = Array.Find(Entries, e => e.Name == name)!;
        resources.RegisterLazy(VariantPath(name, variant), () => new Tile(name)
        {
            Sprite = resources.Load<Sprite>(SpriteNames.PathOf(sprite)) ?? Plain(entry),
            Collider = entry.Collider,
        });
    }

    private static Sprite Plain(Entry e) => new(e.Name + "Plain", PlainImage(e), 4f);

    private static SpriteImage PlainImage(Entry e)
    {
        var image = new SpriteImage(e.Name + "Plain", 4, 4);
        for (var i = 0; i < 16; i++)
        {
            // A darker rim marks the cell's joints.
            var x = i % 4;
            var y = i / 4;
            var k = x == 0 || y == 0 ? 0.78f : 1f;
            image.Rgba[i * 4] = (byte)(e.Plain.R * k * 255f);
            image.Rgba[i * 4 + 1] = (byte)(e.Plain.G * k * 255f);
            image.Rgba[i * 4 + 2] = (byte)(e.Plain.B * k * 255f);
            image.Rgba[i * 4 + 3] = 255;
        }

        image.Smooth = false;
        return image;
    }
}
