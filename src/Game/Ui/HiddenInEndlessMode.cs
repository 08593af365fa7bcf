using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Hides its object in an endless mission, where the inventory buttons show a weapon's tactic-point cost instead of
/// its pieces: the "×" before the number would read the cost as a count.
/// </summary>
public sealed class HiddenInEndlessMode : Component
{
    protected override void OnStart()
    {
        if (TacticManager.Instance is { if_Endless: true }) SceneObject.SetActive(false);
    }
}
