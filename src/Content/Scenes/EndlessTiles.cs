using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The looks an endless mission gives its cells once the map is made: each keeps the name and collider of the tile it
/// replaces ("Tile/GreyWall@Crate" is still a grey wall to the game), only the sprite differs. The footing is the
/// ground floor's slab, which blasts do not break.
/// </summary>
public static class EndlessTiles
{
    public static readonly string Crate = Variant(SpriteNames.GreyWall, "Crate");
    public static readonly string Ledge = Variant(SpriteNames.GreyWall, "Ledge");
    public static readonly string Pier = Variant(SpriteNames.GreyWall, "Pier");
    public static readonly string Poster = Variant(SpriteNames.Window, "Poster");
    public static readonly string Pipe = Variant(SpriteNames.Window, "Pipe");
    public static readonly string Lamp = Variant(SpriteNames.Window, "Lamp");
    /// <summary>A decoration behind an obstacle: nothing to see (the obstacle's edges would let a window show through).</summary>
    public static readonly string Covered = Variant(SpriteNames.Window, "Covered");
    public static readonly string Footing = Variant(SpriteNames.FloorSlab, "Footing");

    /// <summary>The storey's back wall: bare concrete, as a building stripped to its shell.</summary>
    public static readonly string BackWall = Variant(SpriteNames.InteriorWall, InteriorFinish.Concrete.ToString());

    public static void Register(ResourceRegistry resources)
    {
        Look(resources, Crate, SpriteNames.GreyWall, SpriteNames.CrateCell, TileColliderKind.Grid);
        Look(resources, Ledge, SpriteNames.GreyWall, SpriteNames.RuinLedge, TileColliderKind.Grid);
        Look(resources, Pier, SpriteNames.GreyWall, SpriteNames.BrickWall, TileColliderKind.Grid);
        Look(resources, Poster, SpriteNames.Window, SpriteNames.WallPoster, TileColliderKind.None);
        Look(resources, Pipe, SpriteNames.Window, SpriteNames.WallPipe, TileColliderKind.None);
        Look(resources, Lamp, SpriteNames.Window, SpriteNames.WallLamp, TileColliderKind.None);
        resources.RegisterLazy(Covered, () => new Tile(SpriteNames.Window) { Collider = TileColliderKind.None });
        resources.RegisterLazy(Footing, () => new Tile(SpriteNames.FloorSlab)
        {
            Sprite = resources.Load<Sprite>(SpriteNames.PathOf(SpriteNames.FloorSlab)),
            Collider = TileColliderKind.Grid,
            Breakable = false,
        });
    }

    private static string Variant(string name, string look) => LevelTiles.PathOf(name) + "@" + look;

    private static void Look(ResourceRegistry resources, string path, string name, string sprite, TileColliderKind collider) =>
        resources.RegisterLazy(path, () => new Tile(name)
        {
            Sprite = resources.Load<Sprite>(SpriteNames.PathOf(sprite)),
            Collider = collider,
        });
}
