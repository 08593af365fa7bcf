/*
 * Builds the endless mode page, hidden, and returns it for the menu to show. The EndlessModePage
 * component on the page does the work: Build gives it the score and seed labels to write to and
 * connects the new seed, digit, erase and start buttons to its methods. Only the close button acts
 * by itself, by hiding the page.
 */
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

    public static SceneObject Build(Transform root)
    {
        var page = MenuStyle.Page("EndlessModePage", root);
        page.SetActive(false);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, PanelSize);
        // Narrower than the panel, so the close button stands clear of its end.
        MenuStyle.TitleBarOf(panel, GameTexts.EndlessMode, PanelSize.X - 320);
        // Added before the widgets, because the labels are stored in its fields and the buttons
        // bind to its methods as they are created.
        var endless = page.AddComponent<EndlessModePage>();
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));

        Ui.Label("Description", panel, Ui.Center, new Vector2(0, 300), new Vector2(PanelSize.X - 200, 200), GameTexts.EndlessDescription, MenuStyle.BodySize, UiPalette.Text);

        Ui.Label("MaxScoreCaption", panel, Ui.Center, new Vector2(-230, 140), new Vector2(400, 100), GameTexts.BestScore, MenuStyle.HeadingSize, UiPalette.TextDim, TextAnchor.MiddleRight);
        endless.maxScoreText = Ui.Label("MaxScore", panel, Ui.Center, new Vector2(230, 140), new Vector2(400, 110), "0", 84, UiPalette.Accent, TextAnchor.MiddleLeft);
        endless.maxScoreText.Bold = true;

        // The seed controls are placed from this inset's centre, not the panel's, so moving the
        // inset moves the caption, value and keypad together.
        var seed = MenuStyle.InsetPanel("Seed", panel, Ui.Center, new Vector2(0, -120), new Vector2(PanelSize.X - 200, 360));
        Ui.Label("SeedCaption", seed, Ui.Center, new Vector2(-520, 110), new Vector2(300, 90), GameTexts.Seed, MenuStyle.HeadingSize, UiPalette.TextDim, TextAnchor.MiddleRight);
        endless.seedText = Ui.Label("SeedValue", seed, Ui.Center, new Vector2(-170, 110), new Vector2(360, 100), "0", 76, UiPalette.Text, TextAnchor.MiddleLeft);
        endless.seedText.Bold = true;
        MenuStyle.Secondary("NewSeed", seed, Ui.Center, new Vector2(400, 110), new Vector2(420, 110), GameTexts.NewSeed, 52).OnClick.AddListener(endless.NewSeed);
        Ui.Label("SeedHint", seed, Ui.Center, new Vector2(0, 20), new Vector2(1400, 60), GameTexts.SeedHint, 40, UiPalette.TextDim);

        // The keypad: 0-9 and the erase key, in one row.
        const float key = 112f;
        for (var d = 0; d <= 10; d++)
        {
            // Centres the eleven keys on the middle one: d = 0 lies at -640, d = 5 at 0 and d = 10
            // at 640. With the key width the row spans 1392, inside the inset's 1500; a larger key
            // or gap has to keep within that.
            var x = (d - 5) * (key + KeyGap);
            // Digits read the same in every language, so one text serves them all; only the erase
            // key has a translated caption.
            var caption = d == 10 ? GameTexts.Delete : GameText.Same(d.ToString(CultureInfo.InvariantCulture));
            var button = MenuStyle.Secondary("Key" + caption.Chinese, seed, Ui.Center, new Vector2(x, -100), new Vector2(key, key), caption, 56);
            // A for loop's variable is shared by the lambdas that capture it. Without this copy
            // every digit key would pass 11, the value d has when the loop ends.
            var digit = d;
            if (d == 10) button.OnClick.AddListener(endless.EraseDigit);
            else button.OnClick.AddListener(() => endless.TypeDigit(digit));
        }

        MenuStyle.Primary("Start", panel, Ui.Center, new Vector2(0, -440), new Vector2(640, 150), GameTexts.StartMission, 72).OnClick.AddListener(endless.StartAction);
        return page;
    }

    /// <summary>
    /// Space between neighbouring keys; added to the key width, it gives the 128 step from one key
    /// to the next.
    /// </summary>
    private const float KeyGap = 16f;
}
