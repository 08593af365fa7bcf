namespace TacticStrike.Game;

/// <summary>One achievement as the platform keeps it: its name, whether it is reached, and when it was first reached.</summary>
public sealed class AchievementRecord
{
    public AchievementRecord(string name, bool reached, long reachedAtUnixMs)
    {
        Name = name;
        Reached = reached;
        ReachedAtUnixMs = reachedAtUnixMs;
    }

    public string Name { get; }
    public bool Reached { get; }

    /// <summary>Milliseconds since 1970-01-01 UTC of the first reach; 0 while not reached.</summary>
    public long ReachedAtUnixMs { get; }
}
