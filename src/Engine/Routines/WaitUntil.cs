namespace TacticStrike.Engine;

/// <summary>Waits until the condition holds (checked once a frame, after the per-frame calls).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
