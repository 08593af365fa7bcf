/*
 * Checks scene changes asked of SceneManageSystem on a booted test host, and which music plays
 * after them. A test starts a change with GoToFigureScene, then steps the host by hand and watches
 * the active scene name, the FadePrefab overlay and the counts of pending loads and running
 * routines. The new scene takes over only once the overlay has released it, so waits use RunUntil
 * with a limit in seconds. The managers are reached through static Instance properties, so a host
 * has to be booted before they are touched.
 */
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Core;

public class SceneChangeTests
{
    [Fact]
    public void A_change_started_while_paused_completes_and_leaves_time_scale_1()
    {
        using var host = GameTestHost.Boot(levels: 1);
        // Time is stopped before the request, so a change that waited on scaled time would get
        // nowhere and run into the limit of 3 seconds.
        GameTime.TimeScale = 0;

        SceneManageSystem.Instance!.GoToFigureScene("TestLevel1");

        Assert.True(host.RunUntil(() => host.ActiveSceneName == "TestLevel1", 3));
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void The_new_scene_activates_only_after_half_a_second_of_real_time_and_the_overlay_release()
    {
        using var host = GameTestHost.Boot(levels: 1);
        var started = host.RealTime;
        SceneManageSystem.Instance!.GoToFigureScene("TestLevel1");
        var overlay = host.Find<FadePrefab>();
        Assert.NotNull(overlay);

        // NaN stands for "not released yet", so the loop records only the first frame on which the
        // overlay reports the release.
        var releasedAt = double.NaN;
        while (host.ActiveSceneName != "TestLevel1")
        {
            Assert.True(host.RealTime - started < 3, "the change never ended");
            host.Step();
            if (double.IsNaN(releasedAt) && overlay!.IfPressAnyButton) releasedAt = host.RealTime;
        }

        Assert.False(double.IsNaN(releasedAt));
        // The 1e-6 absorbs floating-point rounding: a release at 0.4999995 s passes, one at 0.49 s
        // fails.
        Assert.True(releasedAt - started >= 0.5 - 1e-6, $"released after {releasedAt - started} s");
        Assert.True(overlay!.SceneObject.KeepsAcrossScenes);
        Assert.False(SceneManageSystem.Instance!.IfAllowSceneActivation);

        // The overlay goes away after its fade-out.
        Assert.True(host.RunUntil(() => host.Find<FadePrefab>() == null, 2));
    }

    [Fact]
    public void An_overlay_that_never_releases_holds_the_loaded_scene_back()
    {
        using var host = GameTestHost.Create();
        GameTestHost.AddTestLevels(host, 1);
        // Registered under the overlay's own path and before Boot, so the change shows this
        // template. With its FadePrefab disabled, the release is not given.
        host.Resources.RegisterTemplate(FadeOverlay.Path, () =>
        {
            var root = new SceneObject("stuck fade");
            root.AddComponent<FadePrefab>().Enabled = false;
            return root;
        });
        host.Boot();

        SceneManageSystem.Instance!.GoToFigureScene("TestLevel1");
        host.StepSeconds(5);

        Assert.Equal(SceneNames.Menu, host.ActiveSceneName);
        // As in Unity, a load whose activation is held back stops at a progress of 0.9: the
        // content is ready, the switch is still to come.
        Assert.Equal(0.9f, SceneManageSystem.Instance!.AsyncOperation!.Progress);
        Assert.True(host.Find<FadePrefab>()!.IfDone);
    }

    [Fact]
    public void A_change_asked_for_twice_loads_its_scene_once()
    {
        using var host = GameTestHost.Create();
        var builds = 0;
        GameTestHost.AddTestLevels(host, 1, () =>
        {
            builds++;
            new SceneObject("level content");
        });
        host.Boot();
        // The count after boot is the baseline, since the host may already run routines that have
        // nothing to do with the change.
        var routines = host.RunningRoutineCount;

        SceneManageSystem.Instance!.GoToFigureScene("TestLevel1");
        host.Step(3);
        SceneManageSystem.Instance!.GoToFigureScene("TestLevel1");

        Assert.True(host.RunUntil(() => host.ActiveSceneName == "TestLevel1" && host.Find<FadePrefab>() == null, 5));
        // Extra time for a wrongly queued second load to build its scene and raise the counter to
        // 2.
        host.StepSeconds(1);
        Assert.Equal(1, builds);
        Assert.Equal(1, GameTestHost.CountLines(host, "the second request is ignored"));
        Assert.Equal((0, routines), (host.PendingSceneLoadCount, host.RunningRoutineCount));
    }

    [Fact]
    public void A_change_to_another_scene_during_a_change_ends_there_and_leaves_no_load_held_back()
    {
        using var host = GameTestHost.Boot(levels: 1);
        var routines = host.RunningRoutineCount;

        SceneManageSystem.Instance!.GoToFigureScene("TestLevel1");
        host.Step(3);
        SceneManageSystem.Instance!.GoToFigureScene(SceneNames.SelectLevel);

        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.SelectLevel && host.Find<FadePrefab>() == null, 5));
        host.StepSeconds(1);
        Assert.Equal(SceneNames.SelectLevel, host.ActiveSceneName);
        // A first load left held back would keep the pending count above 0, and a routine still
        // waiting on it would keep the other count above the baseline.
        Assert.Equal((0, routines), (host.PendingSceneLoadCount, host.RunningRoutineCount));
        // And the next change goes through.
        GameTestHost.ChangeScene(host, SceneNames.Menu);
    }

    [Fact]
    public void A_change_to_a_scene_that_does_not_exist_logs_it_and_takes_the_overlay_away()
    {
        using var host = GameTestHost.Boot();
        SceneManageSystem.Instance!.GoToFigureScene("NoSuchScene");
        host.Step();

        Assert.Equal(SceneNames.Menu, host.ActiveSceneName);
        Assert.Null(host.Find<FadePrefab>());
        Assert.Equal(1, GameTestHost.CountLines(host, "NoSuchScene"));
    }

    /// <summary>
    /// The cases sit on both sides of the borders 9/10, 18/19 and 27/28. Level 28 has no theme of
    /// its own, so the menu's MainTheme plays on.
    /// </summary>
    [Theory]
    [InlineData(9, "LevelTheme1")]
    [InlineData(10, "LevelTheme2")]
    [InlineData(18, "LevelTheme2")]
    [InlineData(19, "LevelTheme3")]
    [InlineData(27, "LevelTheme3")]
    [InlineData(28, "MainTheme")]
    public void Level_music_follows_the_level_number_and_keeps_playing_above_27(int level, string expected)
    {
        using var host = GameTestHost.Boot(levels: 1);
        Assert.Equal("MainTheme", MusicClip());

        // Set before the change, because the clip is chosen from this number; the scene is
        // TestLevel1 in all cases.
        LevelManager.Instance!.currentLevel = level;
        GameTestHost.ChangeScene(host, "TestLevel1");

        Assert.Equal(expected, MusicClip());
    }

    [Fact]
    public void Entering_endless_mode_keeps_the_music_and_the_menus_play_the_main_theme()
    {
        using var host = GameTestHost.Create();
        GameTestHost.AddTestLevels(host, 1);
        host.Scenes.Register(SceneNames.EndlessModeLevel, () => new SceneObject("endless"));
        host.Boot();
        // Level 12 lies in the range 10 to 18. Its LevelTheme2 differs from the menu's clip, so
        // the next check can tell kept music from music reset to MainTheme.
        LevelManager.Instance!.currentLevel = 12;
        GameTestHost.ChangeScene(host, "TestLevel1");
        Assert.Equal("LevelTheme2", MusicClip());

        LevelManager.Instance!.currentLevel = -1;
        GameTestHost.ChangeScene(host, SceneNames.EndlessModeLevel);
        Assert.Equal("LevelTheme2", MusicClip());

        GameTestHost.ChangeScene(host, SceneNames.Menu);
        Assert.Equal("MainTheme", MusicClip());
    }

    private static string? MusicClip() => AudioManager.Instance!.mainAudioSource!.Clip?.Name;
}
