namespace TacticStrike.Engine;

/// <summary>Waits until the frame has been drawn. One shared instance serves every wait.</summary>
public sealed class WaitEndOfFrame
{
    /// <summary>The shared instance.</summary>
    public static readonly WaitEndOfFrame Instance = new();
}
