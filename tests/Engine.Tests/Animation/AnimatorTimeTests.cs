/*
 * Checks how fast an animator's time runs and when it stands still: time scale, disabling, hiding,
 * speed factors and destruction. The tests share one looping 10 s clip, so a 0.1 s step moves the
 * normalized time by 0.01. They compare against a value read after boot, which has already played
 * one frame.
 */
namespace TacticStrike.Engine.Tests.Animation;

public class AnimatorTimeTests
{
    private static AnimatorController Spin()
    {
        var c = new AnimatorController();
        c.AddState("Spin", new AnimationClip("spin", 10f, loop: true));
        return c;
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Scaled, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 1f)]
    public void At_time_scale_zero_only_unscaled_animators_run(AnimatorUpdateMode mode, float expectedAdvance)
    {
        var (host, animator) = AnimationFixture.Boot(Spin(), mode: mode);
        using var _ = host;
        var before = animator.CurrentNormalizedTime;
        GameTime.TimeScale = 0f;
        host.Step(100); // 10 s of real time
        // 10 s are one whole pass of the clip. The normalized time goes on past 1 when it loops,
        // so the advance reads 1 and not 0.
        Assert.Equal(expectedAdvance, animator.CurrentNormalizedTime - before, 3);
        GameTime.TimeScale = 0.5f;
        host.Step(20); // 2 s real, 1 s scaled
        // One scaled second of ten adds 0.1, two real seconds add 0.2.
        Assert.Equal(expectedAdvance + (mode == AnimatorUpdateMode.Scaled ? 0.1f : 0.2f), animator.CurrentNormalizedTime - before, 3);
    }

    [Fact]
    public void Disabled_animators_and_animators_on_hidden_objects_do_not_advance_and_resume_where_they_were()
    {
        var (host, animator) = AnimationFixture.Boot(Spin());
        using var _ = host;
        var t0 = animator.CurrentNormalizedTime;
        animator.Enabled = false;
        host.Step(10);
        Assert.Equal(t0, animator.CurrentNormalizedTime);
        animator.Enabled = true;
        animator.SceneObject.SetActive(false);
        host.Step(10);
        Assert.Equal(t0, animator.CurrentNormalizedTime);
        animator.SceneObject.SetActive(true);
        host.Step(10);
        Assert.Equal(t0 + 0.1f, animator.CurrentNormalizedTime, 4);
    }

    [Fact]
    public void Speed_of_animator_and_state_multiply()
    {
        var c = Spin();
        c.States[0].Speed = 2f;
        var (host, animator) = AnimationFixture.Boot(c);
        using var _ = host;
        animator.Speed = 0.5f;
        // Read after the boot frame, which ran before the animator's own speed was set. From here
        // 2 * 0.5 = 1, so ten steps play 1 s.
        var t0 = animator.CurrentNormalizedTime;
        host.Step(10);
        Assert.Equal(t0 + 0.1f, animator.CurrentNormalizedTime, 4);
    }

    [Fact]
    public void Destroyed_animators_leave_the_system()
    {
        var (host, animator) = AnimationFixture.Boot(Spin());
        using var _ = host;
        // Fetched first, since the way to it leads through the object about to be destroyed.
        var system = animator.SceneObject.Runtime.Animators;
        Assert.Equal(1, system.Count);
        animator.SceneObject.Destroy();
        host.Step(2);
        Assert.Equal(0, system.Count);
    }
}
