/*
 * Sets a run length on entry, then pushes the enemy forward each frame while counting time; once
 * the length is passed, the state machine gets the shoot state held by the same enemy.
 */
using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>Runs toward +x for a random whole number of seconds, then shoots; an enemy that never shoots runs on.</summary>
public class ParticularRunState : EnemyState
{
    public float timeCounter;
    public int runTime;
    public EnemyInParticularLevel? enemyInParticularLevel;

    public ParticularRunState(Enemy enemy, EnemyStateMachine enemyStateMachine) : base(enemy, enemyStateMachine)
    {
    }

    public override void EnterState()
    {
        enemy.ChangeAnimationByBool(AnimatorParameters.Vigilant, true);
        enemy.ChangeAnimationByBool(AnimatorParameters.Run, true);
        enemyInParticularLevel = enemy.GetComponent<EnemyInParticularLevel>();
        // Needs the component lookup above, since without it the draw returns 0. The default
        // bounds 2 and 5 give 2, 3 or 4 seconds.
        runTime = RandomRunTime();
    }

    public override void ExitState() { }

    public override void FrameUpdate()
    {
        var vertical = enemy.RB?.Velocity.Y ?? 0f;
        // Speed is set again every frame, so a hurt that zeroed it only interrupts the run;
        // vertical velocity is carried over.
        enemy.MoveEnemy(new Vector2(enemy.RunSpeed, vertical));
        if (enemyInParticularLevel == null || enemyInParticularLevel.ifNotShoot) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > runTime) enemyStateMachine.ChangeState(enemyInParticularLevel.TheParticularShootState);
    }

    public override void PhysicsUpdate() { }

    public override void AnimationTriggerEvent(Enemy.AnimationTriggerType triggerType) { }

    /// <summary>A whole number of seconds in [runTimeScopeStart, runTimeScopeEnd).</summary>
    public int RandomRunTime() =>
        enemyInParticularLevel == null ? 0 : GameRandom.Range(enemyInParticularLevel.runTimeScopeStart, enemyInParticularLevel.runTimeScopeEnd);
}
