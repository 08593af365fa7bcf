using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Tells the endless run which kind of enemy died, once per enemy, so kills are counted per kind and refund points.</summary>
public sealed class EnemyInEndlessMode : Component
{
    public int id;
    public int myScore;
    public Enemy? enemy;
    public bool if_Dead;

    protected override void OnStart() => enemy = GetComponent<Enemy>();

    protected override void OnFrame() => JudgeDead();

    public void JudgeDead()
    {
        if (if_Dead || enemy == null || enemy.StateMachine.CurrentEnemyState != enemy.DieState) return;
        if_Dead = true;
        JudgeMyKill();
    }

    public void JudgeMyKill()
    {
        if (EndlessModeManager.Instance is not { } manager) return;
        switch (id)
        {
            case EndlessEnemyIds.Normal:
                manager.NormalEnemyKill();
                break;
            case EndlessEnemyIds.BulletProof:
                manager.BulletProofEnemyKill();
                break;
            case EndlessEnemyIds.BlastShield:
                manager.BlastShieldEnemyKill();
                break;
        }
    }
}
