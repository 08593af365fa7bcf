using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The pause controls of a level: the pause button in the top bar, the pause page (continue, restart, settings,
/// back to the briefing, menu) and the settings panel on a canvas above every other page of the level, and Esc.
/// </summary>
public static class PauseMenu
{
    public const int CanvasOrder = 900;
    public static readonly Vector2 PanelSize = new(1000, 1130);

    /// <summary>The pages one <see cref="Build"/> made.</summary>
    public sealed record Pages(PauseButton Button, PausePage PausePage, SceneObject SettingPage);

    /// <summary>
    /// Adds the pause controls to a level built with <see cref="LevelFrame"/> and hands the pages to its level UI
    /// manager. A level that has them already keeps the ones it has.
    /// </summary>
    public static Pages AddTo(GameUIManager levelUi)
    {
        if (levelUi.pausePage is { IsAlive: true } existing && existing.GetComponent<PausePage>() is { } made &&
            levelUi.SceneObject.GetComponentInChildren<PauseButton>(includeInactive: true) is { } madeButton && levelUi.settingPage != null)
            return new Pages(madeButton, made, levelUi.settingPage);

        var pages = Build(levelUi.Transform);
        levelUi.pausePage = pages.PausePage.SceneObject;
        levelUi.settingPage = pages.SettingPage;
        return pages;
    }

    /// <summary>
    /// The pause button on <paramref name="levelCanvas"/> (under any end page it holds) and the pages on their own
    /// canvas. A screen other than the level UI manager takes the pages from the result.
    /// </summary>
    public static Pages Build(Transform levelCanvas)
    {
        var button = PauseButtonOn(levelCanvas);

        var canvas = Ui.Canvas("PauseCanvas", CanvasOrder);
        var pausePage = PausePageOn(canvas.Transform);
        var settings = SettingsPanel.Build(canvas.Transform);

        var escape = canvas.AddComponent<PauseEscape>();
        escape.pauseButton = button;
        escape.pausePage = pausePage;
        return new Pages(button, pausePage, settings);
    }

    private static PauseButton PauseButtonOn(Transform levelCanvas)
    {
        var button = MenuStyle.IconButton("PauseButton", levelCanvas, Ui.TopRight, new Vector2(-820, -80), 110, SpriteNames.Pause, "II");
        button.SceneObject.GetComponent<Image>()!.Color = MenuStyle.Panel;
        var pause = button.SceneObject.AddComponent<PauseButton>();
        pause.button = button;
        RunSpeedControlOn(levelCanvas);
        // Under the end page, so the finished level's page covers it.
        var endPage = levelCanvas.SceneObject.GetComponentInChildren<GameEndPage>(includeInactive: true);
        if (endPage != null && endPage.Transform.Parent == levelCanvas) button.Transform.SetSiblingIndex(endPage.Transform.SiblingIndex);
        return pause;
    }

    /// <summary>The run-speed control left of the pause button: slower, the speed, faster; shown while a run is under way.</summary>
    private static void RunSpeedControlOn(Transform levelCanvas)
    {
        var holder = Ui.Rect("RunSpeed", levelCanvas, Ui.TopRight, new Vector2(-1115, -80), new Vector2(440, 110));
        var control = holder.AddComponent<RunSpeedControl>();
        var panel = MenuStyle.Rounded("Panel", holder.Transform, Ui.Center, Vector2.Zero, new Vector2(440, 110), MenuStyle.Panel);
        control.panel = panel.SceneObject;
        control.slowerButton = MenuStyle.Secondary("Slower", panel.Transform, Ui.Center, new Vector2(-158, 0), new Vector2(110, 96), GameTexts.Slower, 50f);
        control.fasterButton = MenuStyle.Secondary("Faster", panel.Transform, Ui.Center, new Vector2(158, 0), new Vector2(110, 96), GameTexts.Faster, 50f);
        control.speedText = Ui.Label("Speed", panel.Transform, Ui.Center, Vector2.Zero, new Vector2(190, 96), RunSpeedControl.Captions[RunSpeed.NormalStep], 52f, UiPalette.Accent);
        control.speedText.Bold = true;
    }

    private static PausePage PausePageOn(Transform canvas)
    {
        var page = MenuStyle.Page("PausePage", canvas);
        var pause = page.AddComponent<PausePage>();
        // The settings page opens over it on the same canvas; the pause panel's edges would show around the smaller panel.
        page.AddComponent<CoveredScreenContent>();
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, PanelSize);
        MenuStyle.TitleBarOf(panel, GameTexts.Pause, PanelSize.X - 120);

        var size = new Vector2(640, 140);
        var y = 270f;
        MenuStyle.Primary("Continue", panel, Ui.Center, new Vector2(0, y), size, GameTexts.Continue).OnClick.AddListener(pause.ContinueGame);
        MenuStyle.Secondary("Restart", panel, Ui.Center, new Vector2(0, y -= 180), size, GameTexts.Restart).OnClick.AddListener(pause.RestartGame);
        MenuStyle.Secondary("Settings", panel, Ui.Center, new Vector2(0, y -= 180), size, GameTexts.Settings).OnClick.AddListener(pause.SettingPage);
        MenuStyle.Secondary("Briefing", panel, Ui.Center, new Vector2(0, y -= 180), size, GameTexts.BackToBriefing).OnClick.AddListener(pause.RestartSelectCurrentLevel);
        MenuStyle.Secondary("Menu", panel, Ui.Center, new Vector2(0, y - 180), size, GameTexts.MainMenu).OnClick.AddListener(pause.BackToMenu);

        page.SetActive(false);
        return pause;
    }
}
