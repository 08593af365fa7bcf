using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The planning HUD of a level: the tactic bar along the bottom of the screen (garbage bin, inventory buttons, action
/// button) with its "Back" and "Return" animations, and the inventory button template ("Prefab/TacticsItem").
/// </summary>
public static class TacticHud
{
    public const string ItemPath = "Prefab/TacticsItem";
    public const int CanvasOrder = 8;
    public const float BarHeight = 230f;
    public const float SlideSeconds = 0.35f;
    public const string ShownState = "Shown";
    public const string BackState = "Back";
    public const string ReturnState = "Return";

    public static readonly Vector2 ItemSize = new(340f, 200f);

    /// <summary>The undo and redo buttons' column in the tray.</summary>
    public static readonly Vector2 UndoColumnSize = new(170f, 190f);

    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 BottomCenter = new(0.5f, 0f);
    private static readonly Color ItemColor = Color.Rgb(0x2A, 0x31, 0x3B, 0xF2);
    private static readonly Color AmountPill = Color.Rgb(0xE8, 0xA3, 0x3C);
    private static readonly Color BinColor = Color.Rgb(0x5A, 0x1E, 0x1E, 0xF0);
    private static readonly Color BinRestColor = Color.Rgb(0x3A, 0x22, 0x24, 0xB0);
    private static readonly Color BinRestIcon = new(0.7f, 0.7f, 0.7f, 0.35f);

    private static AnimatorController? barController;

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ItemPath, BuildItem);
    }

    /// <summary>The HUD canvas with the tactic bar, wired into <paramref name="manager"/>.</summary>
    public static SceneObject Build(TacticManager manager)
    {
        var canvas = Ui.Canvas("TacticCanvas", CanvasOrder);
        // The alarm preview draws in the world, beside the HUD that plans the markers it previews.
        new SceneObject("AlarmPreview").AddComponent<AlarmPreview>();

        // The bar spans the canvas's width, which a larger interface makes narrower in reference pixels.
        var bar = Ui.Rect("TacticBar", canvas.Transform, BottomCenter, Vector2.Zero, new Vector2(0, BarHeight));
        var barRect = bar.GetComponent<RectTransform>()!;
        barRect.AnchorMin = BottomLeft;
        barRect.AnchorMax = BottomRight;
        barRect.Pivot = new Vector2(0.5f, 0f);
        var animator = bar.AddComponent<Animator>();
        animator.Controller = barController ??= MakeBarController();

        // The tray grows with its buttons: the bin's place first, then one button per item.
        var tray = Ui.Panel("Tray", bar.Transform, BottomLeft, new Vector2(30, 118), new Vector2(400, 216), UiPalette.Panel);
        tray.RectTransform.Pivot = new Vector2(0f, 0.5f);
        tray.RaycastTarget = false;
        var layout = tray.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Padding = new Padding(16, 16, 13, 13);
        layout.Spacing = 24f;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        tray.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;

        var binSlot = Ui.Rect("BinSlot", tray.Transform, Ui.Center, Vector2.Zero, new Vector2(190, 190));
        var slotSize = binSlot.AddComponent<LayoutElement>();
        slotSize.PreferredWidth = 190;
        slotSize.PreferredHeight = 190;
        var binSprite = TacticSprites.Load(TacticSprites.GarbageBin);
        BinAtRest(binSlot.Transform, binSprite);
        var garbage = Ui.Panel("Garbage", binSlot.Transform, Ui.Center, Vector2.Zero, new Vector2(190, 190), BinColor);
        garbage.RaycastTarget = false;
        if (binSprite != null)
        {
            garbage.Sprite = binSprite;
            garbage.Color = Color.White;
        }
        else
        {
            Ui.Label("BinCaption", garbage.Transform, Ui.Center, Vector2.Zero, new Vector2(190, 190), GameTexts.Bin, 56, UiPalette.Text);
        }

        garbage.SceneObject.SetActive(false);
        UndoControls(tray.Transform);

        var action = Ui.Button("ActionButton", bar.Transform, BottomRight, new Vector2(-330, 118), new Vector2(560, 200), GameTexts.Action, accent: true, fontSize: 84f);
        action.SceneObject.AddComponent<StartActionButton>();
        // However long the loadout, the tray ends left of the action button (and the map above stays clear).
        tray.SceneObject.AddComponent<FitLeftOf>().limit = action.SceneObject;

        var tip = Ui.Panel("LimitNotEnoughTip", canvas.Transform, Ui.Center, new Vector2(0, 120), new Vector2(900, 150), UiPalette.Panel);
        tip.RaycastTarget = false;
        Ui.Label("Text", tip.Transform, Ui.Center, Vector2.Zero, new Vector2(880, 140), GameTexts.NotEnoughPoints, 72, UiPalette.Accent);
        tip.SceneObject.AddComponent<HideAfterSeconds>();
        tip.SceneObject.SetActive(false);

        manager.tacAnimator = animator;
        manager.limitNotEnoughTip = tip.SceneObject;
        manager.tacticsItemParent = tray.Transform;
        manager.tacticsItemPrefab = Resources.RequireTemplate(ItemPath);
        manager.garbage = garbage.SceneObject;
        return canvas;
    }

    /// <summary>
    /// Undo and redo, two small buttons one above the other in the tray, beside the bin's place: in the bar, so they
    /// never cover the map, and they slide away with it.
    /// </summary>
    private static void UndoControls(Transform tray)
    {
        var column = Ui.Rect("UndoControls", tray, Ui.Center, Vector2.Zero, UndoColumnSize);
        var size = column.AddComponent<LayoutElement>();
        size.PreferredWidth = UndoColumnSize.X;
        size.PreferredHeight = UndoColumnSize.Y;
        var controls = column.AddComponent<MarkerUndoControls>();
        var button = new Vector2(UndoColumnSize.X, 88f);
        controls.undoButton = Ui.Button("UndoButton", column.Transform, Ui.Center, new Vector2(0, 47), button, GameTexts.Undo, fontSize: 40f);
        controls.redoButton = Ui.Button("RedoButton", column.Transform, Ui.Center, new Vector2(0, -47), button, GameTexts.Redo, fontSize: 40f);
    }

    /// <summary>
    /// The bin's place while no marker is dragged: a dim slot with a faint bin, so the bar shows where markers go back
    /// instead of a hole; the live bin shows over it during a drag.
    /// </summary>
    private static void BinAtRest(Transform slot, Sprite? binSprite)
    {
        var rest = MenuStyle.Rounded("BinAtRest", slot, Ui.Center, Vector2.Zero, new Vector2(190, 190), BinRestColor);
        rest.RaycastTarget = false;
        if (binSprite != null)
        {
            var icon = Ui.Panel("Icon", rest.Transform, Ui.Center, Vector2.Zero, new Vector2(190, 190), BinRestIcon);
            icon.Sprite = binSprite;
            icon.RaycastTarget = false;
        }
        else
        {
            Ui.Label("Caption", rest.Transform, Ui.Center, Vector2.Zero, new Vector2(190, 190), GameTexts.Bin, 56, UiPalette.TextDim).RaycastTarget = false;
        }
    }

    /// <summary>An inventory button: the amount label first (the button takes the first label below it), then icon and name.</summary>
    public static SceneObject BuildItem()
    {
        var root = Ui.Rect("TacticsItem", null, Ui.Center, Vector2.Zero, ItemSize);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = ItemSize.X;
        element.PreferredHeight = ItemSize.Y;
        var background = root.AddComponent<Image>();
        background.Color = ItemColor;
        var item = root.AddComponent<TacticsItem>();
        item.crossHairForGunPrefab = Resources.RequireTemplate(MarkerTemplate.Path);

        var pill = Ui.Panel("AmountPill", root.Transform, new Vector2(1f, 0f), new Vector2(-58, 34), new Vector2(100, 56), AmountPill);
        pill.RaycastTarget = false;
        var amount = Ui.Label("Amount", pill.Transform, Ui.Center, new Vector2(12, 0), new Vector2(70, 56), "0", 42, UiPalette.Cover, TextAnchor.MiddleCenter);
        amount.Bold = true;
        var costPill = pill.SceneObject.AddComponent<EndlessCostPill>();
        costPill.amount = amount.SceneObject.GetComponent<RectTransform>();
        costPill.timesSign = Ui.Label("Times", pill.Transform, Ui.Center, new Vector2(-30, 0), new Vector2(30, 56), "×", 36, UiPalette.Cover).SceneObject;
        costPill.pointsUnit = Ui.Label("PointsUnit", pill.Transform, Ui.Center, new Vector2(36, 0), new Vector2(40, 56), GameTexts.PointsShort, 34, UiPalette.Cover).SceneObject;
        costPill.pointsUnit.SetActive(false);

        var icon = Ui.Panel("Icon", root.Transform, Ui.Center, new Vector2(0, 0), new Vector2(250, 110), Color.White);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        item.weaponImage = icon;

        var name = Ui.Label("Name", root.Transform, Ui.TopLeft, new Vector2(110, -28), new Vector2(200, 50), "", 34, UiPalette.TextDim, TextAnchor.MiddleLeft);
        var caption = root.AddComponent<TacticsItemCaption>();
        caption.item = item;
        caption.caption = name;
        return root;
    }

    private static AnimatorController MakeBarController()
    {
        var away = new Vector2(0f, -BarHeight - 120f);
        var shown = new AnimationClip(ShownState, 0.1f, loop: true);
        var back = new AnimationClip(BackState, SlideSeconds).AddAnchoredPosition("", (0f, Vector2.Zero), (SlideSeconds, away));
        var hidden = new AnimationClip("Hidden", 0.1f, loop: true).AddAnchoredPosition("", (0f, away), (0.1f, away));
        var again = new AnimationClip(ReturnState, SlideSeconds).AddAnchoredPosition("", (0f, away), (SlideSeconds, Vector2.Zero));

        var controller = new AnimatorController("TacticBar");
        controller.AddTrigger(TacticManager.BackTrigger);
        controller.AddTrigger(TacticManager.ReturnTrigger);
        controller.AddState(ShownState, shown);
        controller.AddState(BackState, back);
        controller.AddState("Hidden", hidden);
        controller.AddState(ReturnState, again);
        controller.DefaultState = ShownState;
        controller.AddTransition(ShownState, BackState).WhenTrigger(TacticManager.BackTrigger);
        controller.AddTransition(BackState, "Hidden").WithExitTime();
        controller.AddTransition(BackState, ReturnState).WhenTrigger(TacticManager.ReturnTrigger);
        controller.AddTransition("Hidden", ReturnState).WhenTrigger(TacticManager.ReturnTrigger);
        controller.AddTransition(ReturnState, ShownState).WithExitTime();
        controller.AddTransition(ReturnState, BackState).WhenTrigger(TacticManager.BackTrigger);
        return controller;
    }
}
