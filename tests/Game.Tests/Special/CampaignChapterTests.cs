/*
 * Drives the game through its menus and a special level to check how the campaign leads from one
 * level to the next. One test starts inside the level and wins it; the other two boot a host,
 * unlock a level through the shared LevelManager instance and then open the selection. The host is
 * booted before that instance is read, and the unlocking is done before the selection page opens.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Special;

/// <summary>The chapters' special levels within the campaign: what opens after them, and where the selection shows them.</summary>
public class CampaignChapterTests
{
    [Fact]
    public void Winning_level_9_unlocks_level_10_and_next_level_opens_its_briefing()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        // Half a second of countdown is enough for the win, because Quiet has stopped the spawn
        // points and nothing arrives to take health.
        level.Panel.endTime = 0.5f;
        Assert.True(level.Driver.RunToEndPage(2), "the end page never opened");
        level.Host.StepSeconds(6);

        var levels = LevelManager.Instance!;
        Assert.True(levels.levelDataDictionary[LevelGroups.FirstGroupEnd + 1].if_UnLocked);
        // The end of the second group must stay locked, which shows that a win opens the following
        // level and does not spill over to the next special one.
        Assert.False(levels.levelDataDictionary[LevelGroups.SecondGroupEnd].if_UnLocked);
        Assert.Equal(0, CountLog(level.Host, "No level"));

        Click(level.Host, level.Driver.Tally.gameEndPage!.nextLevelButton!);
        WaitForScene(level.Host, SceneNames.SelectLevel);
        Assert.True(level.Host.RunUntil(() => level.Host.Find<LevelDescriptionPage>() != null, 3), "no briefing opened");
        Assert.Equal(LevelGroups.FirstGroupEnd + 1, levels.currentLevel);
    }

    [Fact]
    public void A_special_level_starts_from_its_briefing_with_nothing_chosen_and_no_loadout_in_its_bar()
    {
        using var host = GameTestHost.Boot();
        LevelManager.Instance!.UnlockedLevel(LevelGroups.FirstGroupEnd);
        OpenLevelSelection(host);
        OpenBriefing(host, LevelGroups.FirstGroupEnd);
        var panel = host.Find<TacticsItemSelectBeforeStart>()!;

        Click(host, panel.SceneObject, "Start");
        WaitForScene(host, "Level9");
        host.StepSeconds(1);

        Assert.Empty(TacticManager.Instance!.tacticsItemDic);
        // A bar without the button and a bar with a hidden one both pass: a missing button turns
        // into false through the null fallback.
        Assert.False(host.Find<StartActionButton>()?.SceneObject.ActiveInHierarchy ?? false);
    }

    [Fact]
    public void Level_selection_puts_each_level_in_the_slot_of_its_number_and_says_the_missing_ones_are_still_to_come()
    {
        using var host = GameTestHost.Boot();
        var levels = LevelManager.Instance!;
        levels.UnlockedLevel(LevelGroups.SecondGroupEnd);

        var page = OpenLevelSelection(host);

        Assert.Equal(3, page.levelParents.Length);
        for (var group = 0; group < page.levelParents.Length; group++)
        {
            var slots = page.levelParents[group];
            Assert.Equal(LevelGroups.LevelsPerGroup, slots.ChildCount);
            for (var slot = 0; slot < LevelGroups.LevelsPerGroup; slot++)
            {
                // Level numbers start at 1 while groups and slots start at 0, so group 0, slot 0
                // is level 1 and group 1, slot 0 is LevelsPerGroup + 1.
                var number = group * LevelGroups.LevelsPerGroup + slot + 1;
                var card = slots.GetChild(slot).SceneObject;
                if (levels.levelDataDictionary.ContainsKey(number))
                    Assert.Equal(number, card.GetComponent<LevelButton>()!.levelIndex);
                else
                    Assert.Equal("敬请期待", card.GetComponentInChildren<TextLabel>(true)!.Text);
            }
        }

        Assert.True(LevelButtonOf(host, LevelGroups.SecondGroupEnd).button!.Interactable);
        // Unlocking touches the named level alone: the one just before it has a record but was
        // never opened, so its button stays dead.
        Assert.False(LevelButtonOf(host, LevelGroups.SecondGroupEnd - 1).button!.Interactable);
        page.ShowScreen(1);
        host.Step();
        Assert.False(LevelButtonOf(host, LevelGroups.ThirdGroupEnd).button!.Interactable);
    }
}
