using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Aims at the nearest living hostage (the shot comes from the animation), then turns vigilant after 1.5 s; vigilant at once when none is in range.</summary>
public class EnemyShootState : EnemyState
{
    public const float Duration = 1.5f;

    public float timeCounter;

    public EnemyShootState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        if (!enemy.SearchHostage()) enemyStateMachine.ChangeState(enemy.VigilantState);
    }

    public override void ExitState() => timeCounter = 0;

    public override void FrameUpdate()
    {
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > Duration) enemyStateMachine.ChangeState(enemy.VigilantState);
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
