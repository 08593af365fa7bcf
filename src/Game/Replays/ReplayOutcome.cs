namespace TacticStrike.Game;

/// <summary>How a run ended: what its end page showed, and the hash of the level's state at that frame.</summary>
public sealed class ReplayOutcome
{
    public int stars;
    public float score;
    public int kills;
    public int escaped;
    public int hostagesAlive;

    /// <summary>An endless mission: the tactic points left when it ended.</summary>
    public int tacticPoints;

    /// <summary>An endless mission ended by clearing it (the next one followed), not on the run's end page.</summary>
    public bool cleared;

    public string stateHash = "";

    /// <summary>The two ends agree on what the player was shown: stars and score (and an endless mission's points and kills).</summary>
    public bool SameResultAs(ReplayOutcome other) =>
        stars == other.stars && score.Equals(other.score) && kills == other.kills && tacticPoints == other.tacticPoints
        && cleared == other.cleared;

    public override string ToString() =>
        "stars " + stars + ", score " + score.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", kills " + kills
        + (tacticPoints != 0 || cleared ? ", tactic points " + tacticPoints + (cleared ? ", cleared" : "") : "");
}
