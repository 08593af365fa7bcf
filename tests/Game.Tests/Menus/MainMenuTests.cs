/*
 * Checks the main menu: managers that outlive scene changes, the mute switch, the pages behind the
 * menu buttons and the testers' shortcut. The mute state lives in AudioManager, and the toggle
 * pictures on different pages only reflect it, so the tests change it by click or by the M key and
 * then compare switch, volume and pictures. Pages are opened from MenuCanvas by button name and
 * closed with Escape.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

public class MainMenuTests
{
    [Fact]
    public void The_menu_keeps_every_game_wide_manager_and_they_survive_the_way_to_the_level_selection_and_back()
    {
        using var host = GameTestHost.Boot(levels: 1);
        // Holds the instances themselves, so the comparison after the round trip fails if coming
        // back to the menu replaced even one manager.
        var managers = (SceneManageSystem.Instance, AudioManager.Instance, CurrencyManager.Instance, LevelManager.Instance, GameSaveManager.Instance, TapManager.Instance);
        Assert.DoesNotContain(null, new object?[] { managers.Item1, managers.Item2, managers.Item3, managers.Item4, managers.Item5, managers.Item6 });

        OpenLevelSelection(host);
        Click(host, host.Find<LevelSelectPage>()!.SceneObject, "Back");
        WaitForScene(host, SceneNames.Menu);
        Assert.Equal(managers, (SceneManageSystem.Instance, AudioManager.Instance, CurrencyManager.Instance, LevelManager.Instance, GameSaveManager.Instance, TapManager.Instance));
    }

    [Fact]
    public void The_mute_toggle_shows_one_picture_and_two_presses_return_to_sound_on()
    {
        using var host = GameTestHost.Boot();
        var toggle = host.Find<AudioControlButton>()!;
        // The pair is always (sound on, muted); exactly one picture may be active, so both checks
        // are made together.
        Assert.Equal((true, false), (toggle.openSprite!.ActiveSelf, toggle.muteSprite!.ActiveSelf));

        Click(host, toggle);
        host.Step();
        Assert.True(AudioManager.Instance!.If_Mute);
        Assert.Equal(0f, AudioManager.Instance!.mainAudioSource!.Volume);
        Assert.Equal((false, true), (toggle.openSprite.ActiveSelf, toggle.muteSprite.ActiveSelf));

        Click(host, toggle);
        host.Step();
        Assert.False(AudioManager.Instance!.If_Mute);
        Assert.Equal((true, false), (toggle.openSprite.ActiveSelf, toggle.muteSprite.ActiveSelf));
    }

    [Fact]
    public void M_flips_the_same_mute_switch_in_every_scene_also_when_paused_and_every_toggle_follows()
    {
        using var host = GameTestHost.Boot(levels: 1);
        var audio = AudioManager.Instance!;
        var menuToggle = host.Find<AudioControlButton>()!;

        PressKey(host, Key.M);
        Assert.True(audio.If_Mute);
        Assert.Equal(0f, audio.mainAudioSource!.Volume);
        Assert.Equal((false, true), (menuToggle.openSprite!.ActiveSelf, menuToggle.muteSprite!.ActiveSelf));
        Click(host, host.FindObject("MenuCanvas")!, "Settings");
        // The menu's toggle still exists behind the settings page, so the search leaves it out and
        // also skips toggles that are not shown.
        var settingsToggle = host.FindAll<AudioControlButton>().Find(t => t != menuToggle && t.SceneObject.ActiveInHierarchy)!;
        Assert.Equal((false, true), (settingsToggle.openSprite!.ActiveSelf, settingsToggle.muteSprite!.ActiveSelf));

        // The toggle undoes what M did.
        Click(host, settingsToggle);
        host.Step();
        Assert.False(audio.If_Mute);
        Assert.Equal((true, false), (menuToggle.openSprite.ActiveSelf, menuToggle.muteSprite.ActiveSelf));

        // The scene is entered directly, without a briefing to choose the level, so the current
        // level has to be set by hand first.
        LevelManager.Instance!.currentLevel = 1;
        GameTestHost.ChangeScene(host, "TestLevel1");
        // Stops game time as a pause does; the key must still work, so the switch may not depend
        // on game time passing.
        GameTime.TimeScale = 0;
        PressKey(host, Key.M);
        Assert.True(audio.If_Mute);
        PressKey(host, Key.M);
        Assert.False(audio.If_Mute);
        // Two presses cancel out, and the volume has to return to full along with the flag.
        Assert.Equal(1f, audio.mainAudioSource.Volume);
    }

    [Theory]
    [InlineData("Shop", "ShopPage")]
    [InlineData("Settings", "SettingPage")]
    [InlineData("Endless", "EndlessNotUnlockedPage")]
    public void Each_menu_button_opens_its_page_and_Esc_closes_it(string button, string page)
    {
        using var host = GameTestHost.Boot();
        var menu = host.FindObject("MenuCanvas")!;
        Click(host, menu, button);
        var opened = host.FindObject(page)!;
        Assert.True(opened.ActiveInHierarchy);

        PressKey(host, Key.Escape);
        Assert.False(opened.ActiveInHierarchy);
        // With no page left to close, a further Escape must leave the player in the menu scene.
        PressKey(host, Key.Escape);
        Assert.Equal(SceneNames.Menu, host.ActiveSceneName);
    }

    [Fact]
    public void The_testers_shortcut_is_in_the_settings_only_in_developer_mode()
    {
        // This host is disposed at the end of the statement, before the developer-mode host boots,
        // so the two never run side by side.
        using (var host = GameTestHost.Boot())
            Assert.Null(host.FindObject("TestButton"));

        using var dev = GameTestHost.Boot(levels: 3, devMode: true);
        // Developer mode starts with nobody logged in: the login page comes first.
        Platform.PlatformDriver.LogIn(dev);
        Click(dev, dev.FindObject("MenuCanvas")!, "Settings");
        Click(dev, dev.FindObject("SettingPage")!, "TestButton");
        // Polled rather than read at once, because the coins need not have arrived in the step of
        // the press.
        Assert.True(dev.RunUntil(() => CurrencyManager.Instance!.OwnCoins == LevelManager.TesterCoins, 1));
        Assert.All(LevelManager.Instance!.levelDataList, l => Assert.True(l.if_UnLocked));
    }
}
