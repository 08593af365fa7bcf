using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A shop card: icon, name, description, price, tactic-point cost and, for single-use items, the pieces owned.
/// Its pay button buys a piece of a single-use item or unlocks a weapon; while the balance cannot pay, the button looks
/// disabled but stays pressable, so a press can say why nothing happened. A price is not shown once there is nothing to
/// pay, nor a tactic-point cost of nothing.
/// </summary>
public sealed class ShopItem : Component
{
    public static readonly GameText PurchaseCaption = GameTexts.Purchase;
    public static readonly GameText UnlockCaption = GameTexts.Unlock;
    public static readonly GameText UnlockedCaption = GameTexts.Unlocked;
    public const int ThousandsFrom = 100000;

    /// <summary>The notice of a press that the balance cannot pay.</summary>
    public static readonly GameText NotEnoughCoinsNotice = GameTexts.NotEnoughCoins;

    /// <summary>Ids of catalogue items start at this; a card with a smaller id is not filled yet.</summary>
    public const int FirstItemId = 100;

    public static readonly Color UnlockedButtonColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The pay button's colour while the balance cannot pay: dim like a disabled button, a little lighter than an unlocked one.</summary>
    public static readonly Color UnaffordableButtonColor = new(0.6f, 0.6f, 0.6f, 1f);

    public int id;
    public int takeCoins;
    public string weaponName = "";
    public int ownAmount;
    public float damage;
    public string weaponDescription = "";
    public string itemImagePath = "";
    public bool ifDisposable;
    public bool ifUnlocked;
    public int limitCost;
    public Image? itemImage;
    public TextLabel? nameText;
    public TextLabel? descriptionText;
    public TextLabel? takeCoinsText;
    public TextLabel? ownAmountText;
    public TextLabel? limitCostText;
    public Button? unLockedOrPurchaseButton;

    public void SetId(int id)
    {
        this.id = id;
        InitializeItemAttribute();
    }

    public void InitializeItemAttribute()
    {
        if (CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(id) is not { } record)
        {
            EngineLog.Write("No catalogue item with id " + id + " for a shop card.");
            return;
        }

        takeCoins = record.takeCoins;
        weaponName = record.weaponName;
        ownAmount = record.ownAmount;
        damage = record.damage;
        weaponDescription = record.weaponDescription;
        itemImagePath = record.itemImagePath;
        ifDisposable = record.ifDisposable;
        ifUnlocked = record.if_Unlocked;
        limitCost = record.limitCost;

        if (itemImage != null) ShowIcon(itemImage, Resources.Load<Sprite>(itemImagePath + "/" + weaponName));
        TranslatedText.Show(nameText, GameTexts.NameOf(record));
        TranslatedText.Show(descriptionText, GameTexts.DescriptionOf(record));
        CostShow();

        var button = unLockedOrPurchaseButton;
        if (button != null)
        {
            TranslatedText.Show(Caption(), ifDisposable ? PurchaseCaption : ifUnlocked ? UnlockedCaption : UnlockCaption);
            if (!ifDisposable) button.Interactable = !ifUnlocked;
            button.OnClick.RemoveListener(Purchase);
            button.OnClick.RemoveListener(Unlocked);
            button.OnClick.AddListener(ifDisposable ? Purchase : Unlocked);
        }

        ownAmountText?.Transform.Parent?.SceneObject.SetActive(ifDisposable);
        SetText(ownAmountText, ownAmount.ToString(CultureInfo.InvariantCulture));
        SetText(limitCostText, limitCost.ToString(CultureInfo.InvariantCulture));
        limitCostText?.Transform.Parent?.SceneObject.SetActive(limitCost != 0);
        ShowPayState();
    }

    /// <summary>Whether the balance pays this card's button: more than the price for a piece, at least the price for an unlock.</summary>
    public bool CanPay()
    {
        var coins = CurrencyManager.Instance?.OwnCoins ?? 0;
        return ifDisposable ? coins > takeCoins : !ifUnlocked && coins >= takeCoins;
    }

    public void CostShow() => SetText(takeCoinsText, PriceText(takeCoins));

    /// <summary>A price as the cards show it: whole thousands and "K" from 100000, else the plain number.</summary>
    public static string PriceText(int price) =>
        price >= ThousandsFrom
            ? (price / 1000).ToString(CultureInfo.InvariantCulture) + "K"
            : price.ToString(CultureInfo.InvariantCulture);

    public void UpdateAttributeUI()
    {
        SetText(ownAmountText, ownAmount.ToString(CultureInfo.InvariantCulture));
        ShowPayState();
        if (ifDisposable || unLockedOrPurchaseButton == null) return;
        TranslatedText.Show(Caption(), ifUnlocked ? UnlockedCaption : UnlockCaption);
        if (!ifUnlocked) return;
        if (ButtonImage() is { } image) image.Color = UnlockedButtonColor;
        unLockedOrPurchaseButton.Interactable = false;
    }

    /// <summary>Buys one piece of a single-use item when the balance is greater than the price.</summary>
    public void Purchase()
    {
        if (CurrencyManager.Instance is not { } currency || !CanPay())
        {
            Refuse();
            return;
        }

        ownAmount++;
        UpdateAttributeUI();
        currency.ChangeInItemDataDic(id, ownAmount);
        currency.ChangeCoins(-takeCoins);
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.UnlockedSuccessful);
    }

    /// <summary>Unlocks a weapon when the balance is at least the price.</summary>
    public void Unlocked()
    {
        if (ifUnlocked)
        {
            AudioManager.Instance?.PlayEffectAudioClip(ClipNames.UnlockedFalse);
            return;
        }

        if (CurrencyManager.Instance is not { } currency || !CanPay())
        {
            Refuse();
            return;
        }

        ifUnlocked = true;
        UpdateAttributeUI();
        currency.ChangeInItemDataDic(id, true);
        currency.ChangeCoins(-takeCoins);
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.UnlockedSuccessful);
    }

    protected override void OnStart()
    {
        if (ifUnlocked && !ifDisposable && ButtonImage() is { } image) image.Color = UnlockedButtonColor;
    }

    protected override void OnEnable()
    {
        Listen(true);
        if (id < FirstItemId || CurrencyManager.Instance?.itemsDataDic.GetValueOrDefault(id) is not { } record) return;
        ifUnlocked = record.if_Unlocked;
        // The endless props spend pieces on the record itself, so the count is read again too.
        ownAmount = record.ownAmount;
        UpdateAttributeUI();
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (CurrencyManager.Instance is not { } currency) return;
        currency.OnCoinsChanged -= OnBalanceChanged;
        currency.OnCoinsSet -= OnBalanceChanged;
        if (!on) return;
        currency.OnCoinsChanged += OnBalanceChanged;
        currency.OnCoinsSet += OnBalanceChanged;
    }

    private void OnBalanceChanged(int _) => ShowPayState();

    private static void Refuse()
    {
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.UnlockedFalse);
        ToastNotice.Show(NotEnoughCoinsNotice.Text);
    }

    /// <summary>The price shows while there is something to pay; the pay button looks disabled while the balance cannot pay it.</summary>
    private void ShowPayState()
    {
        var settled = !ifDisposable && ifUnlocked;
        takeCoinsText?.Transform.Parent?.SceneObject.SetActive(!settled);
        if (settled || ButtonImage() is not { } image) return;
        image.Color = CanPay() ? Color.White : UnaffordableButtonColor;
    }

    /// <summary>Shows an item's icon; without a picture the image is switched off rather than drawn as a blank block.</summary>
    public static void ShowIcon(Image image, Sprite? icon)
    {
        image.Sprite = icon;
        image.Enabled = icon != null;
    }

    private TextLabel? Caption() => unLockedOrPurchaseButton?.SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true);

    private Image? ButtonImage() => unLockedOrPurchaseButton?.GetComponent<Image>();

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
