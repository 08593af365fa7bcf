/*
 * Records a winning run of level 1 in a headless host, then has the real program replay it three
 * times on a virtual display: as kept, with a changed score, and cut off in the middle of its
 * JSON. RecordLevel1 supplies the file and Watch starts the program; the exit status and printed
 * line of each replay are checked.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;
using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>--replay FILE plays a kept run in the window and says by its exit status whether it ended as the file says.</summary>
public class ReplayOptionTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_kept_run_ends_as_recorded_with_status_0_and_an_altered_or_damaged_file_gives_status_1_and_one_line()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        Skip.If(display == null, $"no display can be had: {why}");
        var dir = Directory.CreateTempSubdirectory("ts-replay-").FullName;
        var kept = RecordLevel1(dir);

        var run = Watch(display.Display, dir, kept);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        Assert.Contains("Replay ended as recorded: stars 3", run.Stdout);

        // The same input, but the file claims a better score than the run makes.
        var file = ReplayReader.Read(kept, out _)!.File;
        // Only the score is raised, by 100; the stars stay at 3, so the program has to compare
        // more than stars to notice the difference.
        file.outcome.score += 100;
        var altered = Path.Combine(dir, "altered.json");
        File.WriteAllText(altered, JsonRecords.Serialize(file));
        run = Watch(display.Display, dir, altered);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("Replay ended differently: recorded stars 3, score " + file.outcome.score, run.Stderr);

        var damaged = Path.Combine(dir, "damaged.json");
        File.WriteAllText(damaged, "{\"version\": 1, \"tape\": [\"12 d 1 \"");
        run = Watch(display.Display, dir, damaged);
        Assert.Equal(1, run.ExitCode);
        var lines = run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly one line may reach stderr, so an unreadable file must not bring a stack trace
        // with it.
        Assert.Single(lines);
        Assert.Contains("replay '" + damaged + "' cannot be played: not a replay file", lines[0]);
    }

    /// <summary>
    /// Replays in the folder the run was recorded in, and passes both output streams on to the test
    /// log before anything is asserted.
    /// </summary>
    private ProgramRun Watch(string display, string dir, string replay)
    {
        var run = ProgramRun.Start(display, "--data-dir", dir, "--replay", replay, "--window", "740x360", "--mute");
        output.WriteLine(run.Stdout);
        output.WriteLine(run.Stderr);
        return run;
    }

    // Level 1 played headless: a sniper marker on the guard's head, the action; the run is kept in the data folder.
    private static string RecordLevel1(string dataFolder)
    {
        // The host is disposed when this method returns, so the recording is over before the
        // program opens the file.
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = dataFolder, Seed = 4 });
        host.Boot();
        var levels = LevelManager.Instance!;
        // The level and the chosen items are set before StartGame, which starts the level with
        // them: one sniper rifle here.
        levels.currentLevel = 1;
        levels.currentItemSelectDic = new Dictionary<int, int> { [ItemIds.SniperRifle] = 1 };
        levels.StartGame();
        // Waits for the fade to be gone as well as for the scene to be active, before the first
        // pointer gesture is made.
        Assert.True(host.RunUntil(() => host.ActiveSceneName == "Level1" && host.Find<FadePrefab>() == null, 8), "level 1 never started");
        var tactics = TacticManager.Instance!;
        var guard = host.Find<Enemy>()!;
        // Both ends are screen positions: the item's icon is already on the screen, while the
        // guard's head has to be converted from world coordinates.
        PointerGestures.Drag(host, host.ScreenRectOf(tactics.tacticsItemDic[ItemIds.SniperRifle].SceneObject).Center, host.WorldToScreen(guard.HeadCollider!.Bounds.Center));
        var action = host.ScreenRectOf(host.Find<StartActionButton>()!.SceneObject).Center;
        // A drag that ends where it began serves as a tap on the action button.
        PointerGestures.Drag(host, action, action);
        // The path is null until a run has been kept, so its appearance marks both the end of the
        // level and the saved file.
        Assert.True(host.RunUntil(() => ReplayManager.Instance!.LastRunPath != null, 20), "the run was not kept");
        return ReplayManager.Instance!.LastRunPath!;
    }
}
