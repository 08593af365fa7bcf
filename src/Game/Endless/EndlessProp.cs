using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>One prop button of an endless mission: spends a piece of a single-use item (supply, air or tank support).</summary>
public sealed class EndlessProp : Component
{
    public const int SupplyPoints = 500;

    public int id;
    public int amount;
    public TextLabel? amountText;

    protected override void OnStart()
    {
        if (CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(id) is { } record) amount = record.ownAmount;
        amountText = GetComponentInChildren<TextLabel>(true);
        UpdateText();
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(UseTheProp);
    }

    public void UseTheProp()
    {
        if (!DecreaseAmount()) return;
        switch (id)
        {
            case ItemIds.Supply:
                UseSupply();
                break;
            case ItemIds.AirSupport:
                UseAirSupport();
                break;
            case ItemIds.TankSupport:
                UseTankSupport();
                break;
        }
    }

    /// <summary>Takes one piece off the button and the catalogue record (stored at the next save); false when none is left.</summary>
    public bool DecreaseAmount()
    {
        if (amount - 1 < 0) return false;
        amount--;
        if (CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(id) is { } record) record.ownAmount--;
        UpdateText();
        return true;
    }

    public void UseSupply()
    {
        if (EndlessModeManager.Instance is { } manager) manager.TacticLimitCost += SupplyPoints;
    }

    public void UseAirSupport() => CallStrike(GameUIInEndlessMode.Instance?.airSupportPos);

    public void UseTankSupport() => CallStrike(GameUIInEndlessMode.Instance?.tankSupportPos);

    public void UpdateText()
    {
        if (amountText != null) amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Creates the item's strike at the overlay's entry point; it starts itself at its first frame.</summary>
    private void CallStrike(System.Numerics.Vector3? at)
    {
        if (at is not { } position || CurrencyManager.Instance is not { } currency) return;
        if (!currency.bulletPrefabsDic.TryGetValue(id, out var template))
        {
            EngineLog.Write("No strike template for item " + id + ".");
            return;
        }

        var strike = template.Instantiate(position, System.Numerics.Quaternion.Identity);
        var damage = currency.itemsDataDic.GetValueOrDefault(id)?.damage ?? 0f;
        SupportStrikes.SetDamage(strike, damage);
    }
}
