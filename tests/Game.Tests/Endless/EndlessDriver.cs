using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Endless;

/// <summary>Boots the game and plays endless missions through the real scenes.</summary>
internal static class EndlessDriver
{
    public static EndlessModeManager Run => EndlessModeManager.Instance!;

    /// <summary>Starts a run from <paramref name="seed"/> as the endless page does and waits for mission 1 to be playable.</summary>
    public static void StartRun(GameHost host, int seed, Action<EndlessModeManager>? tune = null)
    {
        tune?.Invoke(Run);
        var page = host.Find<EndlessModePage>()!;
        page.CreateAllItemDic();
        Run.StartRun(seed);
        GameTestHost.ChangeScene(host, SceneNames.EndlessModeLevel);
        Assert.True(host.RunUntil(() => host.Find<FadePrefab>() == null, 3), "the fade overlay never went");
    }

    /// <summary>Only normal enemies are drawn.</summary>
    public static void OnlyNormalEnemies(EndlessModeManager run)
    {
        for (var i = 0; i < run.enemyCreatesList.Count; i++)
        {
            var entry = run.enemyCreatesList[i];
            if (entry.id != EndlessEnemyIds.Normal) entry.initialProbability = 0f;
            run.enemyCreatesList[i] = entry;
        }
    }

    public static List<Enemy> Enemies(GameHost host) => host.FindAll<Enemy>().FindAll(e => e.SceneObject.ActiveInHierarchy);

    public static void KillAll(GameHost host)
    {
        foreach (var enemy in Enemies(host)) enemy.Damage(10000f, true, HitSpot.Body);
    }

    public static Vector2 CenterOf(GameHost host, SceneObject ui) => host.ScreenRectOf(ui).Center;

    public static void Click(GameHost host, Vector2 at) => PointerGestures.Click(host, at);
}
