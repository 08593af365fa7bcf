using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Records every run of a level or an endless mission, from its scene's first frame to its end, and keeps it in
/// "replays/"; plays one back on request. Each run's scene gets a seed of its own drawn from the game's generator
/// and starts on a whole physics step, so a replay given the same seed, loadout and input plays the same run. While
/// a replay is watched nothing is paid, reported or saved, and the player's progress is put back when it is left.
/// Lives for the whole program.
/// </summary>
public sealed class ReplayManager : Singleton<ReplayManager>
{
    /// <summary>Frames a watched run may go on past the frame its recording ended in before it is called off.</summary>
    public const int OverrunFrames = 5 * 90;

    /// <summary>The notice shown while a replay plays (designer content; kept across scene loads).</summary>
    public SceneObject? watchBanner;

    private Action<string>? _onActivating;
    private ButtonClickAction? _onAction;

    private ReplayFile? _recording;
    private int _startFrame;

    private ReplayReader.Result? _watching;
    private bool _watchStarting;
    private bool _playing;
    private WatchSnapshot? _snapshot;

    /// <summary>The interface scale a run is played at; the interface-scale setting reports it here.</summary>
    public static Func<float> UiScaleSource { get; set; } = static () => 1f;

    static ReplayManager() => StaticState.RegisterReset(static () => UiScaleSource = static () => 1f);

    /// <summary>A replay is being watched (from the request until its scene is left).</summary>
    public static bool IsWatching => Instance is { _watching: not null };

    /// <summary>The path of the last run kept, or nothing.</summary>
    public string? LastRunPath { get; private set; }

    /// <summary>The replay being watched, or the last one watched.</summary>
    public ReplayReader.Result? Watched { get; private set; }

    /// <summary>How the last watched replay ended, or nothing yet.</summary>
    public ReplayWatchResult? LastWatchResult { get; private set; }

    /// <summary>Raised when a watched replay's run ends (or is called off).</summary>
    public event Action<ReplayWatchResult>? WatchEnded;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered) return;
        SceneObject.KeepAcrossSceneLoads();
        if (watchBanner != null)
        {
            watchBanner.KeepAcrossSceneLoads();
            watchBanner.SetActive(false);
        }

        _onActivating = OnSceneActivating;
        SceneLoader.SceneActivating += _onActivating;
        _onAction = OnActionPressed;
        StartActionButton.OnButtonClick += _onAction;
    }

    protected override void OnDestroyed()
    {
        if (_onActivating != null) SceneLoader.SceneActivating -= _onActivating;
        if (_onAction != null) StartActionButton.OnButtonClick -= _onAction;
    }

    protected override void OnFrame()
    {
        if (_playing && _watching != null)
        {
            if (InputTapes.LivePressDropped) LeaveWatch();
            else if (GameTime.FrameCount - _startFrame > _watching.File.endFrame + OverrunFrames) FinishWatch(null);
        }

        if (watchBanner != null && watchBanner.IsAlive && watchBanner.ActiveSelf != _playing) watchBanner.SetActive(_playing);
    }

    /// <summary>The line a replay left by the player ends with.</summary>
    public const string LeftLine = "Replay left before its end.";

    // The player pressed a key or the pointer while the replay played: it stops and the game goes back to the menu.
    private void LeaveWatch()
    {
        _playing = false;
        InputTapes.StopPlaying();
        var result = new ReplayWatchResult(false, false, LeftLine, null);
        LastWatchResult = result;
        EngineLog.Write(result.Line);
        WatchEnded?.Invoke(result);
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);
    }

    /// <summary>
    /// Watches <paramref name="replay"/>: its level with its loadout, seed and input. False, with
    /// <paramref name="problem"/> saying why, when this game cannot play it as it was played.
    /// </summary>
    public bool Watch(ReplayReader.Result replay, out string problem)
    {
        var file = replay.File;
        problem = CannotPlay(file) ?? "";
        if (problem.Length > 0)
        {
            EngineLog.Write(problem);
            return false;
        }

        var levels = LevelManager.Instance!;
        var endless = EndlessModeManager.Instance;
        _snapshot ??= new WatchSnapshot(GameSaveManager.Instance?.CaptureProgress() ?? "", levels.currentLevel,
            new Dictionary<int, int>(levels.currentItemSelectDic), endless?.CaptureMission());
        levels.currentLevel = file.level;
        levels.currentItemSelectDic = new Dictionary<int, int>();
        foreach (var entry in file.loadout) levels.currentItemSelectDic[entry.id] = entry.pieces;
        _recording = null;
        _watching = replay;
        Watched = replay;
        _watchStarting = true;
        _playing = false;
        LastWatchResult = null;
        EngineLog.Write("Watching the replay of " + Describe(file) + ".");
        SceneManageSystem.Instance?.GoToFigureScene(file.scene);
        return true;
    }

    /// <summary>Watches the replay at <paramref name="path"/>; false (one log line) when it cannot be read or played.</summary>
    public bool Watch(string path)
    {
        if (ReplayReader.Read(path, out var problem) is not { } replay)
        {
            EngineLog.Write(problem);
            return false;
        }

        return Watch(replay, out _);
    }

    /// <summary>
    /// The run's end, as its end page (or the endless mission's clearing) saw it: a recorded run is kept, a watched
    /// one is compared with its file.
    /// </summary>
    public void RunEnded(ReplayOutcome outcome)
    {
        var frame = GameTime.FrameCount - _startFrame;
        outcome.stateHash = RunStateHash.Of(frame);
        if (_playing)
        {
            FinishWatch(outcome);
            return;
        }

        if (_recording == null || _watching != null) return;
        var file = _recording;
        _recording = null;
        var tape = InputTapes.StopRecording();
        file.tape = ReplayTapeText.Encode(tape);
        file.startPointerX = tape.StartPointer.X;
        file.startPointerY = tape.StartPointer.Y;
        file.startPointerHeld = tape.StartHeld;
        file.endFrame = frame;
        file.outcome = outcome;
        LastRunPath = ReplayStore.Save(file) ?? LastRunPath;
    }

    private void OnSceneActivating(string scene)
    {
        if (_watching != null)
        {
            if (_watchStarting && scene == _watching.File.scene)
            {
                BeginWatch(_watching.File);
                return;
            }

            EndWatch();
        }

        if (_recording != null) InputTapes.StopRecording();
        _recording = null;
        if (IsRunScene(scene)) BeginRecording(scene);
    }

    private void BeginRecording(string scene)
    {
        var endless = scene == SceneNames.EndlessModeLevel;
        var levels = LevelManager.Instance;
        var seed = GameRandom.Range(1, int.MaxValue);
        GameRandom.Seed(seed);
        GameTime.AlignPhysicsStep();
        var file = new ReplayFile
        {
            scene = scene,
            level = endless ? -1 : levels?.currentLevel ?? 0,
            levelHash = ReplayLevelHash.Of(scene),
            seed = seed,
            uiScale = UiScaleSource(),
        };
        if (levels != null)
            foreach (var pair in levels.currentItemSelectDic) file.loadout.Add(new ReplayLoadoutEntry { id = pair.Key, pieces = pair.Value });
        if (endless && EndlessModeManager.Instance is { } run) file.endless = run.CaptureMission();
        _recording = file;
        _startFrame = GameTime.FrameCount + 1;
        InputTapes.StartRecording();
    }

    private void BeginWatch(ReplayFile file)
    {
        _watchStarting = false;
        GameRandom.Seed(file.seed);
        GameTime.AlignPhysicsStep();
        if (file.endless is { } state && EndlessModeManager.Instance is { } run) run.RestoreMission(state);
        _startFrame = GameTime.FrameCount + 1;
        InputTapes.Play(_watching!.Tape);
        _playing = true;
    }

    private void FinishWatch(ReplayOutcome? outcome)
    {
        _playing = false;
        InputTapes.StopPlaying();
        var recorded = _watching!.File.outcome;
        ReplayWatchResult result;
        if (outcome == null)
            result = new ReplayWatchResult(false, false,
                "Replay ended differently: the run did not end by frame " + (_watching.File.endFrame + OverrunFrames).ToString(CultureInfo.InvariantCulture)
                + " (recorded: " + recorded + " at frame " + _watching.File.endFrame.ToString(CultureInfo.InvariantCulture) + ").", null);
        else if (outcome.SameResultAs(recorded))
            result = new ReplayWatchResult(true, outcome.stateHash == recorded.stateHash, "Replay ended as recorded: " + outcome + ".", outcome);
        else
            result = new ReplayWatchResult(false, outcome.stateHash == recorded.stateHash,
                "Replay ended differently: recorded " + recorded + "; replayed " + outcome + ".", outcome);
        LastWatchResult = result;
        EngineLog.Write(result.Line);
        WatchEnded?.Invoke(result);
    }

    // Leaving the watched replay's scene: the progress and the current level as they were before it.
    private void EndWatch()
    {
        if (_playing) FinishWatch(null);
        _watching = null;
        _watchStarting = false;
        if (_snapshot is not { } snapshot) return;
        _snapshot = null;
        if (snapshot.Progress.Length > 0) GameSaveManager.Instance?.RestoreProgress(snapshot.Progress);
        if (LevelManager.Instance is { } levels)
        {
            levels.currentLevel = snapshot.CurrentLevel;
            levels.currentItemSelectDic = snapshot.Loadout;
        }

        if (snapshot.Endless is { } endless) EndlessModeManager.Instance?.RestoreMission(endless);
    }

    private void OnActionPressed()
    {
        if (_recording == null || TacticManager.Instance is not { } tactics) return;
        if (_recording.actionFrame < 0) _recording.actionFrame = GameTime.FrameCount - _startFrame;
        foreach (var marker in tactics.weaponUseList)
        {
            var at = marker.Transform.Position;
            _recording.markers.Add(new ReplayMarker { id = marker.Id, x = at.X, y = at.Y, order = _recording.markers.Count + 1 });
        }
    }

    // Why this game cannot play the file as it was played, or nothing.
    private static string? CannotPlay(ReplayFile file)
    {
        var name = Describe(file);
        if (LevelManager.Instance is not { } levels || SceneManageSystem.Instance == null) return "The game is not ready to play a replay.";
        if (!SceneLoader.Exists(file.scene)) return "The replay of " + name + " names the scene '" + file.scene + "', which this game does not have.";
        // A run is of a level of the catalogue in that level's scene, or of an endless mission in the endless scene.
        if (file.IsEndless ? file.scene != SceneNames.EndlessModeLevel
                : !levels.levelDataDictionary.TryGetValue(file.level, out var record) || record.levelSceneName != file.scene)
            return "The replay of " + name + " does not match this game's " + (file.IsEndless ? "endless mode." : "level " + file.level + ".");
        if (file.levelHash != ReplayLevelHash.Of(file.scene))
            return "The replay of " + name + " was made with other level data: the level has changed since, so it would not play the same.";
        if (MathF.Abs(file.uiScale - UiScaleSource()) > 0.001f)
            return "The replay of " + name + " was played at an interface scale of " + Percent(file.uiScale) + "; set the scale to " + Percent(file.uiScale) + " to watch it.";
        foreach (var entry in file.loadout)
            if (CurrencyManager.Instance is { } currency && !currency.itemsDataDic.ContainsKey(entry.id))
                return "The replay of " + name + " uses item " + entry.id + ", which this game does not have.";
        if (file.endless is { } e && EndlessModeManager.Instance is { } run
            && (e.currentMapWidth > run.maxWidth || e.currentMapHeight > run.maxHeight || e.currentObstacleDensity > run.maxObstacleDensity))
            return "The replay of " + name + " holds an endless mission larger than this game makes.";
        return null;
    }

    private static string Percent(float scale) => MathF.Round(scale * 100).ToString(CultureInfo.InvariantCulture) + " %";

    private static string Describe(ReplayFile file) =>
        file.endless is { } e ? "endless mission " + e.missionNumber.ToString(CultureInfo.InvariantCulture) : "level " + file.level.ToString(CultureInfo.InvariantCulture);

    private static bool IsRunScene(string scene) =>
        scene == SceneNames.EndlessModeLevel || LevelManager.Instance?.CurrentLevelData?.levelSceneName == scene;
}
