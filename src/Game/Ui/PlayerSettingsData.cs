namespace TacticStrike.Game;

/// <summary>
/// The player's settings as stored in "PlayerSettings.data": plain fields with their defaults. A new setting is one
/// more field here and one more line in <see cref="Mend"/>; an old file without it reads the default.
/// </summary>
public sealed class PlayerSettingsData
{
    public const string ChineseCode = "zh";
    public const string EnglishCode = "en";

    private static readonly string[] LanguageCodes = [ChineseCode, EnglishCode];

    /// <summary>The stored language as the game's own value.</summary>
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

    /// <summary>Brings hand-edited values back into their ranges; every change is logged by the mender.</summary>
    public void Mend(SettingsMender mender)
    {
        mainVolume = mender.Fraction(nameof(mainVolume), mainVolume, 1f);
        effectVolume = mender.Fraction(nameof(effectVolume), effectVolume, 1f);
        qualityClickIndex = mender.WholeInRange(nameof(qualityClickIndex), qualityClickIndex, 0, 3, 1);
        language = mender.OneOf(nameof(language), language, LanguageCodes, ChineseCode);
    }
}
