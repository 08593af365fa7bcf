/*
 * Checks when routines started on a component resume and when they stop. The iterator methods add
 * entries to the Steps list of a Runner, and the tests step the host and compare that list.
 * StartRoutine runs the iterator at once up to its first wait; from there on, only stepping the
 * host carries it forward.
 */
using System.Collections;

namespace TacticStrike.Engine.Tests.Routines;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public readonly List<string> Steps = new();
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. A deconstructed tuple cannot be
    /// declared with using, which is why the tests add a second variable for it.
    /// </summary>
    private static (GameHost Host, Runner Runner) Boot()
    {
        var host = TestHost.Boot(() => new SceneObject("r").AddComponent<Runner>());
        return (host, host.Find<Runner>()!);
    }

    private static IEnumerator GameAndRealWaits(Runner r)
    {
        r.Steps.Add("begin");
        yield return new WaitRealSeconds(0.5f);
        r.Steps.Add("real");
        yield return new WaitSeconds(0.5f);
        r.Steps.Add("game");
    }

    [Fact]
    public void Real_time_waits_run_at_time_scale_zero_and_game_time_waits_do_not()
    {
        var (host, r) = Boot();
        using var _ = host;
        GameTime.TimeScale = 0;
        r.StartRoutine(GameAndRealWaits(r));
        Assert.Equal(new[] { "begin" }, r.Steps); // runs at once up to the first wait
        host.StepSeconds(0.6);
        Assert.Equal(new[] { "begin", "real" }, r.Steps);
        // Two more seconds pass at time scale 0, four times the game-time wait, and still add no
        // step.
        host.StepSeconds(2);
        Assert.Equal(2, r.Steps.Count);
        GameTime.TimeScale = 1;
        host.StepSeconds(0.55);
        Assert.Equal("game", r.Steps[^1]);
    }

    /// <summary>
    /// A null wait means the next frame. The wait comes before the entry, so starting the routine
    /// adds nothing to Steps, and each resumption adds one frame number.
    /// </summary>
    private static IEnumerator Frames(Runner r, object? wait, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return wait;
            r.Steps.Add(GameTime.FrameCount.ToString());
        }
    }

    [Fact]
    public void Next_frame_and_end_of_frame_waits_resume_once_a_frame()
    {
        var (host, r) = Boot();
        using var _ = host;
        var start = GameTime.FrameCount;
        r.StartRoutine(Frames(r, null, 3));
        r.StartRoutine(Frames(r, WaitEndOfFrame.Instance, 2));
        host.Step(3);
        // The end-of-frame wait resumes in the frame it was started in (this one had ended already: the next), the
        // next-frame wait in the following frames.
        Assert.Equal(5, r.Steps.Count);
        Assert.Contains((start + 1).ToString(), r.Steps);
        Assert.Contains((start + 3).ToString(), r.Steps);
    }

    private static IEnumerator Outer(Runner r)
    {
        r.Steps.Add("outer");
        // Yielding the started routine holds this one back until the inner one has finished, so
        // "inner" always comes before "after inner".
        yield return r.StartRoutine(Inner(r));
        r.Steps.Add("after inner");
        yield return new WaitUntil(() => r.Steps.Contains("flag"));
        r.Steps.Add("done");
    }

    private static IEnumerator Inner(Runner r)
    {
        yield return new WaitSeconds(0.1f);
        r.Steps.Add("inner");
    }

    [Fact]
    public void A_routine_waits_for_another_and_for_a_condition()
    {
        var (host, r) = Boot();
        using var _ = host;
        r.StartRoutine(Outer(r));
        host.StepSeconds(0.2);
        Assert.Equal(new[] { "outer", "inner", "after inner" }, r.Steps);
        // The test itself meets the WaitUntil condition, and one step is enough for it to be
        // noticed.
        r.Steps.Add("flag");
        host.Step();
        Assert.Equal("done", r.Steps[^1]);
    }

    [Fact]
    public void Routines_stop_when_their_owner_is_disabled_or_destroyed()
    {
        var (host, r) = Boot();
        using var _ = host;
        // 100 rounds are far more than the frames stepped here, so IsDone can only come from the
        // routine being stopped.
        var a = r.StartRoutine(Frames(r, null, 100));
        r.Enabled = false;
        host.Step(2);
        Assert.Empty(r.Steps);
        Assert.True(a.IsDone);
        r.Enabled = true;
        var b = r.StartRoutine(Frames(r, null, 100));
        host.Step();
        r.SceneObject.Destroy();
        host.Step(3);
        // The one entry is from the second routine's single frame. It also shows that enabling the
        // owner again did not revive the first.
        Assert.Single(r.Steps);
        Assert.True(b.IsDone);
    }
}
