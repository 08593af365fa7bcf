/*
 * Measures the velocity with which a projectile leaves the muzzle. Each test starts a level, reads
 * the muzzle's position, sets a marker at a known offset from it and lets Thrown fire and wait for
 * the projectile. The expected direction then follows from the offset alone, wherever the level
 * puts its muzzle.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

/// <summary>The throw and rocket launchers fired from real markers in a level, placed by pointer.</summary>
public class ThrowLauncherTests
{
    /// <summary>
    /// The muzzle is found by its tag in the running scene, so the level has to be started first.
    /// </summary>
    private static Vector3 Muzzle(LevelDriver level) => SceneObject.FindWithTag(Tags.InfraredBeam)!.Transform.Position;

    private static Vector2 Thrown<T>(LevelDriver level, int itemId, Vector3 marker) where T : Component
    {
        level.Place(itemId, level.ScreenOf(marker));
        level.PressAction();
        // A rocket sets its own velocity when it starts; a thrown body has its throw at once.
        Assert.True(level.Host.RunUntil(() => level.Host.Find<T>()?.GetComponent<RigidBody>()!.Velocity.LengthSquared() > 0f, 3), "nothing was thrown");
        // Read as soon as the body is seen to move, so gravity has had little time to change the
        // throw.
        return level.Host.Find<T>()!.GetComponent<RigidBody>()!.Velocity;
    }

    [Fact]
    public void GrenadeAtTheMuzzlesHeightIsStillThrownUpward()
    {
        using var level = LevelDriver.Start(4, (ItemIds.Grenade, 1));
        var q = Muzzle(level);
        // The marker is 8 to the right at the same height, so any upward speed comes from the
        // throw itself and not from a higher target.
        var v = Thrown<Grenade>(level, ItemIds.Grenade, new Vector3(q.X + 8f, q.Y, 0));
        Assert.True(v.Y > 2f, "vertical speed " + v.Y);
        Assert.True(v.X > 5f, "horizontal speed " + v.X);
        Assert.Contains(level.Host.AudioLog, e => e.Clip.Contains(ClipNames.GrenadeUseShoot, StringComparison.Ordinal));
    }

    [Fact]
    public void FlashBombLevelWithTheMuzzleGetsNoVerticalSpeedAndOneAboveItNoHorizontalSpeed()
    {
        using (var level = LevelDriver.Start(7, (ItemIds.FlashBomb, 1)))
        {
            var q = Muzzle(level);
            var v = Thrown<FlashBomb>(level, ItemIds.FlashBomb, new Vector3(q.X + 8f, q.Y, 0));
            // The range reaches further below zero than above it, which leaves room for a little
            // fall before the velocity is read.
            Assert.InRange(v.Y, -0.25f, 0.01f);
            Assert.True(v.X > 1f);
        }

        // A second level is started because the loadout holds a single flash bomb, spent in the
        // first.
        using (var level = LevelDriver.Start(7, (ItemIds.FlashBomb, 1)))
        {
            var q = Muzzle(level);
            // Straight above the muzzle there is no horizontal distance to cover, so the X speed
            // must be zero to three decimals.
            var v = Thrown<FlashBomb>(level, ItemIds.FlashBomb, new Vector3(q.X, q.Y + 4f, 0));
            Assert.Equal(0f, v.X, 3);
            Assert.True(v.Y > 1f);
        }
    }

    [Fact]
    public void RocketFliesFromTheMuzzleTowardTheMarker()
    {
        using var level = LevelDriver.Start(5, (ItemIds.RocketLauncher, 1));
        var q = Muzzle(level);
        var marker = new Vector3(q.X + 10f, q.Y + 2f, 0);
        var v = Thrown<RocketProjectile>(level, ItemIds.RocketLauncher, marker);
        // Direction and speed are checked apart. The offset (10, 2) has a length of about 10.2 and
        // gives the direction (0.98, 0.20); the length of the velocity is then compared with the
        // rocket's own speed.
        var expected = Vector2.Normalize(new Vector2(marker.X - q.X, marker.Y - q.Y));
        Assert.Equal(expected.X, Vector2.Normalize(v).X, 2);
        Assert.Equal(expected.Y, Vector2.Normalize(v).Y, 2);
        Assert.Equal(level.Host.Find<RocketProjectile>()!.speed, v.Length(), 1);
    }
}
