/*
 * Checks what the player sees and hears outside the login: button feedback, title animation,
 * fitting to the screen and the binding of a level's canvas to its camera. Each test boots a host,
 * changes input, time scale or resolution, steps frames so that the components react, and reads
 * their state back. GameTime, GameScreen and Camera.Main are static, so a test sets them only once
 * its host is booted.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Platform;

public class PresentationTests
{
    [Fact]
    public void A_pressed_menu_button_shrinks_to_four_fifths_and_clicks_when_let_go()
    {
        using var host = PlatformDriver.Boot(GameTestHost.NewDataFolder());
        host.Step(3);
        var shop = host.FindObject("Shop")!;
        var at = host.ScreenRectOf(shop).Center;
        host.Pointer.MoveTo(at);
        host.Pointer.Down(at);
        host.Step();
        // The button is still held here: the shrink shows at once, while the sound has to wait for
        // the release.
        Assert.Equal(new Vector3(0.8f, 0.8f, 0.8f), shop.Transform.LocalScale);
        Assert.DoesNotContain(host.AudioLog, e => e.Clip == "Click0");

        host.Pointer.Up();
        host.Step();
        Assert.Equal(Vector3.One, shop.Transform.LocalScale);
        Assert.Contains(host.AudioLog, e => e.Clip == "Click0");
        // Looks the page up by object name first and falls back to its component when no object
        // has that name.
        Assert.True(host.FindObject("ShopPage")?.ActiveInHierarchy ?? host.Find<ShoppingPage>()!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_title_cross_hair_turns_with_game_time_and_stops_while_paused()
    {
        using var host = PlatformDriver.Boot(GameTestHost.NewDataFolder());
        var turning = host.Find<TitleEffectRotation>()!;
        host.StepSeconds(1);
        var after = turning.rotateZ;
        // After one second the angle should be about rotateSpeed, with a fifth allowed either way:
        // a speed of 10 accepts 8 to 12. Absolute values let it turn in either direction.
        Assert.InRange(MathF.Abs(after), 0.8f * MathF.Abs(turning.rotateSpeed), 1.2f * MathF.Abs(turning.rotateSpeed));

        GameTime.TimeScale = 0f;
        host.StepSeconds(1);
        Assert.Equal(after, turning.rotateZ);
        // The scale is static, so it is set back for whatever runs next.
        GameTime.TimeScale = 1f;
    }

    [Fact]
    public void An_animator_under_real_time_control_runs_at_time_scale_zero()
    {
        using var host = PlatformDriver.Boot(GameTestHost.NewDataFolder());
        var control = host.Find<ControlByUnscaledTime>()!;
        // Set to the opposite mode first, so that the final check proves the component changed it.
        control.SceneObject.GetComponent<Animator>()!.UpdateMode = AnimatorUpdateMode.Scaled;
        control.SceneObject.SetActive(true);
        host.Step(2);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, control.animator!.UpdateMode);
    }

    /// <summary>
    /// 2960 / 1440 is 2.0556, and 2968 / 1440 is 2.0611, near enough to be left alone. Both 4:3
    /// screens give 1.3333, so the camera size grows by 2.0556 / 1.3333 = 1.5417, from 7.3 to about
    /// 11.25.
    /// </summary>
    [Theory]
    [InlineData(2960, 1440, false, 1f)]
    [InlineData(2968, 1440, false, 1f)]
    [InlineData(1920, 1440, true, 2.0555556f / 1.3333333f)]
    [InlineData(1600, 1200, true, 2.0555556f / 1.3333333f)]
    public void A_screen_of_another_aspect_asks_for_a_2960_wide_screen_and_widens_the_camera(int width, int height, bool changes, float factor)
    {
        using var host = PlatformDriver.Boot(GameTestHost.NewDataFolder());
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        camera.OrthographicSize = 7.3f;
        host.Step();
        GameScreen.SetResolution(width, height, false);

        // Added only after the camera and the resolution are in place, since it has to find both
        // when it starts.
        new SceneObject("Fit").AddComponent<FitTheScreen>();
        host.Step();

        Assert.Equal(7.3f * factor, camera.OrthographicSize, 3);
        if (changes)
        {
            // Keeps the aspect at the new width: 2960 * 1440 / 1920 = 2220, and 1600 by 1200 gives
            // 2220 as well.
            var expectedHeight = (int)Math.Round(2960.0 * height / width, MidpointRounding.ToEven);
            Assert.Equal((2960, expectedHeight, true), (GameScreen.Width, GameScreen.Height, GameScreen.FullScreen));
            Assert.NotEqual(0f, camera.Transform.Position.Y);
        }
        else
        {
            Assert.Equal((width, height), (GameScreen.Width, GameScreen.Height));
            Assert.Equal(0f, camera.Transform.Position.Y);
        }
    }

    [Fact]
    public void A_level_canvas_is_bound_to_the_level_camera()
    {
        using var host = PlatformDriver.Boot(GameTestHost.NewDataFolder());
        GameTestHost.ChangeScene(host, "Level1");
        var bound = host.Find<MapBackGround>()!;
        // Needed before the next two checks, which would also pass if both sides were null.
        Assert.NotNull(Camera.Main);
        Assert.Same(Camera.Main, bound.cam);
        Assert.Same(Camera.Main, bound.SceneObject.GetComponent<Canvas>()!.WorldCamera);
    }
}
