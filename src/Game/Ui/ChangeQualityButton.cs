using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The picture-quality button. It only cycles its label ("画质:中", "画质:高", "都是骗人的啦", "画质:低", ...); no
/// quality setting changes. Where it stands in the cycle is kept with the player's settings.
/// </summary>
public sealed class ChangeQualityButton : Component
{
    public static readonly GameText Low = GameTexts.QualityLow;
    public static readonly GameText Medium = GameTexts.QualityMedium;
    public static readonly GameText High = GameTexts.QualityHigh;
    public static readonly GameText Joke = GameTexts.QualityJoke;

    public Button? button;
    public TextLabel? textMeshPro;
    public int clickIndex;

    /// <summary>The label the button shows before its next click: the one the previous step showed.</summary>
    public static GameText LabelBefore(int clickIndex) => clickIndex switch
    {
        1 => Low,
        2 => Medium,
        3 => High,
        _ => Joke,
    };

    public void ClickToChangeQuality()
    {
        var taken = clickIndex;
        clickIndex++;
        switch (taken)
        {
            case 0:
                Show(Low);
                break;
            case 1:
                Show(Medium);
                break;
            case 2:
                Show(High);
                break;
            default:
                clickIndex = 0;
                Show(Joke);
                break;
        }

        if (SettingsManager.Instance is { } settings)
        {
            settings.Data.qualityClickIndex = clickIndex;
            settings.Changed();
        }
    }

    protected override void OnStart()
    {
        clickIndex = SettingsManager.Instance?.Data.qualityClickIndex ?? 1;
        button ??= GetComponent<Button>();
        textMeshPro ??= GetComponentInChildren<TextLabel>();
        // The label before the first click is the content's on a first start, else the one last shown.
        if (clickIndex != 1) Show(LabelBefore(clickIndex));
        button?.OnClick.AddListener(ClickToChangeQuality);
    }

    private void Show(GameText text) => TranslatedText.Show(textMeshPro, text);
}
