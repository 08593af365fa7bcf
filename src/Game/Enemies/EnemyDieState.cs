using System.Numerics;

namespace TacticStrike.Game;

/// <summary>Dead: the figure stops and stays; there is no way out.</summary>
public class EnemyDieState : EnemyState
{
    /// <summary>Direction of the last hit, written by <see cref="Enemy.Damage"/>; the vigilant state reads it.</summary>
    public bool if_Forward;

    public EnemyDieState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        if (enemy.RB != null) enemy.RB.Velocity = Vector2.Zero;
    }

    public override void ExitState() { }

    public override void FrameUpdate() { }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
