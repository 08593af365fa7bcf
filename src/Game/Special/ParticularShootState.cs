/*
 * Halts the enemy and triggers one shoot animation on entry, then lets a frame timer trigger the
 * next ones; nothing here leaves the state.
 */
using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>Stands and shoots on arrival, then every <see cref="Interval"/> seconds; the shot comes from the shoot animation.</summary>
public class ParticularShootState : EnemyState
{
    public const float Interval = 3f;

    public float timeCounter;
    public EnemyInParticularLevel? enemyInParticularLevel;

    public ParticularShootState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        // Only the horizontal speed is cleared, once, so a falling body keeps falling.
        if (enemy.RB is { } body) body.Velocity = new Vector2(0f, body.Velocity.Y);
        enemyInParticularLevel = enemy.GetComponent<EnemyInParticularLevel>();
        enemy.ChangeAnimationByTrigger(AnimatorParameters.ParticularShoot);
        enemy.ChangeAnimationByBool(AnimatorParameters.Run, false);
    }

    public override void ExitState() { }

    public override void FrameUpdate()
    {
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= Interval) return;
        enemy.ChangeAnimationByTrigger(AnimatorParameters.ParticularShoot);
        // Restarts from zero rather than subtracting the interval, so the frame's overshoot is
        // dropped and shots come slightly more than 3 seconds apart.
        timeCounter = 0;
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
