using TacticStrike.Game.Tests.Levels;
using TacticStrike.Game.Tests.Special;

namespace TacticStrike.Game.Tests.Replays;

/// <summary>A played run is kept as a replay, and the replay plays the same run again on a fresh host.</summary>
public class CampaignReplayTests
{
    // Level 2 with a sniper shot at the west guard and a rifle burst at the east one: random strays and falls, an
    // alarm, a guard who shoots the hostage; the run is slowed down once it is under way.
    private static (string Path, ReplayFile File) PlayLevel2(int seed, Action<LevelDriver>? after = null)
    {
        using var level = LevelDriver.Start(2, new[] { (ItemIds.SniperRifle, 1), (ItemIds.Rifle, 1) }, null, seed);
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.Rifle, level.BodyOf("Patrol East"));
        level.PressAction();
        level.Host.Keyboard.Press(Engine.Key.RunSlower);
        Assert.True(level.RunToEndPage(60), "the end page never opened");
        var path = ReplayManager.Instance!.LastRunPath!;
        Assert.NotNull(path);
        after?.Invoke(level);
        return (path, ReplayWatching.Read(path));
    }

    [Fact]
    public void A_kept_run_holds_its_plan_and_replayed_on_a_fresh_host_ends_in_the_same_state()
    {
        var (path, file) = PlayLevel2(seed: 7);
        Assert.StartsWith("level2-", Path.GetFileName(path));
        Assert.Equal(2, file.level);
        Assert.Equal(new[] { ItemIds.SniperRifle, ItemIds.Rifle }, file.markers.ConvertAll(m => m.id));
        Assert.Equal(new[] { 1, 2 }, file.markers.ConvertAll(m => m.order));
        Assert.InRange(file.actionFrame, 1, file.endFrame);
        Assert.Contains(file.tape, line => line.EndsWith(" kd RunSlower", StringComparison.Ordinal));

        // Another data folder and another seed: everything the run needs comes from the file.
        using var host = GameTestHost.Create(seed: 99);
        host.Boot();
        var coins = CurrencyManager.Instance!.OwnCoins;
        var result = ReplayWatching.WatchToEnd(host, path);

        Assert.True(result.Matched, result.Line);
        Assert.Equal(file.outcome.stateHash, result.Outcome!.stateHash);
        Assert.True(result.StateMatched);
        // Watching paid nothing and stored nothing.
        Assert.Equal(coins, CurrencyManager.Instance.OwnCoins);
        Assert.Equal(0, LevelManager.Instance!.levelDataDictionary[2].stars);
        Assert.False(File.Exists(GameSaveManager.SavePath));
        Assert.Equal(GameEndPage.ReplayCoinsCaption.Chinese, GameUIManager.Instance!.gameEndPage!.addCoinsText!.Text);
    }

    [Fact]
    public void The_end_page_watches_the_run_again_and_leaving_it_puts_the_players_progress_back()
    {
        PlayLevel2(seed: 3, level =>
        {
            var page = level.Tally.gameEndPage!;
            level.Host.StepSeconds(6);
            var stars = level.Stars;
            var coins = CurrencyManager.Instance!.OwnCoins;
            Assert.True(page.replayButton!.SceneObject.ActiveInHierarchy);
            level.Click(level.Host.ScreenRectOf(page.replayButton.SceneObject).Center);
            // The run's results were saved before the replay began; the replay itself writes nothing.
            var saved = File.ReadAllText(GameSaveManager.SavePath);
            Assert.Contains("\"stars\": " + stars, saved);
            Assert.True(level.Host.RunUntil(() => ReplayManager.Instance!.LastWatchResult != null, 120), "the watched run never ended");
            Assert.True(ReplayManager.Instance!.LastWatchResult!.Matched, ReplayManager.Instance.LastWatchResult.Line);
            Assert.Equal(saved, File.ReadAllText(GameSaveManager.SavePath));

            // The replay's end page leads to the menu; the progress is the player's own again.
            var replayPage = GameUIManager.Instance!.gameEndPage!;
            level.Host.StepSeconds(6);
            level.Click(level.Host.ScreenRectOf(replayPage.backToMenuButton!.SceneObject).Center);
            Assert.True(level.Host.RunUntil(() => level.Host.ActiveSceneName == SceneNames.Menu, 5));
            Assert.False(ReplayManager.IsWatching);
            Assert.Equal(stars, level.Stars);
            Assert.Equal(coins, CurrencyManager.Instance.OwnCoins);
        });
    }

    [Fact]
    public void A_press_while_a_replay_plays_leaves_it_for_the_menu()
    {
        var (path, _) = PlayLevel2(seed: 5);
        using var host = GameTestHost.Create();
        host.Boot();
        var replays = ReplayManager.Instance!;
        Assert.True(replays.Watch(path));
        Assert.True(host.RunUntil(() => replays.watchBanner!.ActiveSelf, 5), "the replay's notice never showed");
        host.StepSeconds(1);
        // A move of the mouse is no press: the replay plays on.
        host.Pointer.MoveTo(new System.Numerics.Vector2(100, 100));
        host.Step(2);
        Assert.Null(replays.LastWatchResult);
        host.Keyboard.Press(Engine.Key.Space);
        host.Step(2);
        Assert.Equal(ReplayManager.LeftLine, replays.LastWatchResult!.Line);
        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.Menu, 5));
        host.Step();
        Assert.False(ReplayManager.IsWatching);
        Assert.False(replays.watchBanner!.ActiveSelf);
    }

    [Fact]
    public void A_special_levels_held_pointer_is_replayed_event_for_event()
    {
        string path;
        using (var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd, seed: 2))
        {
            Assert.True(level.Defend(level.Panel.endTime + 5), "the level never ended");
            path = ReplayManager.Instance!.LastRunPath!;
        }

        var file = ReplayWatching.Read(path);
        Assert.True(file.tape.Count > 100, "the held pointer's moves were not recorded");
        using var host = GameTestHost.Create(seed: 5);
        host.Boot();
        var result = ReplayWatching.WatchToEnd(host, path);
        Assert.True(result.Matched, result.Line);
        Assert.True(result.StateMatched);
    }
}
