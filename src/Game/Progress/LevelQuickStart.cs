/*
 * Enables the button from the level's unlock state when the component starts; a click checks that
 * state again, then hands the level manager the level and its loadout before the scene changes.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A button that starts one level at once with the default loadout (the plain menu before the level selection).</summary>
public sealed class LevelQuickStart : Component
{
    public int levelIndex;
    public Button? button;

    public void StartLevel()
    {
        var levels = LevelManager.Instance;
        var currency = CurrencyManager.Instance;
        if (levels == null || currency == null || !levels.levelDataDictionary.TryGetValue(levelIndex, out var record)) return;
        if (!record.if_UnLocked) return;
        // StartGame looks up the scene through currentLevel, so this must be set before that call.
        levels.currentLevel = levelIndex;
        levels.currentItemSelectDic = DefaultLoadout.For(record, currency.ItemDataList);
        levels.StartGame();
    }

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        if (button == null) return;
        // A missing manager or a level number without a record counts as locked.
        button.Interactable = LevelManager.Instance?.levelDataDictionary.GetValueOrDefault(levelIndex)?.if_UnLocked ?? false;
        button.OnClick.AddListener(StartLevel);
    }
}
