using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The loadout panel of a briefing: spends the level's tactic-point budget on pieces of unlocked weapons, one tap a
/// piece, and starts the level with the chosen pieces (in the order each weapon was first chosen).
/// </summary>
public sealed class TacticsItemSelectBeforeStart : Component
{
    /// <summary>Points left to spend.</summary>
    public int limit_CostSum;

    public TextLabel? canSelectAmountText;

    /// <summary>Chosen pieces per item id, in the order each id was first chosen (no entry is ever removed).</summary>
    public Dictionary<int, int> itemSelectDic = new();

    public Transform? createItemsParent;
    public Template? itemPrefab;

    /// <summary>Tip shown when the points left do not cover an item.</summary>
    public SceneObject? insufficientLimit;

    public void InitCanSelectAmount()
    {
        itemSelectDic.Clear();
        limit_CostSum = Budget();
        UpdateAmountText();
    }

    public void CreateTacticItemForSelect()
    {
        var currency = CurrencyManager.Instance;
        if (currency == null || itemPrefab == null) return;
        foreach (var record in currency.ItemDataList)
        {
            if (record.ifDisposable) continue;
            var item = itemPrefab.Instantiate(createItemsParent ?? Transform);
            item.GetComponent<TacticsItemSelectButton>()?.InitialSelfAttributes(record.id);
        }
    }

    /// <summary>Spends one piece of <paramref name="id"/> when the points cover it; otherwise shows the tip again.</summary>
    public bool DecreaseCanSelectAmount(int id)
    {
        if (CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(id) is not { } record)
        {
            EngineLog.Write("No catalogue item with id " + id + " to choose.");
            return false;
        }

        var cost = record.limitCost;
        if (limit_CostSum - cost < 0)
        {
            if (insufficientLimit != null)
            {
                insufficientLimit.SetActive(false);
                insufficientLimit.SetActive(true);
            }

            return false;
        }

        itemSelectDic[id] = itemSelectDic.TryGetValue(id, out var pieces) ? pieces + 1 : 1;
        limit_CostSum -= cost;
        UpdateAmountText();
        return true;
    }

    public void UpdateAmountText()
    {
        if (canSelectAmountText != null) canSelectAmountText.Text = limit_CostSum.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Hands the chosen pieces to the level manager and starts the level; does nothing while no point is spent.</summary>
    public void StartGame()
    {
        var levels = LevelManager.Instance;
        // A level without a budget takes no loadout and starts as it is.
        if (levels == null || (limit_CostSum == Budget() && Budget() > 0)) return;
        levels.currentItemSelectDic = itemSelectDic;
        levels.StartGame();
    }

    public void ClearAllSelection()
    {
        InitCanSelectAmount();
        var buttons = SceneObject.GetComponentsInChildren<TacticsItemSelectButton>(includeInactive: true);
        foreach (var button in buttons) button.ClearAmount();
    }

    protected override void OnStart()
    {
        InitCanSelectAmount();
        CreateTacticItemForSelect();
    }

    private static int Budget() => LevelManager.Instance?.CurrentLevelData?.limit_CostSum ?? 0;
}
