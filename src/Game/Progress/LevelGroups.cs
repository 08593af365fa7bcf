namespace TacticStrike.Game;

/// <summary>
/// The campaign's groups of nine levels: each fills one group of buttons on the level selection and has its own
/// theme, and the last level of each group is a special one.
/// </summary>
public static class LevelGroups
{
    public const int LevelsPerGroup = 9;

    /// <summary>The last level of the first group (level 9).</summary>
    public const int FirstGroupEnd = LevelsPerGroup;

    /// <summary>The last level of the second group (level 18).</summary>
    public const int SecondGroupEnd = 2 * LevelsPerGroup;

    /// <summary>The last level of the third group (level 27), the campaign's last.</summary>
    public const int ThirdGroupEnd = 3 * LevelsPerGroup;

    /// <summary>The zero-based group of a level number from 1.</summary>
    public static int GroupOf(int level) => (level - 1) / LevelsPerGroup;
}
