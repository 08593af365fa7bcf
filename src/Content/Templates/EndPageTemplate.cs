using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The end-of-level page over a darkened level: the mission banner, the star row with the line that says why a mission
/// failed, the score lines with their icons and counts, the coin pill and three buttons (the first one leads). Created
/// hidden.
/// </summary>
public static class EndPageTemplate
{
    public const string Path = "Prefab/GameEndPage";

    /// <summary>Seconds each score line counts.</summary>
    public const float CountSeconds = 1f;

    public static readonly Vector2 PanelSize = new(1240, 1250);

    private static readonly Color Loss = Color.Rgb(0xF0, 0x6A, 0x5A);
    private static readonly Color LossFill = Color.Rgb(0x4A, 0x18, 0x16, 0xF0);
    private static readonly Color LossRim = Color.Rgb(0xC8, 0x4A, 0x3C, 0xE0);
    private static readonly Color Separator = Color.Rgb(0x3A, 0x40, 0x4C);

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    private static SceneObject Build()
    {
        var root = Ui.Fill("GameEndPage", null);
        // The level stays in view behind the page, dark enough that nothing of it competes with the panel.
        root.AddComponent<Image>().Color = UiPalette.Cover.WithAlpha(0.86f);
        var page = root.AddComponent<GameEndPage>();
        page.addScoreSpeed = CountSeconds;
        var look = root.AddComponent<EndPageLook>();
        look.failedFill = LossFill;
        look.failedRim = LossRim;
        look.failedTitle = Color.Rgb(0xFF, 0xD6, 0xCF);
        look.lossColor = Loss;

        // A little above the centre, so a notice along the bottom of the screen leaves the buttons clear.
        var panel = MenuStyle.Frame("Panel", root.Transform, Ui.Center, new Vector2(0, 24), PanelSize);
        Banner(panel, page, look);
        page.stars = StarRow(panel);
        page.verdictText = Ui.Label("Verdict", panel, Ui.Top, new Vector2(0, -492), new Vector2(1100, 70), "", MenuStyle.BodySize, Loss);
        page.verdictText.Bold = true;
        page.verdictText.SceneObject.SetActive(false);
        ScoreBox(panel, page);
        page.addCoinsText = CoinPill(panel);

        var size = new Vector2(350, 136);
        const float y = -1135;
        page.nextLevelButton = MenuStyle.Primary("NextLevel", panel, Ui.Top, new Vector2(-385, y), size, GameTexts.NextLevel);
        page.restartButton = MenuStyle.Secondary("Restart", panel, Ui.Top, new Vector2(0, y), size, GameTexts.Restart);
        page.backToMenuButton = MenuStyle.Secondary("BackToMenu", panel, Ui.Top, new Vector2(385, y), size, GameTexts.MainMenu);
        // Beside the coin pill; it shows once the run is kept as a replay.
        page.replayButton = MenuStyle.Secondary("Replay", panel, Ui.Top, new Vector2(410, -970), new Vector2(300, 110), GameTexts.WatchAgain, 46f);
        page.replayButton.SceneObject.SetActive(false);

        root.SetActive(false);
        return root;
    }

    /// <summary>The title plate with the mission's tag on its upper edge.</summary>
    private static void Banner(Transform panel, GameEndPage page, EndPageLook look)
    {
        var width = PanelSize.X - 140;
        var rim = MenuStyle.Rounded("Banner", panel, Ui.Top, new Vector2(0, -150), new Vector2(width, 160), UiPalette.Accent.WithAlpha(0.75f));
        rim.RaycastTarget = false;
        var fill = MenuStyle.Rounded("Fill", rim.Transform, Ui.Center, Vector2.Zero, new Vector2(width - 8, 152), MenuStyle.TitleBar);
        fill.RaycastTarget = false;
        page.titleText = Ui.Label("Title", fill.Transform, Ui.Center, new Vector2(0, -6), new Vector2(width - 40, 140), GameEndPage.CompletedTitle, MenuStyle.TitleSize, UiPalette.Text);
        page.titleText.Bold = true;
        look.bannerFill = fill;
        look.bannerRim = rim;

        var tag = MenuStyle.Rounded("MissionTag", panel, Ui.Top, new Vector2(0, -66), new Vector2(330, 66), MenuStyle.Inset);
        tag.RaycastTarget = false;
        page.missionText = Ui.Label("Mission", tag.Transform, Ui.Center, Vector2.Zero, new Vector2(310, 60), GameUIManager.MissionPrefix, MenuStyle.SmallSize, UiPalette.Accent);
        page.missionText.Bold = true;
    }

    /// <summary>Three slots, the middle one larger and raised; each slot's first child is its lit star.</summary>
    private static Transform StarRow(Transform panel)
    {
        var row = Ui.Rect("Stars", panel, Ui.Top, new Vector2(0, -355), new Vector2(760, 230)).Transform;
        for (var i = 0; i < 3; i++)
        {
            var side = i == 1 ? 210f : 165f;
            var size = new Vector2(side, side);
            var slot = Ui.Picture("Star" + (i + 1), row, Ui.Center, new Vector2((i - 1) * 235, i == 1 ? 18 : -12), size, SpriteNames.StarUnlit, UiPalette.StarDark);
            var lit = Ui.Picture("Lit", slot.Transform, Ui.Center, Vector2.Zero, size, SpriteNames.StarLit, UiPalette.StarLit);
            lit.SceneObject.SetActive(false);
        }

        return row;
    }

    private static void ScoreBox(Transform panel, GameEndPage page)
    {
        var box = MenuStyle.InsetPanel("Scores", panel, Ui.Top, new Vector2(0, -710), new Vector2(1060, 370));
        (page.hostageScoreText, page.hostageDetailText) = Line(box, "Hostage", 118, SpriteNames.IconHostage, GameTexts.Hostages);
        (page.killScoreText, page.killDetailText) = Line(box, "Kill", 18, SpriteNames.IconSkull, GameTexts.Kills);
        var rule = Ui.Panel("Rule", box, Ui.Center, new Vector2(0, -52), new Vector2(980, 4), Separator);
        rule.RaycastTarget = false;

        MenuStyle.Icon("AllIcon", box, Ui.Center, new Vector2(-452, -118), new Vector2(76, 76), SpriteNames.StarLit, "★", UiPalette.Accent);
        var caption = Ui.Label("AllCaption", box, Ui.Center, new Vector2(-250, -118), new Vector2(300, 90), GameTexts.TotalScore, MenuStyle.HeadingSize, UiPalette.Accent, TextAnchor.MiddleLeft);
        caption.Bold = true;
        page.allScoreText = Ui.Label("AllScore", box, Ui.Center, new Vector2(250, -118), new Vector2(460, 100), "0", 84, UiPalette.Accent, TextAnchor.MiddleRight);
        page.allScoreText.Bold = true;
    }

    /// <summary>One score line: icon, caption, the counts in dim type, the score on the right.</summary>
    private static (TextLabel Score, TextLabel Detail) Line(Transform box, string name, float y, string icon, GameText caption)
    {
        MenuStyle.Icon(name + "Icon", box, Ui.Center, new Vector2(-452, y), new Vector2(76, 76), icon, "", UiPalette.Text);
        // A gap between caption and counts, so an English caption shrunk to its box never runs into them.
        var title = Ui.Label(name + "Caption", box, Ui.Center, new Vector2(-290, y), new Vector2(220, 80), caption, MenuStyle.BodySize + 4, UiPalette.Text, TextAnchor.MiddleLeft);
        title.Bold = true;
        var detail = Ui.Label(name + "Detail", box, Ui.Center, new Vector2(20, y), new Vector2(320, 80), "", MenuStyle.SmallSize + 2, UiPalette.TextDim, TextAnchor.MiddleLeft);
        detail.Wrap = false;
        var score = Ui.Label(name + "Score", box, Ui.Center, new Vector2(300, y), new Vector2(360, 80), "0", 60, UiPalette.Text, TextAnchor.MiddleRight);
        score.Bold = true;
        return (score, detail);
    }

    private static TextLabel CoinPill(Transform panel)
    {
        var pill = Ui.Picture("CoinPill", panel, Ui.Top, new Vector2(0, -970), new Vector2(440, 116), SpriteNames.PillDark, MenuStyle.Inset);
        pill.RaycastTarget = false;
        CoinDisplay.CoinIcon(pill.Transform, new Vector2(-130, 0), 80);
        var coins = Ui.Label("Coins", pill.Transform, Ui.Center, new Vector2(50, 0), new Vector2(260, 100), "+0", 64, UiPalette.Accent, TextAnchor.MiddleLeft);
        coins.Bold = true;
        return coins;
    }
}
