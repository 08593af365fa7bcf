/*
 * Passes a click on a shop tab to the shopping page, which switches the pages and calls Selected
 * back on the tab. Selected first has the page fade its tabs, then raises this tab's own alpha.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A tab of the shop: its highlight is opaque only while it is the selected tab.</summary>
public sealed class CategorySelectButton : Component, IPointerClickHandler
{
    public Image? selfImage;
    public float selectAlpha = 1f;
    public TextLabel? nameText;
    public GameText categoryName = GameText.Same("");
    public CategoriesType categoryType;

    public void OnPointerClick(PointerEventData eventData) => ShoppingPage.Instance?.SetCurrentCatogory(this);

    public void InitializeImage()
    {
        if (selfImage != null) selfImage.Color = selfImage.Color.WithAlpha(0);
    }

    public void Selected()
    {
        // Must come first: it sets the alpha of the page's tabs to 0, normally including this one.
        ShoppingPage.Instance?.SetAllCategoriesFalse();
        if (selfImage != null) selfImage.Color = selfImage.Color.WithAlpha(selectAlpha);
    }

    protected override void OnEnable()
    {
        selfImage ??= GetComponent<Image>();
        nameText ??= SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true);
    }

    protected override void OnStart()
    {
        // Runs before the start-category check below, or it would fade the start tab again.
        InitializeImage();
        TranslatedText.Show(nameText, categoryName);
        if (ShoppingPage.Instance is { } shop && shop.startCategory == this) Selected();
    }
}
