/*
 * Builds the login page with a second, smaller card on top of it for confirming or cancelling. The
 * LoginPage component on the page holds the name field, the card and the card's text, and the
 * three buttons call its methods. Both page and card are returned switched off, and the caller
 * keeps the component to open the page later.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The login page: the local account's name (changeable), the login button, and the stand-in's login card.</summary>
public static class LoginPageTemplate
{
    public const string NameFieldName = "NameField";
    public const string LoginButtonName = "Login";
    public const string ConfirmName = "Confirm";
    public const string CancelName = "Cancel";

    public static LoginPage Build(Transform canvas)
    {
        var page = MenuStyle.Page("LoginPage", canvas);
        // Relies on MenuStyle.Page putting an Image on the page object; without one this line
        // would fail. The high opacity all but hides what lies behind.
        page.GetComponent<Image>()!.Color = MenuStyle.PanelBacking.WithAlpha(0.97f);
        var login = page.AddComponent<LoginPage>();

        var size = new Vector2(1500, 900);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, size);
        MenuStyle.TitleBarOf(panel, GameTexts.LogIn, size.X - 160);
        Ui.Label("Note", panel, Ui.Center, new Vector2(0, 210), new Vector2(size.X - 200, 80), GameTexts.LocalAccountNote, MenuStyle.BodySize, UiPalette.TextDim);
        Ui.Label("NameCaption", panel, Ui.Center, new Vector2(-470, 60), new Vector2(300, 120), GameTexts.ProfileName, MenuStyle.HeadingSize, UiPalette.Text, TextAnchor.MiddleLeft);
        login.nameField = NameField(panel, new Vector2(120, 60), new Vector2(900, 130));
        Ui.Label("Hint", panel, Ui.Center, new Vector2(120, -50), new Vector2(900, 70), GameTexts.ProfileNameHint, MenuStyle.SmallSize, UiPalette.TextDim, TextAnchor.MiddleLeft);
        MenuStyle.Primary(LoginButtonName, panel, Ui.Center, new Vector2(0, -230), new Vector2(640, 150), GameTexts.LogIn).OnClick.AddListener(login.TapTapLogin);

        // Created after the main panel and under the same page, so it is drawn over the panel and
        // is hidden whenever the page is.
        var card = MenuStyle.Page("LoginCard", page.Transform);
        var cardSize = new Vector2(1300, 640);
        var cardPanel = MenuStyle.Frame("Panel", card.Transform, Ui.Center, Vector2.Zero, cardSize);
        MenuStyle.TitleBarOf(cardPanel, GameTexts.LocalLogin, cardSize.X - 160);
        // Left empty for the LoginPage component to fill, unlike the fixed texts around it.
        login.cardText = Ui.Label("Text", cardPanel, Ui.Center, new Vector2(0, 40), new Vector2(cardSize.X - 160, 140), "", MenuStyle.HeadingSize, UiPalette.Text);
        MenuStyle.Primary(ConfirmName, cardPanel, Ui.Center, new Vector2(-280, -170), new Vector2(480, 140), GameTexts.Confirm).OnClick.AddListener(login.ConfirmLogin);
        MenuStyle.Secondary(CancelName, cardPanel, Ui.Center, new Vector2(280, -170), new Vector2(480, 140), GameTexts.Cancel).OnClick.AddListener(login.CancelLogin);
        login.loginCard = card;
        card.SetActive(false);

        page.SetActive(false);
        return login;
    }

    /// <summary>
    /// Returns the field with its text label attached, ready to be stored in the LoginPage. The rim
    /// is created first so that it lies under the box, and being 8 units larger it shows as a
    /// border of 4 on each side.
    /// </summary>
    private static TextField NameField(Transform parent, Vector2 position, Vector2 size)
    {
        // An accent rim around a dark well, so the entry reads as something to type into.
        var rim = MenuStyle.Rounded(NameFieldName + "Rim", parent, Ui.Center, position, size + new Vector2(8, 8), UiPalette.Accent.WithAlpha(0.7f));
        rim.RaycastTarget = false;
        var box = MenuStyle.Rounded(NameFieldName, parent, Ui.Center, position, size, MenuStyle.Inset);
        var field = box.SceneObject.AddComponent<TextField>();
        field.TargetGraphic = box;
        // Takes the limit from the profile store, so the field does not accept a longer name than
        // the store's own maximum.
        field.MaxLength = LocalProfileStore.MaxNameLength;
        // Smaller than the box by 60 and 10, which keeps the text 30 units from the sides and 5
        // from top and bottom.
        var text = Ui.Label("Text", box.Transform, Ui.Center, Vector2.Zero, size - new Vector2(60, 10), "", MenuStyle.HeadingSize, UiPalette.Text, TextAnchor.MiddleLeft);
        text.Wrap = false;
        field.TextComponent = text;
        return field;
    }
}
