using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The endless run's tactic points that markers spend and give back. The endless mode manager registers itself as
/// <see cref="Current"/>; without one, every endless-mode check finds no points.
/// </summary>
public interface ITacticPointBudget
{
    /// <summary>The points left (`tacticLimitCost`).</summary>
    int TacticLimitCost { get; set; }
}

/// <summary>The slot of the running endless budget.</summary>
public static class TacticPointBudget
{
    private static ITacticPointBudget? current;

    static TacticPointBudget() => StaticState.RegisterReset(static () => current = null);

    public static ITacticPointBudget? Current
    {
        get => current is Component { IsAlive: false } ? null : current;
        set => current = value;
    }

    public static int Points => Current?.TacticLimitCost ?? 0;
}
