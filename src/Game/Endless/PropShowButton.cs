/*
 * Hooks its own object's button at start, so that each click toggles the panel.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Folds and unfolds the endless prop panel.</summary>
public sealed class PropShowButton : Component
{
    public SceneObject? propShow;

    /// <summary>
    /// Reads the panel's current state, keeping no flag here; a null panel is ignored.
    /// </summary>
    public void ShowProp() => propShow?.SetActive(!propShow.ActiveSelf);

    protected override void OnStart()
    {
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(ShowProp);
    }
}
