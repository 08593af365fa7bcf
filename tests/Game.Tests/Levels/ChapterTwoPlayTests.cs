/*
 * Each entry in Plans holds a loadout, the pointer moves and the expected result, under a name
 * that says what should happen. Cases hands only the names to the theory, which looks the plan up,
 * starts a LevelDriver, runs the moves, presses action and compares the tally and stars. The moves
 * run before the action starts, so their order is the order of the plan. The last test replays the
 * first plan to check the achievement and the unlocking of the next level.
 */
namespace TacticStrike.Game.Tests.Levels;

/// <summary>
/// Chapter two (levels 10 to 17) played through the host with the pointer: for every level a plan that wins it with
/// three stars, and a plausible plan that loses (a hostage dies, or nobody can be reached), so each level asks for thought.
/// </summary>
public class ChapterTwoPlayTests
{
    private const int Sniper = ItemIds.SniperRifle;
    private const int Rifle = ItemIds.Rifle;
    private const int Flash = ItemIds.FlashBomb;
    private const int Grenade = ItemIds.Grenade;
    private const int Rocket = ItemIds.RocketLauncher;
    private const int Shotgun = ItemIds.ShotGun;

    /// <summary>A plan: the loadout, the markers and clicks, and what the end of the run must show.</summary>
    private sealed record Plan(int Level, (int Id, int Pieces)[] Loadout, Action<LevelDriver> Moves, int Kills, int HostagesAlive, int? Stars);

    /// <summary>
    /// Finds the switch anew at each call and clicks it; a level without a ChangeAttackPlace would
    /// throw here.
    /// </summary>
    private static void Switch(LevelDriver l) => l.Click(l.ScreenOf(l.Host.Find<ChangeAttackPlace>()!.Transform.Position));

    /// <summary>
    /// The point is worked out when the move runs, from where the object stands at that moment.
    /// </summary>
    private static System.Numerics.Vector2 At(LevelDriver l, string obj) => l.ScreenOf(l.Host.FindObject(obj)!.Transform.Position);

    /// <summary>
    /// The key is the test case's name as well. Stars null means that the end page must never open,
    /// while 0 means that it opens with no star earned.
    /// </summary>
    private static readonly Dictionary<string, Plan> Plans = new()
    {
        ["10 wins: a burst breaks the shield, a shot drops its bearer, a head shot the AK guard"] = new(10, [(Rifle, 1), (Sniper, 2)], l =>
        {
            // The burst must come before the sniper shot at the same body, because the shield
            // takes hits for its bearer until it breaks.
            l.Place(Rifle, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.HeadOf("AK Guard"));
        }, Kills: 2, HostagesAlive: 1, Stars: 3),
        ["10 loses: a body shot leaves the AK guard standing, and he shoots the hostage"] = new(10, [(Rifle, 1), (Sniper, 2)], l =>
        {
            l.Place(Rifle, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.BodyOf("Shield Guard"));
            // The only difference from the winning plan: body instead of head. The guard survives
            // it, so one kill is counted and the page stays shut.
            l.Place(Sniper, l.BodyOf("AK Guard"));
        }, Kills: 1, HostagesAlive: 0, Stars: null),
        ["11 wins: the window guard from the nest, the back guard from the lookout"] = new(11, [(Sniper, 2)], l =>
        {
            l.Place(Sniper, l.HeadOf("Window Guard"));
            // Markers placed after the switch are aimed from the other muzzle, so one plan can use
            // both places.
            Switch(l);
            l.Place(Sniper, l.HeadOf("Back Guard"));
        }, Kills: 2, HostagesAlive: 1, Stars: 3),
        ["11 loses: from the nest the hostage takes the shot meant for the back guard"] = new(11, [(Sniper, 2)], l =>
        {
            l.Place(Sniper, l.HeadOf("Window Guard"));
            // Same target as in the winning plan but without the switch, so the shot comes from
            // the nest and the hostage is in its way.
            l.Place(Sniper, l.HeadOf("Back Guard"));
        }, Kills: 1, HostagesAlive: 0, Stars: null),
        ["12 wins: a flash holds both shields still while each is broken and its bearer shot"] = new(12, [(Flash, 1), (Rifle, 2), (Sniper, 2)], l =>
        {
            // The flash has to come first: it must hold the back shield still while the front one
            // is being dealt with.
            l.Place(Flash, l.ScreenAt(20f, 7.4f));
            l.Place(Rifle, l.BodyOf("Front Shield"));
            l.Place(Sniper, l.BodyOf("Front Shield"));
            l.Place(Rifle, l.BodyOf("Back Shield"));
            l.Place(Sniper, l.BodyOf("Back Shield"));
        }, Kills: 2, HostagesAlive: 1, Stars: 3),
        ["12 loses: without the flash the back shield answers the first burst by shooting the hostage"] = new(12, [(Rifle, 2), (Sniper, 2)], l =>
        {
            // The winning plan minus the flash. Both guards still die, so the end page does open,
            // but with the hostage lost it shows 0 stars.
            l.Place(Rifle, l.BodyOf("Front Shield"));
            l.Place(Sniper, l.BodyOf("Front Shield"));
            l.Place(Rifle, l.BodyOf("Back Shield"));
            l.Place(Sniper, l.BodyOf("Back Shield"));
        }, Kills: 2, HostagesAlive: 0, Stars: 0),
        ["13 wins: the lamp cut loose falls on the barrel, whose blast opens the vault"] = new(13, [(Sniper, 3)], l =>
        {
            // The shot is aimed at the lamp and not at the barrel, which can't be hit directly;
            // the two head shots need the vault open.
            l.Place(Sniper, At(l, "Lamp"));
            l.Place(Sniper, l.HeadOf("Vault Guard"));
            l.Place(Sniper, l.HeadOf("Vault Keeper"));
        }, Kills: 2, HostagesAlive: 1, Stars: 3),
        ["13 loses: the low wall stops a shot at the barrel itself, and the vault stays shut"] = new(13, [(Sniper, 3)], l =>
        {
            // Aimed straight at the barrel, the first shot is wasted, and the two that follow find
            // the vault closed: no kills.
            l.Place(Sniper, At(l, "Barrel"));
            l.Place(Sniper, l.HeadOf("Vault Guard"));
            l.Place(Sniper, l.HeadOf("Vault Keeper"));
        }, Kills: 0, HostagesAlive: 1, Stars: null),
        ["14 wins: a rocket flies through the crowd to the back wall"] = new(14, [(Rocket, 1)], l =>
            l.Place(Rocket, l.ScreenAt(30.6f, 8.4f)), Kills: 2, HostagesAlive: 3, Stars: 3),
        ["14 loses: a bullet stops in the first hostage"] = new(14, [(Sniper, 1)], l =>
            l.Place(Sniper, l.HeadOf("AK Guard")), Kills: 0, HostagesAlive: 2, Stars: null),
        ["15 wins: the grenade through the floor, then three shots that keep the hall guard under fire"] = new(15, [(Grenade, 1), (Sniper, 3)], l =>
        {
            l.Place(Grenade, l.ScreenAt(20.75f, 7.5f));
            // Three body shots in a row on one guard; with nothing between them he gets no pause
            // in which to shoot the hostage.
            l.Place(Sniper, l.BodyOf("Hall Guard"));
            l.Place(Sniper, l.BodyOf("Hall Guard"));
            l.Place(Sniper, l.BodyOf("Hall Guard"));
        }, Kills: 3, HostagesAlive: 1, Stars: 3),
        ["15 loses: the grenade between the shots gives the hall guard the second he needs"] = new(15, [(Grenade, 1), (Sniper, 3)], l =>
        {
            l.Place(Sniper, l.BodyOf("Hall Guard"));
            // The same four markers as in the winning plan, with only the grenade moved to second
            // place. All three guards still die, so the page opens, but the hostage is dead and
            // one star is left.
            l.Place(Grenade, l.ScreenAt(20.75f, 7.5f));
            l.Place(Sniper, l.BodyOf("Hall Guard"));
            l.Place(Sniper, l.BodyOf("Hall Guard"));
        }, Kills: 3, HostagesAlive: 0, Stars: 1),
        ["16 wins: the upstairs guard from the nest, then the shotgun from the ladder"] = new(16, [(Sniper, 1), (Shotgun, 1)], l =>
        {
            l.Place(Sniper, l.HeadOf("Upstairs Guard"));
            // The first marker is set from the nest and the second from the ladder, so the switch
            // must stand between them.
            Switch(l);
            l.Place(Shotgun, l.BodyOf("Door Guard"));
        }, Kills: 2, HostagesAlive: 1, Stars: 3),
        ["16 loses: the door guard's helmet turns a head shot, and he shoots the hostage"] = new(16, [(Sniper, 2)], l =>
        {
            l.Place(Sniper, l.HeadOf("Upstairs Guard"));
            Switch(l);
            // A sniper rifle takes the shotgun's place here, and its shot at the head doesn't
            // kill: one kill, and no end page.
            l.Place(Sniper, l.HeadOf("Door Guard"));
        }, Kills: 1, HostagesAlive: 0, Stars: null),
        ["17 wins: the barrels open the back room, burst and shots take shield and AK, the lookout the roof guard"] = new(17, [(Sniper, 4), (Rifle, 1)], l =>
        {
            // The barrels must go first, since they open the room for the shots that follow. Then
            // the burst breaks the shield before its bearer is shot.
            l.Place(Sniper, At(l, "Barrel 1"));
            l.Place(Rifle, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.HeadOf("AK Guard"));
            Switch(l);
            l.Place(Sniper, l.HeadOf("Roof Guard"));
        }, Kills: 3, HostagesAlive: 1, Stars: 3),
        ["17 loses: from the nest the floor slab stops the shot at the roof guard, and the house is not cleared"] = new(17, [(Sniper, 4), (Rifle, 1)], l =>
        {
            l.Place(Sniper, At(l, "Barrel 1"));
            l.Place(Rifle, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.BodyOf("Shield Guard"));
            l.Place(Sniper, l.HeadOf("AK Guard"));
            // All four sniper shots are spent as in the winning plan, but without the switch the
            // last one is fired from the nest and hits the slab.
            l.Place(Sniper, l.HeadOf("Roof Guard"));
        }, Kills: 2, HostagesAlive: 1, Stars: null),
    };

    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        // Passing only the name keeps the plan's delegate out of the test data and gives each case
        // a readable title.
        foreach (var name in Plans.Keys) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Level_plays_as_planned(string name)
    {
        var plan = Plans[name];
        using var level = LevelDriver.Start(plan.Level, plan.Loadout);
        plan.Moves(level);
        level.PressAction();

        // A plan that leaves a guard standing never reaches the end page: the run is watched for as long.
        var ended = level.RunToEndPage(seconds: 25);
        // What counts is whether Stars is given, not its value: a plan with 0 stars must still
        // reach the end page within the 25 seconds.
        Assert.Equal(plan.Stars != null, ended);
        Assert.Equal(plan.Kills, level.Tally.KillAmount());
        Assert.Equal(plan.HostagesAlive, level.Tally.HostageAliveAmount());
        if (plan.Stars is { } stars) Assert.Equal(stars, level.Stars);
        else Assert.Equal(0, level.Stars);
    }

    [Fact]
    public void Level_10s_end_page_reports_PassMissionTen_and_unlocks_level_11()
    {
        // The key must match the entry in Plans letter for letter, or the lookup throws.
        var plan = Plans["10 wins: a burst breaks the shield, a shot drops its bearer, a head shot the AK guard"];
        using var level = LevelDriver.Start(plan.Level, plan.Loadout);
        plan.Moves(level);
        level.PressAction();

        Assert.True(level.RunToEndPage(seconds: 25), "the end page never opened");
        // Exactly one matching line is allowed, so a missing report fails and so does a repeated
        // one. CountLines looks for the text anywhere in a line.
        Assert.Equal(1, GameTestHost.CountLines(level.Host, TapManager.AchievementLogPrefix + nameof(AllAchievementID.PassMissionTen)));
        // Read only after the end page has opened, when the win has been recorded.
        Assert.True(LevelManager.Instance!.levelDataDictionary[11].If_UnLocked);
    }
}
