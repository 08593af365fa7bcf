/*
 * Halts the enemy and counts frame time until the stun outlasts the enemy's own stun length, then
 * hands over to the next state. The Dizzy animator flag is raised on entry and lowered on exit, so
 * it clears however the stun ends.
 */
using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>Stunned for <see cref="Enemy.DizzyContinuesTime"/>; an enemy recovers vigilant, a hostage idle.</summary>
public class EnemyDizzyState : EnemyState
{
    public float timeCounter;

    public EnemyDizzyState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        // A stunned figure stands still, whatever it was doing.
        if (enemy.RB != null) enemy.RB.Velocity = Vector2.Zero;
        // Re-entering restarts the count, so stuns don't add up.
        timeCounter = 0;
        enemy.ChangeAnimationByBool(AnimatorParameters.Dizzy, true);
    }

    public override void ExitState() => enemy.ChangeAnimationByBool(AnimatorParameters.Dizzy, false);

    public override void FrameUpdate()
    {
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= enemy.DizzyContinuesTime) return;
        // The exact type is compared, so a class derived from HostageEnemy would recover vigilant.
        enemyStateMachine.ChangeState(enemy.GetType() == typeof(HostageEnemy) ? enemy.IdleState : enemy.VigilantState);
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
