/*
 * Checks the animator's state machine: parameters, transitions and their conditions, exit times,
 * cross-fades, and the errors and log lines for wrong names. Each test describes a controller,
 * boots it, sets parameters and then steps the host. Setting a parameter moves nothing by itself;
 * transitions are decided during a step, and a state entered by one stands at time 0 at the end of
 * that step. The first state added is the start state. The boot plays one frame of 0.1 s, so that
 * frame already tests the transitions against the default parameter values.
 */
namespace TacticStrike.Engine.Tests.Animation;

public class AnimatorStateMachineTests
{
    /// <summary>
    /// Idle comes first and is therefore the start state. "Walk" names both a bool and a state,
    /// which is allowed because parameters and states are looked up separately. The way back needs
    /// both of its conditions, so the bool alone, which is false by default, does not throw the
    /// animator out of Walk.
    /// </summary>
    private static AnimatorController IdleWalk()
    {
        var c = new AnimatorController("Walker");
        c.AddTrigger("Go");
        c.AddBool("Walk");
        c.AddState("Idle", AnimationFixture.Clip("idle", 1f, loop: true));
        c.AddState("Walk", AnimationFixture.Clip("walk", 1f, loop: true));
        c.AddTransition("Idle", "Walk").WhenTrigger("Go");
        c.AddTransition("Walk", "Idle").WhenBool("Walk", false).WhenTrigger("Go");
        return c;
    }

    [Fact]
    public void Trigger_moves_idle_to_walk_and_is_consumed_by_that_transition()
    {
        var (host, animator) = AnimationFixture.Boot(IdleWalk());
        using var _ = host;
        Assert.True(animator.IsInState("Idle"));
        animator.SetTrigger("Go");
        Assert.True(animator.GetTrigger("Go"));
        host.Step();
        Assert.Equal("Walk", animator.CurrentStateName);
        // Consuming the trigger matters here: the bool is still false, so a trigger left set would
        // satisfy Walk -> Idle as well and send the animator straight back.
        Assert.False(animator.GetTrigger("Go"));

        // Walk -> Idle needs the bool false AND the trigger; with the bool true the trigger waits, unconsumed.
        animator.SetBool("Walk", true);
        animator.SetTrigger("Go");
        host.Step(5);
        Assert.True(animator.IsInState("Walk"));
        Assert.True(animator.GetTrigger("Go"));
        // The trigger set five frames ago is still waiting, so making the bool false is enough to
        // complete the pair.
        animator.SetBool("Walk", false);
        host.Step();
        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.GetTrigger("Go"));
    }

    [Fact]
    public void Reset_trigger_clears_it_before_any_transition_sees_it()
    {
        var (host, animator) = AnimationFixture.Boot(IdleWalk());
        using var _ = host;
        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        // Several steps, so a reset that merely delayed the trigger would show up too.
        host.Step(3);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Exit_time_transition_leaves_when_the_clip_has_played_through()
    {
        var c = new AnimatorController();
        c.AddState("Hurt", AnimationFixture.Clip("hurt", 0.5f));
        c.AddState("Idle", AnimationFixture.Clip("idle", 1f, loop: true));
        c.AddTransition("Hurt", "Idle").WithExitTime(1f);
        var (host, animator) = AnimationFixture.Boot(c); // boot frame: 0.1 s
        using var _ = host;
        host.Step(3); // 0.4 s
        Assert.True(animator.IsInState("Hurt"));
        // 0.4 s of a 0.5 s clip.
        Assert.Equal(0.8f, animator.CurrentNormalizedTime, 3);
        host.Step(); // 0.5 s: exit time reached
        Assert.True(animator.IsInState("Idle"));
        // The destination starts from zero in the frame that enters it; no time is carried over
        // from the state just left.
        Assert.Equal(0f, animator.CurrentNormalizedTime);
    }

    [Fact]
    public void Exit_time_on_a_looping_state_is_reached_on_every_pass_until_the_condition_holds()
    {
        var c = new AnimatorController();
        c.AddBool("Stop");
        c.AddState("Loop", AnimationFixture.Clip("loop", 1f, loop: true));
        c.AddState("End", null);
        // Exit time is a fraction of the clip and comes round on each pass, here at 0.5 s, 1.5 s
        // and so on. The condition has to hold when such a point is passed.
        c.AddTransition("Loop", "End").WithExitTime(0.5f).WhenBool("Stop", true);
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        host.Step(6); // 0.7: past this pass's exit point
        // The point at 0.5 has gone by without the condition. Setting it now does not make up for
        // that pass, so the state stays until 1.5.
        animator.SetBool("Stop", true);
        host.Step(7); // 1.4: not yet at 1.5
        Assert.True(animator.IsInState("Loop"));
        host.Step(); // 1.5
        Assert.True(animator.IsInState("End"));
    }

    [Fact]
    public void Any_state_transition_on_a_bool_leaves_every_state_and_does_not_restart_its_destination()
    {
        var c = IdleWalk();
        c.AddBool("Die");
        c.AddState("Dead", AnimationFixture.Clip("dead", 1f));
        c.AddAnyStateTransition("Dead").WhenBool("Die", true);
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        animator.SetTrigger("Go");
        host.Step();
        Assert.True(animator.IsInState("Walk"));
        animator.SetBool("Die", true);
        host.Step();
        Assert.True(animator.IsInState("Dead"));
        // The bool stays true, so the any-state transition matches again in each of these frames.
        // Restarting its own destination would hold the time at 0 instead of letting it reach 0.4.
        host.Step(4);
        Assert.True(animator.IsInState("Dead"));
        Assert.Equal(0.4f, animator.CurrentNormalizedTime, 3); // still true, but no self-restart
    }

    [Fact]
    public void Any_state_transition_allowed_to_self_restarts_its_state_on_each_trigger()
    {
        var c = new AnimatorController();
        c.AddTrigger("Hurt");
        c.AddState("Hurt", AnimationFixture.Clip("hurt", 1f));
        c.AddAnyStateTransition("Hurt").WhenTrigger("Hurt").AllowTransitionToSelf();
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        host.Step(4);
        // Boot frame plus four steps: 0.5 s of a 1 s clip.
        Assert.Equal(0.5f, animator.CurrentNormalizedTime, 3);
        animator.SetTrigger("Hurt");
        host.Step();
        // Back from 0.5 to 0, which tells a real restart from a state that simply stayed where it
        // was.
        Assert.Equal(0f, animator.CurrentNormalizedTime);
        Assert.False(animator.GetTrigger("Hurt"));
    }

    /// <summary>
    /// The rows 7 and -3 lie outside the thresholds 0 and 1 and take the clip at the nearer end.
    /// The midpoint 0.5, equally far from both, is not among the cases.
    /// </summary>
    [Theory]
    [InlineData(0f, "die0")]
    [InlineData(1f, "die1")]
    [InlineData(0.4f, "die0")]
    [InlineData(0.6f, "die1")]
    [InlineData(7f, "die1")]
    [InlineData(-3f, "die0")]
    public void Float_pick_plays_the_clip_with_the_nearest_threshold(float blend, string expected)
    {
        var c = new AnimatorController();
        c.AddFloat("Blend");
        c.AddTrigger("Die");
        c.AddState("Idle", AnimationFixture.Clip("idle", 1f, loop: true));
        // The lengths differ on purpose, so the normalized time shows which clip drives the state:
        // one 0.1 s frame is 0.1 / 2 = 0.05 of die0 but 0.1 / 0.5 = 0.2 of die1.
        c.AddState("Die", new BlendTree1D("Blend").Add(0f, AnimationFixture.Clip("die0", 2f)).Add(1f, AnimationFixture.Clip("die1", 0.5f)));
        c.AddAnyStateTransition("Die").WhenTrigger("Die");
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        animator.SetFloat("Blend", blend);
        animator.SetTrigger("Die");
        host.Step();
        Assert.True(animator.IsInState("Die"));
        // The step before this one entered the state at time 0; this one plays its first 0.1 s.
        host.Step();
        Assert.Equal(expected, animator.CurrentClip!.Name);
        // Normalized time runs by the picked clip's length.
        Assert.Equal(expected == "die0" ? 0.05f : 0.2f, animator.CurrentNormalizedTime, 3);
    }

    [Theory]
    [InlineData(AnimatorConditionMode.IntEquals, 3, 3, true)]
    [InlineData(AnimatorConditionMode.IntEquals, 2, 3, false)]
    [InlineData(AnimatorConditionMode.IntNotEqual, 2, 3, true)]
    [InlineData(AnimatorConditionMode.IntGreater, 4, 3, true)]
    [InlineData(AnimatorConditionMode.IntGreater, 3, 3, false)]
    [InlineData(AnimatorConditionMode.IntLess, 2, 3, true)]
    [InlineData(AnimatorConditionMode.IntLess, 3, 3, false)]
    public void Integer_conditions_compare_exactly(AnimatorConditionMode mode, int value, int threshold, bool moves)
    {
        var c = new AnimatorController();
        // Holds the transition back during the boot frame. Count is still 0 then, which already
        // satisfies a row such as IntLess 3 or IntNotEqual 3, and the animator would be in B
        // before the test sets its value.
        c.AddBool("Armed");
        c.AddInt("Count");
        c.AddState("A", null);
        c.AddState("B", null);
        c.AddTransition("A", "B").WhenInt("Count", mode, threshold).WhenBool("Armed", true);
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        animator.SetInteger("Count", value);
        animator.SetBool("Armed", true);
        Assert.Equal(value, animator.GetInteger("Count"));
        host.Step();
        Assert.Equal(moves ? "B" : "A", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0.5f, false)]
    public void Float_greater_is_strict(float value, bool moves)
    {
        var c = new AnimatorController();
        // The default equals the threshold, so the boot frame relies on the strict comparison as
        // well: with "greater or equal" the animator would have left A already.
        c.AddFloat("Speed", 0.5f);
        c.AddState("A", null);
        c.AddState("B", null);
        c.AddTransition("A", "B").WhenFloatGreater("Speed", 0.5f);
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        Assert.Equal(0.5f, animator.GetFloat("Speed"));
        animator.SetFloat("Speed", value);
        host.Step();
        Assert.Equal(moves ? "B" : "A", animator.CurrentStateName);
    }

    [Fact]
    public void Unknown_or_mistyped_names_are_logged_once_each_and_change_nothing()
    {
        var (host, animator) = AnimationFixture.Boot(IdleWalk());
        using var _ = host;
        // Three rounds of the same mistakes, so that a line per call would show as a count of
        // three.
        for (var i = 0; i < 3; i++)
        {
            animator.SetBool("Missing", true);
            animator.SetFloat("Walk", 1f); // Walk is a bool
            animator.Play("Nowhere");
        }

        // Reading the unknown name comes before the lines are counted, so the read must not add a
        // second one either. It answers false although true was set.
        Assert.False(animator.GetBool("Missing"));
        Assert.False(animator.GetBool("Walk"));
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(1, AnimationFixture.CountLines(host, "\"Missing\""));
        Assert.Equal(1, AnimationFixture.CountLines(host, "\"Walk\""));
        Assert.Equal(1, AnimationFixture.CountLines(host, "\"Nowhere\""));
    }

    [Fact]
    public void Ids_from_string_to_hash_address_the_same_parameters_and_states()
    {
        var (host, animator) = AnimationFixture.Boot(IdleWalk());
        using var _ = host;
        // The same hash serves for the bool here and for the state below; the method called
        // decides which of the two is meant.
        animator.SetBool(Animator.StringToHash("Walk"), true);
        Assert.True(animator.GetBool("Walk"));
        // Play takes effect at once, without a step, and its second argument is the normalized
        // time to start from.
        animator.Play(Animator.StringToHash("Walk"), 0.25f);
        Assert.True(animator.IsInState("Walk"));
        Assert.Equal(0.25f, animator.CurrentNormalizedTime);
    }

    [Fact]
    public void Cross_fade_runs_for_its_duration_then_switches()
    {
        var c = IdleWalk();
        // This is Idle -> Walk. It has to be changed before Boot, because a controller is frozen
        // once an animator uses it.
        c.States[0].Transitions[0].WithDuration(0.3f);
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        animator.SetTrigger("Go");
        host.Step();
        Assert.True(animator.IsInTransition);
        Assert.Equal("Walk", animator.NextStateName);
        // The first step started the fade at 0, so these two bring it to 0.2 of 0.3 s. Until it is
        // complete, Idle remains the current state and Walk the next one.
        host.Step(2);
        Assert.True(animator.IsInState("Idle"));
        host.Step();
        Assert.True(animator.IsInState("Walk"));
        Assert.False(animator.IsInTransition);
        Assert.Equal(0.3f, animator.CurrentNormalizedTime, 3); // the destination played during the fade
    }

    [Fact]
    public void Controller_errors_are_reported_when_an_animator_first_uses_it_and_it_is_frozen_afterwards()
    {
        var bad = new AnimatorController("Bad");
        bad.AddState("A", null);
        // Naming a state that does not exist passes here. The check comes when the controller is
        // assigned, so states may be added after the transitions that lead to them.
        bad.AddTransition("A", "Nowhere").WithExitTime();
        var e = Assert.Throws<InvalidOperationException>(() => new Animator().Controller = bad);
        Assert.Contains("Nowhere", e.Message);

        var untyped = new AnimatorController("Untyped");
        untyped.AddFloat("Walk");
        untyped.AddState("A", null);
        untyped.AddState("B", null);
        // The names match but the types do not: "Walk" was declared as a float and is tested as a
        // bool.
        untyped.AddTransition("A", "B").WhenBool("Walk", true);
        Assert.Throws<InvalidOperationException>(() => new Animator().Controller = untyped);

        var good = IdleWalk();
        var (host, _) = AnimationFixture.Boot(good);
        using var __ = host;
        Assert.True(good.IsFrozen);
        Assert.Throws<InvalidOperationException>(() => good.AddState("Late", null));
    }
}
