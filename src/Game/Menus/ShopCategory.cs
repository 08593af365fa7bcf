using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>One tab page of the shop: the items of its category and the cards made for them (once, when first shown).</summary>
public sealed class ShopCategory : Component
{
    public CategoriesType myCategory;
    public Transform? createItemsParent;

    private readonly List<ItemData> itemDataList = new();

    public List<ItemData> ItemDataList => itemDataList;

    public void InitItemList() => itemDataList.Clear();

    public void AddItemList(ItemData item) => itemDataList.Add(item);

    public void ShowMyItems(Template itemPrefab)
    {
        if ((createItemsParent ?? Transform).ChildCount == 0) CreateMyItems(itemPrefab);
    }

    public void CreateMyItems(Template itemPrefab)
    {
        var parent = createItemsParent ?? Transform;
        foreach (var item in itemDataList)
        {
            var card = itemPrefab.Instantiate(parent).GetComponent<ShopItem>();
            if (card == null) continue;
            card.id = item.id;
            card.InitializeItemAttribute();
        }
    }
}
