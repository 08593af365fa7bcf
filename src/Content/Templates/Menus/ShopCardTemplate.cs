/*
 * Builds the template of one shop card and registers it under a path, by which ShopPageBuilder
 * later requires it. Registration therefore has to come before the shop page is built. The card
 * holds only layout: its texts start empty or at "0", and the parts that change are stored in the
 * fields of the ShopItem on its root.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>A shop card: name, icon, description, tactic-point cost, pieces owned (single-use items), price and the pay button.</summary>
public static class ShopCardTemplate
{
    public const string Path = "Prefab/ShopItem";
    /// <summary>
    /// ShopPageBuilder derives its grid cells and page area from this size, while the offsets in
    /// Build are fixed numbers for a 600 by 460 card and have to be changed along with it.
    /// </summary>
    public static readonly Vector2 Size = new(600, 460);

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    private static SceneObject Build()
    {
        // The template has no parent; a card gets its place when it is put under a grid.
        var card = MenuStyle.Rounded("ShopItem", null, Ui.Center, Vector2.Zero, Size, MenuStyle.Card);
        var t = card.Transform;
        var item = card.SceneObject.AddComponent<ShopItem>();
        var edge = Ui.Panel("Edge", t, Ui.Top, new Vector2(0, -6), new Vector2(Size.X - 40, 4), MenuStyle.PanelEdge);
        edge.RaycastTarget = false;

        item.nameText = Ui.Label("Name", t, Ui.Center, new Vector2(0, 180), new Vector2(540, 70), "", 50, UiPalette.Text, TextAnchor.MiddleLeft);
        item.nameText.Bold = true;
        item.itemImage = Ui.Panel("Icon", t, Ui.Center, new Vector2(0, 82), new Vector2(400, 130), Color.White);
        // Fits icons of other proportions into the 400 by 130 box without stretching them.
        item.itemImage.PreserveAspect = true;
        item.itemImage.RaycastTarget = false;
        item.descriptionText = Ui.Label("Description", t, Ui.Center, new Vector2(0, -20), new Vector2(540, 90), "", 34, UiPalette.TextDim, TextAnchor.UpperLeft);

        var cost = Ui.Rect("Cost", t, Ui.Center, new Vector2(-140, -105), new Vector2(260, 50)).Transform;
        Ui.Label("Caption", cost, Ui.Center, new Vector2(-60, 0), new Vector2(140, 50), GameTexts.TacticPoints, 34, UiPalette.TextDim, TextAnchor.MiddleLeft);
        item.limitCostText = Ui.Label("Value", cost, Ui.Center, new Vector2(70, 0), new Vector2(120, 50), "0", 36, UiPalette.Text, TextAnchor.MiddleLeft);

        // Mirrors the cost group on the right half: its caption is aligned right, so it ends 20
        // units before the number.
        var own = Ui.Rect("Own", t, Ui.Center, new Vector2(150, -105), new Vector2(260, 50)).Transform;
        Ui.Label("Caption", own, Ui.Center, new Vector2(-40, 0), new Vector2(180, 50), GameTexts.Owned, 34, UiPalette.TextDim, TextAnchor.MiddleRight);
        item.ownAmountText = Ui.Label("Value", own, Ui.Center, new Vector2(110, 0), new Vector2(80, 50), "0", 36, UiPalette.Text, TextAnchor.MiddleLeft);

        var price = MenuStyle.InsetPanel("Price", t, Ui.Center, new Vector2(-150, -178), new Vector2(260, 84));
        CoinDisplay.CoinIcon(price, new Vector2(-88, 0), 58);
        item.takeCoinsText = Ui.Label("Value", price, Ui.Center, new Vector2(30, 0), new Vector2(170, 80), "0", 44, UiPalette.Accent, TextAnchor.MiddleLeft);
        item.takeCoinsText.Bold = true;

        // The caption starts empty because the one button serves both unlocking and purchasing, as
        // its field name says.
        item.unLockedOrPurchaseButton = MenuStyle.Primary("Pay", t, Ui.Center, new Vector2(150, -173), new Vector2(250, 84), "", 44);
        return card.SceneObject;
    }
}
