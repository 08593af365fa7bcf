/*
 * Checks what a rifle bullet does to a hanging lamp, a hanging sign and an explosive barrel. Shoot
 * creates a bullet with its start and target markers in the running arena, and the tests then
 * advance time and look at the result. For hanging items, the state of the hinge joint and the
 * path over the following second tell a fall from a swing.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Projectiles;

namespace TacticStrike.Game.Tests.Props;

public class HangingItemTests
{
    /// <summary>A rifle bullet from the left of the item toward a point beyond it.</summary>
    internal static void Shoot(Vector3 from, Vector3 to)
    {
        // The bullet's direction comes from these two markers, so they are created along with it
        // and left in the scene.
        var start = SceneObject.Create("ShotStart", null, from);
        var target = SceneObject.Create("ShotTarget", null, to);
        var bullet = Resources.Instantiate(ProjectilePaths.RifleBullet, from, Quaternion.Identity).GetComponent<Bullet>()!;
        bullet.Damage = 10f;
        bullet.CreateTrans = start;
        bullet.TargetTrans = target;
    }

    [Theory]
    [InlineData(PropPaths.HangingLamp, true)]
    [InlineData(PropPaths.HangingSign, false)]
    public void HingedItemFallsAfterOneShotAnUnhingedOneOnlySwings(string path, bool falls)
    {
        var at = new Vector3(4f, 5f, 0);
        using var arena = new BlastArena().Place(path, "Item", at).Start();
        arena.Seconds(0.5);
        var item = arena.Object("Item");
        var hanging = item.GetComponent<HangingItem>()!;
        Assert.Equal(falls, hanging.if_Hint);
        // The hinge is one cord length above the item's resting point, and is needed below to
        // check that a swinging item stays on its cord.
        var hinge = at + new Vector3(0, PropTemplates.CordLength, 0);
        Assert.Equal(at.Y, item.Transform.Position.Y, 1);

        Shoot(new Vector3(-4f, 5f, 0), new Vector3(12f, 5f, 0));
        arena.Seconds(0.3);
        // The bullet must be used up by the hit; one that had missed could still be in flight.
        Assert.Empty(arena.Host.FindAll<Bullet>());
        // Falling is done by switching the joint off, so it stays enabled on the item that merely
        // swings.
        Assert.Equal(!falls, item.GetComponent<HingeJoint>()!.Enabled);

        // Extremes are gathered over 90 frames because a swinging item passes back through its
        // rest position, where a single sample would show no movement.
        var lowest = float.MaxValue;
        var farthest = 0f;
        for (var i = 0; i < 90; i++)
        {
            arena.Host.Step();
            var p = item.Transform.Position;
            lowest = MathF.Min(lowest, p.Y);
            farthest = MathF.Max(farthest, MathF.Abs(p.X - at.X));
        }

        if (falls)
        {
            Assert.True(lowest < 1f, "the lamp fell to the floor, lowest y " + lowest);
        }
        else
        {
            Assert.True(farthest > 0.1f, "the sign swung, farthest " + farthest);
            // However far it swings, the distance to the hinge must still equal the cord length,
            // to one decimal.
            Assert.Equal(PropTemplates.CordLength, Vector3.Distance(item.Transform.Position, hinge), 1);
        }
    }

    [Fact]
    public void RifleBulletIntoABarrelSetsItOff()
    {
        using var arena = new BlastArena().Place(PropPaths.ExplosiveBarrel, "Barrel", new Vector3(6f, 0.5f, 0)).Start();
        // The shot flies at height 0.6, close to the barrel's centre at 0.5, and its target lies
        // beyond the barrel, so the barrel is in the way.
        Shoot(new Vector3(-4f, 0.6f, 0), new Vector3(12f, 0.6f, 0));
        var barrel = arena.Object("Barrel");
        arena.Until(() => !barrel.IsAlive, 1, "the bullet never set the barrel off");
        Assert.Empty(arena.Host.FindAll<Bullet>());
        Assert.NotNull(arena.Host.Find<RocketExplosion>());
    }
}
