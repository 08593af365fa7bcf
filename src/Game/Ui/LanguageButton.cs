using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The language control of the settings page: each press switches to the other language and stores it.</summary>
public sealed class LanguageButton : Component
{
    public Button? button;

    public void SwitchLanguage()
    {
        var next = TextLanguage.IsEnglish ? Language.Chinese : Language.English;
        if (SettingsManager.Instance is { } settings) settings.SetLanguage(next);
        else TextLanguage.Set(next);
    }

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        button?.OnClick.AddListener(SwitchLanguage);
    }
}
