using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The fade overlay that covers a scene change. It survives the change; once told the new scene is loaded it releases
/// the switch and starts its fade-out, at whose end the overlay's content calls <see cref="DestroySelf"/>.
/// </summary>
public sealed class FadePrefab : Component
{
    public const string FadeOutParameter = "FadeOut";

    private bool ifDone;
    private bool ifPressAnyButton;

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

    /// <summary>Raised when the fade-out begins, for overlay content without an animator.</summary>
    public event Action? FadeOutStarted;

    /// <summary>Removes the overlay; called at the end of its fade-out.</summary>
    public void DestroySelf() => SceneObject.Destroy();

    protected override void OnEnable() => SceneObject.KeepAcrossSceneLoads();

    protected override void OnFrame()
    {
        if (!ifDone) return;
        ifDone = false;
        ifPressAnyButton = true;
        var scenes = SceneManageSystem.Instance;
        if (scenes != null) scenes.IfAllowSceneActivation = true;
        FadeOutStarted?.Invoke();
    }
}
