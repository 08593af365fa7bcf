namespace TacticStrike.Desktop;

/// <summary>
/// Places rectangles in an area of a fixed size, row by row: each shelf holds rectangles of one height class (heights
/// rounded up to <see cref="HeightStep"/>), so a rectangle that leaves makes room for another one like it. A shelf
/// whose rectangles have all left is free for any height again.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    /// <summary>Heights of one shelf differ by less than this; rounding keeps shelves reusable at little loss.</summary>
    public const int HeightStep = 8;

    private readonly List<Shelf> _shelves = new();

    public int Width => width;

    public int Height => height;

    /// <summary>A free place of at least <paramref name="w"/> x <paramref name="h"/>, or false when the area is full.</summary>
    public bool TryPlace(int w, int h, out PackedRect place)
    {
        place = default;
        if (w <= 0 || h <= 0 || w > width || h > height) return false;
        var shelfHeight = (h + HeightStep - 1) / HeightStep * HeightStep;
        foreach (var shelf in _shelves)
            if (shelf.Height == shelfHeight && shelf.TryTake(w, out var x))
            {
                place = new PackedRect(x, shelf.Y, w, h);
                return true;
            }

        // an emptied shelf takes the new height class when it is high enough
        foreach (var shelf in _shelves)
            if (shelf.Live == 0 && shelf.Height >= shelfHeight && shelf.Height < shelfHeight + 4 * HeightStep)
            {
                shelf.Height = shelfHeight;
                shelf.TryTake(w, out var x);
                place = new PackedRect(x, shelf.Y, w, h);
                return true;
            }

        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height;
        if (top + shelfHeight > height) return false;
        var added = new Shelf(top, shelfHeight, width);
        _shelves.Add(added);
        added.TryTake(w, out var first);
        place = new PackedRect(first, top, w, h);
        return true;
    }

    /// <summary>Gives a place back; it must have come from <see cref="TryPlace"/> and not been given back since.</summary>
    public void Release(in PackedRect place)
    {
        foreach (var shelf in _shelves)
            if (shelf.Y == place.Y)
            {
                shelf.Give(place.X, place.Width);
                return;
            }
    }

    private sealed class Shelf(int y, int height, int areaWidth)
    {
        private readonly List<(int X, int Width)> _gaps = new();
        private int _end;

        public int Y { get; } = y;
        public int Height { get; set; } = height;
        public int Live { get; private set; }

        public bool TryTake(int w, out int x)
        {
            for (var i = 0; i < _gaps.Count; i++)
            {
                var gap = _gaps[i];
                if (gap.Width < w) continue;
                x = gap.X;
                if (gap.Width == w) _gaps.RemoveAt(i);
                else _gaps[i] = (gap.X + w, gap.Width - w);
                Live++;
                return true;
            }

            x = _end;
            if (_end + w > areaWidth) return false;
            _end += w;
            Live++;
            return true;
        }

        public void Give(int x, int w)
        {
            Live--;
            if (Live == 0)
            {
                _gaps.Clear();
                _end = 0;
                return;
            }

            if (x + w == _end) _end = x; // the last place on the shelf: the shelf's end moves back
            else _gaps.Add((x, w));
        }
    }
}
