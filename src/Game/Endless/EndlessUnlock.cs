namespace TacticStrike.Game;

/// <summary>When endless mode opens: once level 10, the first of chapter two, is unlocked (by clearing level 9).</summary>
public static class EndlessUnlock
{
    public const int OpeningLevel = LevelGroups.FirstGroupEnd + 1;

    public static bool IsOpen() =>
        LevelManager.Instance is { } levels && levels.levelDataDictionary.TryGetValue(OpeningLevel, out var opening) && opening.If_UnLocked;

    /// <summary>What the locked page tells the player.</summary>
    public static string Condition() => GameTexts.EndlessOpensAfterUnlocking.With(GameTexts.NumberOf(OpeningLevel, TextLanguage.Current));
}
