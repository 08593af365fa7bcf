using System.Collections;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>
/// An enemy of a special level: created by a spawn point, it runs toward +x, then stops and shoots at the player
/// every few seconds until it dies (its body is removed 3 s later) or reaches the player's zone.
/// </summary>
public class EnemyInParticularLevel : Enemy
{
    public const float DestroyDelay = 3f;

    private static readonly WaitSeconds DestroyWait = new(DestroyDelay);

    /// <summary>True: the enemy never stops to shoot, it only runs.</summary>
    public bool ifNotShoot;

    /// <summary>The run lasts a random whole number of seconds in [start, end).</summary>
    public int runTimeScopeStart = 2;

    public int runTimeScopeEnd = 5;

    /// <summary>The shield of a shield-carrying special enemy; none for the others.</summary>
    public RiotShield? riotShield;

    public ParticularRunState TheParticularRunState { get; private set; } = null!;

    public ParticularShootState TheParticularShootState { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        TheParticularRunState = new ParticularRunState(this, StateMachine);
        TheParticularShootState = new ParticularShootState(this, StateMachine);
    }

    protected override void OnStart()
    {
        AddAmountToUI();
        LightJudgeInLevel();
        StateMachine.Initialize(TheParticularRunState);
    }

    protected override void OnFrame() => StateMachine.CurrentEnemyState?.FrameUpdate();

    /// <summary>A flinch without a change of state: the run sets it moving again next frame, a shooter keeps its rhythm.</summary>
    public override void GetHurt(bool if_ForwardDamage, HitSpot hitSpot)
    {
        ChangeAnimationByTrigger(AnimatorParameters.Hurt);
        RandomChangeAnimationByInt(1);
        ChangeAnimationByTrigger(AnimatorParameterNames.HurtTrigger(hitSpot, if_ForwardDamage));
        if (RB != null) RB.Velocity = System.Numerics.Vector2.Zero;
    }

    public override void Die(bool if_ForwardDamage, HitSpot hitSpot)
    {
        base.Die(if_ForwardDamage, hitSpot);
        StartRoutine(DieAndDestroySelf());
    }

    public override void CheckOtherEnemyState()
    {
        base.CheckOtherEnemyState();
        if (riotShield == null || riotShield.maxHealth == riotShield.currentHealth) return;
        ChangeAnimationByTrigger(AnimatorParameters.Amazed);
        StateMachine.ChangeState(HurtState);
    }

    public IEnumerator DieAndDestroySelf()
    {
        yield return DestroyWait;
        SceneObject.Destroy();
    }
}
