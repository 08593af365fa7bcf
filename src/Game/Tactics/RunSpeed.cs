using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The speed the player chose for the tactic run (0.25x, 0.5x, 1x or 2x), played through the time scale while a
/// run is under way. Pausing sets the time scale to 0 and leaves the choice alone; resuming plays at
/// <see cref="PlayScale"/>, so the chosen speed comes back. Everything else (planning, the end page, the menus)
/// plays at 1x.
/// </summary>
public static class RunSpeed
{
    public static readonly float[] Steps = { 0.25f, 0.5f, 1f, 2f };

    public const int NormalStep = 2;

    private static int step = NormalStep;
    private static bool engaged;

    static RunSpeed() => StaticState.RegisterReset(Reset);

    /// <summary>The chosen speed.</summary>
    public static float Chosen => Steps[step];

    /// <summary>The chosen step, an index into <see cref="Steps"/>.</summary>
    public static int Step => step;

    /// <summary>Whether a run is under way, so the chosen speed applies.</summary>
    public static bool Engaged => engaged;

    /// <summary>The time scale play runs at when it is not paused.</summary>
    public static float PlayScale => engaged ? Chosen : 1f;

    /// <summary>Changes the speed by <paramref name="steps"/> steps (within the slowest and the fastest) while a run is under way.</summary>
    public static void Change(int steps)
    {
        if (!engaged) return;
        step = Math.Clamp(step + steps, 0, Steps.Length - 1);
        ApplyUnlessPaused();
    }

    /// <summary>Starts or ends the stretch the chosen speed applies to; an end puts play back to 1x.</summary>
    public static void Engage(bool on)
    {
        if (engaged == on) return;
        engaged = on;
        ApplyUnlessPaused();
    }

    /// <summary>A new level starts at 1x, not engaged.</summary>
    public static void Reset()
    {
        step = NormalStep;
        engaged = false;
    }

    private static void ApplyUnlessPaused()
    {
        if (GameTime.TimeScale > 0f) GameTime.TimeScale = PlayScale;
    }
}
