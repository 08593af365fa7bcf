/*
 * Each press finds the current scale in PlayerSettingsData.UiScales and applies the entry after
 * it, through the settings manager when there is one so that it is stored.
 */
using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The interface-scale control of the settings page: each press takes the next scale (100 %, 125 %, 150 %, then 100 % again).</summary>
public sealed class UiScaleButton : Component
{
    public Button? button;
    public TextLabel? caption;

    public void NextScale()
    {
        var scales = PlayerSettingsData.UiScales;
        // At 150 the index is 2 and (2 + 1) % 3 wraps to 100; a scale not in the list gives -1, so
        // the first entry follows.
        var next = scales[(Array.IndexOf(scales, Current()) + 1) % scales.Length];
        if (SettingsManager.Instance is { } settings) settings.SetUiScale(next);
        else UiScale.Factor = next / 100f;
        Show();
    }

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        caption ??= GetComponentInChildren<TextLabel>();
        button?.OnClick.AddListener(NextScale);
        Show();
    }

    /// <summary>
    /// Rounded because a bare cast truncates: 124.99 would become 124 and miss its entry.
    /// </summary>
    private static int Current() => (int)MathF.Round(UiScale.Factor * 100f);

    private void Show() => TranslatedText.ShowMade(caption, Current().ToString(CultureInfo.InvariantCulture) + " %");
}
