/*
 * Keeps a table of plans keyed by level number and plan name and runs each one as a test case of
 * its own. Cases hands out the keys, and the test looks the plan up, starts the level with its
 * loadout, checks that the loadout is affordable, then calls Play and Outcome in that order. Play
 * places the markers and ends by pressing the action button; Outcome runs the host onward and
 * checks the result. The small helpers below build these delegates, so a plan reads as a list of
 * moves.
 */
using static TacticStrike.Game.ItemIds;

namespace TacticStrike.Game.Tests.Levels;

/// <summary>
/// The night chapter, levels 19 to 26, played through the host with the pointer: for every level a plan that wins it
/// with three stars and at least one that loses it, each with the tally it must end on.
/// </summary>
public class NightChapterPlayTests
{
    /// <summary>A plan: the loadout, what the player does on the map (markers, waits, switches), and how it must turn out.</summary>
    private sealed record Plan((int Id, int Pieces)[] Loadout, Action<LevelDriver> Play, Action<LevelDriver> Outcome);

    /// <summary>
    /// Names must be unique within a level: with this index syntax a repeated key silently replaces
    /// the earlier plan, and its case would vanish. A losing plan does not always mean zero stars,
    /// since levels 19, 24 and 26 give one star when three guards fall but the hostage dies.
    /// </summary>
    private static readonly Dictionary<(int, string), Plan> Plans = new()
    {
        [(19, "wins: three shots once the corridor lamp is out")] = new([(SniperRifle, 3)], d =>
        {
            // Both plans of level 19 place the same markers and differ only in the lamp's state
            // when the shots are fired. Their outcomes join two actions with +, which run in
            // order: first the tally, then the count of achievement lines.
            SniperAtHeads(d, "Lamp Guard", "Dark Guard", "Door Guard");
            FireWhenLamp(d, "Corridor Lamp", on: false);
        }, Ends(stars: 3, kills: 3, hostagesAlive: 1) + ReportsOnce("PassMissionNineteen")),
        [(19, "loses: three shots under the lit lamp")] = new([(SniperRifle, 3)], d =>
        {
            SniperAtHeads(d, "Lamp Guard", "Dark Guard", "Door Guard");
            FireWhenLamp(d, "Corridor Lamp", on: true);
        }, Ends(stars: 1, kills: 3, hostagesAlive: 0) + ReportsOnce("PassMissionNineteen")),

        [(20, "wins: a flash before the shield is broken")] = new([(ItemIds.FlashBomb, 1), (Rifle, 1), (SniperRifle, 2)], d =>
        {
            // The flash goes to a fixed point of the map, while the other markers follow the
            // figures' positions.
            d.Place(ItemIds.FlashBomb, d.ScreenAt(20f, 7.4f));
            d.Place(Rifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.HeadOf("Back Guard"));
            d.PressAction();
        }, Ends(stars: 3, kills: 2, hostagesAlive: 1)),
        [(20, "loses: the shield broken in the lamplight without a flash")] = new([(Rifle, 1), (SniperRifle, 2)], d =>
        {
            // The same moves as the winning plan without the flash. Both guards still fall, but
            // the hostage is lost, and with it all the stars.
            d.Place(Rifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.HeadOf("Back Guard"));
            d.PressAction();
        }, Ends(stars: 0, kills: 2, hostagesAlive: 0)),

        [(21, "wins: two head shots")] = new([(SniperRifle, 2)], d =>
        {
            SniperAtHeads(d, "Front Guard", "Rifleman");
            d.PressAction();
        }, Ends(stars: 3, kills: 2, hostagesAlive: 1)),
        [(21, "loses: the rifleman shot in the body")] = new([(SniperRifle, 2)], d =>
        {
            d.Place(SniperRifle, d.HeadOf("Front Guard"));
            // Only the aim differs from the winning plan, body instead of head. The rifleman
            // survives it, so the tally has one kill, and the wait is 40 seconds instead of the
            // default 30.
            d.Place(SniperRifle, d.BodyOf("Rifleman"));
            d.PressAction();
        }, Ends(stars: 0, kills: 1, hostagesAlive: 0, seconds: 40)),

        [(22, "wins: the barrels open the vault, then two shots")] = new([(SniperRifle, 3)], d =>
        {
            // The first of the three shots is aimed at a barrel, whose position is read from the
            // scene; the two guards take the other shots once the vault is open.
            d.Place(SniperRifle, d.ScreenOf(d.Host.FindObject("Barrel 1")!.Transform.Position));
            SniperAtHeads(d, "Vault Guard", "Vault Keeper");
            d.PressAction();
        }, Ends(stars: 3, kills: 2, hostagesAlive: 1)),
        [(22, "loses: shots at the guards stop in the vault wall")] = new([(SniperRifle, 2)], d =>
        {
            // Without the barrel shot nothing opens the vault. The plan does not wait for the
            // level to end: it runs 3 seconds and expects both guards at full health.
            SniperAtHeads(d, "Vault Guard", "Vault Keeper");
            d.PressAction();
        }, Untouched(3, "Vault Guard", "Vault Keeper")),

        [(23, "wins: a rocket through the hostages")] = new([(RocketLauncher, 1)], d =>
        {
            // A single rocket at a fixed point has to account for both kills while the three
            // hostages live.
            d.Place(RocketLauncher, d.ScreenAt(30.6f, 8.4f));
            d.PressAction();
        }, Ends(stars: 3, kills: 2, hostagesAlive: 3)),
        [(23, "loses: a sniper shot hits the nearest hostage")] = new([(SniperRifle, 1)], d =>
        {
            d.Place(SniperRifle, d.HeadOf("Back Guard"));
            d.PressAction();
        }, d =>
        {
            // This outcome has two stages, so it is written out. It first waits for the nearest
            // hostage to fall, which proves that the shot was fired and landed, and then gives it
            // one more second in which neither guard may be hurt.
            var hostage = d.Figure("Hostage 1");
            Assert.True(d.Host.RunUntil(() => hostage.CurrentHealth <= 0, 3), "the shot never reached the first hostage");
            Untouched(1, "Back Guard", "Corner Guard")(d);
        }),

        [(24, "wins: from the far lookout once the landing lamp is out")] = new([(SniperRifle, 3)], d =>
        {
            // Both plans of level 24 move the muzzle before they place a marker, and then differ
            // only in the lamp's state at the moment of firing.
            SwitchMuzzle(d);
            SniperAtHeads(d, "Hidden Keeper", "Hidden Sentry", "Hidden Guard");
            FireWhenLamp(d, "Landing Lamp", on: false);
        }, Ends(stars: 3, kills: 3, hostagesAlive: 1)),
        [(24, "loses: from the far lookout under the lit lamp")] = new([(SniperRifle, 3)], d =>
        {
            SwitchMuzzle(d);
            SniperAtHeads(d, "Hidden Keeper", "Hidden Sentry", "Hidden Guard");
            FireWhenLamp(d, "Landing Lamp", on: true);
        }, Ends(stars: 1, kills: 3, hostagesAlive: 0)),

        [(25, "wins: the shield broken while the landing is dark")] = new([(Rifle, 1), (SniperRifle, 2)], d =>
        {
            // The two plans of level 25 use the same loadout and markers. In the dark the hostage
            // lives and three stars are earned; in the light both guards still die, but so does
            // the hostage, for no star.
            d.Place(Rifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.HeadOf("Rifleman"));
            FireWhenLamp(d, "Landing Lamp", on: false);
        }, Ends(stars: 3, kills: 2, hostagesAlive: 1)),
        [(25, "loses: the shield broken in the lamplight")] = new([(Rifle, 1), (SniperRifle, 2)], d =>
        {
            d.Place(Rifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.HeadOf("Rifleman"));
            FireWhenLamp(d, "Landing Lamp", on: true);
        }, Ends(stars: 0, kills: 2, hostagesAlive: 0)),

        [(26, "wins: a flash over all three, then the shield and three shots")] = new([(ItemIds.FlashBomb, 1), (Rifle, 1), (SniperRifle, 3)], d =>
        {
            d.Place(ItemIds.FlashBomb, d.ScreenAt(18.6f, 7.4f));
            d.Place(Rifle, d.BodyOf("Shield Guard"));
            // One of the three sniper pieces is spent on the shield guard's body, which leaves two
            // for the heads named next.
            d.Place(SniperRifle, d.BodyOf("Shield Guard"));
            SniperAtHeads(d, "Guard", "Rifleman");
            d.PressAction();
        }, Ends(stars: 3, kills: 3, hostagesAlive: 1)),
        [(26, "loses: the shield broken under the steady lamp without a flash")] = new([(Rifle, 1), (SniperRifle, 3)], d =>
        {
            // Here only the flash is missing. All three kills still come, but the hostage's death
            // brings the result down from three stars to one.
            d.Place(Rifle, d.BodyOf("Shield Guard"));
            d.Place(SniperRifle, d.BodyOf("Shield Guard"));
            SniperAtHeads(d, "Guard", "Rifleman");
            d.PressAction();
        }, Ends(stars: 1, kills: 3, hostagesAlive: 0)),
    };

    /// <summary>
    /// Only the number and the name go to xUnit, as a Plan holds delegates that would not make a
    /// readable or serializable case. A plan added to the table becomes a case without any change
    /// here.
    /// </summary>
    public static TheoryData<int, string> Cases()
    {
        var cases = new TheoryData<int, string>();
        foreach (var (level, name) in Plans.Keys) cases.Add(level, name);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Night_level_turns_out_as_its_plan_says(int level, string plan)
    {
        var p = Plans[(level, plan)];
        using var driver = LevelDriver.Start(level, p.Loadout);
        // A night map: projectiles take their night colours.
        Assert.NotNull(driver.Host.Find<BulletColorChangeInNight>());
        // The loadout is one the briefing lets the player buy with the level's tactic points.
        var cost = 0;
        // The cost is the number of pieces times each item's limitCost. The winning loadout of
        // level 26, for instance, adds up one flash bomb, one rifle and three sniper rifles.
        foreach (var (id, pieces) in p.Loadout) cost += pieces * CurrencyManager.Instance!.itemsDataDic[id].limitCost;
        // Both bounds are inclusive: a plan may spend the last point, while an empty or free
        // loadout fails at the lower bound of 1.
        Assert.InRange(cost, 1, LevelManager.Instance!.levelDataDictionary[level].limit_CostSum);
        p.Play(driver);
        p.Outcome(driver);
    }

    /// <summary>
    /// Nothing is checked when this is called; it returns the check for the test to run after Play.
    /// The limit of 30 seconds can be raised for plans that wait for an escape.
    /// </summary>
    private static Action<LevelDriver> Ends(int stars, int kills, int hostagesAlive, double seconds = 30) =>
        d => d.AssertEnds(stars, kills, hostagesAlive, seconds);

    /// <summary>The end page reported the achievement once, won or lost.</summary>
    private static Action<LevelDriver> ReportsOnce(string achievement) =>
        d => Assert.Equal(1, GameTestHost.CountLines(d.Host, TapManager.AchievementLogPrefix + achievement));

    /// <summary>The figures still stand at full health <paramref name="seconds"/> after the run began.</summary>
    private static Action<LevelDriver> Untouched(double seconds, params string[] figures) => d =>
    {
        // Time runs first and health is read afterwards, so a shot that lands at any moment of the
        // wait shows up. Comparing with MaxHealth keeps the check free of figures' actual health
        // values.
        d.Host.StepSeconds(seconds);
        foreach (var name in figures)
        {
            var figure = d.Figure(name);
            Assert.True(figure.CurrentHealth == figure.MaxHealth, name + " was hit");
        }
    };

    /// <summary>
    /// Places one marker per name, in the order given, so the loadout needs a sniper rifle piece
    /// for each name on top of those the plan places itself.
    /// </summary>
    private static void SniperAtHeads(LevelDriver d, params string[] figures)
    {
        foreach (var name in figures) d.Place(SniperRifle, d.HeadOf(name));
    }

    /// <summary>Moves the muzzle to the next firing place with a click on the switch, as a player does.</summary>
    private static void SwitchMuzzle(LevelDriver d)
    {
        var change = d.Host.Find<ChangeAttackPlace>()!;
        // The index is kept to prove that the click hit the switch. A miss would otherwise surface
        // only later, as a puzzling result of the shots.
        var before = change.index;
        d.Click(d.ScreenOf(change.Transform.Position));
        Assert.NotEqual(before, change.index);
    }

    /// <summary>
    /// Presses the action button the moment the lamp turns on or off, as a player watching it would (a lamp already in
    /// that state is waited through one change first, so the whole on or off spell is ahead).
    /// </summary>
    private static void FireWhenLamp(LevelDriver d, string lamp, bool on)
    {
        var lighter = d.Host.FindObject(lamp)!.GetComponent<Lighter>()!;
        // With on: false and the lamp already off, this waits until it lights and the next line
        // until it goes out again. If the lamp is lit, only the next line waits. A lamp that stays
        // in one state fails with a message when the limit of 10 runs out.
        if (lighter.ifLightOn == on) Assert.True(d.Host.RunUntil(() => lighter.ifLightOn != on, 10), lamp + " never changed");
        Assert.True(d.Host.RunUntil(() => lighter.ifLightOn == on, 10), lamp + " never turned " + (on ? "on" : "off"));
        d.PressAction();
    }
}
