using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Shows the magazine size of the panel's selected weapon beside its rounds left ("/ 30").</summary>
public sealed class MagazineSizeText : Component
{
    public AirTacticUser? airTacticUser;
    public TextLabel? label;

    private int _shown = -1;

    protected override void OnLateFrame()
    {
        if (airTacticUser?.currentSelection is not { } selection || label == null || selection.bulletAmount == _shown) return;
        _shown = selection.bulletAmount;
        label.Text = "/ " + _shown.ToString(CultureInfo.InvariantCulture);
    }
}
