using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The rooms' furnishing: a wainscot along the lower band of every storey's back wall, and the furniture of what the
/// storey is used as where it has room for it (see <see cref="RoomFurniture"/>; a warehouse's ground floor first gets
/// its loading bay), kept clear of windows, stairs, doors, walls, props and where the figures stand. All behind the
/// figures.
/// </summary>
internal static class RoomDressing
{
    private const float Step = 0.25f;
    private const float FigureClearance = 0.9f;

    public static void Build(Transform root, LevelFile level, BuildingOutline outline, IReadOnlyList<(Vector2 Min, Vector2 Size)> fixtures)
    {
        if (!outline.HasBuilding || level.Layer(LevelFile.BackgroundLayer) is not { } background) return;
        var walls = level.Layer(LevelFile.WallsLayer);
        var taken = new List<(Vector2 Min, Vector2 Size)>(fixtures);
        // The sky's pieces a file places behind the building take no room in it.
        foreach (var d in outline.Decorations)
            if (!PlaceTint.IsSky(d.Sprite)) taken.Add((d.Min, d.Size));
        var figures = new List<Vector2>();
        foreach (var o in level.Objects)
        {
            var kind = LevelObjectTypes.Find(o.Type)?.Kind;
            if (kind is LevelObjectKind.Figure or LevelObjectKind.EscapePlace) figures.Add(o.Feet);
            else if (kind == LevelObjectKind.Prop) taken.Add((o.Center - o.Size / 2f - new Vector2(0.2f, 0f), o.Size + new Vector2(0.4f, 0f)));
        }

        var storey = 0;
        for (var floorIndex = 0; floorIndex < outline.Floors.Count; floorIndex++)
        {
            var floor = outline.Floors[floorIndex];
            if (floor >= background.Height) continue;
            var (left, right) = RoomSpan(background, walls, outline, floor);
            if (right - left < 1) continue;
            Wainscot(root, SpriteNames.WainscotOf(level.Place.InteriorOf(floorIndex)), background, walls, floor, outline.Left, outline.Right);
            // A storey the file furnishes itself is left as it is.
            if (FileFurnishes(outline, floor, outline.CeilingOf(floor))) continue;
            var room = new Room(floor, left, right, taken, figures, walls, outline.CeilingOf(floor));
            if (floorIndex == 0 && level.Place.Facade == FacadeMaterial.Warehouse) LoadingBay(root, room);
            var use = level.Place.RoomsOf(floorIndex);
            if (use == RoomKind.Mixed) Furnish(root, room, storey++);
            else FurnishAs(root, room, RoomFurniture.Of(use), mirrored: floorIndex % 2 == 1);
        }
    }

    private static readonly string[] Furniture = [SpriteNames.Shelf, SpriteNames.Crate, SpriteNames.Table, SpriteNames.Chair];

    private static bool FileFurnishes(BuildingOutline outline, int floor, int ceiling)
    {
        foreach (var d in outline.Decorations)
            if (Array.IndexOf(Furniture, d.Sprite) >= 0 && d.Min.Y >= floor - 0.5f && d.Min.Y < ceiling) return true;
        return false;
    }

    // The widest run of back wall on the storey's lowest row.
    private static (int Left, int Right) RoomSpan(LevelTileLayer background, LevelTileLayer? walls, BuildingOutline outline, int y)
    {
        int bestLeft = 0, bestRight = 0;
        var x = outline.Left;
        while (x < outline.Right)
        {
            if (background[x, y] == null || IsWall(walls, x, y))
            {
                x++;
                continue;
            }

            var start = x;
            while (x < outline.Right && background[x, y] != null && !IsWall(walls, x, y)) x++;
            if (x - start > bestRight - bestLeft) (bestLeft, bestRight) = (start, x);
        }

        return (bestLeft, bestRight);
    }

    private static bool IsWall(LevelTileLayer? walls, int x, int y) => walls != null && x < walls.Width && y < walls.Height && walls[x, y] != null;

    private static void Wainscot(Transform root, string sprite, LevelTileLayer background, LevelTileLayer? walls, int y, int left, int right)
    {
        var x = left;
        while (x < right)
        {
            var start = x;
            while (x < right && background[x, y] != null && !IsWall(walls, x, y)) x++;
            if (x > start) DressingPieces.Tile(root, sprite, new Vector2(start, y), new Vector2(x - start, 1f), 1f, DressingOrder.RoomWall);
            x++;
        }
    }

    // Storeys take turns in three arrangements: a shelf left, two crates right and a table in between; a crate left
    // and a shelf right; a table with its chair by the left wall and a crate right.
    private static void Furnish(Transform root, Room room, int storey)
    {
        var width = room.Right - room.Left;
        var pattern = storey % 3;
        var shelfSize = new Vector2(1.25f, 1.5f);
        if (pattern == 0 && room.FindFrom(room.Left + 0.15f, 1f, shelfSize, room.Left + width * 0.4f) is { } left)
            room.Put(root, SpriteNames.Shelf, left, shelfSize);
        if (pattern == 1 && room.FindFrom(room.Right - 0.15f - shelfSize.X, -1f, shelfSize, room.Right - width * 0.4f) is { } right)
            room.Put(root, SpriteNames.Shelf, right, shelfSize);

        var crate = pattern == 1
            ? room.FindFrom(room.Left + 0.15f, 1f, Vector2.One, room.Left + width * 0.4f)
            : room.FindFrom(room.Right - 1.15f, -1f, Vector2.One, room.Right - width * 0.4f);
        if (crate is { } c)
        {
            room.Put(root, SpriteNames.Crate, c, Vector2.One);
            if (pattern == 0 && room.Fits(new Vector2(c - 0.85f, room.Floor), new Vector2(0.8f, 0.8f)))
                room.Put(root, SpriteNames.Crate, c - 0.85f, new Vector2(0.8f));
        }

        var tableFrom = pattern == 0 ? room.Left + width * 0.3f : room.Left + 0.3f;
        if (pattern != 1 && width >= 6 && room.FindFrom(tableFrom, 1f, new Vector2(2.3f, 1f), room.Right - width * 0.25f) is { } table)
        {
            room.Put(root, SpriteNames.Table, table, new Vector2(1.5f, 0.75f));
            room.Put(root, SpriteNames.Chair, table + 1.55f, new Vector2(0.75f, 1f));
        }
    }

    private static void LoadingBay(Transform root, Room room)
    {
        var size = new Vector2(3f, 2.5f);
        if (room.FindFrom(room.Right - 0.3f - size.X, -1f, size, room.Left + 0.3f) is { } x) room.Put(root, SpriteNames.LoadingBay, x, size, DressingOrder.RoomWall + 1);
    }

    // Each piece once, from the end of the room it belongs to, where it first fits; what finds no room is left out.
    // Every other storey swaps the ends, so storeys of one use do not repeat each other.
    private static void FurnishAs(Transform root, Room room, IReadOnlyList<RoomFurniture> pieces, bool mirrored)
    {
        var middle = (room.Left + room.Right) / 2f;
        foreach (var piece in pieces)
        {
            var size = piece.SetSize;
            var from = !mirrored ? piece.From : piece.From switch
            {
                RoomEnd.Left => RoomEnd.Right,
                RoomEnd.Right => RoomEnd.Left,
                _ => piece.From,
            };
            var x = from switch
            {
                RoomEnd.Left => room.FindFrom(room.Left + 0.15f, 1f, size, room.Right - size.X),
                RoomEnd.Right => room.FindFrom(room.Right - 0.15f - size.X, -1f, size, room.Left),
                _ => room.FindFrom(middle - size.X / 2f, 1f, size, room.Right - size.X) ?? room.FindFrom(middle - size.X / 2f, -1f, size, room.Left),
            };
            if (x is not { } at) continue;
            room.Put(root, piece.Sprite, at, piece.Size);
            if (piece.Companion is { } companion) room.Put(root, companion, at + piece.Size.X + piece.CompanionGap, piece.CompanionSize);
        }
    }

    /// <summary>One storey's room while it is furnished: what is taken and where the figures stand.</summary>
    private sealed class Room(int floor, int left, int right, List<(Vector2 Min, Vector2 Size)> taken, List<Vector2> figures, LevelTileLayer? walls, int ceiling)
    {
        public int Floor => floor;
        public int Left => left;
        public int Right => right;

        /// <summary>The first left edge from <paramref name="from"/> (stepping by <paramref name="direction"/>) where a box fits, up to <paramref name="until"/>.</summary>
        public float? FindFrom(float from, float direction, Vector2 size, float until)
        {
            for (var x = from; direction > 0 ? x <= until : x >= until; x += direction * Step)
                if (Fits(new Vector2(x, floor), size)) return x;
            return null;
        }

        public bool Fits(Vector2 min, Vector2 size)
        {
            if (min.X < left || min.X + size.X > right || min.Y + size.Y > ceiling) return false;
            foreach (var (m, s) in taken)
                if (m.X < min.X + size.X && m.X + s.X > min.X && m.Y < min.Y + size.Y && m.Y + s.Y > min.Y) return false;
            foreach (var f in figures)
                if (MathF.Abs(f.Y - floor) < 1f && f.X > min.X - FigureClearance && f.X < min.X + size.X + FigureClearance) return false;
            for (var x = (int)MathF.Floor(min.X); x < MathF.Ceiling(min.X + size.X); x++)
            for (var y = floor; y < MathF.Ceiling(min.Y + size.Y); y++)
                if (IsWall(walls, x, y)) return false;
            return true;
        }

        public void Put(Transform root, string sprite, float x, Vector2 size, int order = DressingOrder.Furniture)
        {
            var min = new Vector2(x, floor);
            DressingPieces.Stretch(root, sprite, min, size, order);
            taken.Add((min, size));
        }
    }
}
