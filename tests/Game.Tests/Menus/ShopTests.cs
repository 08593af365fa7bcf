/*
 * Checks the shop as a player uses it, from the menu button to the saved purchase. The tests set
 * prices and balance in CurrencyManager, open the page with OpenShop, pick a tab, and pay through
 * the button on a card. CurrencyManager's catalogue holds the state, and the cards must mirror it
 * both on opening and while shown. Two price rules run through the tests: a weapon unlocks when
 * the balance is at least its price, while a single-use item needs a balance above its price.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

public class ShopTests
{
    private const int Grenade = ItemIds.Grenade;
    private const int Supply = ItemIds.Supply;

    /// <summary>
    /// The button is looked up under MenuCanvas, so the host must be in the menu. The instance is
    /// read only after the click and one more frame.
    /// </summary>
    private static ShoppingPage OpenShop(GameHost host)
    {
        Click(host, host.FindObject("MenuCanvas")!, "Shop");
        host.Step();
        return ShoppingPage.Instance!;
    }

    /// <summary>
    /// Find returns null when none of the cards found has the id, and the exclamation mark only
    /// silences the compiler. The tests therefore select an item's tab before asking for its card.
    /// </summary>
    private static ShopItem Card(GameHost host, int id) => host.FindAll<ShopItem>().Find(c => c.id == id)!;

    private static CategorySelectButton Tab(ShoppingPage shop, CategoriesType type) => Array.Find(shop.allCategories, t => t.categoryType == type)!;

    private static void Pay(GameHost host, int id) => Click(host, Card(host, id).unLockedOrPurchaseButton!);

    /// <summary>
    /// The highlight of a tab is the opacity of its image: 1 when selected, 0 when not.
    /// </summary>
    private static float Alpha(CategorySelectButton tab) => tab.selfImage!.Color.A;

    [Fact]
    public void Two_tabs_show_one_card_page_at_a_time_with_the_selected_tab_highlighted_and_the_choice_kept_on_reopening()
    {
        using var host = GameTestHost.Boot();
        var shop = OpenShop(host);
        var weapons = Tab(shop, CategoriesType.TacticWeapon);
        var items = Tab(shop, CategoriesType.DisposableItem);
        var weaponPage = shop.shopPageDic[CategoriesType.TacticWeapon];
        var itemPage = shop.shopPageDic[CategoriesType.DisposableItem];
        Assert.Equal(("武器", "道具"), (weapons.nameText!.Text, items.nameText!.Text));
        Assert.Equal((true, false), (weaponPage.SceneObject.ActiveSelf, itemPage.SceneObject.ActiveSelf));
        Assert.Equal((1f, 0f), (Alpha(weapons), Alpha(items)));
        Assert.Equal(7, weaponPage.createItemsParent!.ChildCount);

        Click(host, items);
        Assert.Equal((false, true), (weaponPage.SceneObject.ActiveSelf, itemPage.SceneObject.ActiveSelf));
        Assert.Equal((0f, 1f), (Alpha(weapons), Alpha(items)));
        Assert.Equal(new[] { 2000, 2001, 2002 }, itemPage.ItemDataList.ConvertAll(i => i.id));
        Assert.Equal(3, itemPage.createItemsParent!.ChildCount);
        Assert.True(Card(host, Supply).ownAmountText!.Transform.Parent!.SceneObject.ActiveSelf);
        Assert.Equal(ShopItem.PurchaseCaption.Chinese, Caption(Card(host, Supply)));

        Click(host, shop.SceneObject, "Close");
        OpenShop(host);
        // The page from the first opening is examined again, so this shows that closing it kept
        // the chosen tab.
        Assert.Same(items, shop.CurrentCategory);
        Assert.Equal((false, true), (weaponPage.SceneObject.ActiveSelf, itemPage.SceneObject.ActiveSelf));
        // Still three cards after reopening: filling the page again must not add a second set.
        Assert.Equal(3, itemPage.createItemsParent!.ChildCount);
    }

    [Fact]
    public void A_weapon_unlocks_at_a_balance_equal_to_its_price_but_a_single_use_item_needs_more_than_its_price()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        // Both prices equal the balance of 500, which puts the two price rules exactly on their
        // boundary.
        currency.itemsDataDic[Grenade].takeCoins = 500;
        currency.itemsDataDic[Supply].takeCoins = 500;
        currency.SetCoins(500);
        var shop = OpenShop(host);

        Assert.Equal(ShopItem.UnlockCaption.Chinese, Caption(Card(host, Grenade)));
        Pay(host, Grenade);
        var grenade = Card(host, Grenade);
        Assert.Equal(0, currency.OwnCoins);
        Assert.True(currency.itemsDataDic[Grenade].if_Unlocked);
        Assert.Equal(ShopItem.UnlockedCaption.Chinese, Caption(grenade));
        Assert.False(grenade.unLockedOrPurchaseButton!.Interactable);
        Assert.Equal(ShopItem.UnlockedButtonColor, grenade.unLockedOrPurchaseButton.GetComponent<Image>()!.Color);
        // Reads the save file itself, with no save requested by the test, so the unlock must have
        // been written by the purchase.
        Assert.Contains("\"if_Unlocked\": true", File.ReadAllText(GameSaveManager.SavePath));
        Assert.Contains(host.AudioLog, e => e.Clip == ClipNames.UnlockedSuccessful);

        Click(host, Tab(shop, CategoriesType.DisposableItem));
        // The same 500 coins that bought the weapon are refused here, because 500 is not more than
        // 500. Balance, count and shown text must all stay as they were.
        currency.SetCoins(500);
        Pay(host, Supply);
        Assert.Equal((500, 0, "0"), (currency.OwnCoins, currency.itemsDataDic[Supply].ownAmount, Card(host, Supply).ownAmountText!.Text));
        Assert.Contains(host.AudioLog, e => e.Clip == ClipNames.UnlockedFalse);

        Click(host, Tab(shop, CategoriesType.TacticWeapon));
        // The balance of 500 would cover the weapon's price again, so an unchanged balance shows
        // that an unlocked weapon can't be paid for twice.
        Click(host, grenade.unLockedOrPurchaseButton);
        Assert.Equal(500, currency.OwnCoins);
    }

    [Fact]
    public void Buying_three_pieces_raises_the_count_by_three_lowers_the_balance_by_three_prices_and_saves_after_each()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        var price = currency.itemsDataDic[Supply].takeCoins;
        // Ten prices keep the balance above one price before each purchase: 10, 9 and 8 prices,
        // leaving 7.
        currency.SetCoins(10 * price);
        var shop = OpenShop(host);
        Click(host, Tab(shop, CategoriesType.DisposableItem));
        // Takes the baseline after the shop is open and the tab chosen, so that only saves made by
        // the three purchases are counted.
        var saves = CountLog(host, SaveSystem.SavedMessage);

        for (var i = 0; i < 3; i++) Pay(host, Supply);
        Assert.Equal(7 * price, currency.OwnCoins);
        Assert.Equal(3, currency.itemsDataDic[Supply].ownAmount);
        Assert.Equal("3", Card(host, Supply).ownAmountText!.Text);
        Assert.Equal(saves + 3, CountLog(host, SaveSystem.SavedMessage));
    }

    [Fact]
    public void A_card_shown_again_reads_its_unlock_state_and_count_from_the_catalogue()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        var shop = OpenShop(host);
        Click(host, shop.SceneObject, "Close");

        // Both values change while the shop is closed. The cards can show them only by reading the
        // catalogue again when they reappear.
        currency.ChangeInItemDataDic(Grenade, true);
        currency.itemsDataDic[Supply].ownAmount = 4;
        OpenShop(host);
        Assert.Equal(ShopItem.UnlockedCaption.Chinese, Caption(Card(host, Grenade)));
        Assert.False(Card(host, Grenade).unLockedOrPurchaseButton!.Interactable);
        Click(host, Tab(shop, CategoriesType.DisposableItem));
        Assert.Equal("4", Card(host, Supply).ownAmountText!.Text);
    }

    [Fact]
    public void A_button_the_balance_cannot_pay_looks_disabled_stays_pressable_and_says_why_nothing_happened()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        currency.itemsDataDic[Grenade].takeCoins = 500;
        currency.itemsDataDic[Supply].takeCoins = 500;
        currency.SetCoins(499);
        var shop = OpenShop(host);
        var grenade = Card(host, Grenade);
        Assert.Equal(ShopItem.UnaffordableButtonColor, PayColor(grenade));
        // The unaffordable look is only a colour. The button must keep taking presses, or the
        // notice checked next could not appear, whereas an unlocked weapon's button is really
        // disabled.
        Assert.True(grenade.unLockedOrPurchaseButton!.Interactable);

        Pay(host, Grenade);
        Assert.Equal(ShopItem.NotEnoughCoinsNotice.Chinese, ToastNotice.Instance!.CurrentText);
        Assert.Equal(499, currency.OwnCoins);
        Assert.False(currency.itemsDataDic[Grenade].if_Unlocked);

        // The look follows the balance while the card shows; a piece needs more than its price.
        currency.ChangeCoins(1);
        // 499 + 1 = 500 equals the weapon's price, which is enough, so the card turns white
        // without being reopened.
        Assert.Equal(Color.White, PayColor(grenade));
        Click(host, Tab(shop, CategoriesType.DisposableItem));
        var supply = Card(host, Supply);
        // At the same 500 coins the single-use item still looks unaffordable, since it needs at
        // least 501.
        Assert.Equal(ShopItem.UnaffordableButtonColor, PayColor(supply));
        // Lets the first notice run out. Its text is the same as the next one's, so a leftover
        // would make the later check pass by itself.
        host.StepSeconds(3);
        Assert.Null(ToastNotice.Instance!.CurrentText);
        Pay(host, Supply);
        Assert.Equal(ShopItem.NotEnoughCoinsNotice.Chinese, ToastNotice.Instance!.CurrentText);
        currency.ChangeCoins(1);
        Assert.Equal(Color.White, PayColor(supply));
        Pay(host, Supply);
        // 501 - 500 leaves 1 coin and one piece owned, and the card dims again at once because 1
        // is below the price.
        Assert.Equal((1, 1), (currency.OwnCoins, currency.itemsDataDic[Supply].ownAmount));
        Assert.Equal(ShopItem.UnaffordableButtonColor, PayColor(supply));
    }

    [Fact]
    public void Cards_show_no_price_once_a_weapon_is_unlocked_and_no_tactic_points_for_items_that_cost_none()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        currency.SetCoins(currency.itemsDataDic[Grenade].takeCoins);
        var shop = OpenShop(host);
        Assert.True(currency.itemsDataDic[ItemIds.SniperRifle].if_Unlocked);
        // The sniper rifle is already unlocked on a first start, so its price is hidden while its
        // tactic point cost stays visible. The locked grenade shows both.
        Assert.Equal((false, true), (PriceShown(Card(host, ItemIds.SniperRifle)), CostShown(Card(host, ItemIds.SniperRifle))));
        Assert.Equal((true, true), (PriceShown(Card(host, Grenade)), CostShown(Card(host, Grenade))));

        Pay(host, Grenade);
        Assert.False(PriceShown(Card(host, Grenade)));
        Assert.Equal(ShopItem.UnlockedButtonColor, PayColor(Card(host, Grenade)));

        Click(host, Tab(shop, CategoriesType.DisposableItem));
        Assert.Equal((true, false), (PriceShown(Card(host, Supply)), CostShown(Card(host, Supply))));
    }

    private static Color PayColor(ShopItem card) => card.unLockedOrPurchaseButton!.GetComponent<Image>()!.Color;

    /// <summary>
    /// Uses ActiveInHierarchy, so a price also counts as hidden when only an object above its text
    /// is switched off.
    /// </summary>
    private static bool PriceShown(ShopItem card) => card.takeCoinsText!.SceneObject.ActiveInHierarchy;

    private static bool CostShown(ShopItem card) => card.limitCostText!.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// 99999 is the last price written in full. From 100000 on the remainder below a thousand is
    /// dropped, not rounded: 2500999 gives 2500K, not 2501K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99999, "99999")]
    [InlineData(100000, "100K")]
    [InlineData(123456, "123K")]
    [InlineData(2500999, "2500K")]
    public void Prices_from_100000_show_their_whole_thousands_and_K(int price, string shown) => Assert.Equal(shown, ShopItem.PriceText(price));

    /// <summary>
    /// Searches inactive children too, so the caption can be read even when its label is switched
    /// off.
    /// </summary>
    private static string Caption(ShopItem card) => card.unLockedOrPurchaseButton!.SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true)!.Text;
}
