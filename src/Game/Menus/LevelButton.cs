/*
 * Shows one level's saved state on its button and opens that level's briefing. OnStart binds the
 * click and reads the level's record from the level manager for the lock and the stars; neither is
 * read again later by this class. ShowDescription runs from a click, or from the level selection
 * page when it opens a briefing by number.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A level's button: its name, a lock cover while the level is locked, and the stars earned. Opens the briefing.</summary>
public sealed class LevelButton : Component
{
    public int levelIndex;
    public GameText levelName = GameText.Same("");
    public Button? button;
    public Template? levelDescriptionPrefab;
    public LevelSelectPage? levelSelectPage;

    /// <summary>Holder of the star slots: child k holds, as its first child, the lit star k.</summary>
    public Transform? levelStarsGet;

    public TextLabel? levelNameText;
    public SceneObject? lockPage;

    /// <summary>The briefing opened last by this button, while it lives.</summary>
    public LevelDescriptionPage? OpenedDescription { get; private set; }

    /// <summary>
    /// A level without a record counts as locked. The cover is only ever hidden here, so it has to
    /// be visible beforehand for a locked level to show it.
    /// </summary>
    public void CheckIfUnlocked()
    {
        if (button == null) return;
        if (Record() is not { if_UnLocked: true })
        {
            button.Interactable = false;
            return;
        }

        button.Interactable = true;
        lockPage?.SetActive(false);
    }

    public void CheckStarsGet()
    {
        if (levelStarsGet == null || Record() is not { } record) return;
        // Stops at the smaller of stars and slots: 2 stars with 3 slots light slots 0 and 1, and
        // slot 2 stays as it was.
        for (var k = 0; k < record.stars && k < levelStarsGet.ChildCount; k++)
        {
            var slot = levelStarsGet.GetChild(k);
            if (slot.ChildCount > 0) slot.GetChild(0).SceneObject.SetActive(true);
        }
    }

    public void ShowDescription()
    {
        var levels = LevelManager.Instance;
        if (levels == null || levelDescriptionPrefab == null) return;
        if (!levels.levelDataDictionary.TryGetValue(levelIndex, out var record))
        {
            EngineLog.Write("No level " + levelIndex + " to brief.");
            return;
        }

        // Set before the briefing exists, because its title, reward and best replay are all looked
        // up through currentLevel.
        levels.currentLevel = levelIndex;
        var parent = (levelSelectPage ?? GetLevelSelectPage())?.Transform;
        var page = levelDescriptionPrefab.Instantiate(parent);
        OpenedDescription = page.GetComponent<LevelDescriptionPage>();
        OpenedDescription?.SetAllAtribute(GameTexts.StoryOf(record), record.score);
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.ShowPage);
    }

    /// <summary>
    /// Stores the page it finds, so the briefing can be created under that page's transform.
    /// </summary>
    public LevelSelectPage? GetLevelSelectPage() => levelSelectPage = GetComponentInParent<LevelSelectPage>();

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        GetLevelSelectPage();
        button?.OnClick.AddListener(ShowDescription);
        TranslatedText.Show(levelNameText, levelName);
        CheckIfUnlocked();
        CheckStarsGet();
    }

    private LevelData? Record() => LevelManager.Instance?.levelDataDictionary.GetValueOrDefault(levelIndex);
}
