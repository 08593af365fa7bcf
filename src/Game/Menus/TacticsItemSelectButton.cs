/*
 * Shows one catalogue item in the loadout panel and counts its chosen pieces. The panel creates
 * the button and calls InitialSelfAttributes with the item's id; OnStart then finds the panel and
 * binds taps to Select. The panel owns the budget and the selection handed to the level, while
 * selectAmount only feeds the label here.
 */
using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>One weapon of the loadout panel: each tap adds a piece while the budget covers it; locked weapons show their lock.</summary>
public sealed class TacticsItemSelectButton : Component
{
    public Button? button;

    /// <summary>The count label: the first text label among the button's descendants.</summary>
    public TextLabel? countLabel;

    public Image? image;
    public TacticsItemSelectBeforeStart? tacticsItemSelectBeforeStart;
    public int selectAmount;
    public Color initColor;
    public int limitCost;
    public int id;
    public Image? itemImage;
    public Image? lockImage;
    public Color selectColor = Color.White;

    /// <summary>Optional: the item's name and its cost in tactic points.</summary>
    public TextLabel? nameLabel;
    public TextLabel? costLabel;

    public void InitialSelfAttributes(int id)
    {
        this.id = id;
        button ??= GetComponent<Button>();
        var record = CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(id);
        if (record != null)
        {
            if (itemImage != null) ShopItem.ShowIcon(itemImage, Resources.Load<Sprite>(record.IconPath));
            limitCost = record.limitCost;
            TranslatedText.Show(nameLabel, GameTexts.NameOf(record));
            TranslatedText.Show(costLabel, GameText.Same(record.limitCost.ToString(CultureInfo.InvariantCulture)).Then(GameTexts.PointsUnit));
        }

        // An id without a catalogue record is treated as locked.
        var usable = record is { if_Unlocked: true };
        if (button != null) button.Interactable = usable;
        lockImage?.SceneObject.SetActive(!usable);
    }

    public void Select()
    {
        // The panel checks and spends the points, and a refusal leaves the count alone. With 5
        // points and a cost of 2, two taps leave 1 point and the third is refused at 2 pieces.
        if (tacticsItemSelectBeforeStart == null || !tacticsItemSelectBeforeStart.DecreaseCanSelectAmount(id)) return;
        selectAmount++;
        if (image != null) image.Color = selectColor;
        if (countLabel != null) countLabel.Text = selectAmount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Resets the display only; the panel's ClearAllSelection restores the points and empties the
    /// selection before calling this.
    /// </summary>
    public void ClearAmount()
    {
        selectAmount = 0;
        if (image != null) image.Color = initColor;
        if (countLabel != null) countLabel.Text = "";
    }

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        countLabel = SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true);
        image = GetComponent<Image>();
        tacticsItemSelectBeforeStart = GetComponentInParent<TacticsItemSelectBeforeStart>();
        // Must be read before ClearAmount, which paints the image with initColor.
        if (image != null) initColor = image.Color;
        ClearAmount();
        button?.OnClick.AddListener(Select);
    }
}
