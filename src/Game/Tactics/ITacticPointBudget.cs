namespace TacticStrike.Game;

/// <summary>
/// The endless run's tactic points that markers spend and give back. The endless mode manager registers itself as
/// <see cref="TacticPointBudget.Current"/>; without one, every endless-mode check finds no points.
/// </summary>
public interface ITacticPointBudget
{
    /// <summary>The points left (`tacticLimitCost`).</summary>
    int TacticLimitCost { get; set; }
}
