/*
 * Checks how Light2D components turn into the frame's ambient values, its light list and its
 * lighting command. Each test builds a scene in the callback given to TestHost.Boot and then reads
 * host.Frame, which already describes that scene when Boot returns. After changing a component, a
 * test steps the host before it reads the frame again. Positions are compared through the main
 * camera's own projection, and lengths through Ppu, the pixels per world unit.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class LightTests
{
    [Fact]
    public void Day_scene_has_no_lighting_pass()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            AddSprite("s", Vector3.Zero);
            // A lamp is present on purpose: without a global light the ambient level stays at 1,
            // and a lamp alone does not bring in the pass.
            new SceneObject("Lamp").AddComponent<Light2D>();
        });
        Assert.Empty(Commands(host, DrawKind.Lighting));
        Assert.Equal(1f, host.Frame.AmbientLight);
    }

    [Fact]
    public void Night_scene_gets_one_lighting_pass_after_the_world_with_the_lamps_in_view()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // Even order 100 does not lift an ordinary sprite above the lighting pass.
            AddSprite("wall", Vector3.Zero, order: 100);
            var night = new SceneObject("Night").AddComponent<Light2D>();
            night.LightType = LightType.Global;
            night.Intensity = 0.25f;
            night.Color = Color.Blue;
            var lamp = new SceneObject("Lamp").AddComponent<Light2D>();
            lamp.Transform.Position = new Vector3(2, 3, 0);
            lamp.Transform.LocalEulerAngles = new Vector3(0, 0, 180); // hanging: shines down
            lamp.PointOuterRadius = 4f;
            lamp.PointInnerRadius = 1f;
            lamp.OuterAngle = 90f;
            lamp.InnerAngle = 60f;
            var far = new SceneObject("FarLamp").AddComponent<Light2D>();
            // At x = 40 the lamp lies far beyond the right edge of the view, so it must be missing
            // from Frame.Lights.
            far.Transform.Position = new Vector3(40, 0, 0);
        });
        var kinds = new List<DrawKind>();
        foreach (var c in host.Frame.Commands) kinds.Add(c.Kind);
        Assert.Equal(new[] { DrawKind.Quad, DrawKind.Lighting }, kinds);
        Assert.Equal(0.25f, host.Frame.AmbientLight);
        Assert.Equal(Color.Blue, host.Frame.AmbientColor);

        var light = Assert.Single(host.Frame.Lights);
        Near(Camera.Main!.WorldToScreen(new Vector3(2, 3, 0)), light.Center);
        // Radii go from world units to pixels: 4 x 98.63 is about 394.5, and 1 x 98.63 about 98.6.
        Assert.Equal(4f * Ppu, light.Radius, 1);
        Assert.Equal(1f * Ppu, light.InnerRadius, 1);
        // The component takes whole cone angles and the frame carries half of them, so 90 becomes
        // 45 and 60 becomes 30.
        Assert.Equal(45f, light.HalfAngle);
        Assert.Equal(30f, light.InnerHalfAngle);
        Near(new Vector2(0, 1), light.Direction, 1e-4f); // down on the screen
    }

    [Fact]
    public void Lamp_switched_off_leaves_the_next_frame_and_back_on_returns()
    {
        Light2D lamp = null!;
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var night = new SceneObject("Night").AddComponent<Light2D>();
            night.LightType = LightType.Global;
            night.Intensity = 0.3f;
            lamp = new SceneObject("Lamp").AddComponent<Light2D>();
        });
        Assert.Single(host.Frame.Lights);
        lamp.Enabled = false;
        host.Step();
        Assert.Empty(host.Frame.Lights);
        // The global light at 0.3 still darkens the scene, so the pass stays although no lamp is
        // left in it.
        Assert.Single(Commands(host, DrawKind.Lighting));
        lamp.Enabled = true;
        host.Step();
        Assert.Single(host.Frame.Lights);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void A_renderer_drawn_over_darkness_comes_after_the_lighting_pass_by_night_and_not_at_all_by_day(float ambient)
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // Created first and sorted lowest: only its flag may put it after the lighting pass.
            AddSprite("rim", Vector3.Zero, order: -5).DrawnOverDarkness = true;
            AddSprite("figure", Vector3.Zero, order: 10);
            var sky = new SceneObject("Sky").AddComponent<Light2D>();
            sky.LightType = LightType.Global;
            sky.Intensity = ambient;
        });

        var drawn = new List<(DrawKind Kind, string? Image)>();
        foreach (var c in host.Frame.Commands) drawn.Add((c.Kind, c.Image?.Name));
        // The exact sequence matters here: at 0.25 "rim" follows the pass despite its order of -5,
        // while at 1 there is no pass and "rim" is left out altogether.
        if (ambient < 1f)
            Assert.Equal(new[] { (DrawKind.Quad, "figure"), (DrawKind.Lighting, null), (DrawKind.Quad, "rim") }, drawn.ToArray());
        else
            Assert.Equal(new[] { (DrawKind.Quad, (string?)"figure") }, drawn.ToArray());
    }
}
