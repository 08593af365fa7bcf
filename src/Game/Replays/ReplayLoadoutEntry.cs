namespace TacticStrike.Game;

/// <summary>One entry of a replayed run's loadout, in the loadout's order.</summary>
public sealed class ReplayLoadoutEntry
{
    public int id;
    public int pieces;
}
