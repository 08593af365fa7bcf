using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>Runs to the level's escape place; close to it, the escape animation plays and ends in <see cref="Enemy.Escape"/>.</summary>
public class EnemyEscapeState : EnemyState
{
    public const float ArrivalDistance = 0.5f;

    public SceneObject? escapePos;

    public EnemyEscapeState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        escapePos = SceneObject.FindWithTag(Tags.EscapePlace);
        // A level without an escape place leaves the enemy running the way it faces.
        if (escapePos != null) enemy.JudgeLookRotation(escapePos, enemy.SceneObject);
        enemy.ChangeAnimationByBool(AnimatorParameters.Run, true);
    }

    public override void ExitState() => enemy.ChangeAnimationByBool(AnimatorParameters.Run, false);

    public override void FrameUpdate()
    {
        var speed = enemy.Transform.Rotation.Y == 0 ? enemy.RunSpeed : -enemy.RunSpeed;
        enemy.MoveEnemy(new Vector2(speed, 0));
        if (escapePos != null && MathF.Abs(enemy.Transform.Position.X - escapePos.Transform.Position.X) < ArrivalDistance)
            enemy.ChangeAnimationByTrigger(AnimatorParameters.Escape);
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }
}
