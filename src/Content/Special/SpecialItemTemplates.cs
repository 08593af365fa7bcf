/*
 * Builds the item button and registers it, with its marker, under two template paths. BuildItem
 * assembles one button in code, looks up the marker template and attaches an animation controller
 * that the buttons share, made by MakeItemController on first use. The child names given in
 * BuildItem are the paths the vanish clip animates, so the two methods must change together.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The item bar's pieces in special levels: the single-use inventory item ("Prefab/TacticsItemParticular", which pops
/// in when it arrives and shrinks away once used) and its marker ("Prefab/CrossHairForGunParticular", which fires by
/// itself after release).
/// </summary>
public static class SpecialItemTemplates
{
    public const string ItemPath = "Prefab/TacticsItemParticular";
    public const string MarkerPath = "Prefab/CrossHairForGunParticular";
    public const string ArriveState = "Arrive";
    public const string IdleState = "Idle";
    public const string VanishState = "Vanish";
    public const float ArriveSeconds = 0.25f;

    /// <summary>
    /// The supply strip is measured from this too: 106 left padding + 7 × 230 + 6 gaps of 16 + 16
    /// right padding = 1828 wide.
    /// </summary>
    public const float ItemWidth = 230f;

    public static readonly Vector2 ItemSize = new(ItemWidth, 200f);

    private static readonly Color ItemColor = Color.Rgb(0x2A, 0x31, 0x3B, 0xF2);

    private static AnimatorController? itemController;

    public static void Register(ResourceRegistry resources)
    {
        // BuildItem looks up MarkerPath when it runs, so both paths must be registered before the
        // first item is built.
        resources.RegisterTemplate(ItemPath, BuildItem);
        resources.RegisterTemplate(MarkerPath, MarkerTemplate.Build<MoveWithFingerParticular>);
    }

    /// <summary>An item button: icon and name; no count, since each is used once.</summary>
    public static SceneObject BuildItem()
    {
        var root = Ui.Rect("TacticsItemParticular", null, Ui.Center, Vector2.Zero, ItemSize);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = ItemSize.X;
        element.PreferredHeight = ItemSize.Y;
        var background = root.AddComponent<Image>();
        background.Color = ItemColor;
        var item = root.AddComponent<TacticsItemParticular>();
        item.crossHairForGunPrefab = Resources.RequireTemplate(MarkerPath);

        var name = Ui.Label("Name", root.Transform, Ui.Top, new Vector2(0f, -34f), new Vector2(ItemSize.X - 20f, 50f), "", 36, UiPalette.Text);
        var icon = Ui.Panel("Icon", root.Transform, Ui.Center, new Vector2(0f, -22f), new Vector2(200f, 100f), Color.White);
        // Pointer hits pass through the picture to the root's background image.
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        item.weaponImage = icon;

        var caption = root.AddComponent<TacticsItemCaption>();
        caption.item = item;
        caption.caption = name;

        var animator = root.AddComponent<Animator>();
        animator.Controller = itemController ??= MakeItemController();
        item.animator = animator;
        return root;
    }

    private static AnimatorController MakeItemController()
    {
        var arrive = new AnimationClip(ArriveState, ArriveSeconds);
        // Grows from 40% to 108% at 0.7 × 0.25 = 0.175 s, then settles at 100% at 0.25 s. X and Y
        // share their keys, which keeps the proportions.
        arrive.AddCurve("", AnimatedProperty.LocalScaleX, (0f, 0.4f), (ArriveSeconds * 0.7f, 1.08f), (ArriveSeconds, 1f));
        arrive.AddCurve("", AnimatedProperty.LocalScaleY, (0f, 0.4f), (ArriveSeconds * 0.7f, 1.08f), (ArriveSeconds, 1f));
        var idle = new AnimationClip(IdleState, 0.1f, loop: true);
        var vanishing = TacticsItemParticular.VanishSeconds;
        var vanish = new AnimationClip(VanishState, vanishing);
        vanish.AddCurve("", AnimatedProperty.LocalScaleX, (0f, 1f), (vanishing, 0.2f));
        vanish.AddCurve("", AnimatedProperty.LocalScaleY, (0f, 1f), (vanishing, 0.2f));
        // Each fade starts from the colour BuildItem gave that part, so nothing jumps at the first
        // key; recolour both places together. The empty path means the root.
        vanish.AddColor("", (0f, ItemColor), (vanishing, ItemColor.WithAlpha(0f)));
        vanish.AddColor("Icon", (0f, Color.White), (vanishing, Color.White.WithAlpha(0f)));
        vanish.AddColor("Name", (0f, UiPalette.Text), (vanishing, UiPalette.Text.WithAlpha(0f)));

        var controller = new AnimatorController("TacticsItemParticular");
        controller.AddBool(TacticsItemParticular.DestroyParameter);
        controller.AddState(ArriveState, arrive);
        controller.AddState(IdleState, idle);
        controller.AddState(VanishState, vanish);
        controller.DefaultState = ArriveState;
        controller.AddTransition(ArriveState, IdleState).WithExitTime();
        // Starts from whichever state is playing, so an item used during its arrival need not
        // reach Idle first.
        controller.AddAnyStateTransition(VanishState).WhenBool(TacticsItemParticular.DestroyParameter, true);
        return controller;
    }
}
