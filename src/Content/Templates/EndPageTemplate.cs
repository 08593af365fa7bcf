using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The end-of-level page: score lines, the star row, the coin reward and three buttons. Created hidden.</summary>
public static class EndPageTemplate
{
    public const string Path = "Prefab/GameEndPage";

    /// <summary>Seconds each score line counts.</summary>
    public const float CountSeconds = 1f;

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    private static SceneObject Build()
    {
        var root = Ui.Fill("GameEndPage", null);
        root.AddComponent<Image>().Color = UiPalette.Cover.WithAlpha(0.6f);
        var page = root.AddComponent<GameEndPage>();
        page.addScoreSpeed = CountSeconds;

        var panel = Ui.Picture("Panel", root.Transform, Ui.Center, Vector2.Zero, new Vector2(1500, 1180), SpriteNames.Panel, UiPalette.Panel).Transform;
        Ui.Label("Title", panel, Ui.Top, new Vector2(0, -110), new Vector2(1200, 140), "任务完成", 96, UiPalette.Accent).Bold = true;

        page.hostageScoreText = Line(panel, "Hostage", 330, "人质得分");
        page.killScoreText = Line(panel, "Kill", 450, "击杀得分");
        page.allScoreText = Line(panel, "All", 570, "总分");
        page.stars = StarRow(panel);
        page.addCoinsText = Line(panel, "Coins", 850, "金币");
        page.addCoinsText.Color = UiPalette.Accent;
        Ui.Picture("CoinIcon", panel, Ui.Top, new Vector2(-380, -850), new Vector2(80, 80), SpriteNames.Coin, UiPalette.Accent);

        page.nextLevelButton = Ui.Button("NextLevel", panel, Ui.Center, new Vector2(450, -470), new Vector2(400, 140), "下一关", accent: true);
        page.restartButton = Ui.Button("Restart", panel, Ui.Center, new Vector2(0, -470), new Vector2(400, 140), "重新开始");
        page.backToMenuButton = Ui.Button("BackToMenu", panel, Ui.Center, new Vector2(-450, -470), new Vector2(400, 140), "主菜单");

        root.SetActive(false);
        return root;
    }

    private static TextLabel Line(Transform panel, string name, float fromTop, string caption)
    {
        Ui.Label(name + "Caption", panel, Ui.Top, new Vector2(-300, -fromTop), new Vector2(600, 100), caption, 64, UiPalette.TextDim, TextAnchor.MiddleLeft);
        return Ui.Label(name + "Score", panel, Ui.Top, new Vector2(300, -fromTop), new Vector2(600, 100), "0", 72, UiPalette.Text, TextAnchor.MiddleRight);
    }

    private static Transform StarRow(Transform panel)
    {
        var row = Ui.Rect("Stars", panel, Ui.Top, new Vector2(0, -710), new Vector2(700, 160)).Transform;
        for (var i = 0; i < 3; i++)
        {
            var size = new Vector2(150, 150);
            var slot = Ui.Picture("Star" + (i + 1), row, Ui.Center, new Vector2((i - 1) * 220, 0), size, SpriteNames.StarUnlit, UiPalette.StarDark);
            var lit = Ui.Picture("Lit", slot.Transform, Ui.Center, Vector2.Zero, size, SpriteNames.StarLit, UiPalette.StarLit);
            lit.SceneObject.SetActive(false);
        }

        return row;
    }
}
