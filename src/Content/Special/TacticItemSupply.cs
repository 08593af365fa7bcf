using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The item bar of a special level: the campaign tray turned into a fixed strip of seven slots along the bottom left
/// (no bin, as markers fire by themselves), clipped so that items beyond its end wait out of sight with a "+N" badge
/// counting them, and the creator that feeds it.
/// </summary>
public static class TacticItemSupply
{
    public const int VisibleSlots = 7;
    public const float Spacing = 16f;
    public const float CaptionWidth = 90f;
    public const float BarHeight = 216f;
    public const float PaddingLeft = CaptionWidth + 16f;
    public const float PaddingRight = 16f;

    private static readonly Color SlotColor = Color.White.WithAlpha(0.06f);

    /// <summary>Width of the strip: seven items, ending well left of the air-tactics panel.</summary>
    public const float BarWidth = PaddingLeft + VisibleSlots * SpecialItemTemplates.ItemWidth + (VisibleSlots - 1) * Spacing + PaddingRight;

    /// <summary>Makes the creator and readies <paramref name="manager"/>'s tray for it; tune the returned creator's fields.</summary>
    public static TacticItemCreator Build(TacticManager manager)
    {
        if (manager.tacticsItemParent is { } tray) MakeStrip(tray);
        if (manager.garbage is { } bin) bin.SetActive(false);
        manager.garbage = null;

        var creator = new SceneObject("TacticItemCreator").AddComponent<TacticItemCreator>();
        creator.itemPrefab = Resources.RequireTemplate(SpecialItemTemplates.ItemPath);
        creator.itemCreateParent = manager.tacticsItemParent;
        return creator;
    }

    private static void MakeStrip(Transform tray)
    {
        tray.Find("BinSlot")?.SceneObject.SetActive(false);
        if (tray.SceneObject.GetComponent<ContentSizeFitter>() is { } fitter) fitter.HorizontalFit = FitMode.Unconstrained;
        var rect = tray.SceneObject.GetComponent<RectTransform>()!;
        rect.SizeDelta = new Vector2(BarWidth, BarHeight);
        if (tray.SceneObject.GetComponent<HorizontalLayoutGroup>() is { } layout)
        {
            layout.Padding = layout.Padding with { Left = PaddingLeft, Right = PaddingRight };
            layout.Spacing = Spacing;
        }

        tray.SceneObject.AddComponent<RectMask>();

        // Faint empty slots under the items show how many the strip holds.
        for (var i = 0; i < VisibleSlots; i++)
        {
            var x = PaddingLeft + SpecialItemTemplates.ItemWidth / 2f + i * (SpecialItemTemplates.ItemWidth + Spacing);
            var slot = Ui.Picture("Slot" + i, tray, new Vector2(0f, 0.5f), new Vector2(x, 0f), SpecialItemTemplates.ItemSize, SpriteNames.WhiteRoundRect, SlotColor);
            slot.Color = SlotColor;
            slot.RaycastTarget = false;
            slot.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        }

        var caption = Ui.Label("SupplyCaption", tray, new Vector2(0f, 0.5f), new Vector2(CaptionWidth / 2f + 12f, 0f), new Vector2(CaptionWidth, BarHeight - 20f), GameTexts.SupplyTray, 48, UiPalette.TextDim);
        caption.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;

        // The badge sits on the bar, outside the clipped tray, over the top right corner of the last slot.
        if (tray.Parent is not { } bar) return;
        var corner = rect.AnchoredPosition + new Vector2(BarWidth - 40f, BarHeight / 2f - 18f);
        var badge = Ui.Picture("WaitingItems", bar, Vector2.Zero, corner, new Vector2(110f, 60f), SpriteNames.PillAmber, UiPalette.Accent);
        badge.RaycastTarget = false;
        var count = Ui.Label("Count", badge.Transform, Ui.Center, Vector2.Zero, new Vector2(110f, 60f), "", 40, UiPalette.Cover);
        count.Bold = true;
        badge.SceneObject.SetActive(false);
        var overflow = tray.SceneObject.AddComponent<ItemBarOverflow>();
        overflow.tray = tray;
        overflow.badge = badge.SceneObject;
        overflow.label = count;
        overflow.visibleSlots = VisibleSlots;
    }
}
