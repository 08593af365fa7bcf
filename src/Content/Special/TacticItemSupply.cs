using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The item bar of a special level: the campaign tray turned into a fixed strip along the bottom left (no bin, as
/// markers fire by themselves), clipped so that items beyond its end wait out of sight, and the creator that feeds it.
/// </summary>
public static class TacticItemSupply
{
    /// <summary>Width of the strip: seven items, ending left of the air-tactics panel.</summary>
    public const float BarWidth = 1780f;

    public const float BarHeight = 216f;
    public const float CaptionWidth = 90f;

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
        if (tray.SceneObject.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = new Vector2(BarWidth, BarHeight);
        if (tray.SceneObject.GetComponent<HorizontalLayoutGroup>() is { } layout)
            layout.Padding = layout.Padding with { Left = CaptionWidth + 16f };
        tray.SceneObject.AddComponent<RectMask>();

        var caption = Ui.Label("SupplyCaption", tray, new Vector2(0f, 0.5f), new Vector2(CaptionWidth / 2f + 12f, 0f), new Vector2(CaptionWidth, BarHeight - 20f), "补\n给", 48, UiPalette.TextDim);
        caption.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
    }
}
