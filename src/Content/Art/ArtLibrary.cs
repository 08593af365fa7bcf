using TacticStrike.Content.Art.Figures;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Content.Caching;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art;

/// <summary>
/// Every generated sprite of the game, painted once per process into a few shared atlases (figures, building, effects,
/// icons, interface) at <see cref="PixelsPerUnit"/> pixels per world unit (a 1 x 1 wall cell is 128 x 128 pixels; a
/// figure stands 1.8 units, about 230 pixels). <see cref="Register"/> makes them loadable as "Sprite/&lt;Name&gt;";
/// the first sprite loaded paints every atlas, side by side on worker threads.
/// </summary>
public sealed class ArtLibrary
{
    /// <summary>Image pixels per world unit (metre) of every generated sprite.</summary>
    public const float PixelsPerUnit = 128f;

    private static readonly Lazy<ArtLibrary> SharedLibrary = new(() => new ArtLibrary(SharedCache));

    private readonly List<Lazy<List<Sprite>>> _atlases = new();
    private readonly List<string> _atlasNames = new();
    private readonly Dictionary<string, int> _atlasOf = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    private readonly ContentCache? _cache;

    private ArtLibrary(ContentCache? cache)
    {
        _cache = cache;
        Add("Figures", FigureAtlas.AddTo);
        Add("Building", Building.BuildingAtlas.AddTo);
        Add("Backdrop", Building.BuildingAtlas.AddBackdrop);
        Add("Places", Building.PlaceAtlas.AddTo);
        Add("Furnishing", Building.FurnishingAtlas.AddTo);
        Add("Markers", Effects.EffectsAtlas.AddMarkers);
        Add("Effects", Effects.EffectsAtlas.AddTo);
        Add("Icons", Interface.InterfaceAtlas.AddIcons);
        Add("Interface", Interface.InterfaceAtlas.AddWidgets);
    }

    /// <summary>A library of its own, not painted yet (benchmarks and tests); the game uses <see cref="Shared"/>.</summary>
    public static ArtLibrary CreateSeparate(ContentCache? cache = null) => new(cache);

    /// <summary>
    /// Where <see cref="Shared"/> keeps its atlases between runs; set it before the first sprite is loaded (the
    /// program does, first thing). Null, as in tests, paints them every run.
    /// </summary>
    public static ContentCache? SharedCache { get; set; }

    /// <summary>The one library of the process (sprites are shared by every host).</summary>
    public static ArtLibrary Shared => SharedLibrary.Value;

    /// <summary>Every sprite name, in the order the atlases list them.</summary>
    public IReadOnlyCollection<string> Names => _atlasOf.Keys;

    /// <summary>Registers every sprite as "Sprite/&lt;Name&gt;", painted on first load.</summary>
    public static void Register(ResourceRegistry resources)
    {
        var library = Shared;
        foreach (var name in library.Names)
        {
            var n = name;
            resources.RegisterLazy(SpriteNames.PathOf(n), () => library.Get(n));
        }
    }

    public bool Contains(string name) => _atlasOf.ContainsKey(name);

    /// <summary>The names of the sprites one atlas paints ("Building", "Backdrop", "Places", "Furnishing", ...), sorted.</summary>
    public List<string> NamesIn(string atlasName)
    {
        var index = _atlasNames.IndexOf(atlasName);
        var names = new List<string>();
        foreach (var (name, atlas) in _atlasOf)
            if (atlas == index) names.Add(name);
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>The sprite of that name (painting its atlas the first time); throws for an unknown name.</summary>
    public Sprite Get(string name)
    {
        lock (_sprites)
        {
            if (_sprites.TryGetValue(name, out var sprite)) return sprite;
        }

        if (!_atlasOf.TryGetValue(name, out var atlas)) throw new KeyNotFoundException($"No sprite named '{name}'.");
        // A scene needs sprites of several atlases: the first request paints them all side by side, which costs
        // about as long as the largest one alone.
        if (!_atlases[atlas].IsValueCreated) PaintAll();
        var made = _atlases[atlas].Value;
        lock (_sprites)
        {
            foreach (var s in made) _sprites.TryAdd(s.Name, s);
            return _sprites[name];
        }
    }

    /// <summary>Paints every atlas now, side by side on worker threads (each atlas has its own canvas).</summary>
    public void PaintAll()
    {
        Parallel.For(0, _atlases.Count, i => _ = _atlases[i].Value);
        lock (_sprites)
        {
            foreach (var atlas in _atlases)
            foreach (var s in atlas.Value)
                _sprites.TryAdd(s.Name, s);
        }
    }

    /// <summary>
    /// Starts painting every atlas on worker threads and returns at once; a sprite loaded meanwhile waits only for its
    /// own atlas. Call it early (while the window opens) so the first scene finds its art ready.
    /// </summary>
    public Task PaintInBackground() => Task.Run(PaintAll);

    /// <summary>The atlas images (painting any that are not painted yet).</summary>
    public List<SpriteImage> Atlases()
    {
        PaintAll();
        var images = new List<SpriteImage>();
        foreach (var atlas in _atlases) images.Add(atlas.Value[0].Image);
        return images;
    }

    private void Add(string atlasName, Action<AtlasBuilder> fill)
    {
        var builder = new AtlasBuilder(atlasName, PixelsPerUnit);
        fill(builder);
        var index = _atlases.Count;
        _atlasNames.Add(atlasName);
        _atlases.Add(new Lazy<List<Sprite>>(() => builder.Build(_cache), LazyThreadSafetyMode.ExecutionAndPublication));
        foreach (var name in builder.Names)
            if (!_atlasOf.TryAdd(name, index)) throw new InvalidOperationException($"Sprite '{name}' is painted twice.");
    }
}
