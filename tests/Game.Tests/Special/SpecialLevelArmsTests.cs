/*
 * Checks in the three special levels that both ways of shooting work against an enemy on the
 * street. The test first holds the pointer on the enemy for the machine gun, then has the creator
 * make a sniper rifle and drags it from the bar onto the same enemy.
 */
namespace TacticStrike.Game.Tests.Special;

public class SpecialLevelArmsTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(18)]
    [InlineData(27)]
    public void In_each_special_level_the_machine_gun_fires_from_the_nest_and_a_supplied_item_fires_from_the_bar(int number)
    {
        using var level = SpecialLevel.Enter(number).Quiet();
        var host = level.Host;
        var panel = host.Find<AirTacticUser>()!;
        Assert.Equal(3, panel.SceneObject.GetComponentsInChildren<AirTacticItemButton>().Count);
        var enemy = level.EnemyOnStreetAt(SpecialPaths.ParticularEnemy, level.ZoneBounds.Min.X - 8f);
        var full = enemy.CurrentHealth;

        var body = host.WorldToScreen(enemy.BodyCollider!.Bounds.Center);
        host.Pointer.MoveTo(body);
        host.Pointer.Down(body);
        host.StepSeconds(0.6);
        host.Pointer.Up();
        // Gives bullets still in flight time to land before the health is compared.
        host.StepSeconds(0.5);
        Assert.True(enemy.CurrentHealth < full, "the machine gun never hit the enemy on the street");

        var creator = host.Find<TacticItemCreator>()!;
        // Supplied items must go into the same bar the ordinary tactics use, or they could not be
        // dragged from it.
        Assert.Same(level.Driver.Tactics.tacticsItemParent, creator.itemCreateParent);
        creator.CreateItem(ItemIds.SniperRifle);
        host.StepSeconds(0.5);
        var item = host.Find<TacticsItemParticular>()!;
        // The enemy's position is read afresh, because it may have moved since the machine gun
        // fired.
        level.Driver.Drag(host.ScreenRectOf(item.SceneObject).Center, host.WorldToScreen(enemy.BodyCollider.Bounds.Center));
        var marker = host.Find<MoveWithFingerParticular>()!;
        Assert.True(host.RunUntil(() => !marker.IsAlive, 1.5), "the placed sniper rifle never fired");
        Assert.Contains(host.AudioLog, e => e.Clip == ClipNames.SniperShoot);
    }
}
