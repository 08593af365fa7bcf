/*
 * Checks when animation events fire and which methods they reach. As the animator passes an
 * event's time, it calls the method of that name on the components beside it, handing over the
 * event's argument if there is one. Small recording components note those calls, so a test boots a
 * scene, steps the host and compares the record. The boot itself plays one frame, 0.1 s unless a
 * test chooses otherwise, and the times in the tests count from there.
 */
namespace TacticStrike.Engine.Tests.Animation;

public class AnimationEventTests
{
    private enum Kind
    {
        Shoot = 0,
        Reload = 1,
    }

    private sealed class Listener : Component
    {
        /// <summary>
        /// One list for all methods, so a test can compare the order of calls as well as their
        /// number.
        /// </summary>
        public readonly List<string> Calls = new();

        public void Step() => Calls.Add("step");

        // Not public: events reach private methods too.
        private void Shout(string text) => Calls.Add("shout " + text);

        /// <summary>
        /// The invariant culture keeps the recorded text the same on machines with another decimal
        /// separator.
        /// </summary>
        private void Aim(float value) => Calls.Add("aim " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));

        private void Trigger(Kind kind) => Calls.Add("trigger " + kind);
    }

    /// <summary>
    /// A second component with a Step method of its own, here a private one, to show that an event
    /// does not stop at the first component that answers.
    /// </summary>
    private sealed class Echo : Component
    {
        public int Steps;

        private void Step() => Steps++;
    }

    private static AnimatorController Looping(float length, params AnimationEvent[] events)
    {
        var clip = new AnimationClip("walk", length, loop: true);
        foreach (var e in events) clip.AddEvent(e);
        var c = new AnimatorController();
        c.AddState("Walk", clip);
        return c;
    }

    /// <summary>
    /// Both recorders go on the actor itself, next to the animator, because that is where its
    /// events are delivered.
    /// </summary>
    private static (GameHost, Animator, Listener, Echo) Boot(AnimatorController c, double frame = AnimationFixture.Frame)
    {
        var (host, animator) = AnimationFixture.Boot(c, a =>
        {
            a.AddComponent<Listener>();
            a.AddComponent<Echo>();
        }, frame);
        return (host, animator, host.Find<Listener>()!, host.Find<Echo>()!);
    }

    [Fact]
    public void Event_calls_the_method_on_every_sibling_that_has_it_once_per_loop()
    {
        var (host, _, listener, echo) = Boot(Looping(1f, new AnimationEvent(0.5f, "Step")), 1.0 / 90.0);
        using var _h = host;
        host.StepSeconds(3.2);
        // The passes are at 0.5, 1.5 and 2.5 s; the next, at 3.5, lies beyond the time played.
        Assert.Equal(3, listener.Calls.Count);
        Assert.Equal(3, echo.Steps);
    }

    [Fact]
    public void A_long_frame_fires_every_pass_it_skips_over_in_order()
    {
        var (host, _, listener, _) = Boot(Looping(1f, new AnimationEvent(0.2f, "Aim", 1f), new AnimationEvent(0.7f, "Aim", 2f)));
        using var _h = host;
        listener.Calls.Clear();
        host.StepFrame(2.5); // from 0.1 to 2.6: passes at 0.2, 0.7, 1.2, 1.7, 2.2
        Assert.Equal(new[] { "aim 1", "aim 2", "aim 1", "aim 2", "aim 1" }, listener.Calls);
        host.StepFrame(0.1); // 2.7: exactly on the second event
        // An event exactly at a frame's end belongs to that frame. The following frame starts
        // after it, so the count stays at 6 when time moves on to 2.75.
        Assert.Equal("aim 2", listener.Calls[^1]);
        Assert.Equal(6, listener.Calls.Count);
        host.StepFrame(0.05);
        Assert.Equal(6, listener.Calls.Count);
    }

    [Fact]
    public void Events_at_the_start_and_the_end_of_a_clip_fire_once_each()
    {
        var clip = new AnimationClip("escape", 0.5f);
        // An event at time 0 has no earlier moment from which it could be passed, so the first
        // frame of a state must count its own start as well.
        clip.AddEvent(0f, "Shout", "start");
        clip.AddEvent(0.5f, "Shout", "end");
        var c = new AnimatorController();
        c.AddState("Escape", clip);
        c.AddState("Gone", null);
        c.AddTransition("Escape", "Gone").WithExitTime(1f);
        var (host, animator, listener, _) = Boot(c);
        using var _h = host;
        host.Step(10);
        // The end event fires in the same frame the exit-time transition leaves the state.
        Assert.Equal(new[] { "shout start", "shout end" }, listener.Calls);
        Assert.True(animator.IsInState("Gone"));
    }

    [Fact]
    public void Integer_argument_reaches_a_method_taking_an_enumeration()
    {
        // The event carries the plain integer 1; the call turns it into the parameter's
        // enumeration type, which is why the record shows the name Reload.
        var (host, _, listener, _) = Boot(Looping(1f, new AnimationEvent(0.3f, "Trigger", (int)Kind.Reload)));
        using var _h = host;
        host.Step(3);
        Assert.Equal(new[] { "trigger Reload" }, listener.Calls);
    }

    [Fact]
    public void An_event_nobody_answers_is_logged_once()
    {
        var (host, _, _, _) = Boot(Looping(0.5f, new AnimationEvent(0.1f, "Vanish")));
        using var _h = host;
        host.StepSeconds(3);
        // The loop passes the event at 0.1, 0.6, 1.1 s and so on, yet the unanswered name leaves a
        // single line.
        Assert.Equal(1, AnimationFixture.CountLines(host, "\"Vanish\""));
    }

    [Fact]
    public void An_event_that_plays_another_state_stops_the_rest_of_the_old_clip()
    {
        var clip = new AnimationClip("a", 1f);
        clip.AddEvent(0.2f, "Jump");
        clip.AddEvent(0.25f, "Step");
        var c = new AnimatorController();
        c.AddState("A", clip);
        c.AddState("B", null);
        var (host, animator) = AnimationFixture.Boot(c, a => a.AddComponent<Jumper>());
        using var _h = host;
        // Takes the time to 0.4 s, past both events. Jump at 0.2 has switched to B by then, so
        // Step at 0.25 has no playing clip left to fire it.
        host.Step(3);
        Assert.True(animator.IsInState("B"));
        Assert.Equal(1, host.Find<Jumper>()!.Jumps);
        Assert.Equal(0, host.Find<Jumper>()!.Steps);
    }

    private sealed class Overlay : Component, IAnimatableColor
    {
        public int Destroys;
        public int Late;

        public Color Color { get; set; } = Color.Black;

        private void DestroySelf()
        {
            Destroys++;
            SceneObject.Destroy();
        }

        private void AfterDestroy() => Late++;
    }

    [Fact]
    public void Fade_out_on_a_bool_runs_on_real_time_and_its_last_event_removes_the_overlay()
    {
        var fadeIn = new AnimationClip("in", 0.5f);
        fadeIn.AddColor("", (0f, Color.Clear), (0.5f, Color.Black));
        var fadeOut = new AnimationClip("out", 0.5f);
        fadeOut.AddColor("", (0f, Color.Black), (0.5f, Color.Clear));
        fadeOut.AddEvent(0.5f, "DestroySelf");
        // Shares its time with the event before it, so the order in which they were added decides:
        // DestroySelf runs first and removes the object this one would be called on.
        fadeOut.AddEvent(0.5f, "AfterDestroy");
        var c = new AnimatorController("Fade");
        c.AddBool("FadeOut");
        c.AddState("In", fadeIn);
        c.AddState("Out", fadeOut);
        c.AddTransition("In", "Out").WhenBool("FadeOut", true);
        var (host, animator) = AnimationFixture.Boot(c, a => a.AddComponent<Overlay>(), mode: AnimatorUpdateMode.UnscaledTime);
        using var _h = host;
        var overlay = host.Find<Overlay>()!;
        // Scaled time stands still from here on, so both fades finish only because the animator
        // runs on unscaled time.
        GameTime.TimeScale = 0f;
        host.Step(4);
        Assert.Equal(Color.Black, overlay.Color);
        animator.SetBool("FadeOut", true);
        host.Step(3);
        Assert.True(animator.IsInState("Out"));
        // The first of the three steps enters Out at time 0 and the other two play 0.2 s: 1 - 0.2
        // / 0.5 = 0.6.
        Assert.Equal(0.6f, overlay.Color.A, 3);
        host.Step(3);
        Assert.Equal(1, overlay.Destroys);
        Assert.Equal(0, overlay.Late); // the object was gone before the next event
        Assert.Null(host.FindObject("actor"));
    }

    private sealed class Jumper : Component
    {
        public int Jumps;
        public int Steps;

        public void Jump()
        {
            Jumps++;
            // Runs inside the animator's own event delivery, so the state changes while the old
            // clip's events are still being worked through.
            GetComponent<Animator>()!.Play("B");
        }

        public void Step() => Steps++;
    }
}
