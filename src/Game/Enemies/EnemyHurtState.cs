/*
 * Halts the enemy, counts frame time and then passes control to the shoot state, which turns
 * vigilant at once if its search finds no hostage.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Stands still for one second after a hit or an alarm, then shoots.</summary>
public class EnemyHurtState : EnemyState
{
    public const float Duration = 1f;

    public float timeCounter;

    public EnemyHurtState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        if (enemy.RB != null) enemy.RB.Velocity = Vector2.Zero;
        // A re-entry during the wait starts the full second again.
        timeCounter = 0;
    }

    public override void ExitState() { }

    public override void FrameUpdate()
    {
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > Duration)
        {
            enemyStateMachine.ChangeState(enemy.ShootState);
            // Runs after the shoot state's entry code, since ChangeState calls it before
            // returning.
            timeCounter = 0;
        }
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
