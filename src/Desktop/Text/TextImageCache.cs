using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Texts drawn once into images of their own, at the window's pixel size and sub-pixel place, so a label that stays as
/// it is costs one plain textured quad a frame instead of a distance-field glyph per character and a shader switch
/// around it (Mesa's software renderer has a fast path for the plain shader only). A text drawn glyph by glyph in two
/// frames running is made before the next frame draws, and dropped when no frame has used it for a few seconds; texts
/// that change every frame (counters, timers) stay on the glyph path. The images are kept on the pages of a
/// <see cref="TextImageAtlas"/>.
/// </summary>
internal sealed class TextImageCache(TextImageAtlas atlas) : IDisposable
{
    private const int MadePerFrame = 24;
    private const int KeptFrames = 240;
    private const int MaxImages = 1024;

    private readonly Dictionary<Key, Image> _images = new();
    private readonly List<Wanted> _wanted = new();
    private readonly HashSet<Key> _wantedKeys = new();
    private readonly List<Key> _stale = new();
    private HashSet<Key> _drawnBefore = new();
    private HashSet<Key> _drawnNow = new();
    private long _frame;

    /// <summary>What makes two drawings of a text the same picture.</summary>
    public readonly record struct Key(string Text, float Size, bool Bold, float WrapWidth, TextAnchor Anchor, float Scale, byte FractionX, byte FractionY);

    /// <summary>A text to make, with the command it was drawn from and its block's top-left corner on the window.</summary>
    public readonly record struct Wanted(Key Key, DrawCommand Command, float BlockX, float BlockY, int Width, int Height);

    public int Count => _images.Count;

    public IReadOnlyList<Wanted> Pending => _wanted;

    /// <summary>The image of the text, marked as used in this frame.</summary>
    public bool TryGet(in Key key, out TextImageSlot image, out int width, out int height)
    {
        if (_images.TryGetValue(key, out var found))
        {
            found.LastUsed = _frame;
            image = found.Slot;
            width = found.Width;
            height = found.Height;
            return true;
        }

        image = default;
        width = height = 0;
        return false;
    }

    /// <summary>Notes a text drawn glyph by glyph; the second frame running asks for its image (a few each frame).</summary>
    public void Want(in Key key, in DrawCommand command, float blockX, float blockY, int width, int height)
    {
        _drawnNow.Add(key);
        if (!_drawnBefore.Contains(key)) return;
        if (_wanted.Count >= MadePerFrame || _images.Count >= MaxImages || !_wantedKeys.Add(key)) return;
        _wanted.Add(new Wanted(key, command, blockX, blockY, width, height));
    }

    /// <summary>Keeps a made text's image (<paramref name="rgba"/>, rows as stored) under its key.</summary>
    public unsafe void Add(in Key key, void* rgba, int width, int height)
    {
        if (_images.Remove(key, out var old)) atlas.Release(old.Slot);
        _images[key] = new Image(atlas.Add(rgba, width, height), width, height) { LastUsed = _frame };
    }

    public void ClearWanted()
    {
        _wanted.Clear();
        _wantedKeys.Clear();
    }

    /// <summary>After a frame: images no frame has used for a while are released.</summary>
    public void EndFrame()
    {
        (_drawnBefore, _drawnNow) = (_drawnNow, _drawnBefore);
        _drawnNow.Clear();
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (key, image) in _images)
            if (_frame - image.LastUsed > KeptFrames) _stale.Add(key);
        foreach (var key in _stale)
        {
            atlas.Release(_images[key].Slot);
            _images.Remove(key);
        }

        _stale.Clear();
    }

    /// <summary>Every image goes (the glyphs changed).</summary>
    public void Clear()
    {
        foreach (var image in _images.Values) atlas.Release(image.Slot);
        _images.Clear();
        ClearWanted();
        _drawnBefore.Clear();
    }

    public void Dispose() => Clear();

    private sealed class Image(TextImageSlot slot, int width, int height)
    {
        public TextImageSlot Slot { get; } = slot;
        public int Width { get; } = width;
        public int Height { get; } = height;
        public long LastUsed { get; set; }
    }
}
