/*
 * Sorts the catalogue into the shop's tab pages and switches between them. OnStart maps categories
 * to pages, collects the tabs, hands out the items and shows the start page, in that order. Later
 * switches go through SetCurrentCatogory, called by a clicked tab or by OnEnable on reopening,
 * with currentCategory remembering the selection.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The shop page: one tab per item category, each tab page with one card per catalogue item of its category.
/// Exactly one tab page is shown; reopening the shop shows the tab that was selected when it closed.
/// </summary>
public sealed class ShoppingPage : Singleton<ShoppingPage>
{
    /// <summary>A category and its tab page.</summary>
    public sealed class ShopPageByCategory
    {
        public CategoriesType categoryType;
        public ShopCategory? page;
    }

    public CategorySelectButton? startCategory;
    public Template? itemPrefab;
    public CategorySelectButton[] allCategories = Array.Empty<CategorySelectButton>();
    public List<ShopPageByCategory> shopPageList = new();
    public readonly Dictionary<CategoriesType, ShopCategory> shopPageDic = new();
    public List<ItemData> itemDataList = new();

    private CategorySelectButton? currentCategory;
    /// <summary>
    /// False until OnStart has built the page map; OnEnable does nothing before that.
    /// </summary>
    private bool started;

    public CategorySelectButton? CurrentCategory => currentCategory;

    public void InitShopPageDic()
    {
        foreach (var pair in shopPageList)
        {
            if (pair.page == null) continue;
            if (!shopPageDic.TryAdd(pair.categoryType, pair.page))
                EngineLog.Write("The shop lists category " + pair.categoryType + " twice; the second page is left out.");
        }
    }

    /// <summary>
    /// Empties each page's list before refilling it, so running again on reopening does not list
    /// items twice. Items whose category has no page are left out.
    /// </summary>
    public void InitCategoriesPageList()
    {
        itemDataList = CurrencyManager.Instance?.ItemDataList ?? new List<ItemData>();
        foreach (var page in shopPageDic.Values) page.InitItemList();
        foreach (var item in itemDataList)
            if (shopPageDic.TryGetValue(item.categoriesType, out var page)) page.AddItemList(item);
    }

    public void SetShopPageByCategoryType(CategoriesType categoriesType, bool set)
    {
        if (!shopPageDic.TryGetValue(categoriesType, out var page)) return;
        page.SceneObject.SetActive(set);
        // Makes cards only while the page's card parent has no children, so later calls keep the
        // existing cards.
        if (itemPrefab != null) page.ShowMyItems(itemPrefab);
    }

    public void SetCurrentCatogory(CategorySelectButton categorySelectButton)
    {
        // Hiding comes before showing, so choosing the current tab again still ends with its page
        // visible.
        if (currentCategory != null) SetShopPageByCategoryType(currentCategory.categoryType, false);
        currentCategory = categorySelectButton;
        categorySelectButton.Selected();
        SetShopPageByCategoryType(categorySelectButton.categoryType, true);
    }

    public void SetAllCategoriesFalse()
    {
        // A start tab can reach this from its own OnStart, perhaps before this page has collected
        // its tabs.
        if (allCategories.Length == 0) TakeAllCategories();
        foreach (var category in allCategories) category.InitializeImage();
    }

    protected override void OnStart()
    {
        InitShopPageDic();
        TakeAllCategories();
        // Must precede the first showing, since the cards are made from these lists.
        InitCategoriesPageList();
        currentCategory = startCategory;
        // Shows only the page; the start tab raises its own highlight in its OnStart.
        if (currentCategory != null) SetShopPageByCategoryType(currentCategory.categoryType, true);
        started = true;
    }

    protected override void OnEnable()
    {
        if (!started) return;
        if (currentCategory != null) SetCurrentCatogory(currentCategory);
        InitCategoriesPageList();
    }

    private void TakeAllCategories() => allCategories = SceneObject.GetComponentsInChildren<CategorySelectButton>(includeInactive: true).ToArray();
}
