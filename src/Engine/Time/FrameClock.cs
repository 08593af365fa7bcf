namespace TacticStrike.Engine;

/// <summary>The run's clock. Real time is the host's own clock, advanced by each frame's time, never the wall clock.</summary>
internal sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    public float TimeScale { get; set; } = 1f;
    public float ScaledFrameTime { get; private set; }
    public float UnscaledFrameTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InPhysicsStep { get; set; }
    public int TargetFrameRate { get; set; } = 90;
    public double PhysicsAccumulator { get; set; }

    /// <summary>Physics steps owed by the current frame that are carried out before the per-frame calls.</summary>
    public const int MaxStepsPerFrame = 8;

    public void BeginFrame(double frameTime)
    {
        FrameCount++;
        UnscaledFrameTime = (float)frameTime;
        ScaledFrameTime = (float)(frameTime * TimeScale);
        RealTime += frameTime;
        Time += ScaledFrameTime;
        PhysicsAccumulator += ScaledFrameTime;
    }
}
