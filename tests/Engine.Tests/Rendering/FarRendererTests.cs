using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class FarRendererTests
{
    /// <summary>
    /// A figure of nested parts crosses the view from far off and back, its parts moving against it as limbs do, and
    /// another jumps in from far away, and a far-off part is handed to the figure and back: every frame describes exactly
    /// the quads it does when nothing is skipped.
    /// </summary>
    [Fact]
    public void Skipping_renderers_far_outside_the_view_never_changes_a_frame()
    {
        var skipping = Play(skip: true);
        var full = Play(skip: false);
        Assert.Equal(full.Count, skipping.Count);
        for (var f = 0; f < full.Count; f++) Assert.True(full[f] == skipping[f], $"frame {f}: {skipping[f]} instead of {full[f]}");
        Assert.Contains(full, q => q.Length > 0);
        Assert.Contains(full, q => q.Length == 0);
    }

    private static List<string> Play(bool skip)
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var figure = new SceneObject("figure");
            figure.Transform.Position = new Vector3(-70, 0, 0);
            var body = AddSprite("body", Vector3.Zero);
            body.Transform.SetParent(figure.Transform, false);
            var arm = AddSprite("arm", Vector3.Zero);
            arm.Transform.SetParent(body.Transform, false);
            arm.Transform.LocalPosition = new Vector3(0.8f, 0.5f, 0);
            var hand = AddSprite("hand", Vector3.Zero);
            hand.Transform.SetParent(arm.Transform, false);
            hand.Transform.LocalPosition = new Vector3(0.6f, 0, 0);
            AddSprite("jumper", new Vector3(500, 0, 0));
            var crate = new SceneObject("crate");
            crate.Transform.Position = new Vector3(-500, 0, 0);
            AddSprite("lamp", new Vector3(-500, 1, 0)).Transform.SetParent(crate.Transform);
        });
        EngineRuntime.Current!.Drawing.SkipsFarRenderers = skip;
        var figure = host.FindObject("figure")!;
        var arm = host.FindObject("arm")!;
        var jumper = host.FindObject("jumper")!;
        var crate = host.FindObject("crate")!;
        var lamp = host.FindObject("lamp")!;
        var frames = new List<string>();
        for (var f = 0; f < 400; f++)
        {
            // Across the view and back at 0.5 units a frame, the arm swinging 0.2 units a frame against its body.
            var x = f < 200 ? -70f + f * 0.7f : 70f - (f - 200) * 0.7f;
            figure.Transform.Position = new Vector3(x, 0, 0);
            arm.Transform.LocalPosition = new Vector3(0.8f + MathF.Sin(f * 0.25f) * 0.8f, 0.5f, 0);
            if (f == 150) jumper.Transform.Position = new Vector3(14.9f, 3f, 0);
            if (f == 151) jumper.Transform.Position = new Vector3(500f, 0f, 0);
            if (f == 100) lamp.Transform.SetParent(figure.Transform);
            if (f == 101) lamp.Transform.LocalPosition = new Vector3(0, 1, 0);
            if (f == 250) lamp.Transform.SetParent(crate.Transform, false);
            host.Step();
            frames.Add(Describe(host));
        }

        return frames;
    }

    private static string Describe(GameHost host)
    {
        var text = new System.Text.StringBuilder();
        foreach (var c in Commands(host, DrawKind.Quad)) text.Append($"{c.Image!.Name}@{c.P0.X:F2},{c.P0.Y:F2};");
        return text.ToString();
    }
}
