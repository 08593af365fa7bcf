namespace TacticStrike.Game;

/// <summary>
/// When endless mode opens: with level 10 unlocked. While the campaign has no level 10, the same moment is the
/// clearing of its last level before 10: the level after that one is unlocked (or, when none follows, it has stars),
/// so the condition the menu names can be met.
/// </summary>
public static class EndlessUnlock
{
    public const int OpeningLevel = 10;

    public static bool IsOpen()
    {
        if (LevelManager.Instance is not { } levels) return false;
        if (levels.levelDataDictionary.TryGetValue(OpeningLevel, out var opening)) return opening.If_UnLocked;
        if (LastLevelBefore(levels) is not { } last) return false;
        return FirstLevelAfter(levels, last.levelIndex) is { } next ? next.If_UnLocked : last.Stars > 0;
    }

    /// <summary>What the locked page tells the player.</summary>
    public static string Condition()
    {
        var levels = LevelManager.Instance;
        if (levels == null || levels.levelDataDictionary.ContainsKey(OpeningLevel))
            return GameTexts.EndlessOpensAfterUnlocking.With(GameTexts.NumberOf(OpeningLevel, TextLanguage.Current));
        return LastLevelBefore(levels) is { } last
            ? GameTexts.EndlessOpensAfterClearing.With(GameTexts.NumberOf(last.levelIndex, TextLanguage.Current))
            : GameTexts.ComingSoon.Text;
    }

    private static LevelData? LastLevelBefore(LevelManager levels)
    {
        LevelData? last = null;
        foreach (var record in levels.levelDataDictionary.Values)
            if (record.levelIndex < OpeningLevel && (last == null || record.levelIndex > last.levelIndex)) last = record;
        return last;
    }

    private static LevelData? FirstLevelAfter(LevelManager levels, int index)
    {
        LevelData? next = null;
        foreach (var record in levels.levelDataDictionary.Values)
            if (record.levelIndex > index && (next == null || record.levelIndex < next.levelIndex)) next = record;
        return next;
    }
}
