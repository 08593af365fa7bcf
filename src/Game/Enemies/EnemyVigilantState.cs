using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>On guard; after 5 s of vigilance in total (over every visit) the enemy escapes, unless it never escapes.</summary>
public class EnemyVigilantState : EnemyState
{
    public const float EscapeAfter = 5f;

    public float timeCounter;

    public EnemyVigilantState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        // Shot from behind: the enemy turns to look toward +x.
        if (!enemy.DieState.if_Forward) enemy.JudgeLookRotation(true);
        enemy.ChangeAnimationByBool(AnimatorParameters.Vigilant, true);
    }

    public override void ExitState() { }

    public override void FrameUpdate()
    {
        if (enemy.IfNotEscape) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > EscapeAfter) enemyStateMachine.ChangeState(enemy.EscapeState);
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
