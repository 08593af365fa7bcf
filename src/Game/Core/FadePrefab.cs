using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The fade overlay that covers a scene change. It survives the change; once told the new scene is loaded it releases
/// the switch and starts its fade-out (the animator's "FadeOut"), at whose end the overlay's clip calls <see cref="DestroySelf"/>.
/// </summary>
public sealed class FadePrefab : Component
{
    public const string FadeOutParameter = "FadeOut";

    private bool ifDone;
    private bool ifPressAnyButton;
    private Animator? animator;

    /// <summary>Set by the scene change when the new scene is loaded far enough.</summary>
    public bool IfDone
    {
        get => ifDone;
        set => ifDone = value;
    }

    /// <summary>Set when the fade-out begins.</summary>
    public bool IfPressAnyButton
    {
        get => ifPressAnyButton;
        set => ifPressAnyButton = value;
    }

    /// <summary>Removes the overlay; called at the end of its fade-out.</summary>
    public void DestroySelf() => SceneObject.Destroy();

    protected override void OnEnable()
    {
        animator = GetComponent<Animator>();
        SceneObject.KeepAcrossSceneLoads();
    }

    protected override void OnFrame()
    {
        if (!ifDone) return;
        ifDone = false;
        ifPressAnyButton = true;
        var scenes = SceneManageSystem.Instance;
        if (scenes != null) scenes.IfAllowSceneActivation = true;
        animator?.SetBool(FadeOutParameter, true);
    }
}
