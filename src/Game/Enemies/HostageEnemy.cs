using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>A hostage: stands where it was placed, never reacts to hits or neighbours, and counts as lost when it dies.</summary>
public class HostageEnemy : Enemy
{
    public override void Die(bool if_ForwardDamage, HitSpot hitSpot)
    {
        var pick = GameRandom.Range(0, 10);
        if (pick > 5) ChangeAnimationByTrigger(AnimatorParameters.BodyShotDieForward);
        else ChangeAnimationByTrigger(if_ForwardDamage ? AnimatorParameters.HeadShotDieForward : AnimatorParameters.HeadShotDieBackward);
        StateMachine.ChangeState(DieState);
        EnemyTally.KillHostage();
    }

    public override void GetHurt(bool if_ForwardDamage, HitSpot hitSpot) { }

    public override void AddAmountToUI() => EnemyTally.AddHostage();

    public override void MoveEnemy(Vector2 velocity) { }

    public override void CheckOtherEnemyState() { }
}
