using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Steps the host in fixed frames as real time passes, so that a played run is the same run whatever the display's
/// frame rate (which a replay of it relies on): the time a drawn frame took is owed and paid in whole fixed frames.
/// </summary>
internal sealed class FixedStepClock(double frameTime)
{
    /// <summary>A drawn frame that took longer (a stall, a dragged window) is not caught up beyond this.</summary>
    private const double MaxOwed = 0.1;

    private double _owed;

    public void Step(GameHost host, double elapsed)
    {
        _owed = Math.Min(_owed + Math.Max(elapsed, 0), MaxOwed);
        while (_owed >= frameTime - 1e-6)
        {
            host.Step();
            _owed -= frameTime;
        }
    }
}
