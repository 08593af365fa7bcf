/*
 * Runs enemies and hostages through their state machines in an EnemyArena and checks which state
 * follows which, and after how long. Setup callbacks set a figure's times and speeds while the
 * scene is being built; the test then causes a hit or a stun, steps the host and compares the
 * current state with the state objects the figure itself holds. An IdleTime of 100 keeps a figure
 * from starting to patrol during the test. Durations are measured on GameTime.Time from the moment
 * of the event.
 */
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game.Tests.Enemies;

public class EnemyBehaviourTests
{
    [Fact]
    public void UndisturbedEnemyPatrolsIdleThenWalksEachWayTurningToIt()
    {
        using var arena = new EnemyArena().Enemy("E", 0f, e =>
        {
            e.IdleTime = 2f;
            e.WalkTime = 3f;
            e.WalkSpeed = 1f;
            e.IsWalkLeftFirst = true;
        }).Start();
        var e = arena["E"];
        var startX = e.Transform.Position.X;
        // Stops just short of the 2 second idle time, so the next wait of at most 0.2 seconds pins
        // the change to between 1.9 and 2.1 seconds.
        arena.Seconds(1.9);
        Assert.Same(e.IdleState, e.StateMachine.CurrentEnemyState);
        Assert.Equal(startX, e.Transform.Position.X, 2);
        arena.Until(() => e.StateMachine.CurrentEnemyState == e.WalkState, 0.2, "never walked");
        Assert.Equal(0f, e.Transform.Rotation.Y);

        var walkStart = GameTime.Time;
        arena.Until(() => e.StateMachine.CurrentEnemyState == e.IdleState, 4, "never stopped");
        Assert.InRange(GameTime.Time - walkStart, 3f, 3.1f);
        // Walking at 1 unit per second for 3 seconds moves the figure about 3 units towards
        // negative X.
        Assert.InRange(e.Transform.Position.X, startX - 3.2f, startX - 2.7f);
        // The turn and both flags are read after the walk to the left has ended. IsFacingRight is
        // true while the figure is turned and false again once its rotation is back at 0 on the
        // next walk, so follow the rotation and not the flag's name.
        Assert.NotEqual(0f, e.Transform.Rotation.Y);
        Assert.True(e.IsFacingRight);
        Assert.False(e.IsWalkLeftFirst);
        Assert.False(e.Anim!.GetBool(nameof(AnimatorParameters.Walk)));

        arena.Until(() => e.StateMachine.CurrentEnemyState == e.WalkState, 3, "never walked back");
        arena.Seconds(1);
        Assert.Equal(0f, e.Transform.Rotation.Y);
        Assert.False(e.IsFacingRight);
        Assert.True(e.Anim.GetBool(nameof(AnimatorParameters.Walk)));
        Assert.Equal("Walk", e.Anim.CurrentStateName);
    }

    /// <summary>
    /// Follows one alarm from start to end, timed from the hit: hurt until 1 second, shooting until
    /// 2.5, vigilant until 7.5, then the run to the escape place. At speed 3 the 8 units take about
    /// 2.7 seconds, well inside the last wait of 6.
    /// </summary>
    [Fact]
    public void HitStartsTheAlarmChainThatShootsTheHostageThenEscapes()
    {
        using var arena = new EnemyArena().EscapeAt(-8f)
            .Enemy("E", 0f, e => { e.IdleTime = 100f; e.RunSpeed = 3f; })
            .Hostage("H", 3f, h => h.IdleTime = 100f)
            .Start();
        var e = arena["E"];
        var h = arena.Get<HostageEnemy>("H");
        Assert.Equal(1, GameUIManager.Instance!.HostageAliveAmount());

        e.Damage(10f, false, HitSpot.Body);
        var hit = GameTime.Time;
        arena.Until(() => e.StateMachine.CurrentEnemyState != e.HurtState, 2, "hurt never ended");
        Assert.InRange(GameTime.Time - hit, 1f, 1.05f);
        Assert.Same(e.ShootState, e.StateMachine.CurrentEnemyState);
        // A rotation of 0 faces positive X, where the hostage stands at 3.
        Assert.Equal(0f, e.Transform.Rotation.Y);

        arena.Until(() => h.CurrentHealth <= 0, 1.5, "the hostage was never shot");
        Assert.Same(h.DieState, h.StateMachine.CurrentEnemyState);
        Assert.Equal(0, GameUIManager.Instance!.HostageAliveAmount());
        Assert.Contains(arena.Host.AudioLog, entry => entry.ToString().Contains("RifleShoot", StringComparison.Ordinal));

        arena.Until(() => e.StateMachine.CurrentEnemyState == e.VigilantState, 2, "never vigilant");
        Assert.InRange(GameTime.Time - hit, 2.5f, 2.55f);
        Assert.True(e.Anim!.GetBool(nameof(AnimatorParameters.Vigilant)));

        arena.Until(() => e.StateMachine.CurrentEnemyState == e.EscapeState, 6, "never escaped");
        Assert.InRange(GameTime.Time - hit, 7.5f, 7.56f);
        Assert.True(e.Anim.GetBool(nameof(AnimatorParameters.Run)));

        arena.Until(() => !e.SceneObject.ActiveSelf, 6, "never reached the escape place");
        Assert.InRange(e.Transform.Position.X, -9.5f, -7.5f);
        // Reaching the escape place deactivates the figure, adds one to the escaped count and
        // takes it out of the alive count.
        Assert.Equal(1, GameUIManager.Instance!.EnemyEscapeAmount());
        Assert.Equal(0, GameUIManager.Instance!.EnemyAliveAmount());
    }

    /// <summary>
    /// Levels 18 and 19 sit on either side of the last lit level. In the light, a hit on A alarms B
    /// at 3 units but not the enemy at 12; without light, B stays idle.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(18, true)]
    [InlineData(19, false)]
    public void AnAlarmedLitNeighbourAlarmsTheEnemiesAroundIt(int level, bool alarms)
    {
        using var arena = new EnemyArena { Level = level }
            .Enemy("A", 0f, e => e.IdleTime = 100f)
            .Enemy("B", 3f, e => e.IdleTime = 100f)
            .Enemy("Far", 12f, e => e.IdleTime = 100f)
            .Start();
        var a = arena["A"];
        var b = arena["B"];
        Assert.Equal(alarms, a.IfInLight);

        a.Damage(1f, true, HitSpot.Leg);
        // Two steps are enough for the alarm to reach B, and few enough that B is still in its
        // hurt state.
        arena.Host.Step(2);
        Assert.Equal(alarms ? b.HurtState : b.IdleState, b.StateMachine.CurrentEnemyState);
        Assert.Same(arena["Far"].IdleState, arena["Far"].StateMachine.CurrentEnemyState);
        if (alarms) Assert.Equal("Amazed", b.Anim!.CurrentStateName);
    }

    [Fact]
    public void VigilanceAddsUpOverVisitsBeforeTheEnemyEscapes()
    {
        using var arena = new EnemyArena().Enemy("E", 0f, e => e.IdleTime = 100f).Start();
        var e = arena["E"];
        e.Damage(1f, true, HitSpot.Body);
        arena.Until(() => e.StateMachine.CurrentEnemyState == e.VigilantState, 2, "no hostage: vigilant right after the hurt");
        arena.Seconds(3);
        e.Damage(1f, true, HitSpot.Body);
        arena.Until(() => e.StateMachine.CurrentEnemyState == e.VigilantState, 2, "vigilant again");
        var back = GameTime.Time;
        arena.Until(() => e.StateMachine.CurrentEnemyState == e.EscapeState, 3, "never escaped");
        // The full vigilant time is 5 seconds. 3 of them were spent before the second hit, so
        // about 2 remain; a timer restarted on each visit would run past the 3 second wait above.
        Assert.InRange(GameTime.Time - back, 1.9f, 2.1f);
    }

    [Fact]
    public void AnEnemyThatNeverEscapesStaysVigilant()
    {
        using var arena = new EnemyArena().Enemy("E", 0f, e => { e.IdleTime = 100f; e.IfNotEscape = true; }).Start();
        var e = arena["E"];
        e.Damage(1f, true, HitSpot.Body);
        // 20 seconds is far beyond the 5 after which an ordinary enemy escapes.
        arena.Seconds(20);
        Assert.Same(e.VigilantState, e.StateMachine.CurrentEnemyState);
    }

    [Fact]
    public void AStunnedEnemyDoesNothingForItsStunTimeThenTurnsVigilant()
    {
        using var arena = new EnemyArena()
            .Enemy("E", 0f, e => { e.IdleTime = 0.1f; e.WalkTime = 100f; e.DizzyResistent = 0.5f; })
            .Enemy("Alarmed", 2f, e => e.IdleTime = 100f)
            .Start();
        var e = arena["E"];
        // The enemy must be walking when the stun lands, otherwise the unchanged position checked
        // later would prove nothing.
        arena.Until(() => e.StateMachine.CurrentEnemyState == e.WalkState, 1, "never walked");
        arena.Seconds(0.3);
        e.DizzyEnemy(3f);
        // A resistance of 0.5 cuts the 3 second stun to 1.5.
        Assert.Equal(1.5f, e.DizzyContinuesTime);
        arena.Host.Step();
        // Raises an alarm 2 units away during the stun. It would normally put the enemy into its
        // hurt state, but here it must not cut the stun short.
        arena["Alarmed"].Damage(1f, true, HitSpot.Leg);
        var x = e.Transform.Position.X;
        var stunned = GameTime.Time;
        arena.Seconds(1.4);
        Assert.Same(e.DizzyState, e.StateMachine.CurrentEnemyState);
        Assert.Equal(x, e.Transform.Position.X, 1);
        Assert.Equal("Dizzy", e.Anim!.CurrentStateName);
        arena.Until(() => e.StateMachine.CurrentEnemyState != e.DizzyState, 0.5, "stun never ended");
        Assert.InRange(GameTime.Time - stunned, 1.45f, 1.55f);
        Assert.Same(e.VigilantState, e.StateMachine.CurrentEnemyState);
        Assert.False(e.Anim.GetBool(nameof(AnimatorParameters.Dizzy)));
    }

    [Fact]
    public void AHitEndsAStunAtOnce()
    {
        using var arena = new EnemyArena().Enemy("E", 0f, e => e.IdleTime = 100f).Start();
        var e = arena["E"];
        e.DizzyEnemy(5f);
        arena.Seconds(1);
        e.Damage(1f, true, HitSpot.Head);
        // No step runs between the hit and these checks, so Damage has to change the state and
        // clear the Dizzy flag before it returns.
        Assert.Same(e.HurtState, e.StateMachine.CurrentEnemyState);
        Assert.False(e.Anim!.GetBool(nameof(AnimatorParameters.Dizzy)));
    }

    [Fact]
    public void AHostageIgnoresHitsAndRecoversFromAStunToIdle()
    {
        using var arena = new EnemyArena().Hostage("H", 0f, h => h.IdleTime = 100f).Start();
        var h = arena.Get<HostageEnemy>("H");
        var x = h.Transform.Position.X;
        h.Damage(30f, true, HitSpot.Body);
        arena.Seconds(1);
        // The hit still costs 30 health; what the hostage ignores is the reaction, so it stays
        // idle where an enemy would go to its hurt state.
        Assert.Equal(70f, h.CurrentHealth);
        Assert.Same(h.IdleState, h.StateMachine.CurrentEnemyState);
        h.DizzyEnemy(1f);
        arena.Seconds(1.2);
        // After a stun a hostage returns to idle, while an enemy turns vigilant.
        Assert.Same(h.IdleState, h.StateMachine.CurrentEnemyState);
        Assert.Equal(x, h.Transform.Position.X, 2);
    }

    [Fact]
    public void AKilledHostageFallsAndCountsAsLost()
    {
        using var arena = new EnemyArena().Hostage("H", 0f).Start();
        var h = arena.Get<HostageEnemy>("H");
        h.Damage(1000f, false, HitSpot.Head);
        arena.Host.Step();
        Assert.Contains(h.Anim!.CurrentStateName, new[] { "BodyShotDieForward", "HeadShotDieBackward" });
        Assert.Equal(0, GameUIManager.Instance!.HostageAliveAmount());
        // The overall count keeps the dead hostage, so the number lost is the overall count minus
        // the alive count.
        Assert.Equal(1, GameUIManager.Instance!.HostageAllAmount());
    }
}
