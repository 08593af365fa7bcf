using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Keeps its object's animator on real time, so it animates on pages shown while the game is paused.</summary>
public sealed class ControlByUnscaledTime : Component
{
    public float animationSpeed = 1f;
    public Animator? animator;

    protected override void OnStart() => animator = GetComponent<Animator>();

    protected override void OnFrame()
    {
        if (animator != null) animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }
}
