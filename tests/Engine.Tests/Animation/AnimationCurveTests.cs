/*
 * Checks how an animator applies clip curves to the parts below its object: transforms, active
 * flags, colours, sprites and UI rectangles. Most tests wrap a clip in a one-state controller and
 * boot it over the same small Body/Head hierarchy; the cross-fade test builds two states. Booting
 * already plays one frame, so a clip stands at one frame time before the first Step, and each Step
 * adds another. The expected values are the curves worked out by hand at the resulting time.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Animation;

public class AnimationCurveTests
{
    private sealed class Tint : Component, IAnimatableColor
    {
        public Color Color { get; set; } = Color.White;
    }

    private sealed class Picture : Component, IAnimatableSprite
    {
        public Sprite? Sprite { get; set; }
    }

    private sealed class Panel : Component, IAnimatableRect
    {
        public Vector2 AnchoredPosition { get; set; }
        public Vector2 SizeDelta { get; set; } = new(100, 50);
    }

    /// <summary>
    /// Curve paths start below the actor, so these names give "Body" and "Body/Head". Head starts
    /// at Y 0.8 so that a curve on X alone can be shown to leave Y as it was, and it carries all
    /// three animatable components so that one path serves every kind of curve used here.
    /// </summary>
    private static void Body(SceneObject actor)
    {
        var body = SceneObject.Create("Body", actor.Transform);
        var head = SceneObject.Create("Head", body.Transform, new Vector3(0, 0.8f, 0));
        head.AddComponent<Tint>();
        head.AddComponent<Picture>();
        head.AddComponent<Panel>();
    }

    /// <summary>
    /// The sole state is also the one the animator starts in, so the clip plays from the boot frame
    /// on without a trigger.
    /// </summary>
    private static AnimatorController One(AnimationClip clip)
    {
        var c = new AnimatorController();
        c.AddState("S", clip);
        return c;
    }

    [Fact]
    public void Curves_move_turn_scale_hide_and_recolour_a_child_part()
    {
        var clip = new AnimationClip("hit", 1f);
        clip.AddCurve("Body/Head", AnimatedProperty.LocalPositionX, (0f, 0f), (1f, 2f));
        clip.AddCurve("Body/Head", AnimatedProperty.LocalRotationZ, (0f, 0f), (1f, 90f));
        clip.AddCurve("Body", AnimatedProperty.LocalScaleY, (0f, 1f), (1f, 3f));
        // Active keys switch instead of blending: 0.5 s is still before the key at 0.55, so the
        // head shows, and the next frame at 0.6 s hides it.
        clip.AddActive("Body/Head", (0f, true), (0.55f, false));
        clip.AddColor("Body/Head", (0f, Color.White), (1f, new Color(1f, 0f, 0f, 0f)));
        var (host, _) = AnimationFixture.Boot(One(clip), Body);
        using var _h = host;
        host.Step(4); // 0.5 s
        var head = host.FindObject("Head")!;
        Assert.Equal(1f, head.Transform.LocalPosition.X, 4);
        Assert.Equal(0.8f, head.Transform.LocalPosition.Y, 4); // untouched axes keep their value
        Assert.Equal(45f, head.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(2f, host.FindObject("Body")!.Transform.LocalScale.Y, 4);
        var tint = head.GetComponent<Tint>()!;
        // Halfway from (1, 1, 1, 1) to (1, 0, 0, 0), alpha included.
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.5f), tint.Color);
        Assert.True(head.ActiveSelf);
        host.Step();
        Assert.False(head.ActiveSelf);
        host.Step(10); // past the end: the last pose holds
        // The head has been inactive since 0.6 s, yet its curves still reach it: X has gone on
        // from 1 to 2.
        Assert.Equal(2f, head.Transform.LocalPosition.X, 4);
        Assert.Equal(Color.Clear with { R = 1f }, tint.Color);
    }

    [Fact]
    public void A_destroyed_part_is_no_longer_written_while_the_rest_plays_on()
    {
        var clip = new AnimationClip("reach", 1f);
        clip.AddCurve("Body/Head", AnimatedProperty.LocalPositionX, (0f, 0f), (1f, 2f));
        clip.AddCurve("Body", AnimatedProperty.LocalScaleY, (0f, 1f), (1f, 3f));
        var (host, _) = AnimationFixture.Boot(One(clip), Body);
        using var _h = host;
        host.Step(4); // 0.5 s
        var head = host.FindObject("Head")!;
        head.Destroy();
        host.Step(2);
        // X keeps the 1 it had at 0.5 s; a curve still writing would have brought it to 1.4 by 0.7
        // s. Body meanwhile reaches 1 + 2 * 0.7 = 2.4.
        Assert.Equal(1f, head.Transform.LocalPosition.X, 4);
        Assert.Equal(2.4f, host.FindObject("Body")!.Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void Flipbook_swaps_sprites_at_its_frame_rate_and_loops()
    {
        var image = new SpriteImage("frames", 4, 4);
        var frames = new[] { new Sprite("f0", image), new Sprite("f1", image), new Sprite("f2", image) };
        var clip = AnimationClip.Flipbook("run", 5f, loop: true, "Body/Head", frames); // 0.2 s a frame
        // The length follows from the frames: 3 sprites at 5 per second make 0.6 s.
        Assert.Equal(0.6f, clip.Length, 5);
        var (host, _) = AnimationFixture.Boot(One(clip), Body, frameTime: 0.07);
        using var _h = host;
        var picture = host.Find<Picture>()!;
        var seen = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            // Read before stepping, so the first entry is the sprite the boot frame set at 0.07 s.
            seen.Add(picture.Sprite!.Name);
            host.Step();
        }

        // At 0.07 s, 0.14 s, ... 0.84 s (0.63 wraps to 0.03).
        Assert.Equal("f0 f0 f1 f1 f1 f2 f2 f2 f0 f0 f0 f1", string.Join(' ', seen));
    }

    [Fact]
    public void Rect_curves_slide_a_ui_rectangle_and_stepped_and_eased_keys_shape_the_way()
    {
        var clip = new AnimationClip("back", 1f);
        clip.AddAnchoredPosition("Body/Head", (0f, Vector2.Zero), (1f, new Vector2(-400f, 0f)));
        // The key that opens a segment decides its shape. A stepped key holds 100 until the next
        // key's time, so the width is still 100 at 0.25 s and drops to 0 at 1 s.
        clip.AddCurve("Body/Head", AnimatedProperty.SizeDeltaX, new Keyframe(0f, 100f, KeyInterpolation.Step), (1f, 0f));
        clip.AddCurve("Body/Head", AnimatedProperty.SizeDeltaY, new Keyframe(0f, 0f, KeyInterpolation.EaseInOut), (1f, 10f));
        var (host, _) = AnimationFixture.Boot(One(clip), Body, frameTime: 0.25);
        using var _h = host;
        var panel = host.Find<Panel>()!;
        Assert.Equal(new Vector2(-100f, 0f), panel.AnchoredPosition);
        Assert.Equal(100f, panel.SizeDelta.X);
        // 3 * 0.0625 - 2 * 0.015625 = 0.15625, so the height is 1.5625 where a linear key would
        // give 2.5.
        Assert.Equal(10f * 0.15625f, panel.SizeDelta.Y, 4); // smoothstep(0.25)
        host.Step(3);
        Assert.Equal(new Vector2(-400f, 0f), panel.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 10f), panel.SizeDelta);
    }

    [Fact]
    public void A_missing_part_is_logged_once_and_the_other_curves_still_play()
    {
        var clip = new AnimationClip("x", 1f, loop: true);
        clip.AddCurve("Body/Tail", AnimatedProperty.LocalPositionX, (0f, 0f), (1f, 1f));
        clip.AddCurve("Body", AnimatedProperty.LocalPositionX, (0f, 0f), (1f, 1f));
        var (host, _) = AnimationFixture.Boot(One(clip), Body);
        using var _h = host;
        host.Step(4);
        Assert.Equal(0.5f, host.FindObject("Body")!.Transform.LocalPosition.X, 4);
        // Five frames have played by now, so a report per frame would leave five lines.
        Assert.Equal(1, AnimationFixture.CountLines(host, "\"Body/Tail\""));
    }

    [Fact]
    public void Cross_fade_mixes_the_properties_both_clips_animate()
    {
        var left = new AnimationClip("left", 1f, loop: true);
        left.AddCurve("Body", AnimatedProperty.LocalPositionX, (0f, -1f), (1f, -1f));
        var right = new AnimationClip("right", 1f, loop: true);
        right.AddCurve("Body", AnimatedProperty.LocalPositionX, (0f, 1f), (1f, 1f));
        var c = new AnimatorController();
        c.AddTrigger("Go");
        c.AddState("Left", left);
        c.AddState("Right", right);
        c.AddTransition("Left", "Right").WhenTrigger("Go").WithDuration(0.4f);
        var (host, animator) = AnimationFixture.Boot(c, Body);
        using var _h = host;
        var body = host.FindObject("Body")!.Transform;
        Assert.Equal(-1f, body.LocalPosition.X, 4);
        animator.SetTrigger("Go");
        host.Step(); // fade starts, weight 0
        host.Step(2); // weight 0.5
        // The two constant curves turn X into a reading of the fade weight: 0.2 s of 0.4 s is
        // weight 0.5, and -1 + 2 * 0.5 = 0.
        Assert.Equal(0f, body.LocalPosition.X, 4);
        host.Step(2);
        Assert.Equal(1f, body.LocalPosition.X, 4);
    }

    [Fact]
    public void Unchanged_values_are_not_rewritten_so_the_transform_keeps_its_version()
    {
        var clip = new AnimationClip("hold", 1f, loop: true);
        clip.AddCurve("Body", AnimatedProperty.LocalPositionY, (0f, 2f), (1f, 2f));
        var (host, _) = AnimationFixture.Boot(One(clip), Body);
        using var _h = host;
        var body = host.FindObject("Body")!.Transform;
        // Taken after the boot frame, which has already applied Y = 2. The next five frames
        // compute the same 2, so the version stays equal as long as none of them writes it again.
        var version = body.Version;
        host.Step(5);
        Assert.Equal(version, body.Version);
    }
}
