namespace TacticStrike.Game;

/// <summary>A loadout chosen for the player: one piece of each unlocked weapon, in id order, while the budget lasts.</summary>
public static class DefaultLoadout
{
    public static Dictionary<int, int> For(LevelData level, List<ItemData> catalogue)
    {
        var loadout = new Dictionary<int, int>();
        var left = level.limit_CostSum;
        foreach (var item in catalogue)
        {
            if (item.ifDisposable || !item.if_Unlocked || item.limitCost > left) continue;
            loadout[item.id] = 1;
            left -= item.limitCost;
        }

        return loadout;
    }
}
