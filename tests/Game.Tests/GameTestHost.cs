using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests;

/// <summary>The real game host on a fresh data folder, optionally with test level scenes and records.</summary>
internal static class GameTestHost
{
    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "tactic-strike-game-tests", Guid.NewGuid().ToString("N"));

    public static GameHost Create(string? dataFolder = null, bool devMode = false, int seed = 1) =>
        GameSetup.CreateHost(new HostOptions { DataFolder = dataFolder ?? NewDataFolder(), Seed = seed, DevMode = devMode });

    /// <summary>Adds levels 1..count, each played in an empty scene named "TestLevelN".</summary>
    public static void AddTestLevels(GameHost host, int count, Action? buildLevel = null)
    {
        // Test levels stand in for the whole campaign: real records beyond them are taken out of the folder.
        foreach (var real in LevelCatalogue.Create())
            if (count > 0 && real.levelIndex > count)
                host.Resources.Register(LevelCatalogue.PathOf(real.levelIndex), new object());
        for (var i = 1; i <= count; i++)
        {
            var scene = "TestLevel" + i;
            host.Scenes.Register(scene, buildLevel ?? (() => new SceneObject("level content")));
            LevelCatalogue.RegisterLevel(host.Resources, LevelCatalogue.Level(i, scene, firstCoins: 500, laterCoins: 100, budget: 1000, story: "test " + i));
        }
    }

    public static GameHost Boot(string? dataFolder = null, int levels = 0, bool devMode = false)
    {
        var host = Create(dataFolder, devMode);
        AddTestLevels(host, levels);
        host.Boot();
        return host;
    }

    /// <summary>Runs a scene change through the scene manager and steps until the scene is active and the change has ended.</summary>
    public static void ChangeScene(GameHost host, string scene)
    {
        SceneManageSystem.Instance!.GoToFigureScene(scene);
        Assert.True(host.RunUntil(() => host.ActiveSceneName == scene, 5), "scene " + scene + " never activated");
        host.Step();
    }

    public static int CountLines(GameHost host, string text)
    {
        var n = 0;
        foreach (var line in host.LogLines)
            if (line.Contains(text, StringComparison.Ordinal)) n++;
        return n;
    }
}
