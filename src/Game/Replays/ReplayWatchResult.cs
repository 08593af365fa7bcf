namespace TacticStrike.Game;

/// <summary>How a watched replay ended: whether its run ended as the file says (stars and score), the line that says so, and whether the level's end state hashed the same.</summary>
public sealed record ReplayWatchResult(bool Matched, bool StateMatched, string Line, ReplayOutcome? Outcome);
