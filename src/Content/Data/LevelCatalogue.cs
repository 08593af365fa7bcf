using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The level records, one line per level whose scene exists. Adding a level: one line here plus its scene.
/// Rewards rise by level group; budgets leave room for one or two pieces more than the level needs.
/// </summary>
public static class LevelCatalogue
{
    public const string Folder = "Data/Levels";

    /// <summary>Registers a fresh record per level under "Data/Levels/NNN" (records carry run-time progress).</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var level in Create()) RegisterLevel(resources, level);
    }

    public static void RegisterLevel(ResourceRegistry resources, LevelData level) =>
        resources.Register(Folder + "/" + level.levelIndex.ToString("000", System.Globalization.CultureInfo.InvariantCulture), level);

    public static List<LevelData> Create() => new()
    {
        // Level(1, "Level1", firstCoins: 400, laterCoins: 100, budget: 1000, "..."),
    };

    public static LevelData Level(int index, string sceneName, int firstCoins, int laterCoins, int budget, string story) => new()
    {
        levelIndex = index,
        levelSceneName = sceneName,
        largeCoins = firstCoins,
        secondCoins = laterCoins,
        limit_CostSum = budget,
        story = story,
        if_UnLocked = index == 1,
    };
}
