using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Building;

namespace TacticStrike.Content;

/// <summary>
/// Where a level file puts its street and building, read from its tile layers: the street's surface (the full rows of
/// structure at the bottom), the building's columns (its walls and back walls), its floor slabs and roof, and the
/// sniper nests (decorations showing the nest sprite). One unit per cell, row 0 at the bottom.
/// </summary>
public sealed class BuildingOutline
{
    public const string NestSprite = "SniperNest";

    // The nest art's deck underside, as a fraction of its height from the bottom.
    private static readonly float DeckAboveBottom = 1f - SniperNestLayout.PivotPx.Y / (SniperNestLayout.Size.Y * ArtLibrary.PixelsPerUnit);

    /// <summary>The street's surface: rows below it are solid ground across the whole map.</summary>
    public int GroundTop { get; private init; }

    /// <summary>The building's first column and the column after its last.</summary>
    public int Left { get; private init; }
    public int Right { get; private init; }

    /// <summary>The top of the roof slab.</summary>
    public int RoofTop { get; private init; }

    /// <summary>The tops of the floors people stand on, from the ground floor up (the roof is not one).</summary>
    public IReadOnlyList<int> Floors { get; private init; } = Array.Empty<int>();

    /// <summary>The sniper nests: their decks' underside (left end) and the size of what stands above it.</summary>
    public IReadOnlyList<(Vector2 Min, Vector2 Size)> Nests { get; private init; } = Array.Empty<(Vector2, Vector2)>();

    /// <summary>The decorations the level file places itself: sprite name, lower-left corner and size.</summary>
    public IReadOnlyList<(string Sprite, Vector2 Min, Vector2 Size)> Decorations { get; private init; } = Array.Empty<(string, Vector2, Vector2)>();

    public bool HasBuilding => Right > Left;

    /// <summary>Whether the file places a decoration of one of these sprites (it then dresses that part itself).</summary>
    public bool FilePlaces(string sprite, string? orSprite = null)
    {
        foreach (var d in Decorations)
            if (d.Sprite == sprite || d.Sprite == orSprite) return true;
        return false;
    }

    /// <summary>Whether a file decoration of that sprite overlaps the columns from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public bool FilePlacesAcross(string sprite, float left, float right)
    {
        foreach (var d in Decorations)
            if (d.Sprite == sprite && d.Min.X < right && d.Min.X + d.Size.X > left) return true;
        return false;
    }

    /// <summary>Whether any file decoration overlaps the box.</summary>
    public bool FileDecorationOverlaps(Vector2 min, Vector2 size)
    {
        foreach (var d in Decorations)
            if (d.Min.X < min.X + size.X && d.Min.X + d.Size.X > min.X && d.Min.Y < min.Y + size.Y && d.Min.Y + d.Size.Y > min.Y) return true;
        return false;
    }

    public bool InBuilding(int column) => column >= Left && column < Right;

    /// <summary>The top of the storey whose floor is <paramref name="floor"/>: the bottom of the next slab or the roof's.</summary>
    public int CeilingOf(int floor)
    {
        var next = RoofTop - 1;
        foreach (var f in Floors)
            if (f > floor && f - 1 < next) next = f - 1;
        return next;
    }

    public static BuildingOutline Measure(LevelFile level)
    {
        var structure = level.Layer(LevelFile.StructureLayer);
        var groundTop = 0;
        while (structure != null && groundTop < level.Height && FullRow(structure, groundTop)) groundTop++;

        int left = int.MaxValue, right = int.MinValue, top = groundTop;
        foreach (var name in (string[])[LevelFile.WallsLayer, LevelFile.BackgroundLayer])
        {
            if (level.Layer(name) is not { } layer) continue;
            for (var y = groundTop; y < layer.Height; y++)
            for (var x = 0; x < layer.Width; x++)
            {
                if (layer[x, y] == null) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x + 1);
                top = Math.Max(top, y + 1);
            }
        }

        if (left > right) (left, right) = (0, 0);
        var floors = new List<int> { groundTop };
        var roofTop = top;
        var walls = level.Layer(LevelFile.WallsLayer);
        if (structure != null && right > left)
            for (var y = groundTop; y < structure.Height; y++)
            {
                if (!SpansBuilding(structure, walls, y, left, right)) continue;
                roofTop = Math.Max(roofTop, y + 1);
                floors.Add(y + 1);
            }

        // The highest slab is the roof.
        if (floors.Count > 1 && floors[^1] == roofTop) floors.RemoveAt(floors.Count - 1);
        return new BuildingOutline
        {
            GroundTop = groundTop,
            Left = left,
            Right = right,
            RoofTop = roofTop,
            Floors = floors,
            Nests = FindNests(level),
            Decorations = FindDecorations(level),
        };
    }

    private static List<(Vector2, Vector2)> FindNests(LevelFile level)
    {
        var nests = new List<(Vector2, Vector2)>();
        foreach (var o in level.Objects)
        {
            if (LevelObjectTypes.Find(o.Type) is not { Kind: LevelObjectKind.Decoration }) continue;
            if (o.Find(LevelObjectTypes.SpriteProperty)?.Text != NestSprite) continue;
            // The nest's sprite fills the object's box; its deck's underside is the sprite's pivot.
            var min = o.Center - o.Size / 2f;
            var deck = min.Y + DeckAboveBottom * o.Size.Y;
            nests.Add((new Vector2(min.X, deck), new Vector2(o.Size.X, min.Y + o.Size.Y - deck)));
        }

        return nests;
    }

    private static List<(string, Vector2, Vector2)> FindDecorations(LevelFile level)
    {
        var found = new List<(string, Vector2, Vector2)>();
        foreach (var o in level.Objects)
            if (LevelObjectTypes.Find(o.Type) is { Kind: LevelObjectKind.Decoration } && o.Find(LevelObjectTypes.SpriteProperty) is { } sprite)
                found.Add((sprite.Text, o.Center - o.Size / 2f, o.Size));
        return found;
    }

    private static bool FullRow(LevelTileLayer layer, int y)
    {
        for (var x = 0; x < layer.Width; x++)
            if (layer[x, y] == null) return false;
        return true;
    }

    // A floor slab covers most of the building's width (a stairwell may leave a gap; part of it may be breakable wall).
    private static bool SpansBuilding(LevelTileLayer structure, LevelTileLayer? walls, int y, int left, int right)
    {
        var count = 0;
        for (var x = left; x < right; x++)
            if (structure[x, y] != null || walls != null && y < walls.Height && walls[x, y] != null) count++;
        return count * 4 >= (right - left) * 3;
    }
}
