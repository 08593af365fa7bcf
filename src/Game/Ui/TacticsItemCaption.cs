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
        if (item == null || caption == null) return;
        if (CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(item.id) is { } record) TranslatedText.Show(caption, GameTexts.NameOf(record));
        else TranslatedText.ShowMade(caption, item.weaponName);
    }
}
