/*
 * Builds the main menu in one pass and wires it up: the title, buttons and displays go under the
 * home content, while the pages they open hang from the canvas root. Shop, settings and present
 * buttons simply activate a page object that already exists, so a page must be built before its
 * listener captures it. The endless and achievements buttons get a component instead, which
 * carries their behaviour. Finally the pages are registered with EscapeBack.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The main menu: title, the way to the level selection, the shop, the endless entry, the settings, the
/// achievements and the welfare page of advertising, the coin
/// display and the mute toggle. The shop, settings and endless pages open over it; Esc closes the top one.
/// </summary>
public static class MenuScreen
{
    public static void Build(string title)
    {
        var canvas = Ui.Canvas("MenuCanvas", 0);
        // The menu is laid out over the whole screen, so it keeps its size; its pages' panels grow (FitOnScreen).
        canvas.GetComponent<Canvas>()!.MaxScale = 1f;
        var root = canvas.Transform;
        MenuBackdrop.Build(root);
        var home = MenuStyle.ScreenContent(root);

        var heading = Ui.Label("Title", home, Ui.Top, new Vector2(0, -330), new Vector2(2400, 240), title, 200, UiPalette.Accent);
        heading.Bold = true;
        TurningCrossHair(home, new Vector2(-860, -330));
        TurningCrossHair(home, new Vector2(860, -330));
        Ui.Label("Subtitle", home, Ui.Top, new Vector2(0, -500), new Vector2(1600, 110), GameTexts.Subtitle, 84, UiPalette.Text);

        // Half the display's width plus 60 keeps its left edge 60 from the screen's edge; the
        // sound toggle mirrors this on the right, as 230 less half of 340 is also 60.
        CoinDisplay.Build(home, Ui.TopLeft, new Vector2(CoinDisplay.Size.X / 2 + 60, -100));
        SoundToggle.Build(home, Ui.TopRight, new Vector2(-230, -100), new Vector2(340, 120), GameTexts.SoundOnShort, GameTexts.SoundOffShort);

        var play = MenuStyle.Primary("SelectLevel", home, Ui.Center, new Vector2(0, -40), new Vector2(900, 170), GameTexts.StartMission, 84);
        // The instance is looked up at the click and not while building; if there is none, the
        // click does nothing.
        play.OnClick.AddListener(static () => SceneManageSystem.Instance?.GoToFigureScene(SceneNames.SelectLevel));

        var shopButton = MenuStyle.Secondary("Shop", home, Ui.Center, new Vector2(-620, -270), new Vector2(560, 140), GameTexts.Shop);
        var endlessButton = MenuStyle.Secondary("Endless", home, Ui.Center, new Vector2(0, -270), new Vector2(560, 140), GameTexts.EndlessMode);
        var settingsButton = MenuStyle.Secondary("Settings", home, Ui.Center, new Vector2(620, -270), new Vector2(560, 140), GameTexts.Settings);
        var achievementsButton = MenuStyle.Secondary("Achievements", home, Ui.Center, new Vector2(-310, -440), new Vector2(560, 140), GameTexts.Achievements);
        achievementsButton.SceneObject.AddComponent<ShowAchievementButton>();
        var presentButton = MenuStyle.Secondary("Present", home, Ui.Center, new Vector2(310, -440), new Vector2(560, 140), GameTexts.Present);

        var shop = ShopPageBuilder.Build(root).SceneObject;
        // One button leads to two pages: endless is the locked notice, endlessPage the page of the
        // mode itself. Both go to EndlessModeButton below, so no listener here decides between
        // them.
        var endless = EndlessLockedPage(root);
        var endlessPage = EndlessMenuPage.Build(root);
        var settings = SettingsPanel.Build(root);
        var present = PresentPageTemplate.Build(root);
        presentButton.OnClick.AddListener(() => present.SetActive(true));
        shopButton.OnClick.AddListener(() => shop.SetActive(true));
        var entry = endlessButton.SceneObject.AddComponent<EndlessModeButton>();
        entry.descriptionPage = endlessPage;
        entry.notUnlockedPage = endless;
        settingsButton.OnClick.AddListener(() => settings.SetActive(true));

        canvas.AddComponent<FitTheScreen>();
        var escape = canvas.AddComponent<EscapeBack>();
        // Each of the five pages built above is listed here so that Esc can close it. A new page
        // needs an entry here as well as something that opens it.
        escape.pages.Add(present);
        escape.pages.Add(settings);
        escape.pages.Add(endless);
        escape.pages.Add(endlessPage);
        escape.pages.Add(shop);
    }

    /// <summary>A cross-hair beside the title, slowly turning.</summary>
    private static void TurningCrossHair(Transform home, Vector2 position)
    {
        var mark = MenuStyle.Icon("TitleCrossHair", home, Ui.Top, position, new Vector2(170, 170), SpriteNames.CrossHair, "+", UiPalette.Accent);
        // The side is read from the sign of X, so the marks turn in opposite directions: -860
        // gives 24 and 860 gives -24. A mark at exactly 0 would turn like the right one.
        mark.AddComponent<TitleEffectRotation>().rotateSpeed = position.X < 0 ? 24f : -24f;
    }

    /// <summary>The page the endless entry shows while endless mode is not open to the player.</summary>
    private static SceneObject EndlessLockedPage(Transform root)
    {
        var page = MenuStyle.Page("EndlessNotUnlockedPage", root);
        var size = new Vector2(1300, 760);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, size);
        MenuStyle.TitleBarOf(panel, GameTexts.EndlessMode, size.X - 120);
        MenuStyle.Icon("Lock", panel, Ui.Center, new Vector2(0, 90), new Vector2(130, 130), SpriteNames.Lock, GameTexts.Lock.Text, UiPalette.TextDim);
        // The text starts empty because EndlessConditionLabel, added to the same object, is
        // responsible for the condition shown.
        var condition = Ui.Label("Text", panel, Ui.Center, new Vector2(0, -60), new Vector2(size.X - 160, 130), "", MenuStyle.HeadingSize, UiPalette.Text);
        condition.SceneObject.AddComponent<EndlessConditionLabel>();
        MenuStyle.Primary("Close", panel, Ui.Center, new Vector2(0, -250), new Vector2(480, 130), GameTexts.GotIt).OnClick.AddListener(() => page.SetActive(false));
        // Hidden once its content is complete. Close only deactivates the page as well, so the
        // same object is shown again at the next press instead of being rebuilt.
        page.SetActive(false);
        return page;
    }
}
