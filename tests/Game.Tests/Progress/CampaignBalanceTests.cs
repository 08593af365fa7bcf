using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Progress;

/// <summary>
/// The campaign's balance, checked from the catalogue data: a player who clears each level and replays it once for its
/// stars can buy every weapon by the level that first needs it, and every level's budget pays for the loadout of the plan
/// that wins it (the plans the level play tests play; docs/balance.md holds the same table).
/// </summary>
public class CampaignBalanceTests
{
    private const int Sniper = ItemIds.SniperRifle;
    private const int Rifle = ItemIds.Rifle;
    private const int Grenade = ItemIds.Grenade;
    private const int Flash = ItemIds.FlashBomb;
    private const int Rocket = ItemIds.RocketLauncher;
    private const int Shotgun = ItemIds.ShotGun;

    /// <summary>The loadout of each level's winning plan; special levels need none.</summary>
    private static readonly Dictionary<int, (int Id, int Pieces)[]> WinningLoadouts = new()
    {
        [1] = [(Sniper, 1)],
        [2] = [(Sniper, 2)],
        [3] = [(Rifle, 1), (Sniper, 1)],
        [4] = [(Grenade, 1)],
        [5] = [(Rocket, 1)],
        [6] = [(Sniper, 3)],
        [7] = [(Flash, 2), (Sniper, 2)],
        [8] = [(Sniper, 2)],
        [9] = [],
        [10] = [(Rifle, 1), (Sniper, 2)],
        [11] = [(Sniper, 2)],
        [12] = [(Flash, 1), (Rifle, 2), (Sniper, 2)],
        [13] = [(Sniper, 3)],
        [14] = [(Rocket, 1)],
        [15] = [(Grenade, 1), (Sniper, 3)],
        [16] = [(Sniper, 1), (Shotgun, 1)],
        [17] = [(Sniper, 4), (Rifle, 1)],
        [18] = [],
        [19] = [(Sniper, 3)],
        [20] = [(Flash, 1), (Rifle, 1), (Sniper, 2)],
        [21] = [(Sniper, 2)],
        [22] = [(Sniper, 3)],
        [23] = [(Rocket, 1)],
        [24] = [(Sniper, 3)],
        [25] = [(Rifle, 1), (Sniper, 2)],
        [26] = [(Flash, 1), (Rifle, 1), (Sniper, 3)],
        [27] = [],
    };

    [Fact]
    public void Every_weapon_a_level_needs_is_affordable_by_then_for_a_player_who_replays_once_for_stars()
    {
        var levels = LevelCatalogue.Create().OrderBy(l => l.levelIndex).ToList();
        var items = ItemCatalogue.Create().ToDictionary(i => i.id);
        var owned = new HashSet<int>();
        foreach (var item in items.Values)
            if (item.if_Unlocked) owned.Add(item.id);

        var coins = 0;
        foreach (var level in levels)
        {
            if (!WinningLoadouts.TryGetValue(level.levelIndex, out var loadout)) continue;
            foreach (var (id, _) in loadout)
            {
                if (!owned.Add(id)) continue;
                var price = items[id].takeCoins;
                Assert.True(coins >= price, $"level {level.levelIndex} needs {items[id].weaponName} ({price} coins), the player can have {coins}");
                coins -= price;
            }

            coins += level.largeCoins + level.secondCoins;
        }
    }

    [Fact]
    public void Every_level_budget_pays_for_its_winning_loadout_and_a_special_level_needs_none()
    {
        var items = ItemCatalogue.Create().ToDictionary(i => i.id);
        foreach (var level in LevelCatalogue.Create())
        {
            if (!WinningLoadouts.TryGetValue(level.levelIndex, out var loadout)) continue;
            var cost = loadout.Sum(p => items[p.Id].limitCost * p.Pieces);
            Assert.True(level.limit_CostSum >= cost, $"level {level.levelIndex}: budget {level.limit_CostSum}, its plan costs {cost}");
            if (loadout.Length == 0) Assert.Equal(0, level.limit_CostSum);
        }
    }

    [Fact]
    public void Every_catalogue_level_has_its_winning_loadout_in_the_table()
    {
        foreach (var level in LevelCatalogue.Create())
            Assert.True(WinningLoadouts.ContainsKey(level.levelIndex), $"level {level.levelIndex} has no row");
    }
}
