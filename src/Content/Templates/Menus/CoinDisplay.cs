/*
 * Builds the coin balance pill for a screen and returns its CoinsShowBox, which holds the amount
 * label and the pop-up's text. The pop-up is a child with its own animator, built inactive; its
 * single "Show" clip makes it sink below the pill and fade. The animator controller is made once
 * and shared by the pills, while the scene objects are new on each Build. CoinIcon can also be
 * used on its own to put a coin on another parent.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The coin pill of a screen: coin, balance and a "+N"/"-N" pop-up that rises and fades under it.</summary>
public static class CoinDisplay
{
    public const float CountSeconds = 1f;
    public const float PopupSeconds = 1.4f;
    public static readonly Vector2 Size = new(440, 120);

    /// <summary>
    /// Made on the first Build and reused afterwards, so nothing should alter it for one particular
    /// pill.
    /// </summary>
    private static readonly Lazy<AnimatorController> PopupController = new(MakePopupController);

    public static CoinsShowBox Build(Transform parent, Vector2 anchor, Vector2 position)
    {
        // This outer shape shows only as a rim: the fill on top is 6 smaller in each direction,
        // leaving 3 units visible on every side.
        var pill = MenuStyle.Rounded("CoinsShowBox", parent, anchor, position, Size, UiPalette.Accent.WithAlpha(0.6f));
        pill.RaycastTarget = false;
        var fill = MenuStyle.Rounded("Fill", pill.Transform, Ui.Center, Vector2.Zero, Size - new Vector2(6, 6), MenuStyle.Panel);
        fill.RaycastTarget = false;
        CoinIcon(fill.Transform, new Vector2(-Size.X / 2 + 75, 0), 84);

        var box = pill.SceneObject.AddComponent<CoinsShowBox>();
        box.coinsChangedSpeed = CountSeconds;
        box.coinsAmountText = Ui.Label("Amount", fill.Transform, Ui.Center, new Vector2(55, 0), new Vector2(290, 110), "0", 64, UiPalette.Text, TextAnchor.MiddleLeft);
        box.coinsAmountText.Bold = true;

        // The y of -110 is only the resting layout; once the clip plays, it drives the position
        // from -90 to -150.
        var popup = Ui.Rect("CoinsChange", pill.Transform, Ui.Center, new Vector2(0, -110), new Vector2(400, 90));
        popup.AddComponent<CoinsChangeShowBox>();
        var replay = popup.AddComponent<PopupAnimation>();
        // Has to match the state name added in MakePopupController.
        replay.stateName = "Show";
        box.coinsChangeShowText = Ui.Label("Text", popup.Transform, Ui.Center, Vector2.Zero, new Vector2(400, 90), "", 58, UiPalette.Accent);
        box.coinsChangeShowText.Bold = true;
        var animator = popup.AddComponent<Animator>();
        // Unscaled time lets the pop-up play while game time is slowed or stopped.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = PopupController.Value;
        popup.AddComponent<ControlByUnscaledTime>();
        popup.SetActive(false);
        return box;
    }

    /// <summary>A round gold coin (the generated sprite, or a drawn disc with a star).</summary>
    public static void CoinIcon(Transform parent, Vector2 position, float side)
    {
        // Without a generated coin sprite, the code below draws a tinted disc with a star at 0.7
        // of the side, so the coin keeps its size either way.
        if (MenuStyle.SpriteOf(SpriteNames.Coin) != null)
        {
            MenuStyle.Icon("Coin", parent, Ui.Center, position, new Vector2(side, side), SpriteNames.Coin, "", UiPalette.StarLit);
            return;
        }

        var disc = Ui.Panel("Coin", parent, Ui.Center, position, new Vector2(side, side), MenuStyle.AccentShade);
        disc.RaycastTarget = false;
        disc.Sprite = MenuStyle.SpriteOf(SpriteNames.SoftDisc);
        Ui.Label("Star", disc.Transform, Ui.Center, new Vector2(0, 2), new Vector2(side, side), "★", side * 0.7f, UiPalette.StarLit);
    }

    private static AnimatorController MakePopupController()
    {
        // The empty path means the animator's own object and "Text" its child label, so renaming
        // that label in Build would detach the fade. The colour stays opaque until 0.6 of the
        // length, 0.84 s of 1.4, and then fades to nothing.
        var clip = new AnimationClip("Show", PopupSeconds)
            .AddAnchoredPosition("", (0, new Vector2(0, -90)), (PopupSeconds, new Vector2(0, -150)))
            .AddColor("Text", (0, UiPalette.Accent), (PopupSeconds * 0.6f, UiPalette.Accent), (PopupSeconds, UiPalette.Accent.WithAlpha(0)));
        // Called by name at the very end, when the text has fully faded. CoinsChangeShowBox sits
        // on the same object as the animator.
        clip.AddEvent(PopupSeconds, nameof(CoinsChangeShowBox.SetSelfActive));
        var controller = new AnimatorController("CoinsChange");
        controller.AddState("Show", clip);
        controller.DefaultState = "Show";
        return controller;
    }
}
