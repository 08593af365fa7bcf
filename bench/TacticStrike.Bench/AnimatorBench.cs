/*
 * Measures how much time and memory one animator update costs once everything has warmed up. Run
 * boots a host whose scene holds 500 figures sharing one controller, then plays 300 full frames
 * through Frame so that start-up work falls outside the measurement. The timed loop calls Drive,
 * which flips the parameters, and then the animator system's own Update, leaving the rest of the
 * host's step out of the figure. The result is 0 when the loop allocated nothing on this thread,
 * otherwise 1.
 */
using System.Diagnostics;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>
/// Steady-state cost of the animator system: many walking figures with a pick, curves on child parts, a colour,
/// events and cross-fades that keep firing. Fails (exit code 1) when a steady update allocates.
/// </summary>
internal static class AnimatorBench
{
    private const int Figures = 500;
    private const int Frames = 2000;

    public static int Run()
    {
        var controller = BuildController();
        using var host = new GameHost(new HostOptions { DataFolder = Path.Combine(Path.GetTempPath(), "tactic-strike-bench"), Seed = 1 });
        host.Scenes.Register("Bench", () =>
        {
            for (var i = 0; i < Figures; i++)
            {
                var figure = new SceneObject("figure");
                figure.AddComponent<Paint>();
                var body = SceneObject.Create("Body", figure.Transform);
                SceneObject.Create("Head", body.Transform, new Vector3(0, 0.8f, 0));
                figure.AddComponent<Animator>().Controller = controller;
            }
        });
        host.Boot();
        var animators = host.FindAll<Animator>();
        var system = animators[0].SceneObject.Runtime.Animators;
        for (var i = 0; i < 300; i++) Frame(host, animators, i);

        var watch = new Stopwatch();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (var i = 0; i < Frames; i++)
        {
            Drive(animators, i);
            system.Update();
        }

        watch.Stop();
        // The variable held the starting count until here and becomes the difference. The counter
        // covers the calling thread, so the loop has to run on it.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Microseconds per figure per frame: 500 ms in total would be 500,000 us over 1,000,000
        // updates, or 0.5 us.
        var perUpdate = watch.Elapsed.TotalMilliseconds * 1000.0 / ((double)Frames * Figures);
        Console.WriteLine($"animators: {Figures} figures, {Frames} frames, {perUpdate:F3} us per animator update, {allocated} bytes allocated");
        return allocated == 0 ? 0 : 1;
    }

    private static void Frame(GameHost host, List<Animator> animators, int i)
    {
        Drive(animators, i);
        host.Step();
    }

    private static void Drive(List<Animator> animators, int frame)
    {
        for (var j = 0; j < animators.Count; j++)
        {
            var a = animators[j];
            // Adding j staggers the figures, so some change state on every frame instead of all at
            // once: at frame 0 figure 0 starts walking while figure 30 starts idling.
            a.SetBool("Walk", (frame + j) % 60 < 30);
            // Blend holds for a whole 60-frame walk cycle, so a figure's walks alternate between 0
            // and 1, the two positions given to walkA and walkB.
            a.SetFloat("Blend", (frame + j) % 120 < 60 ? 0f : 1f);
        }
    }

    private static AnimatorController BuildController()
    {
        var idle = new AnimationClip("idle", 1f, loop: true);
        // Curve paths must match the child names given in Run, where Head sits under Body.
        idle.AddCurve("Body/Head", AnimatedProperty.LocalPositionY, (0f, 0.8f), (0.5f, 0.82f), (1f, 0.8f));
        var walkA = new AnimationClip("walkA", 0.6f, loop: true);
        walkA.AddCurve("Body", AnimatedProperty.LocalRotationZ, (0f, -5f), (0.3f, 5f), (0.6f, -5f));
        walkA.AddCurve("Body/Head", AnimatedProperty.LocalPositionX, (0f, 0f), (0.6f, 0.1f));
        walkA.AddColor("", (0f, Color.White), (0.6f, Color.Gray));
        walkA.AddEvent(0.3f, "Step");
        var walkB = new AnimationClip("walkB", 0.4f, loop: true);
        walkB.AddActive("Body/Head", (0f, true), (0.2f, false));
        walkB.AddEvent(0.1f, "Step", 2);
        var c = new AnimatorController("Bench");
        c.AddBool("Walk");
        c.AddFloat("Blend");
        c.AddState("Idle", idle);
        c.AddState("Walk", new BlendTree1D("Blend").Add(0f, walkA).Add(1f, walkB));
        c.AddTransition("Idle", "Walk").WhenBool("Walk", true).WithDuration(0.1f);
        c.AddTransition("Walk", "Idle").WhenBool("Walk", false);
        return c;
    }

    /// <summary>
    /// Gives the colour curve a target and the clips' "Step" events their two forms, without an
    /// argument from walkA and with a count from walkB.
    /// </summary>
    private sealed class Paint : Component, IAnimatableColor
    {
        public int Steps;

        public Color Color { get; set; } = Color.White;

        private void Step() => Steps++;

        private void Step(int count) => Steps += count;
    }
}
