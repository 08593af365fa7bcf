using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Menus;

/// <summary>Plays the menus as a player does: presses on screen, by the rectangles of the objects the player sees.</summary>
internal static class MenuDriver
{
    public static void Click(GameHost host, SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is not shown");
        var at = host.ScreenRectOf(target).Center;
        host.Pointer.MoveTo(at);
        host.Pointer.Down(at);
        host.Step();
        host.Pointer.Up();
        host.Step();
    }

    public static void Click(GameHost host, Component target) => Click(host, target.SceneObject);

    /// <summary>Presses the shown object named <paramref name="name"/> under <paramref name="root"/>.</summary>
    public static void Click(GameHost host, SceneObject root, string name) => Click(host, Shown(root, name));

    public static SceneObject Shown(SceneObject root, string name)
    {
        var found = FindShown(root.Transform, name);
        Assert.True(found != null, "no shown " + name + " under " + root.Name);
        return found!;
    }

    public static void PressKey(GameHost host, Key key)
    {
        host.Keyboard.Press(key);
        host.Step(2);
    }

    /// <summary>Steps until the scene is active and the fade overlay, which takes the pointer while it covers the change, is gone.</summary>
    public static void WaitForScene(GameHost host, string scene)
    {
        Assert.True(host.RunUntil(() => host.ActiveSceneName == scene, 5), "scene " + scene + " never activated (at " + host.ActiveSceneName + ")");
        Assert.True(host.RunUntil(() => host.Find<FadePrefab>() == null, 3), "the fade overlay stayed");
        host.Step();
    }

    /// <summary>From the menu, through its button, to the level selection.</summary>
    public static LevelSelectPage OpenLevelSelection(GameHost host)
    {
        Click(host, host.FindObject("SelectLevel")!);
        WaitForScene(host, SceneNames.SelectLevel);
        return host.Find<LevelSelectPage>()!;
    }

    public static LevelButton LevelButtonOf(GameHost host, int level) => host.FindAll<LevelButton>().Find(b => b.levelIndex == level)!;

    /// <summary>Presses a level's card and returns the briefing it opened.</summary>
    public static LevelDescriptionPage OpenBriefing(GameHost host, int level)
    {
        Click(host, LevelButtonOf(host, level));
        host.Step(2);
        var page = host.Find<LevelDescriptionPage>();
        Assert.NotNull(page);
        return page!;
    }

    public static TacticsItemSelectButton LoadoutButton(GameHost host, int id) => host.FindAll<TacticsItemSelectButton>().Find(b => b.id == id)!;

    public static int CountLog(GameHost host, string text) => GameTestHost.CountLines(host, text);

    private static SceneObject? FindShown(Transform t, string name)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy) continue;
            if (child.SceneObject.Name == name) return child.SceneObject;
            var deeper = FindShown(child, name);
            if (deeper != null) return deeper;
        }

        return null;
    }
}
