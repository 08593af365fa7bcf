/*
 * Plays the way from the menu through a cleared first mission into the second, using clicks and
 * drags at screen positions. The run manager is tuned first, then the endless page takes a seed
 * and starts the run, weapons are dragged onto enemies and the action button fires them. A break
 * anywhere in this chain shows up as a wait that runs out or a count that is off.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Endless;

/// <summary>An endless run played with the pointer from the menu, as a player does.</summary>
public class EndlessPlayTests
{
    [Fact]
    public void A_player_opens_endless_mode_clears_mission_one_with_sniper_shots_and_reaches_mission_two()
    {
        using var host = GameTestHost.Boot();
        var levels = LevelManager.Instance!;
        // The endless button opens its page only when this level is unlocked; otherwise it shows
        // the locked page.
        levels.levelDataDictionary[EndlessUnlock.OpeningLevel].If_UnLocked = true;

        // Open plain storeys of normal enemies, so every shot has a clear line.
        var run = EndlessDriver.Run;
        EndlessDriver.OnlyNormalEnemies(run);
        run.initialObstacleDensity = 100000f;
        // Raised together with the starting density, which would otherwise be held down to the
        // cap.
        run.maxObstacleDensity = 100000;
        run.initialExplosiveCreateCount = 0f;
        run.explosiveCreateCountGrowNumber = 0f;

        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, host.Find<EndlessModeButton>()!.SceneObject));
        var page = host.FindObject("EndlessModePage")!;
        Assert.True(page.ActiveSelf);
        // Type the seed 777 on the keypad.
        foreach (var key in new[] { "Key7", "Key7", "Key7" }) EndlessDriver.Click(host, EndlessDriver.CenterOf(host, host.FindObject(key)!));
        Assert.Equal("777", host.FindObject("SeedValue")!.GetComponent<TextLabel>()!.Text);
        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, host.FindObject("Start")!));
        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.EndlessModeLevel, 5));
        Assert.True(host.RunUntil(() => host.Find<FadePrefab>() == null, 3));
        Assert.Equal(777, run.RunSeed);
        // -1 marks endless mode, where no campaign level is current.
        Assert.Equal(-1, levels.currentLevel);

        var tactics = TacticManager.Instance!;
        // Every weapon of the catalogue is in the bar, one piece each, priced in points.
        Assert.Equal(7, tactics.tacticsItemDic.Count);
        Assert.DoesNotContain(ItemIds.Supply, tactics.tacticsItemDic.Keys);
        var sniper = tactics.tacticsItemDic[ItemIds.SniperRifle];
        Assert.Equal(sniper.limitCost.ToString(System.Globalization.CultureInfo.InvariantCulture), sniper.amountText!.Text);

        host.StepSeconds(1);
        var enemies = EndlessDriver.Enemies(host);
        Assert.Equal(3, enemies.Count);
        // Keeps the guards idle far longer than the test runs, so the heads stay where the shots
        // are aimed.
        foreach (var enemy in enemies) enemy.IdleTime = 1000f;
        var points = run.TacticLimitCost;
        var button = host.ScreenRectOf(sniper.SceneObject).Center;
        // Each drag starts on the same bar button and ends on a head, so one sniper entry is
        // bought three times, as long as the points cover it.
        foreach (var enemy in enemies) PointerGestures.Drag(host, button, host.WorldToScreen(enemy.HeadCollider!.Bounds.Center));
        Assert.Equal(3, tactics.weaponUseList.Count);
        Assert.Equal(points - 3 * sniper.limitCost, run.TacticLimitCost);
        // Each marker is shrunk to half once, however many frames pass.
        var scale = tactics.weaponUseList[0].Transform.LocalScale.X;
        host.Step(5);
        Assert.Equal(scale, tactics.weaponUseList[0].Transform.LocalScale.X);

        EndlessDriver.Click(host, host.ScreenRectOf(host.Find<StartActionButton>()!.SceneObject).Center);
        Assert.True(host.RunUntil(() => run.MissionNumber == 2, 30), "mission 1 never ended");
        Assert.Equal(3, run.KillAmount);
        // The mission number rises before the scene is loaded again, so a second wait covers the
        // new map and its label.
        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.EndlessModeLevel && host.Find<MapCreate>() is { createTime: > 0 } && GameUIInEndlessMode.Instance!.missionNumberText!.Text == "MISSION 2", 5));
    }
}
