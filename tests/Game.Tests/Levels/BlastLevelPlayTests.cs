/*
 * Plays levels 4 to 8 through LevelDriver, mostly as pairs of a plan that wins with three stars
 * and one that shows why the obvious shot fails. A test starts the level with a loadout, places
 * its markers at screen points, and only then presses action. Winning plans finish with
 * AssertEnds; the others run for a set time or until a condition holds, then read the figures'
 * health.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

public class BlastLevelPlayTests
{
    [Fact]
    public void Level_4_is_won_with_three_stars_by_a_grenade_through_the_floor_above_the_cellar()
    {
        using var level = LevelDriver.Start(4, (ItemIds.Grenade, 1));
        var west = level.Figure("Cellar West");
        var east = level.Figure("Cellar East");
        // The level has more than one tile map, so the one named Walls is picked out before the
        // blast.
        var walls = level.Host.FindAll<TileMap>().Find(m => m.SceneObject.Name == "Walls")!;

        // A short, soft throw: the grenade lands on the floor, bounces off the stop wall and settles beside it.
        level.Place(ItemIds.Grenade, level.ScreenAt(20.75f, 7.5f));
        level.PressAction();

        level.AssertEnds(stars: 3);
        Assert.Equal(0f, west.CurrentHealth);
        Assert.Equal(0f, east.CurrentHealth);
        // Null means an empty cell: the Walls map must have no tile at (24, 6) after the run.
        Assert.Null(walls.GetTile(new Vector2Int(24, 6)));
    }

    [Fact]
    public void Level_4_cellar_is_out_of_reach_of_a_sniper()
    {
        using var level = LevelDriver.Start(4, (ItemIds.SniperRifle, 1));
        var west = level.Figure("Cellar West");
        level.Place(ItemIds.SniperRifle, level.HeadOf("Cellar West"));
        level.PressAction();
        // Nobody is expected to die, so there is no ending to wait for; three seconds pass and the
        // guard must still have full health.
        level.Host.StepSeconds(3);
        Assert.Equal(west.MaxHealth, west.CurrentHealth);
    }

    [Fact]
    public void Level_5_is_won_with_three_stars_by_a_rocket_through_the_hostages()
    {
        using var level = LevelDriver.Start(5, (ItemIds.RocketLauncher, 1));

        // ScreenAt turns a world point into the pointer position that Place needs.
        level.Place(ItemIds.RocketLauncher, level.ScreenAt(30.6f, 8.4f));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2, hostagesAlive: 3);
    }

    [Fact]
    public void Level_6_is_won_with_three_stars_by_a_chain_of_barrels_that_opens_the_wall()
    {
        using var level = LevelDriver.Start(6, (ItemIds.SniperRifle, 3));
        var first = level.Host.FindObject("Barrel 1")!;

        level.Place(ItemIds.SniperRifle, level.ScreenOf(first.Transform.Position));
        // The barrel's marker is placed first and the two head shots after it, while the wall
        // still covers the guards; the shots count on the chain having opened it.
        level.Place(ItemIds.SniperRifle, level.HeadOf("Vault Guard"));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Vault Keeper"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2);
        // No Explosive may remain, which proves that the whole chain went off and not just the
        // first barrel.
        Assert.Null(level.Host.Find<Explosive>());
    }

    [Fact]
    public void Level_7_is_won_with_three_stars_by_stunning_the_guards_before_the_shots()
    {
        using var level = LevelDriver.Start(7, (ItemIds.FlashBomb, 2), (ItemIds.SniperRifle, 2));

        // Both flash bombs go to the same point, ahead of the two shots, so the guards are stunned
        // before the first of them is hit.
        level.Place(ItemIds.FlashBomb, level.ScreenAt(22f, 7.4f));
        level.Place(ItemIds.FlashBomb, level.ScreenAt(22f, 7.4f));
        level.Place(ItemIds.SniperRifle, level.BodyOf("Left Guard"));
        level.Place(ItemIds.SniperRifle, level.BodyOf("Near Guard"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2, hostagesAlive: 1);
    }

    [Fact]
    public void Level_7_hostage_dies_when_a_guard_is_shot_without_the_flash()
    {
        using var level = LevelDriver.Start(7, (ItemIds.SniperRifle, 1));
        var hostage = level.Figure("Hostage");
        // The same first shot as in the winning plan, but with no flash before it, so the other
        // guard is free to act.
        level.Place(ItemIds.SniperRifle, level.BodyOf("Left Guard"));
        level.PressAction();
        // The run stops as soon as the hostage's health reaches 0, and fails if that takes more
        // than 8 seconds.
        Assert.True(level.Host.RunUntil(() => hostage.CurrentHealth <= 0, 8), "the other guard never shot the hostage");
    }

    [Fact]
    public void Level_8_is_won_with_three_stars_after_switching_to_the_far_muzzle()
    {
        using var level = LevelDriver.Start(8, (ItemIds.SniperRifle, 2));
        var change = level.Host.Find<ChangeAttackPlace>()!;
        Assert.Equal(0, change.index);

        // The switch comes before any marker, so both head shots are planned from the far muzzle.
        // Index 0 becomes 1, and a search by the InfraredBeam tag must then find the East Muzzle.
        level.Click(level.ScreenOf(change.Transform.Position));
        Assert.Equal(1, change.index);
        Assert.Equal("East Muzzle", SceneObject.FindWithTag(Tags.InfraredBeam)!.Name);
        level.Place(ItemIds.SniperRifle, level.HeadOf("Hidden Guard"));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Hidden Keeper"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2);
    }

    [Fact]
    public void Level_8_guards_are_hidden_from_the_first_muzzle()
    {
        using var level = LevelDriver.Start(8, (ItemIds.SniperRifle, 1));
        var guard = level.Figure("Hidden Guard");
        // The same head is aimed at as in the winning plan, but without the click on the switch.
        level.Place(ItemIds.SniperRifle, level.HeadOf("Hidden Guard"));
        level.PressAction();
        level.Host.StepSeconds(3);
        Assert.Equal(guard.MaxHealth, guard.CurrentHealth);
    }
}
