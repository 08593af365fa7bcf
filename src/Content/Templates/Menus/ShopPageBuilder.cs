/*
 * Builds the shop page switched off and returns its ShoppingPage component, with the card
 * template, the starting tab and the list of card pages filled in. Tabs and card pages are
 * separate objects that correspond only through their CategoriesType value, so a new category
 * needs a tab, a card page and a list entry with the same value. No cards are created here; the
 * pages offer empty grids for them.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The shop page of the menu: the title, the coin display, two tabs (weapons, single-use items) with their card pages, and the close control. Built hidden.</summary>
public static class ShopPageBuilder
{
    public static readonly Vector2 PanelSize = new(2700, 1320);
    private static readonly Vector2 TabSize = new(380, 100);

    public static ShoppingPage Build(Transform parent)
    {
        var page = MenuStyle.Page("ShopPage", parent);
        var shop = page.AddComponent<ShoppingPage>();
        // Needs ShopCardTemplate.Register to have run already, as the template is looked up by its
        // path.
        shop.itemPrefab = Resources.RequireTemplate(ShopCardTemplate.Path);

        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, PanelSize);
        MenuStyle.TitleBarOf(panel, GameTexts.Shop, 900);
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));
        CoinDisplay.Build(panel, Ui.TopLeft, new Vector2(CoinDisplay.Size.X / 2 + 60, -100));

        // The two 380 wide tabs sit at -195 and 195, which leaves 10 units between them and 10 to
        // each end of the 790 wide bar.
        var bar = MenuStyle.InsetPanel("Tabs", panel, Ui.Top, new Vector2(0, -255), new Vector2(2 * TabSize.X + 30, TabSize.Y + 20));
        var weapons = Tab(bar, "Weapons", -TabSize.X / 2 - 5, GameTexts.Weapons, CategoriesType.TacticWeapon);
        var items = Tab(bar, "Items", TabSize.X / 2 + 5, GameTexts.Items, CategoriesType.DisposableItem);
        shop.startCategory = weapons;

        shop.shopPageList.Add(new ShoppingPage.ShopPageByCategory { categoryType = CategoriesType.TacticWeapon, page = CardPage(panel, "WeaponPage", CategoriesType.TacticWeapon) });
        shop.shopPageList.Add(new ShoppingPage.ShopPageByCategory { categoryType = CategoriesType.DisposableItem, page = CardPage(panel, "ItemPage", CategoriesType.DisposableItem) });
        _ = items;

        page.SetActive(false);
        return shop;
    }

    /// <summary>
    /// Stacks two pictures of equal size: a plain face below and the highlight above it. The face
    /// ignores the pointer, so the highlight's object receives it and carries both the button and
    /// the tab component.
    /// </summary>
    private static CategorySelectButton Tab(Transform bar, string name, float x, GameText caption, CategoriesType category)
    {
        var face = Ui.Picture(name + "Base", bar, Ui.Center, new Vector2(x, 0), TabSize, SpriteNames.Button, MenuStyle.SecondaryFace);
        face.RaycastTarget = false;
        var image = MenuStyle.Rounded(name, bar, Ui.Center, new Vector2(x, 0), TabSize, MenuStyle.AccentShade);
        // The tab's face under the highlight shows hover and press like every other button.
        var hover = image.SceneObject.AddComponent<Button>();
        hover.TargetGraphic = face;
        hover.Colors = MenuStyle.ButtonTints;
        var tab = image.SceneObject.AddComponent<CategorySelectButton>();
        tab.selfImage = image;
        tab.categoryName = caption;
        tab.categoryType = category;
        Ui.Label("Caption", image.Transform, Ui.Center, Vector2.Zero, TabSize, "", MenuStyle.HeadingSize, UiPalette.Text).Bold = true;
        return tab;
    }

    private static ShopCategory CardPage(Transform panel, string name, CategoriesType category)
    {
        // Room for four columns and two lines of cards, 2520 by 960. Centred at -160 it ends 20
        // units above the panel's lower edge, so a ninth card would open a third line below the
        // panel.
        var area = Ui.Rect(name, panel, Ui.Center, new Vector2(0, -160), new Vector2(4 * ShopCardTemplate.Size.X + 3 * 40, 2 * ShopCardTemplate.Size.Y + 40));
        var page = area.AddComponent<ShopCategory>();
        page.myCategory = category;
        var grid = area.AddComponent<GridLayoutGroup>();
        grid.CellSize = ShopCardTemplate.Size;
        grid.Spacing = new Vector2(40, 40);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        page.createItemsParent = area.Transform;
        // Both card pages start switched off, so they do not cover each other before a category is
        // chosen.
        area.SetActive(false);
        return page;
    }
}
