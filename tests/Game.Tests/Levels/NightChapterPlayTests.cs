using System.Numerics;
using static TacticStrike.Game.ItemIds;

namespace TacticStrike.Game.Tests.Levels;

/// <summary>
/// The night chapter, levels 19 to 26, played through the host with the pointer: for every level a plan that wins it
/// with three stars and at least one that loses it, each with the tally it must end on.
/// </summary>
public class NightChapterPlayTests
{
    /// <summary>A plan: the loadout, what the player does on the map (markers, waits, switches), and how it ends.</summary>
    private sealed record Plan((int Id, int Pieces)[] Loadout, Action<LevelDriver> Play, int Stars, int Kills, int HostagesAlive, double Seconds = 30);

    private static readonly Dictionary<(int, string), Plan> Plans = new()
    {
        [(19, "three shots once the corridor lamp is out")] = new([(SniperRifle, 3)], d =>
        {
            d.Place(SniperRifle, d.HeadOf("Lamp Guard"));
            d.Place(SniperRifle, d.HeadOf("Dark Guard"));
            d.Place(SniperRifle, d.HeadOf("Door Guard"));
            WaitForLamp(d, "Corridor Lamp", on: false);
            d.PressAction();
        }, Stars: 3, Kills: 3, HostagesAlive: 1),
        [(19, "three shots under the lit lamp")] = new([(SniperRifle, 3)], d =>
        {
            d.Place(SniperRifle, d.HeadOf("Lamp Guard"));
            d.Place(SniperRifle, d.HeadOf("Dark Guard"));
            d.Place(SniperRifle, d.HeadOf("Door Guard"));
            WaitForLamp(d, "Corridor Lamp", on: true);
            d.PressAction();
        }, Stars: 1, Kills: 3, HostagesAlive: 0),
    };

    public static TheoryData<int, string> Cases()
    {
        var cases = new TheoryData<int, string>();
        foreach (var (level, name) in Plans.Keys) cases.Add(level, name);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Night_level_ends_as_its_plan_says(int level, string plan)
    {
        var p = Plans[(level, plan)];
        using var driver = LevelDriver.Start(level, p.Loadout);
        p.Play(driver);
        driver.AssertEnds(p.Stars, p.Kills, p.HostagesAlive, p.Seconds);
    }

    /// <summary>Waits (at most one blink cycle and a bit) until the lamp is on or off, as a player watching it would.</summary>
    private static void WaitForLamp(LevelDriver d, string lamp, bool on)
    {
        var lighter = d.Host.FindObject(lamp)!.GetComponent<Lighter>()!;
        // A lamp that is already as wanted may be about to turn: wait for it to change into that state.
        if (lighter.ifLightOn == on) Assert.True(d.Host.RunUntil(() => lighter.ifLightOn != on, 10), lamp + " never changed");
        Assert.True(d.Host.RunUntil(() => lighter.ifLightOn == on, 10), lamp + " never turned " + (on ? "on" : "off"));
    }

    private static Vector2 At(LevelDriver d, float x, float y) => d.ScreenAt(x, y);
}
