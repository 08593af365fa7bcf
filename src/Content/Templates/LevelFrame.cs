using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The frame every campaign and special level scene carries: the level canvas with the mission label, the counter
/// panel, the hidden end page, the pause controls and the level's tally manager. Call it from a level scene's builder.
/// </summary>
public static class LevelFrame
{
    public const int CanvasOrder = 10;

    /// <param name="endGameInterval">Seconds of game time between the last enemy leaving play and the end page.</param>
    /// <param name="ifNotEnd">The level ends only through the special-level end, never through the counters.</param>
    public static GameUIManager Build(float endGameInterval = 1.5f, bool ifNotEnd = false)
    {
        var canvas = Ui.Canvas("LevelCanvas", CanvasOrder);
        var manager = canvas.AddComponent<GameUIManager>();
        canvas.AddComponent<MapBackGround>();
        manager.endGameInterval = endGameInterval;
        manager.ifNotEnd = ifNotEnd;

        var mission = Ui.Picture("Mission", canvas.Transform, Ui.TopLeft, new Vector2(260, -80), new Vector2(440, 110), SpriteNames.Panel, UiPalette.Panel);
        manager.missionNumber = Ui.Label("MissionNumber", mission.Transform, Ui.Center, Vector2.Zero, new Vector2(420, 100), "MISSION", 64, UiPalette.Accent);
        manager.missionNumber.Bold = true;

        manager.killAmountUI = CounterPanel(canvas.Transform);

        var endPage = Resources.RequireTemplate(EndPageTemplate.Path).Instantiate(canvas.Transform);
        manager.gameEndPage = endPage.GetComponent<GameEndPage>();
        PauseMenu.AddTo(manager);
        return manager;
    }

    private static KillAmountAndHostageShow CounterPanel(Transform canvas)
    {
        var panel = Ui.Picture("KillAmountAndHostageShow", canvas, Ui.TopRight, new Vector2(-380, -80), new Vector2(700, 110), SpriteNames.Panel, UiPalette.Panel);
        var show = panel.SceneObject.AddComponent<KillAmountAndHostageShow>();
        show.killedAmountText = Counter(panel.Transform, "Killed", -230, SpriteNames.IconSkull, PaletteRole.KillCounter);
        show.enemyLeaveAmountText = Counter(panel.Transform, "EnemyLeft", 0, SpriteNames.IconEnemy, PaletteRole.EnemyCounter);
        show.hostageLeaveAmountText = Counter(panel.Transform, "HostageLeft", 230, SpriteNames.IconHostage, PaletteRole.HostageCounter);
        return show;
    }

    private static TextLabel Counter(Transform panel, string name, float x, string icon, PaletteRole role)
    {
        Ui.Picture(name + "Icon", panel, Ui.Center, new Vector2(x - 40, 0), new Vector2(72, 72), icon, UiPalette.TextDim);
        var label = Ui.Label(name, panel, Ui.Center, new Vector2(x + 60, 0), new Vector2(110, 90), "0", 56, UiPalette.Text, TextAnchor.MiddleLeft);
        PaletteTint.Add(label.SceneObject, role);
        return label;
    }
}
