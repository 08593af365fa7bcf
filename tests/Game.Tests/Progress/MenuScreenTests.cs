/*
 * Checks two controls of the menu by pressing them as a player would: the buttons that start a
 * level directly and the mute toggle. Click sends the pointer to the middle of a control, and the
 * tests then read the active scene, LevelManager's loadout or the state of AudioManager.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Progress;

public class MenuScreenTests
{
    [Fact]
    public void A_level_button_of_the_menu_starts_its_level_with_a_loadout_within_the_budget()
    {
        using var host = GameTestHost.Boot(levels: 2);
        var buttons = host.FindAll<LevelQuickStart>();
        Assert.Equal(new[] { 1, 2 }, buttons.ConvertAll(b => b.levelIndex));
        Assert.False(buttons[1].button!.Interactable);

        // Level 2 is still locked. A second is waited after the press, since a scene change takes
        // time and would not show at once.
        Click(host, buttons[1].SceneObject);
        host.StepSeconds(1);
        Assert.Equal(SceneNames.Menu, host.ActiveSceneName);

        Click(host, buttons[0].SceneObject);
        Assert.True(host.RunUntil(() => host.ActiveSceneName == "TestLevel1", 3));
        var levels = LevelManager.Instance!;
        Assert.Equal(1, levels.currentLevel);
        // Adds up cost times pieces. The lower limit of 1 shows that something was really chosen,
        // the upper one that the level's budget is kept.
        var spent = 0;
        foreach (var (id, pieces) in levels.currentItemSelectDic)
        {
            var item = CurrencyManager.Instance!.itemsDataDic[id];
            Assert.True(item.if_Unlocked && !item.ifDisposable);
            spent += item.limitCost * pieces;
        }

        Assert.NotEmpty(levels.currentItemSelectDic);
        Assert.InRange(spent, 1, levels.levelDataDictionary[1].limit_CostSum);
    }

    [Fact]
    public void The_mute_toggle_shows_one_picture_and_two_presses_return_to_sound_on()
    {
        using var host = GameTestHost.Boot();
        var toggle = host.Find<AudioControlButton>()!;
        Assert.True(toggle.openSprite!.ActiveSelf);
        Assert.False(toggle.muteSprite!.ActiveSelf);

        Click(host, toggle.SceneObject);
        host.Step();
        Assert.True(AudioManager.Instance!.If_Mute);
        Assert.Equal(0f, AudioManager.Instance!.mainAudioSource!.Volume);
        Assert.Equal((false, true), (toggle.openSprite.ActiveSelf, toggle.muteSprite.ActiveSelf));

        Click(host, toggle.SceneObject);
        host.Step();
        Assert.False(AudioManager.Instance!.If_Mute);
        Assert.Equal(1f, AudioManager.Instance!.mainAudioSource!.Volume);
        Assert.Equal((true, false), (toggle.openSprite.ActiveSelf, toggle.muteSprite.ActiveSelf));
    }

    /// <summary>
    /// The press and the release each get a frame of their own, so the game sees both. On return
    /// the click has been handled, but a scene change it started may still be running.
    /// </summary>
    private static void Click(GameHost host, SceneObject target)
    {
        host.Pointer.Down(host.ScreenRectOf(target).Center);
        host.Step();
        host.Pointer.Up();
        host.Step();
    }
}
