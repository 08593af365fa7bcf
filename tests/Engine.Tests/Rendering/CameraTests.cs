/*
 * Checks the camera's view rectangle, its conversions between world and screen, the choice of the
 * main camera and the background colour it gives the frame. Each test boots a host with the
 * cameras it needs and reads them through the static Camera.Main.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class CameraTests
{
    [Fact]
    public void View_is_centred_on_the_camera_and_spans_about_30_by_14_6_units()
    {
        using var host = TestHost.Boot(() => AddCamera(new Vector3(10, 5, -10)));
        var cam = Camera.Main!;
        var view = cam.ViewRect;
        Assert.Equal(14.6f, view.Height, 3);
        Assert.Equal(14.6f * 2960f / 1440f, view.Width, 3);
        Near(new Vector2(10, 5), view.Center, 1e-4f);

        // Screen coordinates start at the top left and y grows downward, so the view's top left
        // corner maps to (0, 0) and its bottom right to (2960, 1440). Depth has no effect, as the
        // z of 3 shows.
        Near(new Vector2(1480, 720), cam.WorldToScreen(new Vector3(10, 5, 0)));
        Near(Vector2.Zero, cam.WorldToScreen(new Vector3(view.X, view.YMax, 0)));
        Near(new Vector2(2960, 1440), cam.WorldToScreen(new Vector3(view.XMax, view.Y, 3)));
        Near(new Vector2(view.X, view.Y), Flat(cam.ScreenToWorld(new Vector2(0, 1440))), 1e-3f);
        Assert.Equal(host.WorldToScreen(new Vector3(11, 4, 0)), cam.WorldToScreen(new Vector3(11, 4, 0)));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-13.7f, 6.1f)]
    [InlineData(250.25f, -40.5f)]
    public void Screen_and_world_round_trip_with_z_zero(float x, float y)
    {
        using var host = TestHost.Boot(() => AddCamera(new Vector3(3, -2, 0), size: 5f));
        var cam = Camera.Main!;
        var back = cam.ScreenToWorld(cam.WorldToScreen(new Vector3(x, y, 7)));
        Assert.Equal(0f, back.Z);
        // The tolerance grows with the coordinates, since float rounding does: 0.001 at the
        // origin, about 0.29 at (250.25, -40.5).
        Near(new Vector2(x, y), Flat(back), 1e-3f * MathF.Max(1, MathF.Abs(x) + MathF.Abs(y)));
    }

    [Fact]
    public void Main_camera_prefers_the_tagged_camera_and_falls_back_to_the_first_enabled_one()
    {
        using var host = TestHost.Boot(() =>
        {
            // The untagged camera is added first, so the tag has to win over the order of
            // creation.
            AddCamera(new Vector3(1, 0, 0), tag: Tags.Untagged).SceneObject.Name = "Plain";
            AddCamera(new Vector3(2, 0, 0)).SceneObject.Name = "Tagged";
        });
        Assert.Equal("Tagged", Camera.Main!.Name);
        Camera.Main.Enabled = false;
        Assert.Equal("Plain", Camera.Main!.Name);
        // An inactive object rules its camera out just as a disabled component does, which leaves
        // no main camera.
        Camera.Main.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Frame_without_a_camera_has_no_world_but_clears_to_the_camera_colour_with_one()
    {
        using var host = TestHost.Boot(() => AddSprite("s", Vector3.Zero));
        // The sprite exists, but without a camera it yields no quad; adding one and stepping draws
        // it.
        Assert.Empty(Commands(host, DrawKind.Quad));
        var cam = new SceneObject("cam").AddComponent<Camera>();
        cam.BackgroundColor = Color.Red;
        host.Step();
        Assert.Single(Commands(host, DrawKind.Quad));
        Assert.Equal(Color.Red, host.Frame.ClearColor);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
