using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Makes a level scene entered directly (by its name, from the developer's command line) playable: when the level
/// manager's current level is not this scene's level, it becomes this level with the default loadout. A level
/// started from its briefing is left as chosen.
/// </summary>
public sealed class LevelEntry : Component
{
    protected override void OnCreate()
    {
        var levels = LevelManager.Instance;
        var currency = CurrencyManager.Instance;
        if (levels == null || currency == null) return;
        if (levels.CurrentLevelData is { } current && current.levelSceneName == SceneLoader.ActiveSceneName) return;
        foreach (var record in levels.levelDataList)
        {
            if (record.levelSceneName != SceneLoader.ActiveSceneName) continue;
            levels.currentLevel = record.levelIndex;
            levels.currentItemSelectDic = DefaultLoadout.For(record, currency.ItemDataList);
            return;
        }
    }
}
