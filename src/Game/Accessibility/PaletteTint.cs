using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Gives one part of the game that carries meaning by colour the colour of the palette in force, and again whenever
/// the palette changes: a marker's cross-hair, an aim line, a figure's outlines or a HUD counter. Under the standard
/// palette every part keeps the look it was built with.
/// </summary>
public sealed class PaletteTint : Component
{
    /// <summary>The name of the night rim under each figure part.</summary>
    public const string RimName = "NightRim";

    /// <summary>The name of the outline under each figure part, shown only by the colour-blind-safe palette.</summary>
    public const string OutlineName = "Outline";

    private static readonly List<PaletteTint> Live = new();

    public PaletteRole role;

    /// <summary>For <see cref="PaletteRole.Marker"/>: the cross-hair of the colour-blind-safe palette.</summary>
    public Sprite? safeSprite;

    private Sprite? _builtSprite;
    private Color _builtColor;
    private bool _night;
    private readonly List<SpriteRenderer> _outlines = new();

    static PaletteTint() => StaticState.RegisterReset(static () => Live.Clear());

    /// <summary>Puts a tint of <paramref name="role"/> on <paramref name="target"/>, as built now (its standard look).</summary>
    public static PaletteTint Add(SceneObject target, PaletteRole role, Sprite? safeSprite = null)
    {
        var tint = target.AddComponent<PaletteTint>();
        tint.role = role;
        tint.safeSprite = safeSprite;
        tint.Capture();
        tint.Apply();
        return tint;
    }

    /// <summary>Shows every live part in <paramref name="palette"/> and keeps it for the parts made later.</summary>
    public static void Use(GamePalette palette)
    {
        GamePalette.Current = palette;
        for (var i = 0; i < Live.Count; i++) Live[i].Apply();
    }

    public void Apply()
    {
        var palette = GamePalette.Current;
        var safe = palette != GamePalette.Standard;
        switch (role)
        {
            case PaletteRole.Marker:
                if (GetComponent<SpriteRenderer>() is { } ring) ring.Sprite = safe && safeSprite != null ? safeSprite : _builtSprite;
                break;
            case PaletteRole.AimLine:
                if (GetComponent<LineRenderer>() is { } line) line.StartColor = line.EndColor = palette.AimLine;
                break;
            case PaletteRole.EnemyOutline:
            case PaletteRole.HostageOutline:
                ApplyOutline(safe, role == PaletteRole.EnemyOutline ? palette.EnemyOutline : palette.HostageOutline);
                break;
            default:
                if (GetComponent<TextLabel>() is { } label) label.Color = safe ? CounterColour(palette) : _builtColor;
                break;
        }
    }

    protected override void OnCreate() => Live.Add(this);

    protected override void OnDestroyed() => Live.Remove(this);

    private void Capture()
    {
        _builtSprite = GetComponent<SpriteRenderer>()?.Sprite;
        _builtColor = GetComponent<TextLabel>()?.Color ?? Color.White;
        if (role is PaletteRole.EnemyOutline or PaletteRole.HostageOutline)
        {
            _night = SceneObject.Find(BulletColorChangeInNight.NightObjectName) != null;
            foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                if (renderer.Name == OutlineName) _outlines.Add(renderer);
        }
    }

    /// <summary>The colour-blind-safe palette shows each part's outline in the colour of the figure's kind (at night over the darkness too).</summary>
    private void ApplyOutline(bool safe, Color colour)
    {
        for (var i = 0; i < _outlines.Count; i++)
        {
            _outlines[i].Color = colour;
            _outlines[i].DrawnOverDarkness = _night;
            _outlines[i].Enabled = safe;
        }
    }

    private Color CounterColour(GamePalette palette) => role switch
    {
        PaletteRole.KillCounter => palette.KillCounter,
        PaletteRole.EnemyCounter => palette.EnemyCounter,
        _ => palette.HostageCounter,
    };
}
