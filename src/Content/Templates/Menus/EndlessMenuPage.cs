using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The endless page of the menu: what the mode is, the best score, the seed of the next run with a keypad to type
/// another (to replay or share a run) and the start.
/// </summary>
public static class EndlessMenuPage
{
    public static readonly Vector2 PanelSize = new(1700, 1200);

    // One sentence a line, so no line starts with a stray word.
    public const string Description = "随机生成的地图一关比一关大，敌人一关比一关多。\n放置武器消耗战术点，击杀敌人返还战术点，每过一关获得奖励。\n战术点用尽时可结束行动，按得分领取金币。";

    public static SceneObject Build(Transform root)
    {
        var page = MenuStyle.Page("EndlessModePage", root);
        page.SetActive(false);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, PanelSize);
        // Narrower than the panel, so the close button stands clear of its end.
        MenuStyle.TitleBarOf(panel, "无尽模式", PanelSize.X - 320);
        var endless = page.AddComponent<EndlessModePage>();
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));

        Ui.Label("Description", panel, Ui.Center, new Vector2(0, 300), new Vector2(PanelSize.X - 200, 200), Description, MenuStyle.BodySize, UiPalette.Text);

        Ui.Label("MaxScoreCaption", panel, Ui.Center, new Vector2(-230, 140), new Vector2(400, 100), "最高分", MenuStyle.HeadingSize, UiPalette.TextDim, TextAnchor.MiddleRight);
        endless.maxScoreText = Ui.Label("MaxScore", panel, Ui.Center, new Vector2(230, 140), new Vector2(400, 110), "0", 84, UiPalette.Accent, TextAnchor.MiddleLeft);
        endless.maxScoreText.Bold = true;

        var seed = MenuStyle.InsetPanel("Seed", panel, Ui.Center, new Vector2(0, -120), new Vector2(PanelSize.X - 200, 360));
        Ui.Label("SeedCaption", seed, Ui.Center, new Vector2(-520, 110), new Vector2(300, 90), "种子", MenuStyle.HeadingSize, UiPalette.TextDim, TextAnchor.MiddleRight);
        endless.seedText = Ui.Label("SeedValue", seed, Ui.Center, new Vector2(-170, 110), new Vector2(360, 100), "0", 76, UiPalette.Text, TextAnchor.MiddleLeft);
        endless.seedText.Bold = true;
        MenuStyle.Secondary("NewSeed", seed, Ui.Center, new Vector2(400, 110), new Vector2(420, 110), "换一个", 52).OnClick.AddListener(endless.NewSeed);
        Ui.Label("SeedHint", seed, Ui.Center, new Vector2(0, 20), new Vector2(1400, 60), "相同的种子生成相同的地图，可重玩或分享一局", 40, UiPalette.TextDim);

        // The keypad: 0-9 and the erase key, in one row.
        const float key = 112f;
        for (var d = 0; d <= 10; d++)
        {
            var x = (d - 5) * (key + KeyGap);
            var caption = d == 10 ? "删" : d.ToString(CultureInfo.InvariantCulture);
            var button = MenuStyle.Secondary("Key" + caption, seed, Ui.Center, new Vector2(x, -100), new Vector2(key, key), caption, 56);
            var digit = d;
            if (d == 10) button.OnClick.AddListener(endless.EraseDigit);
            else button.OnClick.AddListener(() => endless.TypeDigit(digit));
        }

        MenuStyle.Primary("Start", panel, Ui.Center, new Vector2(0, -440), new Vector2(640, 150), "开始行动", 72).OnClick.AddListener(endless.StartAction);
        return page;
    }

    private const float KeyGap = 16f;
}
