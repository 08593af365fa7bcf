/*
 * Holds the one budget that endless-mode spending and refunds share, cleared by the registered
 * reset.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The slot of the running endless budget.</summary>
public static class TacticPointBudget
{
    private static ITacticPointBudget? current;

    static TacticPointBudget() => StaticState.RegisterReset(static () => current = null);

    public static ITacticPointBudget? Current
    {
        // A budget component no longer alive reads as null, so Points gives 0.
        get => current is Component { IsAlive: false } ? null : current;
        set => current = value;
    }

    public static int Points => Current?.TacticLimitCost ?? 0;
}
