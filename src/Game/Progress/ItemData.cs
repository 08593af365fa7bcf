namespace TacticStrike.Game;

/// <summary>
/// The catalogue record of one weapon or single-use item. The content's values of <see cref="if_Unlocked"/> and
/// <see cref="ownAmount"/> are a fresh game's state; the player's progress is written into them at run time.
/// </summary>
public sealed class ItemData
{
    public int id;
    public CategoriesType categoriesType;
    public bool if_Unlocked;
    public int ownAmount;
    public float damage;
    public int takeCoins;
    public string weaponName = "";
    public string weaponDescription = "";

    /// <summary>The name and description in English; <see cref="weaponName"/> stays the icon's resource name.</summary>
    public string weaponNameEnglish = "";
    public string weaponDescriptionEnglish = "";
    public string itemImagePath = "";
    public bool ifDisposable;
    public int limitCost;

    public bool If_Unlocked
    {
        get => if_Unlocked;
        set => if_Unlocked = value;
    }

    public int OwnAmount
    {
        get => ownAmount;
        set => ownAmount = value;
    }

    /// <summary>The icon's resource path: the image folder, then the display name.</summary>
    public string IconPath => itemImagePath + "/" + weaponName;

    public override string ToString() => "ItemData " + id + " (" + weaponName + ")";
}
