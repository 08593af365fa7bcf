namespace TacticStrike.Game;

/// <summary>Where enemies and hostages report themselves: the level's tally, when the scene has one; otherwise nowhere.</summary>
public static class EnemyTally
{
    /// <summary>The number of the level being played (-1 in endless mode, also when no level manager runs).</summary>
    public static int CurrentLevel => LevelManager.Instance?.currentLevel ?? -1;

    public static void AddEnemy()
    {
        if (GameUIManager.Instance is { } level) level.AddEnemy();
    }

    public static void KillEnemy()
    {
        if (GameUIManager.Instance is { } level) level.KillEnemy();
    }

    /// <summary>Escapes count only in the level's tally.</summary>
    public static void EnemyEscape() => GameUIManager.Instance?.EnemyEscape();

    public static void AddHostage() => GameUIManager.Instance?.AddHostage();

    public static void KillHostage() => GameUIManager.Instance?.KillHostage();
}
