using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A special level's inventory item: one placement uses it up; it plays its vanishing animation and goes.</summary>
public sealed class TacticsItemParticular : TacticsItem
{
    public const string DestroyParameter = "Destroy";
    public const float VanishSeconds = 0.5f;

    private static readonly WaitSeconds VanishWait = new(VanishSeconds);

    public Animator? animator;

    public TacticsItemParticular() => weaponAmount = 1;

    /// <summary>Whatever count is passed, the item is spent: nothing more can be pulled out while it vanishes.</summary>
    public override void UpdateAmount(int number)
    {
        weaponAmount = 0;
        animator ??= GetComponent<Animator>();
        animator?.SetBool(DestroyParameter, true);
        StartRoutine(DestroySelf());
    }

    public IEnumerator DestroySelf()
    {
        yield return VanishWait;
        SceneObject.Destroy();
    }
}
