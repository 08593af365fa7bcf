namespace TacticStrike.Engine;

/// <summary>Time of the running engine, in seconds.</summary>
public static class GameTime
{
    /// <summary>Scaled frame time; inside a physics step, the fixed step.</summary>
    public static float DeltaTime
    {
        get
        {
            var clock = EngineRuntime.Require().Clock;
            return clock.InPhysicsStep ? FrameClock.FixedStep * (clock.TimeScale > 0 ? 1 : 0) : clock.ScaledFrameTime;
        }
    }

    public static float UnscaledDeltaTime => EngineRuntime.Require().Clock.UnscaledFrameTime;

    /// <summary>The fixed physics step: 0.02 s.</summary>
    public static float FixedDeltaTime => FrameClock.FixedStep;

    /// <summary>0 pauses play, physics and game-time waits; real-time waits go on.</summary>
    public static float TimeScale
    {
        get => EngineRuntime.Require().Clock.TimeScale;
        set => EngineRuntime.Require().Clock.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Elapsed scaled time since the run began.</summary>
    public static float Time => (float)EngineRuntime.Require().Clock.Time;

    /// <summary>Elapsed real (unscaled) time since the run began.</summary>
    public static float RealTime => (float)EngineRuntime.Require().Clock.RealTime;

    /// <summary>
    /// Drops the part of a physics step the clock owes, so that what starts now steps physics in the same phase
    /// whatever ran before it (a replayed run on a fresh host and the run it was recorded from).
    /// </summary>
    public static void AlignPhysicsStep() => EngineRuntime.Require().Clock.PhysicsAccumulator = 0;

    public static int FrameCount => EngineRuntime.Require().Clock.FrameCount;

    public static int TargetFrameRate
    {
        get => EngineRuntime.Require().Clock.TargetFrameRate;
        set => EngineRuntime.Require().Clock.TargetFrameRate = value;
    }
}
