namespace TacticStrike.Game;

/// <summary>
/// One finished run as it is kept in "replays/": the level and the hash of its data, the seed the level scene was
/// given, the loadout, the plan (markers in firing order and the frame of the action press), every input event the
/// engine applied from the scene's first frame to the run's end, and how the run ended. An endless mission also
/// carries the state the run brought into it.
/// </summary>
public sealed class ReplayFile
{
    public const int CurrentVersion = 1;

    public int version = CurrentVersion;

    /// <summary>The counter that names the file and orders the runs (one more than the last run kept).</summary>
    public int number;

    /// <summary>The level number; -1 for an endless mission.</summary>
    public int level;

    public string scene = "";

    /// <summary>The hash of the level's data when the run was made (<see cref="ReplayLevelHash"/>).</summary>
    public string levelHash = "";

    public int seed;

    /// <summary>The interface scale the run was played at: it moves where the pointer's events land.</summary>
    public float uiScale = 1f;

    public List<ReplayLoadoutEntry> loadout = new();

    public List<ReplayMarker> markers = new();

    /// <summary>The frame of the action press, counted from the scene's first frame; -1 when it was never pressed.</summary>
    public int actionFrame = -1;

    public float startPointerX;
    public float startPointerY;
    public bool startPointerHeld;

    /// <summary>The input events, one a text: "FRAME d X Y", "FRAME m X Y", "FRAME u", "FRAME kd KEY", "FRAME ku KEY", "FRAME w DELTA".</summary>
    public List<string> tape = new();

    /// <summary>The frame in which the run ended, counted from the scene's first frame.</summary>
    public int endFrame;

    public ReplayOutcome outcome = new();

    /// <summary>An endless mission's state at its start; nothing for a campaign or special level.</summary>
    public EndlessMissionState? endless;

    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsEndless => endless != null;
}
