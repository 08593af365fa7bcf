/*
 * Moves the enemy sideways at walking speed until its walk time is used up, then hands over to
 * idle. The direction is read from the enemy on entry and flipped there on exit, which makes
 * successive walks alternate.
 */
using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>Walks one way for <see cref="Enemy.WalkTime"/>, watching its neighbours, then idles; the next walk goes the other way.</summary>
public class EnemyWalkState : EnemyState
{
    public bool moveTowardLeft;
    public float timeCounter;

    public EnemyWalkState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        moveTowardLeft = enemy.IsWalkLeftFirst;
        enemy.ChangeAnimationByBool(AnimatorParameters.Walk, true);
    }

    public override void ExitState()
    {
        enemy.ChangeAnimationByBool(AnimatorParameters.Walk, false);
        // An alarm that cuts the walk short flips the direction too.
        enemy.IsWalkLeftFirst = !enemy.IsWalkLeftFirst;
    }

    public override void FrameUpdate()
    {
        // Keeps the current vertical speed, so walking doesn't cancel a fall.
        var vertical = enemy.RB != null ? enemy.RB.Velocity.Y : 0f;
        enemy.MoveEnemy(new Vector2(moveTowardLeft ? -enemy.WalkSpeed : enemy.WalkSpeed, vertical));
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > enemy.WalkTime)
        {
            // Only a finished walk clears the timer; one interrupted at 2 of 3 seconds leaves
            // about 1 for the next.
            timeCounter = 0;
            enemyStateMachine.ChangeState(enemy.IdleState);
        }

        // Also runs just after the switch to idle, so an alarm can replace that state in the same
        // frame.
        enemy.CheckOtherEnemyState();
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
