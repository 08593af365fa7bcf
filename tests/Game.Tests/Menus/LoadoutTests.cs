/*
 * Checks the loadout panel on the briefing, where taps on weapon cards spend a level's budget and
 * Start carries the choice into the level. Each test opens the level selection, then level 1's
 * briefing, and only then looks up the panel and its cards. Taps go through the cards, while the
 * results are read from the panel's itemSelectDic, the remaining budget and the card labels, which
 * have to stay in step.
 */
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

public class LoadoutTests
{
    private const int Sniper = 1000;
    private const int Grenade = 1001;
    private const int Rifle = 1002;

    [Fact]
    public void Each_tap_spends_the_weapons_cost_down_to_exactly_zero_and_a_tap_the_budget_cannot_cover_shows_the_tip()
    {
        using var host = GameTestHost.Boot(levels: 1);
        var rifle = CurrencyManager.Instance!.itemsDataDic[Rifle];
        // Cost and budget are set before the briefing opens, so the panel starts from them. Two
        // taps take 8 to 4 and then to 0, which checks that a cost equal to the remaining budget
        // is still accepted.
        rifle.limitCost = 4;
        LevelManager.Instance!.levelDataDictionary[1].limit_CostSum = 8;
        OpenLevelSelection(host);
        OpenBriefing(host, 1);
        var panel = host.Find<TacticsItemSelectBeforeStart>()!;
        var button = LoadoutButton(host, Rifle);
        Assert.Equal("8", panel.canSelectAmountText!.Text);

        Click(host, button);
        Assert.Equal(("4", "1"), (panel.canSelectAmountText.Text, button.countLabel!.Text));
        Click(host, button);
        Assert.Equal(("0", "2"), (panel.canSelectAmountText.Text, button.countLabel.Text));
        Assert.False(panel.insufficientLimit!.ActiveSelf);

        Click(host, button);
        Assert.True(panel.insufficientLimit.ActiveSelf);
        // The third tap needs 4 with 0 left, so it is refused whole: budget, label and stored
        // count keep their values and only the tip appears.
        Assert.Equal(("0", "2", 2), (panel.canSelectAmountText.Text, button.countLabel.Text, panel.itemSelectDic[Rifle]));
        Assert.Equal(button.selectColor, button.image!.Color);

        // The tip goes away by itself within this time, without another press.
        host.StepSeconds(2.5);
        Assert.False(panel.insufficientLimit.ActiveSelf);
    }

    [Fact]
    public void The_loadout_keeps_the_order_of_first_choice_and_starting_hands_it_to_the_level()
    {
        using var host = GameTestHost.Boot(levels: 1);
        OpenLevelSelection(host);
        OpenBriefing(host, 1);
        var panel = host.Find<TacticsItemSelectBeforeStart>()!;

        Click(host, LoadoutButton(host, Rifle));
        Click(host, LoadoutButton(host, Sniper));
        // Tapping the rifle again raises its count to 2 but leaves it in first place, since the
        // order is that of first choice.
        Click(host, LoadoutButton(host, Rifle));
        Assert.Equal(new[] { Rifle, Sniper }, panel.itemSelectDic.Keys);
        Assert.Equal(new[] { 2, 1 }, panel.itemSelectDic.Values);

        Click(host, panel.SceneObject, "Start");
        WaitForScene(host, "TestLevel1");
        // The level gets the very dictionary the panel filled, not a copy, so order and counts
        // arrive unchanged.
        Assert.Same(panel.itemSelectDic, LevelManager.Instance!.currentItemSelectDic);
        Assert.Equal(new[] { Rifle, Sniper }, LevelManager.Instance.currentItemSelectDic.Keys);
    }

    [Fact]
    public void Start_with_nothing_chosen_does_nothing_and_clearing_restores_budget_colours_and_labels()
    {
        using var host = GameTestHost.Boot(levels: 1);
        OpenLevelSelection(host);
        OpenBriefing(host, 1);
        var panel = host.Find<TacticsItemSelectBeforeStart>()!;
        var budget = LevelManager.Instance!.levelDataDictionary[1].limit_CostSum;

        Click(host, panel.SceneObject, "Start");
        // Waits long enough for a delayed scene change to show up before concluding that Start did
        // nothing.
        host.StepSeconds(1.5);
        Assert.Equal(SceneNames.SelectLevel, host.ActiveSceneName);

        var rifle = LoadoutButton(host, Rifle);
        var sniper = LoadoutButton(host, Sniper);
        Click(host, rifle);
        Click(host, sniper);
        Click(host, panel.SceneObject, "Clear");
        Assert.Equal(budget, panel.limit_CostSum);
        Assert.Equal(budget.ToString(), panel.canSelectAmountText!.Text);
        Assert.Empty(panel.itemSelectDic);
        // The cards keep their own count, label and colour, so clearing the panel's dictionary
        // alone would not be enough.
        foreach (var b in new[] { rifle, sniper })
            Assert.Equal((0, "", b.initColor), (b.selectAmount, b.countLabel!.Text, b.image!.Color));
    }

    [Fact]
    public void The_panel_lists_every_weapon_but_no_single_use_item_and_locked_weapons_cannot_be_tapped()
    {
        using var host = GameTestHost.Boot(levels: 1);
        OpenLevelSelection(host);
        OpenBriefing(host, 1);

        var buttons = host.FindAll<TacticsItemSelectButton>();
        // Compares the sequence, so the cards must also come in ascending id order, and an extra
        // single-use item would break it.
        Assert.Equal(new[] { 1000, 1001, 1002, 1003, 1004, 1005, 1006 }, buttons.ConvertAll(b => b.id));
        var grenade = LoadoutButton(host, Grenade);
        Assert.False(grenade.button!.Interactable);
        Assert.True(grenade.lockImage!.SceneObject.ActiveSelf);
        Assert.False(LoadoutButton(host, Rifle).lockImage!.SceneObject.ActiveSelf);

        Click(host, grenade);
        Assert.Empty(host.Find<TacticsItemSelectBeforeStart>()!.itemSelectDic);
    }
}
