using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>An enemy behind a riot shield; the first hit on the shield alarms it.</summary>
public class RiotShieldEnemy : Enemy
{
    public RiotShield riotShield = null!;

    public override void CheckOtherEnemyState()
    {
        base.CheckOtherEnemyState();
        if (riotShield.maxHealth == riotShield.currentHealth) return;
        ChangeAnimationByTrigger(AnimatorParameters.Amazed);
        StateMachine.ChangeState(HurtState);
    }
}
