using Raylib_cs;

namespace TacticStrike.Desktop;

/// <summary>
/// The pages that texts' images are kept on, with a block of white texels on the first page that solid shapes are
/// drawn from. A UI of panels and labels then needs no texture switch from one to the next: Raylib starts a new draw
/// call at every switch, and on Mesa's software renderer a frame of 150 labels on panels spent a tenth of its time on
/// those calls alone. Pages are sampled as pixels: images are drawn one texel to one window pixel.
/// </summary>
internal sealed class TextImageAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int MaxPages = 8;
    private const int Gutter = 1;
    private const int WhiteSize = 4;

    private readonly List<Texture2D> _pages = new();
    private readonly List<ShelfPacker> _packers = new();

    /// <summary>Needs the window (it makes the first page).</summary>
    public unsafe TextImageAtlas()
    {
        AddPage();
        _packers[0].TryPlace(WhiteSize + Gutter, WhiteSize + Gutter, out var white);
        var texels = stackalloc uint[WhiteSize * WhiteSize];
        for (var i = 0; i < WhiteSize * WhiteSize; i++) texels[i] = 0xFFFFFFFFu;
        Raylib.UpdateTextureRec(_pages[0], new Rectangle(white.X, white.Y, WhiteSize, WhiteSize), texels);
        // the middle of the block: a texel's centre, far from any neighbour
        SolidU = (white.X + WhiteSize * 0.5f - 0.5f) / PageSize;
        SolidV = (white.Y + WhiteSize * 0.5f - 0.5f) / PageSize;
    }

    /// <summary>The texture that solid shapes are drawn from, at (<see cref="SolidU"/>, <see cref="SolidV"/>): white.</summary>
    public uint SolidTextureId => _pages[0].Id;

    public float SolidU { get; }

    public float SolidV { get; }

    public int PageCount => _pages.Count;

    /// <summary>Keeps an image of <paramref name="width"/> x <paramref name="height"/> RGBA texels (rows as stored).</summary>
    public unsafe TextImageSlot Add(void* rgba, int width, int height)
    {
        var fits = width + Gutter <= PageSize && height + Gutter <= PageSize;
        for (var page = 0; fits && page < MaxPages; page++)
        {
            if (page == _pages.Count) AddPage();
            if (!_packers[page].TryPlace(width + Gutter, height + Gutter, out var place)) continue;
            Raylib.UpdateTextureRec(_pages[page], new Rectangle(place.X, place.Y, width, height), rgba);
            return new TextImageSlot(page, _pages[page].Id, place, place.X / (float)PageSize, place.Y / (float)PageSize,
                (place.X + width) / (float)PageSize, (place.Y + height) / (float)PageSize);
        }

        var own = Raylib.LoadTextureFromImage(new Image { Data = rgba, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        return new TextImageSlot(-1, own.Id, default, 0, 0, 1, 1);
    }

    public void Release(in TextImageSlot slot)
    {
        if (slot.Page >= 0) _packers[slot.Page].Release(slot.Place);
        else Rlgl.UnloadTexture(slot.TextureId);
    }

    private unsafe void AddPage()
    {
        // Storage only: what is sampled is always written first (images, the white block).
        var id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        var page = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(page, TextureFilter.Point);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        _pages.Add(page);
        _packers.Add(new ShelfPacker(PageSize, PageSize));
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
        _packers.Clear();
    }
}
