using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The overlay that covers a scene change: it fades in when created, holds, and fades out once it releases the
/// switch, removing itself at the end. Its animator runs on real time, so a change from the pause page fades too.
/// </summary>
public static class FadeOverlay
{
    public const string Path = "Prefab/FadePrefab";

    public const float FadeInSeconds = 0.3f;
    public const float FadeOutSeconds = 0.5f;

    /// <summary>Above every other canvas, so the cover also takes the pointer while the scene changes.</summary>
    public const int CanvasOrder = 1000;

    private const string CoverPath = "Cover";

    public static void Register(ResourceRegistry resources)
    {
        var controller = MakeController();
        resources.RegisterTemplate(Path, () => Build(controller));
    }

    private static SceneObject Build(AnimatorController controller)
    {
        var root = Ui.Canvas("FadePrefab", CanvasOrder);
        Ui.Fill(CoverPath, root.Transform).AddComponent<Image>().Color = UiPalette.Cover.WithAlpha(0);
        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = controller;
        root.AddComponent<FadePrefab>();
        return root;
    }

    private static AnimatorController MakeController()
    {
        var clear = UiPalette.Cover.WithAlpha(0);
        var fadeIn = new AnimationClip("FadeIn", FadeInSeconds).AddColor(CoverPath, (0, clear), (FadeInSeconds, UiPalette.Cover));
        var hold = new AnimationClip("Hold", 1f, loop: true).AddColor(CoverPath, (0, UiPalette.Cover), (1, UiPalette.Cover));
        var fadeOut = new AnimationClip("FadeOut", FadeOutSeconds).AddColor(CoverPath, (0, UiPalette.Cover), (FadeOutSeconds, clear));
        fadeOut.AddEvent(FadeOutSeconds, nameof(FadePrefab.DestroySelf));

        var controller = new AnimatorController("Fade");
        controller.AddBool(FadePrefab.FadeOutParameter);
        controller.AddState("FadeIn", fadeIn);
        controller.AddState("Hold", hold);
        controller.AddState("FadeOut", fadeOut);
        controller.DefaultState = "FadeIn";
        controller.AddTransition("FadeIn", "Hold").HasExitTime = true;
        controller.AddTransition("FadeIn", "FadeOut").WhenBool(FadePrefab.FadeOutParameter, true);
        controller.AddTransition("Hold", "FadeOut").WhenBool(FadePrefab.FadeOutParameter, true);
        return controller;
    }
}
