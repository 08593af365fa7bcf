/*
 * Checks how CoinsShowBox shows the balance: its text for large amounts, the count-up and pop-up
 * after a change, and which events it listens to. Tests drive CurrencyManager, step the host to
 * let time pass and read the texts of the display that is active at that moment. A relative
 * change, a set or loaded balance and a newly started display take different paths, and the last
 * of these shows plain digits even for large balances.
 */
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Progress;

public class CoinDisplayTests
{
    /// <summary>
    /// Takes the first display active in the hierarchy, so it has to be called again after a scene
    /// change to get the new scene's display.
    /// </summary>
    private static CoinsShowBox MenuDisplay(Engine.GameHost host) =>
        host.FindAll<CoinsShowBox>().Find(b => b.SceneObject.ActiveInHierarchy)!;

    /// <summary>
    /// The pop-up's visibility is read from the parent of its text, the object that is switched on
    /// and off.
    /// </summary>
    private static (string Balance, string Popup, bool PopupShown) Shown(CoinsShowBox box) =>
        (box.coinsAmountText!.Text, box.coinsChangeShowText!.Text, box.coinsChangeShowText.Transform.Parent!.SceneObject.ActiveSelf);

    [Theory]
    [InlineData(99999, "99999")]
    [InlineData(100000, "100K")]
    [InlineData(123456, "123.0K")]
    [InlineData(9999999, "9999.0K")]
    [InlineData(10000000, "10M")]
    [InlineData(25000000, "25.0M")]
    public void Large_balances_are_abbreviated_with_K_or_M(int balance, string shown) => Assert.Equal(shown, CoinsShowBox.BalanceText(balance));

    [Fact]
    public void Spending_shows_the_new_balance_at_once_and_a_gain_counts_up_over_the_display_time_with_a_pop_up()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        currency.SetCoins(1000);
        var box = MenuDisplay(host);
        Assert.Equal("1000", box.coinsAmountText!.Text);

        currency.ChangeCoins(-300);
        host.Step();
        Assert.Equal(("700", "-300", true), Shown(box));

        currency.ChangeCoins(500);
        Assert.Equal("+500", box.coinsChangeShowText!.Text);
        // The count runs from 700 to 1200, so halfway is about 950; the range leaves room for the
        // length of a frame.
        host.StepSeconds(box.coinsChangedSpeed / 2);
        var halfway = int.Parse(box.coinsAmountText.Text);
        Assert.InRange(halfway, 800, 1100);
        host.StepSeconds(box.coinsChangedSpeed);
        Assert.Equal("1200", box.coinsAmountText.Text);

        host.StepSeconds(3);
        Assert.False(box.coinsChangeShowText.Transform.Parent!.SceneObject.ActiveSelf);

        // Zero is treated as a gain: it reads +0 and brings back the pop-up that had just been
        // hidden.
        currency.ChangeCoins(0);
        host.Step();
        Assert.Equal(("1200", "+0", true), Shown(box));
    }

    [Fact]
    public void A_gain_across_100000_shows_the_abbreviation_at_once()
    {
        using var host = GameTestHost.Boot();
        CurrencyManager.Instance!.SetCoins(99900);
        var box = MenuDisplay(host);
        CurrencyManager.Instance.ChangeCoins(200);
        Assert.Equal("100K", box.coinsAmountText!.Text);
        // Waits past the display time to show that no count-up started in the background and
        // overwrote the text.
        host.StepSeconds(2);
        Assert.Equal("100K", box.coinsAmountText.Text);
    }

    [Fact]
    public void A_loaded_balance_shows_abbreviated_at_once_on_a_display_that_listens_and_in_plain_digits_on_a_new_one()
    {
        var folder = GameTestHost.NewDataFolder();
        using (var first = GameTestHost.Boot(folder))
            CurrencyManager.Instance!.ChangeCoins(250000);

        using var host = GameTestHost.Create(folder);
        host.Boot();
        host.Step();
        // The save is read before the menu's display starts, so the display's first frame shows the plain balance.
        Assert.Equal("250000", MenuDisplay(host).coinsAmountText!.Text);

        // This time a display is already listening, so the loaded balance reaches it as an event,
        // abbreviated and without a pop-up.
        GameSaveManager.Instance!.LoadGame();
        Assert.Equal("250K", MenuDisplay(host).coinsAmountText!.Text);
        Assert.False(MenuDisplay(host).coinsChangeShowText!.Transform.Parent!.SceneObject.ActiveSelf);

        OpenLevelSelection(host);
        Assert.Equal("250000", MenuDisplay(host).coinsAmountText!.Text);
    }

    [Fact]
    public void A_display_of_an_unloaded_scene_no_longer_hears_the_coin_events()
    {
        using var host = GameTestHost.Boot(levels: 1);
        var menuBox = MenuDisplay(host);
        OpenLevelSelection(host);
        // Counted after the scene change, so that only exceptions caused by the coin change make a
        // difference.
        var errors = CountLog(host, "Exception");
        CurrencyManager.Instance!.ChangeCoins(100);
        host.Step();
        Assert.Equal(errors, CountLog(host, "Exception"));
        Assert.False(menuBox.IsAlive);
        // The old display's text still has its starting value, which shows that its handler did
        // not run.
        Assert.Equal("0", menuBox.coinsAmountText!.Text);
    }
}
