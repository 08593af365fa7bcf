/*
 * Checks how levels are laid out, locked, opened and numbered on the level selection. Tests that
 * need the screen boot a host with a chosen number of levels, prepare progress directly on
 * LevelManager, and then open the page so that its cards show that progress. SetStars and SetScore
 * take no level number, so currentLevel has to be set before them. Opening a briefing is checked
 * both by pressing a card and by asking the level manager for a number across a scene change.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

public class LevelSelectionTests
{
    [Fact]
    public void Levels_sit_in_groups_of_nine_two_groups_to_a_screen_with_locks_and_earned_stars()
    {
        // Twenty levels fill groups of 9, 9 and 2. Three groups at two to a screen need two
        // screens, the second half empty.
        using var host = GameTestHost.Boot(levels: 20);
        var levels = LevelManager.Instance!;
        levels.UnlockedLevel(2);
        levels.currentLevel = 1;
        levels.SetStars(2);

        var page = OpenLevelSelection(host);
        Assert.Equal(3, page.levelParents.Length);
        Assert.Equal(2, page.levelParentsParent.Length);
        // Groups count from zero, so group 1 runs from 1 * 9 + 1 = 10 to 2 * 9 = 18.
        Assert.Equal(new[] { 10, 18 }, new[]
        {
            page.levelParents[1].GetChild(0).SceneObject.GetComponent<LevelButton>()!.levelIndex,
            page.levelParents[1].GetChild(8).SceneObject.GetComponent<LevelButton>()!.levelIndex,
        });
        Assert.True(page.levelParentsParent[0].ActiveSelf);
        Assert.False(page.levelParentsParent[1].ActiveSelf);

        var first = LevelButtonOf(host, 1);
        Assert.Equal("行动一", first.levelNameText!.Text);
        Assert.Equal(new[] { true, true, false }, LitStars(first));
        Assert.False(first.lockPage!.ActiveSelf);

        var second = LevelButtonOf(host, 2);
        Assert.True(second.button!.Interactable);
        Assert.Equal(new[] { false, false, false }, LitStars(second));

        var locked = LevelButtonOf(host, 3);
        Assert.False(locked.button!.Interactable);
        Assert.True(locked.lockPage!.ActiveSelf);
        // The locked card is shown, so the press does land on it; it must neither open a briefing
        // nor change the current level.
        Click(host, locked);
        Assert.Null(host.Find<LevelDescriptionPage>());
        Assert.Equal(1, levels.currentLevel);
    }

    [Fact]
    public void Pressing_a_level_makes_it_current_and_opens_its_briefing_with_title_story_and_rounded_best_score()
    {
        using var host = GameTestHost.Boot(levels: 2);
        var levels = LevelManager.Instance!;
        levels.UnlockedLevel(2);
        levels.currentLevel = 2;
        levels.SetScore(1234.6f);
        // Set back to 1 after the score is stored for level 2, so that finding 2 as the current
        // level later proves the press changed it.
        levels.currentLevel = 1;
        OpenLevelSelection(host);

        var briefing = OpenBriefing(host, 2);
        Assert.Equal(2, levels.currentLevel);
        Assert.Equal("行动二", briefing.title!.Text);
        Assert.Equal("test 2", briefing.story!.Text);
        // 1234.6 is rounded to the nearest whole number; cutting off the fraction would show 1234.
        Assert.Equal("1235", briefing.highestScore!.Text);
        Assert.Contains(host.AudioLog, e => e.Clip == ClipNames.ShowPage);
        Assert.Same(host.Find<LevelSelectPage>()!.Transform, briefing.Transform.Parent);

        Click(host, briefing.SceneObject, "Close");
        Assert.Null(host.Find<LevelDescriptionPage>());
    }

    /// <summary>
    /// With index = level - 1, the group is index / 9, the position index % 9 + 1 and the screen
    /// group / 2. Level 19 has index 18: group 2, position 1, screen 1. Level 18 has index 17:
    /// group 1, position 9, still screen 0.
    /// </summary>
    [Theory]
    [InlineData(18, 0, 1, 9)]
    [InlineData(19, 1, 2, 1)]
    [InlineData(27, 1, 2, 9)]
    [InlineData(5, 0, 0, 5)]
    public void After_a_scene_change_the_level_manager_opens_a_briefing_by_number_on_its_screen(int level, int screen, int group, int position)
    {
        using var host = GameTestHost.Boot(levels: 27);
        var levels = LevelManager.Instance!;
        for (var k = 1; k <= 27; k++) levels.UnlockedLevel(k);

        SceneManageSystem.Instance!.GoToFigureScene(SceneNames.SelectLevel);
        // Asked for before the new scene is waited for, so the level manager has to keep the
        // number until the selection page exists.
        levels.LetSelectCanvasOpenSelectPage(level);
        WaitForScene(host, SceneNames.SelectLevel);
        host.StepSeconds(1);

        var page = host.Find<LevelSelectPage>()!;
        for (var s = 0; s < page.levelParentsParent.Length; s++) Assert.Equal(s == screen, page.levelParentsParent[s].ActiveSelf);
        var button = page.levelParents[group].GetChild(position - 1).SceneObject.GetComponent<LevelButton>()!;
        Assert.Equal(level, button.levelIndex);
        Assert.Equal(level, levels.currentLevel);
        var briefing = host.Find<LevelDescriptionPage>()!;
        Assert.Equal("行动" + ChineseNumerals.Of(level), briefing.title!.Text);
    }

    [Theory]
    [InlineData(1, "一")]
    [InlineData(9, "九")]
    [InlineData(10, "十")]
    [InlineData(11, "十一")]
    [InlineData(19, "十九")]
    [InlineData(20, "二十")]
    [InlineData(23, "二十三")]
    [InlineData(49, "四十九")]
    [InlineData(50, "五十")]
    public void Level_numbers_read_as_Chinese_numerals(int number, string numeral)
    {
        Assert.Equal(numeral, ChineseNumerals.Of(number));
        // The briefing's own table is looked up by the level number itself, not by number - 1, and
        // must agree with ChineseNumerals.
        Assert.Equal(numeral, new LevelDescriptionPage().numberToChinese[number]);
    }

    [Fact]
    public void Escape_closes_the_briefing_first_and_then_goes_back_to_the_menu()
    {
        using var host = GameTestHost.Boot(levels: 1);
        OpenLevelSelection(host);
        OpenBriefing(host, 1);

        PressKey(host, Key.Escape);
        host.Step();
        Assert.Null(host.Find<LevelDescriptionPage>());
        // One press may close only the topmost thing: the briefing is gone but the scene stays,
        // and a second press is needed to leave it.
        Assert.Equal(SceneNames.SelectLevel, host.ActiveSceneName);

        PressKey(host, Key.Escape);
        WaitForScene(host, SceneNames.Menu);
    }

    [Fact]
    public void The_back_button_returns_to_the_menu()
    {
        using var host = GameTestHost.Boot(levels: 1);
        var page = OpenLevelSelection(host);
        Click(host, page.SceneObject, "Back");
        WaitForScene(host, SceneNames.Menu);
    }

    /// <summary>
    /// Reads the stars from left to right: the first child of each star is the picture that is
    /// active when the star is earned, so two stars give true, true, false.
    /// </summary>
    private static bool[] LitStars(LevelButton button)
    {
        var lit = new bool[3];
        for (var k = 0; k < 3; k++) lit[k] = button.levelStarsGet!.GetChild(k).GetChild(0).SceneObject.ActiveSelf;
        return lit;
    }
}
