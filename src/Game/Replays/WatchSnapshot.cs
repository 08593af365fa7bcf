namespace TacticStrike.Game;

/// <summary>The player's progress and current level as they stood before a replay was watched, put back after it.</summary>
internal sealed record WatchSnapshot(string Progress, int CurrentLevel, Dictionary<int, int> Loadout, EndlessMissionState? Endless);
