using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests;

/// <summary>The game booted with test levels whose scenes carry only the level frame (tally, counters, end page).</summary>
internal static class LevelTestHost
{
    public const float EndDelay = 1f;

    public static GameHost Boot(int levels = 3, string? dataFolder = null, bool ifNotEnd = false)
    {
        var host = GameTestHost.Create(dataFolder);
        GameTestHost.AddTestLevels(host, levels, () => LevelFrame.Build(EndDelay, ifNotEnd));
        host.Boot();
        return host;
    }

    /// <summary>Enters level <paramref name="level"/> as the level buttons do.</summary>
    public static GameUIManager Enter(GameHost host, int level)
    {
        LevelManager.Instance!.currentLevel = level;
        GameTestHost.ChangeScene(host, "TestLevel" + level);
        return GameUIManager.Instance!;
    }

    /// <summary>Reports a finished tally: enemies killed, escaped and still alive, hostages saved of all.</summary>
    public static void Report(GameUIManager tally, int killed, int escaped = 0, int alive = 0, int hostagesSaved = 0, int hostagesAll = 0)
    {
        for (var i = 0; i < killed + escaped + alive; i++) tally.AddEnemy();
        for (var i = 0; i < hostagesAll; i++) tally.AddHostage();
        for (var i = 0; i < hostagesAll - hostagesSaved; i++) tally.KillHostage();
        for (var i = 0; i < escaped; i++) tally.EnemyEscape();
        for (var i = 0; i < killed; i++) tally.KillEnemy();
    }

    /// <summary>Steps until the end page has counted every line.</summary>
    public static GameEndPage RunEndPage(GameHost host)
    {
        Assert.True(host.RunUntil(() => host.Find<GameEndPage>() is { } p && p.SceneObject.ActiveInHierarchy, 5), "the end page never opened");
        host.StepSeconds(8);
        return host.Find<GameEndPage>()!;
    }

    public static bool[] LitStars(GameEndPage page)
    {
        var lit = new bool[3];
        for (var i = 0; i < 3; i++) lit[i] = page.stars!.GetChild(i).GetChild(0).SceneObject.ActiveSelf;
        return lit;
    }
}
