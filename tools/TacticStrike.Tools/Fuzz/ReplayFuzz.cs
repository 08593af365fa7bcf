using System.Diagnostics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;
using TacticStrike.Tools.Soak;

namespace TacticStrike.Tools.Fuzz;

/// <summary>
/// Damages a replay that the game kept of a won level 1 again and again. Each damaged file must either be refused
/// with one line naming the file, or read; one that reads is then watched in the real game to its end (or refused
/// there, with a line), which must not throw or hang. One host watches every case.
/// </summary>
public sealed class ReplayFuzz(string workFolder)
{
    public const string Refused = "refused";
    public const string Watched = "watched";
    public const string RefusedToWatch = "refused-to-watch";

    private const double WatchSeconds = 120;

    private GameHost? _host;

    public FuzzReport Run(int cases, int seed)
    {
        var report = new FuzzReport("replays");
        var valid = KeptReplay(seed);
        var mutator = new FileMutator(valid, seed);
        var folder = Path.Combine(workFolder, "replay-cases");
        Directory.CreateDirectory(folder);
        try
        {
            for (var i = 0; i < cases; i++)
            {
                var c = mutator.Next(i);
                var path = Path.Combine(folder, "level1-case" + i + ".json");
                File.WriteAllBytes(path, c.Bytes);
                var outcome = "";
                var timer = Stopwatch.StartNew();
                var error = CaseRunner.Run(() => outcome = ReadAndWatch(report, c, path));
                if (error != null)
                {
                    report.Fault(c, error);
                    outcome = "fault";
                    DropHost();
                }

                report.Count(outcome, timer.Elapsed.TotalMilliseconds);
                File.Delete(path);
                report.PeakWorkingSetBytes = Math.Max(report.PeakWorkingSetBytes, Environment.WorkingSet);
            }
        }
        finally
        {
            DropHost();
        }

        return report;
    }

    private string ReadAndWatch(FuzzReport report, FuzzCase c, string path)
    {
        var replay = ReplayReader.Read(path, out var problem);
        if (replay == null)
        {
            if (!problem.StartsWith("replay '" + path + "' cannot be played: ", StringComparison.Ordinal))
                report.Fault(c, "the refusal does not name the file: " + problem);
            return Refused;
        }

        var host = _host ??= Boot(Path.Combine(workFolder, "replay-watch"));
        var replays = ReplayManager.Instance!;
        if (!replays.Watch(replay, out problem))
        {
            if (problem.Length == 0) report.Fault(c, "refused to watch without a reason");
            return RefusedToWatch;
        }

        if (!host.RunUntil(() => replays.LastWatchResult != null, WatchSeconds))
            report.Fault(c, "the watched run did not end within " + WatchSeconds + " s of game time");
        // Back to the menu for the next case, as the end page's button does.
        SceneManageSystem.Instance!.GoToFigureScene(SceneNames.Menu);
        host.RunUntil(() => host.ActiveSceneName == SceneNames.Menu && host.Find<FadePrefab>() == null, 8);
        return Watched;
    }

    // Level 1 won with one sniper shot at the guard's head, as a player would play it: the game keeps its replay.
    private string KeptReplay(int seed)
    {
        using var host = Boot(Path.Combine(workFolder, "replay-record"));
        var levels = LevelManager.Instance!;
        levels.currentLevel = 1;
        levels.currentItemSelectDic = new Dictionary<int, int> { [ItemIds.SniperRifle] = 1 };
        levels.StartGame();
        host.RunUntil(() => host.ActiveSceneName == levels.levelDataDictionary[1].levelSceneName && host.Find<FadePrefab>() == null, 8);
        var plan = new RandomPlan(host, new Random(seed)) { AimedInEight = 8 };
        plan.Place(1);
        plan.PressAction();
        host.RunUntil(() => GameUIManager.Instance?.gameEndPage is { } page && page.SceneObject.ActiveInHierarchy, 60);
        var path = ReplayManager.Instance!.LastRunPath
            ?? throw new InvalidOperationException("level 1 was not won, so no replay was kept to damage");
        var text = File.ReadAllText(path);
        _host = null;
        return text;
    }

    private static GameHost Boot(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1 });
        host.Boot();
        return host;
    }

    private void DropHost()
    {
        try
        {
            _host?.Dispose();
        }
        catch (InvalidOperationException)
        {
            // a case's fault, already reported
        }

        _host = null;
    }
}
