using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The pause page: continue, restart, settings, back to the menu, or back to the level selection with the level's briefing.</summary>
public sealed class PausePage : Component
{
    /// <summary>Plays on at the speed the run had (1x outside a run).</summary>
    public void ContinueGame()
    {
        GameTime.TimeScale = RunSpeed.PlayScale;
        SceneObject.SetActive(false);
    }

    public void RestartGame() => SceneManageSystem.Instance?.GoToFigureScene(SceneLoader.ActiveSceneName);

    public void SettingPage()
    {
        if (GameUIManager.Instance is { } ui) ui.settingPage?.SetActive(true);
        else EndlessPausePages.SettingPage?.SetActive(true);
    }

    public void BackToMenu() => SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);

    public void RestartSelectCurrentLevel()
    {
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.SelectLevel);
        var levels = LevelManager.Instance;
        levels?.LetSelectCanvasOpenSelectPage(levels.currentLevel);
    }
}
