namespace TacticStrike.Game;

/// <summary>Where a hit lands on a figure.</summary>
public enum HitSpot
{
    Head = 0,
    Body = 1,
    Leg = 2,
}
