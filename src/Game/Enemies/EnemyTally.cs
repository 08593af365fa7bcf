namespace TacticStrike.Game;

/// <summary>
/// Where enemies and hostages report themselves: the level's tally when the scene has one, otherwise the endless
/// mission's overlay when it has that, otherwise nowhere.
/// </summary>
public static class EnemyTally
{
    /// <summary>The number of the level being played (-1 in endless mode, also when no level manager runs).</summary>
    public static int CurrentLevel => LevelManager.Instance?.currentLevel ?? -1;

    public static void AddEnemy()
    {
        if (GameUIManager.Instance is { } level) level.AddEnemy();
        else GameUIInEndlessMode.Instance?.AddEnemy();
    }

    public static void KillEnemy()
    {
        if (GameUIManager.Instance is { } level) level.KillEnemy();
        else GameUIInEndlessMode.Instance?.KillEnemy();
    }

    /// <summary>An escape leaves the tally of the level, or of the endless mission, so neither waits for it for ever.</summary>
    public static void EnemyEscape()
    {
        if (GameUIManager.Instance is { } level) level.EnemyEscape();
        else GameUIInEndlessMode.Instance?.EnemyEscape();
    }

    public static void AddHostage() => GameUIManager.Instance?.AddHostage();

    public static void KillHostage() => GameUIManager.Instance?.KillHostage();
}
