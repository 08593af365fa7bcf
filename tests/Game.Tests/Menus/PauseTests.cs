/*
 * Drives the pause page of a running level through simulated clicks and Esc presses, and checks
 * what it does to the clock, the end page and the scene. Each test boots a host of its own, enters
 * a level through EnterLevel and only then pauses. The time scale is the signal the tests share:
 * it reads 0 while the level is paused and must be back at 1 once the page is left, whether by
 * continuing, restarting or changing scene.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

public class PauseTests
{
    /// <summary>
    /// Runs the host for up to 3 seconds until no FadePrefab is left, so that later input meets a
    /// level whose opening fade is over. A fade that stays longer fails the test here.
    /// </summary>
    private static GameUIManager EnterLevel(GameHost host, int level = 1)
    {
        var ui = LevelTestHost.Enter(host, level);
        Assert.True(host.RunUntil(() => host.Find<FadePrefab>() == null, 3));
        return ui;
    }

    private static void PressPause(GameHost host) => Click(host, host.Find<PauseButton>()!);

    [Fact]
    public void Pausing_holds_the_end_delay_and_continuing_resumes_it()
    {
        using var host = LevelTestHost.Boot(levels: 1);
        var ui = EnterLevel(host);
        // Reporting the kill starts the end delay, so the pause that follows falls inside it.
        LevelTestHost.Report(ui, killed: 1);

        PressPause(host);
        Assert.Equal(0f, host.TimeScale);
        Assert.True(ui.pausePage!.ActiveInHierarchy);
        // Four times the delay passes on the host while the time scale is 0. A delay that ignored
        // the pause would have opened the end page by now.
        host.StepSeconds(LevelTestHost.EndDelay * 4);
        Assert.False(ui.gameEndPage!.SceneObject.ActiveSelf);

        Click(host, ui.pausePage, "Continue");
        Assert.Equal(1f, host.TimeScale);
        Assert.False(ui.pausePage.ActiveSelf);
        Assert.True(host.RunUntil(() => ui.gameEndPage.SceneObject.ActiveSelf, LevelTestHost.EndDelay + 0.5));
    }

    [Fact]
    public void Restart_from_the_pause_page_reloads_the_level_unpaused()
    {
        using var host = LevelTestHost.Boot(levels: 1);
        var ui = EnterLevel(host);
        PressPause(host);
        Click(host, ui.pausePage!, "Restart");
        // Restart loads a scene of the same name, so only a different GameUIManager instance
        // proves the reload. The pattern also skips frames in which Instance is null.
        Assert.True(host.RunUntil(() => GameUIManager.Instance is { } again && again != ui, 5), "the level was not reloaded");
        Assert.Equal("TestLevel1", host.ActiveSceneName);
        Assert.Equal(1f, host.TimeScale);
        Assert.False(GameUIManager.Instance!.pausePage!.ActiveSelf);
    }

    [Fact]
    public void Back_to_the_briefing_while_paused_opens_the_current_levels_briefing_in_the_level_selection()
    {
        using var host = LevelTestHost.Boot(levels: 2);
        LevelManager.Instance!.UnlockedLevel(2);
        // Uses level 2 because a page that simply opened the first briefing would pass with level
        // 1.
        var ui = EnterLevel(host, 2);
        PressPause(host);
        Click(host, ui.pausePage!, "Briefing");
        WaitForScene(host, SceneNames.SelectLevel);
        Assert.Equal(1f, host.TimeScale);
        Assert.True(host.RunUntil(() => host.Find<LevelDescriptionPage>() != null, 2), "no briefing opened");
        Assert.Equal("行动二", host.Find<LevelDescriptionPage>()!.title!.Text);
    }

    [Fact]
    public void The_pause_page_leads_to_the_settings_panel_and_to_the_menu()
    {
        using var host = LevelTestHost.Boot(levels: 1);
        var ui = EnterLevel(host);
        PressPause(host);
        Click(host, ui.pausePage!, "Settings");
        Assert.True(ui.settingPage!.ActiveInHierarchy);
        Click(host, ui.settingPage, "Close");
        Assert.False(ui.settingPage.ActiveSelf);

        Click(host, ui.pausePage!, "Menu");
        WaitForScene(host, SceneNames.Menu);
        Assert.Equal(1f, host.TimeScale);
    }

    [Fact]
    public void Esc_pauses_closes_the_settings_and_continues_but_does_nothing_once_the_level_has_ended()
    {
        using var host = LevelTestHost.Boot(levels: 1);
        var ui = EnterLevel(host);
        PressKey(host, Key.Escape);
        Assert.Equal((true, 0f), (ui.pausePage!.ActiveSelf, host.TimeScale));

        // Opens the settings directly, on top of the pause page. Esc must then peel off one page
        // per press: first the settings, then the pause page, and only the latter restarts the
        // clock.
        ui.settingPage!.SetActive(true);
        PressKey(host, Key.Escape);
        Assert.Equal((false, true), (ui.settingPage.ActiveSelf, ui.pausePage.ActiveSelf));

        PressKey(host, Key.Escape);
        Assert.Equal((false, 1f), (ui.pausePage.ActiveSelf, host.TimeScale));

        LevelTestHost.Report(ui, killed: 1);
        LevelTestHost.RunEndPage(host);
        PressKey(host, Key.Escape);
        Assert.Equal((false, 1f), (ui.pausePage.ActiveSelf, host.TimeScale));
    }

    [Fact]
    public void A_level_gets_one_set_of_pause_controls_however_often_they_are_added()
    {
        using var host = LevelTestHost.Boot(levels: 1);
        var ui = EnterLevel(host);
        // EnterLevel has already produced a level with pause controls, so this is a repeated call.
        // It must hand back the existing page instead of building a second one.
        var again = TacticStrike.Content.PauseMenu.AddTo(ui);
        host.Step();
        Assert.Single(host.FindAll<PauseButton>());
        Assert.Single(host.FindAll<PausePage>());
        Assert.Same(ui.pausePage, again.PausePage.SceneObject);
    }
}
