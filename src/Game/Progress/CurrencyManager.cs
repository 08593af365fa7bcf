using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Owns the item catalogue (records shared by reference with every reader), the coin balance with its two events,
/// and the bullet template table. Lives for the whole run.
/// </summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    public const string AllItemsDataFolder = "Data/Items";

    /// <summary>The saved progress of one catalogue item.</summary>
    public sealed class ItemDataSave
    {
        public int id;
        public bool if_Unlocked;
        public int ownAmount;
    }

    /// <summary>One entry of the bullet table: a bullet id and its template.</summary>
    public sealed class BulletPrefab
    {
        public int bulletID;
        public Template? bulletPrefab;
    }

    private int ownCoins;

    public float coinsMul;
    public float largeCoins;
    public List<ItemDataSave> itemDataSaveList = new();
    public ItemData[] allItemsData = Array.Empty<ItemData>();
    public string allItemsDataPath = AllItemsDataFolder;
    public readonly List<ItemData> itemDataList = new();
    public readonly Dictionary<int, ItemData> itemsDataDic = new();
    public List<BulletPrefab> bulletPrefabsList = new();
    public readonly Dictionary<int, Template> bulletPrefabsDic = new();

    /// <summary>Raised after a relative change of the balance, with the change.</summary>
    public event Action<int>? OnCoinsChanged;

    /// <summary>Raised after the balance was replaced, with the new balance.</summary>
    public event Action<int>? OnCoinsSet;

    public int OwnCoins => ownCoins;

    public float CoinsMul => coinsMul;

    public float LargeCoins
    {
        get => largeCoins;
        set => largeCoins = value;
    }

    public List<ItemDataSave> ItemDataSaveList
    {
        get => itemDataSaveList;
        set => itemDataSaveList = value;
    }

    /// <summary>The catalogue by ascending id.</summary>
    public List<ItemData> ItemDataList => itemDataList;

    public void LoadItemsData() => allItemsData = Resources.LoadAll<ItemData>(allItemsDataPath).ToArray();

    public void InitialItemsDataListAndDictionary()
    {
        foreach (var item in allItemsData)
        {
            if (!itemsDataDic.TryAdd(item.id, item))
            {
                EngineLog.Write("Item catalogue holds id " + item.id + " twice; the second record is left out.");
                continue;
            }

            itemDataList.Add(item);
        }

        itemDataList.Sort(static (a, b) => a.id.CompareTo(b.id));
    }

    public void InitialBulletPrefabDic()
    {
        foreach (var entry in bulletPrefabsList)
        {
            if (entry.bulletPrefab == null)
            {
                EngineLog.Write("Bullet table entry " + entry.bulletID + " has no template; left out.");
                continue;
            }

            if (!bulletPrefabsDic.TryAdd(entry.bulletID, entry.bulletPrefab))
                EngineLog.Write("Bullet table holds id " + entry.bulletID + " twice; the second entry is left out.");
        }
    }

    /// <summary>Unlocks (or locks) a weapon; a single-use item keeps its flag. Then checks the all-weapons achievement.</summary>
    public void ChangeInItemDataDic(int id, bool ifUnlocked)
    {
        if (!TryGetItem(id, out var item)) return;
        if (!item.ifDisposable) item.if_Unlocked = ifUnlocked;
        itemsDataDic[id] = item;
        JudgeAllWeaponAchievement();
    }

    /// <summary>Sets the owned pieces of an item to an absolute count.</summary>
    public void ChangeInItemDataDic(int id, int ownAmount)
    {
        if (!TryGetItem(id, out var item)) return;
        item.ownAmount = ownAmount;
        itemsDataDic[id] = item;
    }

    /// <summary>Reports "AllWeapon" when every weapon is unlocked (single-use items count as done).</summary>
    public void JudgeAllWeaponAchievement()
    {
        foreach (var item in itemDataList)
            if (!item.if_Unlocked && !item.ifDisposable) return;
        TapManager.Instance?.ReachAchievement(nameof(AllAchievementID.AllWeapon));
    }

    /// <summary>Adds <paramref name="amount"/> (negative to spend, unchecked), raises <see cref="OnCoinsChanged"/> and saves the game.</summary>
    public void ChangeCoins(int amount)
    {
        ownCoins += amount;
        OnCoinsChanged?.Invoke(amount);
        GameSaveManager.Instance?.SaveGame();
    }

    /// <summary>Replaces the balance and raises <see cref="OnCoinsSet"/>; does not save.</summary>
    public void SetCoins(int amount)
    {
        ownCoins = amount;
        OnCoinsSet?.Invoke(amount);
    }

    /// <summary>Rebuilds the save list from the catalogue, one entry per record in id order.</summary>
    public List<ItemDataSave> GetItemDataSaveList()
    {
        itemDataSaveList.Clear();
        foreach (var item in itemDataList)
            itemDataSaveList.Add(new ItemDataSave { id = item.id, if_Unlocked = item.if_Unlocked, ownAmount = item.ownAmount });
        return itemDataSaveList;
    }

    /// <summary>Copies the loaded save list into the catalogue records; entries for ids the catalogue lacks are skipped.</summary>
    public void UpdateItemDataDicByLoadGame()
    {
        foreach (var entry in itemDataSaveList)
        {
            if (entry == null) continue;
            if (!itemsDataDic.TryGetValue(entry.id, out var item))
            {
                EngineLog.Write("Saved item " + entry.id + " is not in the catalogue; skipped.");
                continue;
            }

            item.if_Unlocked = entry.if_Unlocked;
            item.ownAmount = entry.ownAmount;
        }
    }

    /// <summary>Copies the map's records into the list (the same objects, so nothing changes).</summary>
    public void UpdateItemDataListByDataDic()
    {
        for (var i = 0; i < itemsDataDic.Count && i < itemDataList.Count; i++)
        {
            var source = itemsDataDic[itemDataList[i].id];
            itemDataList[i].ownAmount = source.ownAmount;
            itemDataList[i].if_Unlocked = source.if_Unlocked;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossSceneLoads();
        LoadItemsData();
        InitialItemsDataListAndDictionary();
        InitialBulletPrefabDic();
    }

    private bool TryGetItem(int id, out ItemData item)
    {
        if (itemsDataDic.TryGetValue(id, out item!)) return true;
        EngineLog.Write("No catalogue item with id " + id + "; nothing changed.");
        return false;
    }
}
