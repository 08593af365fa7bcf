using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>Stands for <see cref="Enemy.IdleTime"/>, watching its neighbours, then walks.</summary>
public class EnemyIdleState : EnemyState
{
    public float timeCounter;

    public EnemyIdleState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState() => enemy.ChangeAnimationByBool(AnimatorParameters.Walk, false);

    public override void ExitState() { }

    public override void FrameUpdate()
    {
        // The timer runs on in the frame the neighbour check alarmed the enemy.
        enemy.CheckOtherEnemyState();
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > enemy.IdleTime)
        {
            timeCounter = 0;
            enemyStateMachine.ChangeState(enemy.WalkState);
        }
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
