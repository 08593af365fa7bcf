/*
 * Checks how long manager singletons live across scene changes and hosts. Managers from the first
 * scene must outlive a return to it, while one that belongs to a level goes with its scene. The
 * Instance slots are static and only one host may run at a time, so each test disposes its host
 * before another can be created.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Core;

public class ManagerTests
{
    [Fact]
    public void Entering_the_first_scene_again_keeps_the_first_managers_and_removes_the_copies()
    {
        using var host = GameTestHost.Boot();
        // The references are kept before the scene changes, to be compared with the slots
        // afterwards.
        var originals = new Component?[]
        {
            SceneManageSystem.Instance, AudioManager.Instance, CurrencyManager.Instance, LevelManager.Instance,
            GameSaveManager.Instance, TapManager.Instance,
        };
        // Without this, slots that were empty both before and after would count as equal.
        Assert.DoesNotContain(null, originals);

        GameTestHost.ChangeScene(host, SceneNames.Menu);

        Assert.Equal(originals, new Component?[]
        {
            SceneManageSystem.Instance, AudioManager.Instance, CurrencyManager.Instance, LevelManager.Instance,
            GameSaveManager.Instance, TapManager.Instance,
        });
        // The slots show only the registered manager; searching the host also finds a copy that
        // was left alive.
        Assert.Single(host.FindAll<SceneManageSystem>());
        Assert.Single(host.FindAll<AudioManager>());
        Assert.Single(host.FindAll<CurrencyManager>());
        Assert.Single(host.FindAll<LevelManager>());
        Assert.Single(host.FindAll<GameSaveManager>());
        Assert.Single(host.FindAll<TapManager>());
        Assert.All(originals, m => Assert.True(m!.IsAlive));
    }

    /// <summary>
    /// Adds nothing to Singleton, so the test sees the base class's behaviour alone.
    /// </summary>
    private sealed class LevelScopedManager : Singleton<LevelScopedManager>
    {
    }

    [Fact]
    public void A_level_scoped_manager_registers_anew_in_every_scene_and_its_slot_empties_with_its_scene()
    {
        using var host = GameTestHost.Create();
        // The factory runs on each entry into the scene and builds a new object, so a second visit
        // must bring another manager.
        host.Scenes.Register("Scoped", () => new SceneObject("scoped").AddComponent<LevelScopedManager>());
        host.Boot();
        Assert.Null(LevelScopedManager.Instance);

        GameTestHost.ChangeScene(host, "Scoped");
        var first = LevelScopedManager.Instance;
        Assert.NotNull(first);

        GameTestHost.ChangeScene(host, SceneNames.Menu);
        Assert.Null(LevelScopedManager.Instance);

        GameTestHost.ChangeScene(host, "Scoped");
        Assert.NotNull(LevelScopedManager.Instance);
        Assert.NotSame(first, LevelScopedManager.Instance);
    }

    [Fact]
    public void A_new_host_starts_with_empty_manager_slots_and_none_starts_beside_a_running_one()
    {
        // Not declared with using, because the test disposes this host halfway through.
        var host = GameTestHost.Boot();
        var old = CurrencyManager.Instance;
        Assert.NotNull(old);

        // The engine is one global runtime: a second host would take over the first one's objects.
        var refused = Assert.Throws<InvalidOperationException>(() => GameTestHost.Create());
        Assert.Contains("dispose the running host", refused.Message, StringComparison.Ordinal);
        // The refused attempt must leave the running host's managers in their slots.
        Assert.Same(old, CurrencyManager.Instance);

        host.Dispose();
        using var next = GameTestHost.Create();
        // Checked before Boot, which fills the slots again: the old manager must already be gone
        // by then.
        Assert.Null(CurrencyManager.Instance);
        next.Boot();
        Assert.NotSame(old, CurrencyManager.Instance);
    }

    [Fact]
    public void The_scene_manager_asks_for_the_game_screen_and_90_frames_per_second()
    {
        using var host = GameTestHost.Boot();
        Assert.Equal((2960, 1440, true), (GameScreen.Width, GameScreen.Height, GameScreen.FullScreen));
        Assert.Equal(90, GameTime.TargetFrameRate);
    }
}
