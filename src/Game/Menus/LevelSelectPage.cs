using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The level selection: groups of nine level buttons, two groups to a screen. Opens a level's briefing by number
/// for the level manager after a scene change back here.
/// </summary>
public sealed class LevelSelectPage : Component, ILevelSelectPage
{
    public const int GroupsPerScreen = 2;

    /// <summary>The level groups in order; group g holds the buttons of levels 9g + 1 to 9g + 9 as its children.</summary>
    public Transform[] levelParents = Array.Empty<Transform>();

    /// <summary>The screens in order; screen s shows groups 2s and 2s + 1.</summary>
    public SceneObject[] levelParentsParent = Array.Empty<SceneObject>();

    /// <summary>The screen shown now.</summary>
    public int CurrentScreen { get; private set; }

    public void BackToMenuByScene() => SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);

    public void OpenLevelDescription(int index)
    {
        if (index < 1)
        {
            EngineLog.Write("No level " + index + " to brief.");
            return;
        }

        var group = LevelGroups.GroupOf(index);
        var position = index - group * LevelGroups.LevelsPerGroup;
        if (group >= levelParents.Length || position > levelParents[group].ChildCount)
        {
            EngineLog.Write("The level selection has no button for level " + index + ".");
            return;
        }

        ShowScreen((group + 2) / GroupsPerScreen - 1);
        var button = levelParents[group].GetChild(position - 1).SceneObject.GetComponent<LevelButton>();
        if (button == null) return;
        button.GetLevelSelectPage();
        button.ShowDescription();
    }

    /// <summary>Shows screen <paramref name="screen"/> and hides the others.</summary>
    public void ShowScreen(int screen)
    {
        if (levelParentsParent.Length == 0) return;
        screen = Math.Clamp(screen, 0, levelParentsParent.Length - 1);
        foreach (var s in levelParentsParent) s.SetActive(false);
        levelParentsParent[screen].SetActive(true);
        CurrentScreen = screen;
    }

    public void NextScreen() => ShowScreen(CurrentScreen + 1);

    public void PreviousScreen() => ShowScreen(CurrentScreen - 1);
}
