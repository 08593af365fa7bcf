using System.Collections;
using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The coin counter of a screen: the balance, counted up over <see cref="coinsChangedSpeed"/> seconds after a gain
/// (a loss shows at once), with a pop-up of each change; large balances shown with "K" or "M".
/// </summary>
public sealed class CoinsShowBox : Component
{
    public const int AbbreviateFrom = 100000;
    public const int MillionsFrom = 10000000;

    /// <summary>Seconds the count from the old to the new balance takes.</summary>
    public float coinsChangedSpeed = 1f;

    public TextLabel? coinsAmountText;

    /// <summary>The change pop-up's text; its parent object is the pop-up.</summary>
    public TextLabel? coinsChangeShowText;

    private CurrencyManager? subscribed;

    /// <summary>A balance in its abbreviated form (for 100000 and more): "100K", "123.0K", "10M", "25.0M".</summary>
    public static string Abbreviate(int balance)
    {
        var (x, suffix) = balance < MillionsFrom ? (balance / 1000, "K") : (balance / 1000000, "M");
        var number = x % 10 != 0 ? x.ToString("f1", CultureInfo.InvariantCulture) : x.ToString(CultureInfo.InvariantCulture);
        return number + suffix;
    }

    /// <summary>A balance as the label shows it: plain digits below 100000, else abbreviated.</summary>
    public static string BalanceText(int balance) =>
        balance < AbbreviateFrom ? balance.ToString(CultureInfo.InvariantCulture) : Abbreviate(balance);

    public void UpdateCoinsAmountUI(int amount)
    {
        if (coinsAmountText == null || !coinsAmountText.IsAlive) return;
        if (coinsChangeShowText != null && coinsChangeShowText.Transform.Parent is { } popup)
        {
            popup.SceneObject.SetActive(false);
            popup.SceneObject.SetActive(true);
            coinsChangeShowText.Text = (amount >= 0 ? "+" : "") + amount.ToString(CultureInfo.InvariantCulture);
        }

        var balance = Balance();
        if (balance < AbbreviateFrom && IsActiveAndEnabled) StartRoutine(CoinsAmountChange(balance - amount, amount));
        else coinsAmountText.Text = BalanceText(balance);
    }

    public void UpdateCoinsAmountUIQuickly(int amount)
    {
        if (coinsAmountText == null || !coinsAmountText.IsAlive) return;
        coinsAmountText.Text = BalanceText(Balance());
    }

    /// <summary>Counts the label from <paramref name="currentAmount"/> by <paramref name="changeAmount"/> on game time.</summary>
    public IEnumerator CoinsAmountChange(int currentAmount, int changeAmount)
    {
        var startTime = GameTime.Time;
        var amount = currentAmount;
        var shown = int.MinValue;
        while (true)
        {
            if (coinsAmountText == null || !coinsAmountText.IsAlive) yield break;
            if (amount >= currentAmount + changeAmount)
            {
                coinsAmountText.Text = Balance().ToString(CultureInfo.InvariantCulture);
                yield break;
            }

            var t = coinsChangedSpeed > 0 ? Math.Clamp((GameTime.Time - startTime) / coinsChangedSpeed, 0f, 1f) : 1f;
            amount = (int)(currentAmount + changeAmount * t);
            if (amount != shown)
            {
                coinsAmountText.Text = amount.ToString(CultureInfo.InvariantCulture);
                shown = amount;
            }

            yield return null;
        }
    }

    protected override void OnStart()
    {
        subscribed = CurrencyManager.Instance;
        if (subscribed != null)
        {
            subscribed.OnCoinsChanged += UpdateCoinsAmountUI;
            subscribed.OnCoinsSet += UpdateCoinsAmountUIQuickly;
        }

        if (coinsAmountText != null) coinsAmountText.Text = Balance().ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroyed()
    {
        if (subscribed == null) return;
        subscribed.OnCoinsChanged -= UpdateCoinsAmountUI;
        subscribed.OnCoinsSet -= UpdateCoinsAmountUIQuickly;
        subscribed = null;
    }

    private static int Balance() => CurrencyManager.Instance?.OwnCoins ?? 0;
}
