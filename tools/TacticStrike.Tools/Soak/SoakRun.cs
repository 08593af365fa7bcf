using System.Diagnostics;
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Tools.Soak;

/// <summary>
/// A long session in one headless host, as a player who never quits: every level the catalogue holds in order,
/// then endless runs until the missions are counted, then random levels until the frames are. Plans are random and
/// placed by pointer. After each scene the game goes back to the menu, where the live scene objects are counted
/// against the first visit's and managed memory is taken after a full collection.
/// </summary>
public sealed class SoakRun(string dataFolder, int seed)
{
    private const double LevelSeconds = 90;
    private const double MissionSeconds = 60;

    private readonly Random _random = new(seed);
    private readonly SoakReport _report = new();
    private GameHost _host = null!;
    private RandomPlan _plan = null!;

    /// <summary>
    /// Plays <paramref name="campaign"/> (every level of the catalogue when null) and <paramref name="endlessMissions"/>
    /// endless missions, then random levels of the campaign until <paramref name="frames"/> have run.
    /// </summary>
    public SoakReport Run(long frames, int endlessMissions, IReadOnlyList<int>? campaign = null)
    {
        var timer = Stopwatch.StartNew();
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
        using (_host = GameSetup.CreateHost(new HostOptions { DataFolder = dataFolder, Seed = seed }))
        {
            _plan = new RandomPlan(_host, _random);
            try
            {
                _host.Boot();
                OpenEverything();
                AtMenu();
                var levels = LevelNumbers();
                campaign ??= levels;
                for (var i = 0; i < campaign.Count && _host.FrameCount < frames; i++) PlayLevel(campaign[i]);
                while (_report.EndlessMissions < endlessMissions && _host.FrameCount < frames) PlayEndlessRun(endlessMissions);
                while (_host.FrameCount < frames) PlayLevel(campaign[_random.Next(campaign.Count)]);
            }
            catch (InvalidOperationException e) when (e.Message.Contains("component exception", StringComparison.Ordinal))
            {
                _report.Fault(e.Message);
            }

            _report.Frames = _host.FrameCount;
        }

        _report.Seconds = timer.Elapsed.TotalSeconds;
        return _report;
    }

    // The soak plays every level and weapon, so it opens them as the tester shortcut does.
    private static void OpenEverything()
    {
        var levels = LevelManager.Instance!;
        foreach (var record in levels.levelDataList) levels.UnlockedLevel(record.levelIndex);
        var currency = CurrencyManager.Instance!;
        foreach (var item in currency.itemDataList)
            if (item.categoriesType == CategoriesType.TacticWeapon) currency.ChangeInItemDataDic(item.id, true);
    }

    private static List<int> LevelNumbers()
    {
        var numbers = new List<int>();
        foreach (var record in LevelManager.Instance!.levelDataList)
            if (SceneLoader.Exists(record.levelSceneName)) numbers.Add(record.levelIndex);
        return numbers;
    }

    private void PlayLevel(int number)
    {
        var levels = LevelManager.Instance!;
        levels.currentLevel = number;
        levels.currentItemSelectDic = RandomLoadout(levels.levelDataDictionary[number].limit_CostSum);
        levels.StartGame();
        if (!WaitForScene(levels.levelDataDictionary[number].levelSceneName)) return;
        _report.CampaignLevels++;
        var page = GameUIManager.Instance?.gameEndPage;
        bool ended;
        if (_host.Find<ParticularLevelUI>() is { } panel)
        {
            _report.SpecialLevels++;
            ended = Defend(panel, page);
        }
        else
        {
            // A careless plan may leave enemies standing: then a second plan with what is left.
            ended = false;
            for (var round = 0; round < 2 && !ended; round++)
            {
                _plan.Place(1 + _random.Next(6));
                _plan.PressAction();
                ended = _host.RunUntil(() => page == null || page.SceneObject.ActiveInHierarchy || !IsRunning(), LevelSeconds);
                ended = page != null && (page.SceneObject.ActiveInHierarchy || _host.RunUntil(() => page.SceneObject.ActiveInHierarchy, 12));
            }
        }

        if (ended && page != null)
        {
            _host.StepSeconds(6);
            if (!page.IsFailed) _report.CampaignWon++;
            if (page.backToMenuButton is { } back && back.SceneObject.ActiveInHierarchy)
            {
                _plan.Click(_host.ScreenRectOf(back.SceneObject).Center);
                WaitForScene(SceneNames.Menu);
            }
        }
        else
        {
            _report.GaveUp++;
            LeaveByPausePage();
        }

        BackToMenu();
    }

    // A level that did not end is left as a player leaves it: by the pause page, to the menu or to a restart (the
    // level loaded again, played once more with a new plan), or now and then by nothing but the scene change.
    private void LeaveByPausePage()
    {
        var choice = _random.Next(3);
        if (choice == 0 || _host.Find<PauseButton>() is not { } pause || !pause.SceneObject.ActiveInHierarchy) return;
        _plan.Click(_host.ScreenRectOf(pause.SceneObject).Center);
        var page = GameUIManager.Instance?.pausePage;
        if (page == null || Shown(page.Transform, choice == 1 ? "Menu" : "Restart") is not { } button) return;
        var tally = GameUIManager.Instance;
        _plan.Click(_host.ScreenRectOf(button).Center);
        if (choice == 1)
        {
            WaitForScene(SceneNames.Menu);
            return;
        }

        if (!_host.RunUntil(() => GameUIManager.Instance is { } again && again != tally && _host.Find<FadePrefab>() == null, 8))
        {
            _report.Fault("the restart did not load the level again (in " + _host.ActiveSceneName + ")");
            return;
        }

        _plan.Place(1 + _random.Next(6));
        _plan.PressAction();
        _host.RunUntil(() => !IsRunning() || GameUIManager.Instance?.gameEndPage is { SceneObject.ActiveInHierarchy: true }, LevelSeconds);
    }

    private static SceneObject? Shown(Transform root, string name)
    {
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (child.SceneObject.Name == name && child.SceneObject.ActiveInHierarchy) return child.SceneObject;
            if (Shown(child, name) is { } found) return found;
        }

        return null;
    }

    private static bool IsRunning() => TacticManager.Instance is { } t && (t.IsRunning || t.weaponUseList.Count > 0);

    // The defence of a special level: the finger held on the street, moved to an enemy now and then, lifted at times.
    private bool Defend(ParticularLevelUI panel, GameEndPage? page)
    {
        var limit = _host.RealTime + panel.endTime + 15;
        var at = new Vector2(GameScreen.ReferenceWidth * 0.6f, GameScreen.ReferenceHeight * 0.6f);
        _host.Pointer.MoveTo(at);
        _host.Step();
        _host.Pointer.Down(at);
        var enemies = new List<EnemyInParticularLevel>();
        while (page != null && !page.SceneObject.ActiveInHierarchy && _host.RealTime < limit)
        {
            _host.StepSeconds(0.5);
            _host.FindAll(enemies);
            enemies.RemoveAll(e => !e.SceneObject.ActiveInHierarchy);
            if (enemies.Count > 0)
            {
                at = _host.WorldToScreen(enemies[_random.Next(enemies.Count)].Transform.Position + new Vector3(0, 0.9f, 0));
                _host.Pointer.MoveTo(at);
            }

            if (_random.Next(8) == 0)
            {
                _host.Pointer.Up();
                _host.Step();
                _host.Pointer.Down(at);
            }
        }

        _host.Pointer.Up();
        _host.Step();
        return page != null && page.SceneObject.ActiveInHierarchy;
    }

    private void PlayEndlessRun(int endlessMissions)
    {
        var page = _host.Find<EndlessModePage>();
        if (page == null)
        {
            _report.Fault("no endless page in the menu");
            _report.EndlessMissions = endlessMissions;
            return;
        }

        page.StartAction();
        _report.EndlessRuns++;
        var run = EndlessModeManager.Instance!;
        while (_report.EndlessMissions < endlessMissions)
        {
            var mission = run.MissionNumber;
            if (!WaitForScene(SceneNames.EndlessModeLevel)) break;
            _report.EndlessMissions++;
            if (!PlayMission(run, mission)) break;
            _report.EndlessCleared++;
        }

        BackToMenu();
    }

    // True when the mission was cleared and the next one is loading.
    private bool PlayMission(EndlessModeManager run, int mission)
    {
        var limit = _host.RealTime + MissionSeconds;
        var ui = GameUIInEndlessMode.Instance;
        while (_host.RealTime < limit)
        {
            // Endless points are dear: mostly one aimed marker for each enemy standing.
            _plan.AimedInEight = 7;
            _plan.Place(_plan.LiveEnemies() + _random.Next(2));
            _plan.AimedInEight = 6;
            _plan.PressAction();
            if (_host.RunUntil(() => run.MissionNumber != mission || !IsRunning(), MissionSeconds)) _host.StepSeconds(0.5);
            if (run.MissionNumber != mission) return true;
            if (ui?.endGameButton is { } end && _host.RunUntil(() => end.SceneObject.ActiveInHierarchy || run.MissionNumber != mission, 3.5))
            {
                if (run.MissionNumber != mission) return true;
                _plan.Click(_host.ScreenRectOf(end.SceneObject).Center);
                _host.StepSeconds(6);
                return false;
            }
        }

        _report.GaveUp++;
        return false;
    }

    private void BackToMenu()
    {
        if (_host.ActiveSceneName != SceneNames.Menu)
        {
            SceneManageSystem.Instance!.GoToFigureScene(SceneNames.Menu);
            if (!WaitForScene(SceneNames.Menu)) _report.Fault("the menu did not come back from " + _host.ActiveSceneName);
        }

        AtMenu();
    }

    private void AtMenu()
    {
        // Let removals and the fade finish, then count what is left and weigh memory after a full collection.
        _host.StepSeconds(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var log = _host.LogLines as RecentList<string>;
        _report.AtMenu(_host.LiveObjectCount, _host.RunningRoutineCount, _host.PendingSceneLoadCount, GC.GetTotalMemory(true),
            log != null && log.Total >= log.Capacity);
    }

    private bool WaitForScene(string scene)
    {
        if (!_host.RunUntil(() => _host.ActiveSceneName == scene && _host.Find<FadePrefab>() == null, 8))
        {
            _report.Fault("scene " + scene + " did not open (still in " + _host.ActiveSceneName + ")");
            return false;
        }

        return true;
    }

    // One to four weapons, pieces of each while the level's budget lasts.
    private Dictionary<int, int> RandomLoadout(int budget)
    {
        var weapons = new List<ItemData>();
        foreach (var item in CurrencyManager.Instance!.itemDataList)
            if (item.categoriesType == CategoriesType.TacticWeapon && item.if_Unlocked) weapons.Add(item);
        var loadout = new Dictionary<int, int>();
        var left = budget;
        var kinds = 1 + _random.Next(4);
        for (var k = 0; k < kinds && weapons.Count > 0; k++)
        {
            var weapon = weapons[_random.Next(weapons.Count)];
            var pieces = 1 + _random.Next(3);
            for (var p = 0; p < pieces && (left >= weapon.limitCost || loadout.Count == 0); p++)
            {
                loadout[weapon.id] = loadout.GetValueOrDefault(weapon.id) + 1;
                left -= weapon.limitCost;
            }
        }

        return loadout;
    }
}
