/*
 * Each press turns the palette in force into the other one. With a settings manager the choice is
 * also stored; without one only the tint changes.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The palette control of the settings page: each press switches between the standard and the colour-blind-safe palette.</summary>
public sealed class PaletteButton : Component
{
    public Button? button;
    public TextLabel? caption;

    public void SwitchPalette()
    {
        var next = GamePalette.Current == GamePalette.Standard ? GamePalette.ColourBlindSafe : GamePalette.Standard;
        if (SettingsManager.Instance is { } settings) settings.SetPalette(next);
        else PaletteTint.Use(next);
        // The caption is read from GamePalette.Current, not from the local choice, so this has to
        // follow the switch.
        Show();
    }

    protected override void OnStart()
    {
        // A button or caption assigned beforehand is kept.
        button ??= GetComponent<Button>();
        caption ??= GetComponentInChildren<TextLabel>();
        button?.OnClick.AddListener(SwitchPalette);
        Show();
    }

    private void Show() =>
        TranslatedText.Show(caption, GamePalette.Current == GamePalette.Standard ? GameTexts.PaletteStandard : GameTexts.PaletteColourBlind);
}
