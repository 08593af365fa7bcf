namespace TacticStrike.Engine.Tests.Animation;

/// <summary>Small scenes for animator tests: one object "actor" with an animator, booted with a chosen frame time.</summary>
internal static class AnimationFixture
{
    public const double Frame = 0.1;

    /// <summary>Boots a scene holding "actor" with an animator playing <paramref name="controller"/>; <paramref name="build"/> adds parts and components.</summary>
    public static (GameHost Host, Animator Animator) Boot(AnimatorController controller, Action<SceneObject>? build = null, double frameTime = Frame,
        AnimatorUpdateMode mode = AnimatorUpdateMode.Scaled)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tactic-strike-tests", Guid.NewGuid().ToString("N"));
        var host = new GameHost(new HostOptions { DataFolder = folder, Seed = 1, FrameTime = frameTime });
        host.Scenes.Register("Test", () =>
        {
            var actor = new SceneObject("actor");
            build?.Invoke(actor);
            var animator = actor.AddComponent<Animator>();
            animator.UpdateMode = mode;
            animator.Controller = controller;
        });
        host.Boot();
        return (host, host.Find<Animator>()!);
    }

    public static AnimationClip Clip(string name, float length = 1f, bool loop = false) => new(name, length, loop);

    public static int CountLines(GameHost host, string part)
    {
        var n = 0;
        foreach (var line in host.LogLines)
            if (line.Contains(part, StringComparison.Ordinal)) n++;
        return n;
    }
}
