using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Shows the display name of its inventory button's item on a label of the button.</summary>
public sealed class TacticsItemCaption : Component
{
    public TacticsItem? item;
    public TextLabel? caption;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        if (item != null && caption != null) caption.Text = item.weaponName;
    }
}
