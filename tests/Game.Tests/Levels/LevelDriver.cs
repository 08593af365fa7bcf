using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

/// <summary>
/// Plays a campaign level through the real host the way a player does: boots the menu, starts the level with a
/// loadout, drags items from the tactic bar onto screen points, drops markers on the bin, presses the action button.
/// </summary>
internal sealed class LevelDriver : IDisposable
{
    private LevelDriver(GameHost host) => Host = host;

    public GameHost Host { get; }

    public TacticManager Tactics => TacticManager.Instance!;

    public GameUIManager Tally => GameUIManager.Instance!;

    /// <summary>Boots the game and enters level <paramref name="level"/> with the loadout (item id, pieces) in the order given.</summary>
    public static LevelDriver Start(int level, params (int Id, int Pieces)[] loadout) => Start(level, loadout, null);

    /// <summary>
    /// As above on a host of the given seed; <paramref name="setup"/> runs on the host before it boots (to register a
    /// scene of its own, for example).
    /// </summary>
    public static LevelDriver Start(int level, (int Id, int Pieces)[] loadout, Action<GameHost>? setup, int seed = 1)
    {
        var host = GameTestHost.Create(seed: seed);
        setup?.Invoke(host);
        host.Boot();
        var levels = LevelManager.Instance!;
        levels.currentLevel = level;
        levels.currentItemSelectDic = new Dictionary<int, int>();
        foreach (var (id, pieces) in loadout) levels.currentItemSelectDic[id] = pieces;
        levels.StartGame();
        var scene = levels.levelDataDictionary[level].levelSceneName;
        Assert.True(host.RunUntil(() => host.ActiveSceneName == scene, 5), "level " + level + " never started");
        // The fade overlay covers the screen until it has faded out.
        Assert.True(host.RunUntil(() => host.Find<FadePrefab>() == null, 3), "the fade overlay never went");
        return new LevelDriver(host);
    }

    public Enemy Figure(string name) =>
        Host.FindAll<Enemy>().Find(e => e.SceneObject.Name == name) ?? throw new InvalidOperationException("No figure named " + name);

    public Vector2 ScreenOf(Vector3 world) => Host.WorldToScreen(world);

    /// <summary>The screen point of the world point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public Vector2 ScreenAt(float x, float y) => ScreenOf(new Vector3(x, y, 0));

    public Vector2 HeadOf(string figure) => ScreenOf(Figure(figure).HeadCollider!.Bounds.Center);

    public Vector2 BodyOf(string figure) => ScreenOf(Figure(figure).BodyCollider!.Bounds.Center);

    public Vector2 ButtonOf(int itemId) => Host.ScreenRectOf(Tactics.tacticsItemDic[itemId].SceneObject).Center;

    public Vector2 ActionButton => Host.ScreenRectOf(Host.Find<StartActionButton>()!.SceneObject).Center;

    public Vector2 Bin => Host.ScreenRectOf(Tactics.garbage!).Center;

    /// <summary>Presses the item's bar button, drags out of it to <paramref name="to"/> over a few frames and lets go; returns the new marker.</summary>
    public WeaponShoot Place(int itemId, Vector2 to)
    {
        var before = Tactics.weaponUseList.Count;
        Drag(ButtonOf(itemId), to);
        Assert.Equal(before + 1, Tactics.weaponUseList.Count);
        return Tactics.weaponUseList[^1];
    }

    /// <summary>A press at <paramref name="from"/>, a move in four steps to <paramref name="to"/>, a release there.</summary>
    public void Drag(Vector2 from, Vector2 to) => PointerGestures.Drag(Host, from, to);

    public void Click(Vector2 at) => PointerGestures.Click(Host, at);

    public void PressAction() => Click(ActionButton);

    /// <summary>Runs until the end page shows; false when it did not within <paramref name="seconds"/>.</summary>
    public bool RunToEndPage(double seconds = 20)
    {
        var page = Tally.gameEndPage!.SceneObject;
        return Host.RunUntil(() => page.ActiveInHierarchy, seconds);
    }

    /// <summary>
    /// Runs to the end page (failing when it does not open within <paramref name="seconds"/>), then checks the stars
    /// and, where given, the kills and the hostages left alive.
    /// </summary>
    public void AssertEnds(int stars, int? kills = null, int? hostagesAlive = null, double seconds = 20)
    {
        Assert.True(RunToEndPage(seconds), "the end page never opened");
        if (kills is { } killed) Assert.Equal(killed, Tally.KillAmount());
        if (hostagesAlive is { } alive) Assert.Equal(alive, Tally.HostageAliveAmount());
        Assert.Equal(stars, Stars);
    }

    public int Stars => LevelManager.Instance!.levelDataDictionary[LevelManager.Instance.currentLevel].stars;

    public void Dispose() => Host.Dispose();
}
