using System.Text.Json.Serialization;

namespace TacticStrike.Game;

/// <summary>
/// The player's settings as stored in "PlayerSettings.data": plain fields with their defaults. A new setting is one
/// more field here and one more line in <see cref="Mend"/>; an old file without it reads the default.
/// </summary>
public sealed class PlayerSettingsData
{
    public const string ChineseCode = "zh";
    public const string EnglishCode = "en";

    public const string StandardPalette = "standard";
    public const string ColourBlindPalette = "colourblind";

    private static readonly string[] LanguageCodes = [ChineseCode, EnglishCode];
    private static readonly string[] PaletteNames = [StandardPalette, ColourBlindPalette];

    /// <summary>The interface scales offered, in percent.</summary>
    public static readonly int[] UiScales = [100, 125, 150];

    /// <summary>The stored language as the game's own value.</summary>
    [JsonIgnore]
    public Language Language
    {
        get => language == EnglishCode ? Language.English : Language.Chinese;
        set => language = value == Language.English ? EnglishCode : ChineseCode;
    }

    /// <summary>Music volume, 0..1.</summary>
    public float mainVolume = 1f;

    /// <summary>Effects volume, 0..1.</summary>
    public float effectVolume = 1f;

    /// <summary>The quality button's next step (its <c>clickIndex</c>), 0..3; 1 on a first start.</summary>
    public int qualityClickIndex = 1;

    /// <summary>The language of the texts: "zh" (Chinese, the default) or "en".</summary>
    public string language = ChineseCode;

    /// <summary>The colours of play: "standard" or "colourblind" (the colour-blind-safe palette).</summary>
    public string palette = StandardPalette;

    /// <summary>The interface scale in percent: 100, 125 or 150.</summary>
    public int uiScale = 100;

    /// <summary>The keys the player bound, by action name ("Escape", "Undo", ...); an action left out keeps its default.</summary>
    public Dictionary<string, string> keys = new();

    /// <summary>The stored palette as the game's own value.</summary>
    [JsonIgnore]
    public GamePalette Palette
    {
        get => palette == ColourBlindPalette ? GamePalette.ColourBlindSafe : GamePalette.Standard;
        set => palette = value == GamePalette.ColourBlindSafe ? ColourBlindPalette : StandardPalette;
    }

    /// <summary>Brings hand-edited values back into their ranges; every change is logged by the mender.</summary>
    public void Mend(SettingsMender mender)
    {
        mainVolume = mender.Fraction(nameof(mainVolume), mainVolume, 1f);
        effectVolume = mender.Fraction(nameof(effectVolume), effectVolume, 1f);
        qualityClickIndex = mender.WholeInRange(nameof(qualityClickIndex), qualityClickIndex, 0, 3, 1);
        language = mender.OneOf(nameof(language), language, LanguageCodes, ChineseCode);
        palette = mender.OneOf(nameof(palette), palette, PaletteNames, StandardPalette);
        uiScale = mender.OneOf(nameof(uiScale), uiScale, UiScales, 100);
        keys = KeyBindingSettings.Mend(keys ?? new Dictionary<string, string>(), mender);
    }
}
