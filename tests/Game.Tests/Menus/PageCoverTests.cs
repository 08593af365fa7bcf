/*
 * Checks that a page opened over a screen removes what lies under it and keeps presses from
 * getting through, for the menu pages, the briefing and the settings over the pause panel. Drawn
 * reads the frame's draw commands to tell whether a text is shown, and PressAt presses a bare
 * point where a covered button lies. The tests look once with the page open and again after it
 * closes, since content that stayed hidden would be just as wrong.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

/// <summary>A page opened over a screen hides the screen's own content and takes every press on it.</summary>
public class PageCoverTests
{
    private static readonly string[] MenuTexts = [GameTexts.Subtitle.Chinese, GameTexts.SoundOnShort.Chinese, GameTexts.StartMission.Chinese];
    private static readonly string[] Pages = ["ShopPage", "SettingPage", "EndlessNotUnlockedPage"];

    [Theory]
    [InlineData("Shop", "ShopPage", "Settings")]
    [InlineData("Settings", "SettingPage", "Shop")]
    [InlineData("Endless", "EndlessNotUnlockedPage", "Settings")]
    public void A_menu_page_hides_the_menu_under_it_and_a_press_there_reaches_nothing_of_the_menu(string button, string page, string under)
    {
        using var host = GameTestHost.Boot();
        var menu = host.FindObject("MenuCanvas")!;
        // Found while the menu is uncovered, because Shown fails on an object that is not active.
        var beneath = Shown(menu, under);
        Click(host, menu, button);
        // The shop's second tab has the fewest cards, so most of the menu lies under its bare panel.
        if (page == "ShopPage") Click(host, ShoppingPage.Instance!.allCategories[1]);

        foreach (var text in MenuTexts) Assert.False(Drawn(host, text), text + " shows under the page");
        PressAt(host, host.ScreenRectOf(beneath).Center);
        // The press lands where another page's button lies: that page must stay closed, and the
        // open one must not close either.
        foreach (var other in Pages) Assert.Equal(other == page, host.FindObject(other)!.ActiveInHierarchy);

        PressKey(host, Key.Escape);
        foreach (var text in MenuTexts) Assert.True(Drawn(host, text), text + " stays hidden after the page closed");
    }

    [Fact]
    public void The_briefing_hides_the_level_selection_until_it_closes()
    {
        using var host = GameTestHost.Boot(levels: 1);
        OpenLevelSelection(host);
        Assert.True(Drawn(host, "选择关卡"));

        OpenBriefing(host, 1);
        Assert.False(Drawn(host, "选择关卡"));
        Assert.False(Drawn(host, "← 返回"));

        PressKey(host, Key.Escape);
        host.Step();
        Assert.True(Drawn(host, "选择关卡"));
        Assert.True(Drawn(host, "← 返回"));
    }

    [Fact]
    public void The_settings_opened_from_the_pause_page_hide_the_pause_panel_until_they_close()
    {
        // The host belongs to the level driver and is disposed with it, so only the driver is in
        // the using declaration.
        using var level = Levels.LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var host = level.Host;
        Click(host, host.Find<PauseButton>()!);
        var pause = host.Find<PausePage>()!;
        Assert.True(Drawn(host, "继续"));

        Click(host, pause.SceneObject, "Settings");
        Assert.True(host.FindObject("SettingPage")!.ActiveInHierarchy);
        Assert.False(Drawn(host, "继续"), "the pause panel shows around the settings");
        Assert.False(Drawn(host, "暂停"));

        Click(host, host.FindObject("SettingPage")!, "Close");
        host.Step();
        Assert.True(Drawn(host, "继续"));
    }

    /// <summary>
    /// Takes a point instead of an object, since MenuDriver.Click insists that its target is shown
    /// and here the button may be hidden.
    /// </summary>
    private static void PressAt(GameHost host, System.Numerics.Vector2 at)
    {
        host.Pointer.MoveTo(at);
        host.Pointer.Down(at);
        host.Step();
        host.Pointer.Up();
        host.Step();
    }

    private static bool Drawn(GameHost host, string text)
    {
        // The text must match a whole draw command, and one faded to an alpha of 0.02 or less
        // counts as hidden. Text painted over by a panel still counts as drawn, so a page has to
        // stop the content beneath from being drawn, not merely cover it.
        foreach (var c in host.Frame.Commands)
            if (c.Kind == DrawKind.Text && c.Text == text && c.Color.A > 0.02f) return true;
        return false;
    }
}
