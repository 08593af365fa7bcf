using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Writes what opens endless mode into its label whenever the locked page shows (the catalogue is read by then).</summary>
public sealed class EndlessConditionLabel : Component
{
    protected override void OnEnable()
    {
        if (GetComponent<TextLabel>() is { } label) label.Text = EndlessUnlock.Condition();
    }
}
