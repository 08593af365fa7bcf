using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The catalogue records of every weapon and single-use item. Prices follow the level rewards so that a player who
/// replays each level once for its stars can buy each weapon at the level that first needs it (docs/balance.md; a test
/// checks it). Tactic costs share the unit of the level budgets and the endless supply (500 points).
/// </summary>
public static class ItemCatalogue
{
    public const string IconFolder = SpriteNames.Folder + "/Items";

    /// <summary>
    /// Registers a fresh record per item under "Data/Items/id" (records carry run-time progress, so every host gets its
    /// own), and each icon under the record's icon path, taken from the generated art.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var item in Create())
        {
            resources.Register(CurrencyManager.AllItemsDataFolder + "/" + item.id, item);
            var art = SpriteNames.PathOf(SpriteNames.ItemIcon(item.id)
                ?? throw new InvalidOperationException($"No icon for item {item.id}."));
            resources.RegisterLazy(item.IconPath, () => resources.Load<Sprite>(art)!);
        }
    }

    public static List<ItemData> Create() => new()
    {
        Weapon(ItemIds.SniperRifle, "狙击枪", "一发精准射击，伤害极高，适合远距离击杀。", "Sniper rifle", "One precise shot of very high damage, for kills at long range.", damage: 100, price: 0, cost: 300, unlocked: true),
        Weapon(ItemIds.Grenade, "手雷", "沿弧线投掷，落地弹跳后爆炸，可炸毁墙体。", "Grenade", "Thrown in an arc, it bounces and explodes; it can break walls.", damage: 180, price: 1000, cost: 400),
        Weapon(ItemIds.Rifle, "步枪", "三连发点射，稳定可靠的主力武器。", "Rifle", "Three-round bursts: the steady, reliable main weapon.", damage: 40, price: 0, cost: 200, unlocked: true),
        Weapon(ItemIds.SubmachineGun, "冲锋枪", "高速连射，近距离压制效果出色。", "SMG", "Rapid fire that suppresses well at close range.", damage: 25, price: 3000, cost: 300),
        Weapon(ItemIds.FlashBomb, "闪光弹", "使范围内的敌人短暂眩晕，伤害较低。", "Flash bomb", "Stuns the enemies around it for a while; low damage.", damage: 15, price: 1500, cost: 300),
        Weapon(ItemIds.ShotGun, "霰弹枪", "一次射出多枚弹丸，近距离威力巨大。", "Shotgun", "Fires many pellets at once, devastating up close.", damage: 30, price: 8000, cost: 400),
        Weapon(ItemIds.RocketLauncher, "火箭筒", "火箭飞向第一个障碍物并爆炸，破坏力最强。", "Bazooka", "Bursts on the first obstacle it meets: the most destructive.", damage: 250, price: 1400, cost: 600),
        Disposable(ItemIds.Supply, "补给", "立即获得 500 战术点。", "Supply", "Gives 500 tactic points at once.", damage: 0, price: 300),
        Disposable(ItemIds.AirSupport, "空中支援", "战机对指定区域投下炮弹。", "Air support", "A plane drops shells on the chosen area.", damage: 120, price: 600),
        Disposable(ItemIds.TankSupport, "坦克支援", "坦克连续发射炮弹轰击目标。", "Tank support", "A tank fires a salvo of shells at the target.", damage: 150, price: 800),
    };

    private static ItemData Weapon(int id, string name, string description, string englishName, string englishDescription, float damage, int price, int cost, bool unlocked = false) => new()
    {
        id = id,
        categoriesType = CategoriesType.TacticWeapon,
        if_Unlocked = unlocked,
        damage = damage,
        takeCoins = price,
        weaponName = name,
        weaponDescription = description,
        weaponNameEnglish = englishName,
        weaponDescriptionEnglish = englishDescription,
        itemImagePath = IconFolder,
        ifDisposable = false,
        limitCost = cost,
    };

    private static ItemData Disposable(int id, string name, string description, string englishName, string englishDescription, float damage, int price) => new()
    {
        id = id,
        categoriesType = CategoriesType.DisposableItem,
        damage = damage,
        takeCoins = price,
        weaponName = name,
        weaponDescription = description,
        weaponNameEnglish = englishName,
        weaponDescriptionEnglish = englishDescription,
        itemImagePath = IconFolder,
        ifDisposable = true,
        limitCost = 0,
    };
}
