using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The overlay of an endless mission: mission label, tactic points, enemy counters, the pause controls, the end
/// button (hidden until the run may end), the prop panel with its fold button, and the hidden end page.
/// </summary>
public static class EndlessOverlay
{
    public const int CanvasOrder = 10;
    public static readonly Vector2 PropSize = new(230, 200);

    public const string PointsVideoName = "PointsVideo";

    public static GameUIInEndlessMode Build(EndlessMapLayout layout)
    {
        var canvas = Ui.Canvas("EndlessCanvas", CanvasOrder);
        // The mission's top row and the prop panel already fill the screen's edges at 100 %: grown, the pause button
        // would cover the video button and the panel the action button, so this canvas keeps its size.
        canvas.GetComponent<Canvas>()!.MaxScale = 1f;
        var overlay = canvas.AddComponent<GameUIInEndlessMode>();
        var strikes = new StrikeArea(layout);
        overlay.airSupportPos = strikes.AirSupportPos;
        overlay.tankSupportPos = strikes.TankSupportPos;

        var mission = Ui.Picture("Mission", canvas.Transform, Ui.TopLeft, new Vector2(260, -80), new Vector2(440, 110), SpriteNames.Panel, UiPalette.Panel);
        overlay.missionNumberText = Ui.Label("MissionNumber", mission.Transform, Ui.Center, Vector2.Zero, new Vector2(420, 100), "MISSION 1", 64, UiPalette.Accent);
        overlay.missionNumberText.Bold = true;

        var points = Ui.Picture("TacticPoints", canvas.Transform, Ui.TopLeft, new Vector2(810, -80), new Vector2(560, 110), SpriteNames.Panel, UiPalette.Panel);
        Ui.Label("Caption", points.Transform, Ui.Center, new Vector2(-120, 0), new Vector2(260, 90), GameTexts.TacticPoints, 52, UiPalette.TextDim);
        overlay.ownLimitNumberText = Ui.Label("Points", points.Transform, Ui.Center, new Vector2(130, 0), new Vector2(240, 90), "0", 64, UiPalette.Text, TextAnchor.MiddleLeft);
        overlay.ownLimitNumberText.Bold = true;

        // A rewarded video for tactic points: the one reward that only a running mission pays.
        var video = MenuStyle.Secondary(PointsVideoName, canvas.Transform, Ui.TopLeft, new Vector2(1290, -80), new Vector2(340, 110), GameTexts.PointsVideo, 44);
        video.SceneObject.AddComponent<RewardTapAdPlayButton>().rewardIndex = 1;

        overlay.killAmountUI = Counters(canvas.Transform);
        overlay.endGameButton = MenuStyle.Primary("EndGameButton", canvas.Transform, Ui.Top, new Vector2(0, -280), new Vector2(620, 140), GameTexts.EndRun);

        PropPanel(canvas.Transform);
        overlay.endPage = EndlessEndPageTemplate.Build(canvas.Transform);

        var pages = PauseMenu.Build(canvas.Transform);
        overlay.pausePage = pages.PausePage.SceneObject;
        // A mission has no briefing to go back to: that button leads to the level selection, and says so.
        foreach (var label in pages.PausePage.SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true))
            if (label.Transform.Parent?.SceneObject.Name == "Briefing") TranslatedText.Show(label, GameTexts.SelectLevel);
        overlay.settingPage = pages.SettingPage;
        // The finished run's page covers the pause button.
        pages.Button.Transform.SetSiblingIndex(overlay.endPage.Transform.SiblingIndex);
        return overlay;
    }

    private static KillAmountAndHostageShow Counters(Transform canvas)
    {
        var panel = Ui.Picture("KillAmountAndHostageShow", canvas, Ui.TopRight, new Vector2(-300, -80), new Vector2(520, 110), SpriteNames.Panel, UiPalette.Panel);
        var show = panel.SceneObject.AddComponent<KillAmountAndHostageShow>();
        show.killedAmountText = Counter(panel.Transform, "Killed", -120, SpriteNames.IconSkull);
        show.enemyLeaveAmountText = Counter(panel.Transform, "EnemyLeft", 120, SpriteNames.IconEnemy);
        PaletteTint.Add(show.killedAmountText.SceneObject, PaletteRole.KillCounter);
        PaletteTint.Add(show.enemyLeaveAmountText.SceneObject, PaletteRole.EnemyCounter);
        return show;
    }

    private static TextLabel Counter(Transform panel, string name, float x, string icon)
    {
        Ui.Picture(name + "Icon", panel, Ui.Center, new Vector2(x - 50, 0), new Vector2(72, 72), icon, UiPalette.TextDim);
        return Ui.Label(name, panel, Ui.Center, new Vector2(x + 50, 0), new Vector2(120, 90), "0", 56, UiPalette.Text, TextAnchor.MiddleLeft);
    }

    /// <summary>Three prop buttons down the right edge and, above them, the button that folds them away.</summary>
    private static void PropPanel(Transform canvas)
    {
        var fold = MenuStyle.Secondary("PropShowButton", canvas, Ui.TopRight, new Vector2(-150, -200), new Vector2(PropSize.X, 80), GameTexts.Items, 44);
        var panel = Ui.Rect("PropShow", canvas, Ui.TopRight, new Vector2(-150, -580), new Vector2(PropSize.X, 3 * PropSize.Y + 40));
        fold.SceneObject.AddComponent<PropShowButton>().propShow = panel;
        var ids = new[] { ItemIds.Supply, ItemIds.AirSupport, ItemIds.TankSupport };
        for (var i = 0; i < ids.Length; i++) PropButton(panel.Transform, ids[i], new Vector2(0, (1 - i) * (PropSize.Y + 20)));
    }

    /// <summary>A prop button: the count first (the button takes the first label below it), then the icon and the name.</summary>
    private static void PropButton(Transform panel, int id, Vector2 position)
    {
        var face = MenuStyle.Rounded("Prop" + id, panel, Ui.Center, position, PropSize, MenuStyle.Panel);
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var pill = Ui.Panel("AmountPill", face.Transform, new Vector2(1f, 0f), new Vector2(-40, 32), new Vector2(72, 52), UiPalette.Accent);
        pill.RaycastTarget = false;
        Ui.Label("Amount", pill.Transform, Ui.Center, Vector2.Zero, new Vector2(70, 52), "0", 40, UiPalette.Cover).Bold = true;
        var icon = Ui.Picture("Icon", face.Transform, Ui.Center, new Vector2(-20, 18), new Vector2(150, 110), SpriteNames.ItemIcon(id) ?? "", UiPalette.TextDim);
        icon.RaycastTarget = false;
        var name = CatalogueName(id);
        // Between the card's left edge and the count, with a margin on each side.
        Ui.Label("Name", face.Transform, new Vector2(0.5f, 0f), new Vector2(-40, 32), new Vector2(126, 50), name, 30, UiPalette.TextDim);
        face.SceneObject.AddComponent<EndlessProp>().id = id;
    }

    private static GameText CatalogueName(int id)
    {
        foreach (var item in ItemCatalogue.Create())
            if (item.id == id) return GameTexts.NameOf(item);
        return GameText.Same("");
    }
}
