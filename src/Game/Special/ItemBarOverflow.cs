using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Counts the items waiting beyond the end of a clipped item bar and shows "+N" on a badge while there are any, so a
/// full bar still tells the player how much is in it.
/// </summary>
public sealed class ItemBarOverflow : Component
{
    public Transform? tray;
    public SceneObject? badge;
    public TextLabel? label;
    public int visibleSlots = 7;

    private readonly List<string> _texts = new();
    private int _shown = -1;

    protected override void OnLateFrame()
    {
        if (tray == null || badge == null) return;
        var waiting = CountItems() - visibleSlots;
        if (waiting == _shown) return;
        _shown = waiting;
        badge.SetActive(waiting > 0);
        if (waiting > 0 && label != null) label.Text = TextOf(waiting);
    }

    private int CountItems()
    {
        var count = 0;
        for (var i = 0; i < tray!.ChildCount; i++)
        {
            var child = tray.GetChild(i).SceneObject;
            if (child.IsAlive && child.ActiveSelf && child.GetComponent<TacticsItem>() != null) count++;
        }

        return count;
    }

    private string TextOf(int waiting)
    {
        while (_texts.Count <= waiting) _texts.Add("+" + _texts.Count.ToString(CultureInfo.InvariantCulture));
        return _texts[waiting];
    }
}
