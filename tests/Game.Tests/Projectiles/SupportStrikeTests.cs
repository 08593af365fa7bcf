/*
 * Checks the two support strikes, a plane that drops shells and a tank that fires a salvo, along
 * with the shells and explosions they produce. Most tests create a strike or a shell from its
 * template, set its fields, then step the host while collecting new objects in a set, because the
 * same shell or blast is found again on later frames. The last theory runs the plane inside an
 * endless mission instead of the arena and compares its blasts with the map's layout.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Projectiles;

public class SupportStrikeTests
{
    private const float Damage = 40f;

    [Fact]
    public void AirStrikeOfThreePointsAndTwoPassesDropsSixShellsInOrderOneEveryInterval()
    {
        using var arena = new BlastArena().Start();
        Vector3[] points = [new(30, 30, 0), new(24, 32, 0), new(18, 34, 0)];
        var plane = Resources.Instantiate(ProjectilePaths.AirSupport, new Vector3(40, 20, 0), Quaternion.Identity).GetComponent<AirSupport>()!;
        plane.shellCreatePos = points;
        plane.createTime = 2;
        plane.startCreateInterval = 0.5f;
        plane.createInterval = 0.3f;
        plane.Damage = Damage;
        // Drop times are measured from the plane's creation, so the first gap can be compared with
        // startCreateInterval.
        var created = arena.Now;

        var drops = new List<(double Time, Vector3 Position, float Damage)>();
        var seen = new HashSet<AirSupportShell>();
        // The sixth shell is due at 0.5 + 5 x 0.3 = 2.0 s. Running on to 3 s leaves room for a
        // surplus shell to show up and fail the count.
        while (arena.Now - created < 3.0)
        {
            arena.Host.Step();
            foreach (var shell in arena.Host.FindAll<AirSupportShell>())
                if (seen.Add(shell)) drops.Add((arena.Now - created, shell.Transform.Position, shell.Damage));
        }

        Assert.Equal(6, drops.Count);
        for (var k = 0; k < 6; k++)
        {
            // The second pass repeats the points from the start: drop 3 is back at points[0] and
            // drop 5 at points[2].
            Assert.Equal(points[k % 3].X, drops[k].Position.X, 0.2f);
            Assert.Equal(points[k % 3].Y, drops[k].Position.Y, 0.2f);
            Assert.Equal(Damage, drops[k].Damage);
            // A wait ends at the first frame after its time, so each gap is the interval plus at most a frame or so.
            var gap = k == 0 ? drops[0].Time : drops[k].Time - drops[k - 1].Time;
            // Two frames at 90 a second are about 0.022 s, so the first gap must lie between 0.5
            // and 0.522 s and the later ones between 0.3 and 0.322 s.
            Assert.InRange(gap, k == 0 ? 0.5 : 0.3, (k == 0 ? 0.5 : 0.3) + 2.0 / 90);
        }

        // The plane flew left all along and announced itself once.
        Assert.True(plane.rb!.Velocity.X < 0 && plane.rb.Velocity.Y == 0, "the plane does not fly left");
        Assert.Single(arena.Host.AudioLog, e => e.Clip == ClipNames.AirSupport);
    }

    [Fact]
    public void TankSalvoAlternatesBetweenTheFanHalvesAndThenDrivesBack()
    {
        using var arena = new BlastArena().Walls(30, 0, 31, 30).Start();
        var tank = Resources.Instantiate(ProjectilePaths.TankSupport, new Vector3(-20, 0, 0), Quaternion.Identity).GetComponent<TankSupport>()!;
        tank.createTime = 4;
        tank.randomAngle = 20f;
        tank.Damage = Damage;
        var muzzle = tank.tankShellCreatePos!.Transform;

        var offsets = new List<float>();
        var seen = new HashSet<TankSupportShell>();
        // The condition also does the collecting: it runs while the arena advances, and the wait
        // ends once four different shells have been recorded.
        arena.Until(() =>
        {
            foreach (var shell in arena.Host.FindAll<TankSupportShell>())
            {
                if (!seen.Add(shell)) continue;
                // The muzzle's own angle is subtracted to leave the shell's turn away from it. The
                // result must be signed, since a raw difference of 350 degrees means 10 degrees to
                // the negative side.
                offsets.Add(Signed(shell.Transform.EulerAngles.Z - muzzle.EulerAngles.Z));
                Assert.Equal(Damage, shell.Damage);
            }

            return offsets.Count == 4;
        }, 5, "the tank fired fewer than 4 shells");

        (float Low, float High)[] halves = [(-20, 20), (-20, -10), (10, 20), (-20, -10)];
        for (var i = 0; i < 4; i++) Assert.InRange(offsets[i], halves[i].Low - 0.01f, halves[i].High + 0.01f);

        // Each shell flies along its turned up axis.
        arena.Host.Step(2);
        foreach (var shell in seen)
        {
            // A shell that has already struck something is gone and has no flight direction to
            // compare.
            if (!shell.IsAlive) continue;
            var up = shell.Transform.Up;
            // Both vectors are normalized, so speed plays no part. A distance of 0.01 between unit
            // vectors is a turn of roughly half a degree.
            Assert.Equal(0f, Vector2.Distance(Vector2.Normalize(shell.rb!.Velocity), Vector2.Normalize(new Vector2(up.X, up.Y))), 0.01f);
        }

        Assert.Equal(4, arena.Host.AudioLog.Count(e => e.Clip == ClipNames.TankSupportShoot));
        var animator = tank.GetComponent<Animator>()!;
        // The order matters here: the tank must first enter its driving back state and only then
        // disappear.
        arena.Until(() => animator.IsInState(SupportStrikeTemplates.BackState), 2, "the tank never drove back");
        arena.Until(() => !tank.IsAlive, 3, "the tank stayed after driving back");
    }

    [Fact]
    public void TankWithNoShotsFiresNothingAndStillDrivesBackAfterItsFirstWait()
    {
        using var arena = new BlastArena().Start();
        var tank = Resources.Instantiate(ProjectilePaths.TankSupport, new Vector3(-20, 0, 0), Quaternion.Identity).GetComponent<TankSupport>()!;
        tank.createTime = 0;
        var animator = tank.GetComponent<Animator>()!;

        // Stopping 0.1 s short of the first wait shows that a tank with no shots still waits it
        // out. The next check then allows 0.5 s for the state to change.
        arena.Seconds(tank.startCreateInterval - 0.1);
        Assert.False(animator.IsInState(SupportStrikeTemplates.BackState));
        arena.Until(() => animator.IsInState(SupportStrikeTemplates.BackState), 0.5, "the tank never drove back");
        Assert.Empty(arena.Host.FindAll<TankSupportShell>());
        Assert.DoesNotContain(arena.Host.AudioLog, e => e.Clip == ClipNames.TankSupportShoot);
    }

    public static TheoryData<string> ShellKinds => [ProjectilePaths.AirSupportShell, ProjectilePaths.TankSupportShell];

    [Theory]
    [MemberData(nameof(ShellKinds))]
    public void ShellPassesEnemiesAndExplodesOnTheGroundWithItsOwnSoundHurtingThoseAround(string shellPath)
    {
        var air = shellPath == ProjectilePaths.AirSupportShell;
        // The air shell falls down-left through a hovering enemy onto the floor; the tank shell flies right at chest
        // height through a row of enemies into a wall.
        var arena = new BlastArena().Walls(14, 0, 15, 6);
        Vector3 start;
        float impactX;
        if (air)
        {
            start = new Vector3(10f, 12.2f, 0);
            // The fall is at 45 degrees, so losing 12.2 in height also moves the shell 12.2 to the
            // left, to x -2.2. On the way it passes x 4 at height 6.2, which is 1.2 above the
            // height given to the hovering enemy.
            impactX = 10f - 12.2f;
            arena.Enemy("Passed", 4f, 5f, o =>
            {
                GrenadeTests.Still(o);
                // Without gravity the enemy stays in the shell's path instead of dropping to the
                // floor before the shell arrives.
                o.GetComponent<RigidBody>()!.GravityScale = 0f;
            });
        }
        else
        {
            start = new Vector3(0f, 1.2f, 0);
            impactX = 14f;
            arena.Enemy("Passed", 4f, setup: GrenadeTests.Still).Enemy("Passed2", 8f, setup: GrenadeTests.Still);
        }

        // Both enemies are placed relative to the impact: one 1.2 units before it, inside the
        // blast, and one 7 units before it, out of reach. For the tank shell that is x 12.8 and x
        // 7, so both also stand along its flight path.
        using var _ = arena.Enemy("Near", impactX - 1.2f, setup: GrenadeTests.Still).Enemy("Far", impactX - 7f, setup: GrenadeTests.Still).Start();
        // Shells fly along their up axis, so turning the tank shell by -90 degrees points it to
        // the right.
        var shellObject = Resources.Instantiate(shellPath, start, air ? Quaternion.Identity : EulerMath.FromZ(-90f));
        if (air) shellObject.GetComponent<AirSupportShell>()!.Damage = Damage;
        else shellObject.GetComponent<TankSupportShell>()!.Damage = Damage;

        arena.Until(() => !shellObject.IsAlive, 3, "the shell never struck anything");
        // Both explosion types can be held as a RocketExplosion, which lets one set of checks on
        // position and damage serve both shells.
        RocketExplosion explosion = air ? arena.Host.Find<AirSupportShellExplosion>()! : arena.Host.Find<TankSupportShellExplosion>()!;
        Assert.NotNull(explosion);
        Assert.Equal(impactX, explosion.Transform.Position.X, 1f);
        Assert.Equal(Damage, explosion.Damage);

        var near = arena["Near"];
        Assert.Equal(100f - Damage * near.LegShotMul, near.CurrentHealth);
        Assert.Equal(100f, arena["Far"].CurrentHealth);
        Assert.Equal(100f, arena["Passed"].CurrentHealth);
        if (!air) Assert.Equal(100f, arena["Passed2"].CurrentHealth);

        var expected = air ? ClipNames.AirSupportShellExplosion : ClipNames.TankSupportShellExplosion;
        // Single fails on a second copy of the clip as well as on none, so the shell must go off
        // exactly once. The next check rules out the rocket's clip being played in addition.
        Assert.Single(arena.Host.AudioLog, e => e.Clip == expected);
        Assert.DoesNotContain(arena.Host.AudioLog, e => e.Clip == ClipNames.RocketExplosion);

        // The wall it struck breaks like a rocket's.
        if (!air)
        {
            arena.Seconds(0.4);
            Assert.Null(arena.Map.GetTile(arena.CellAt(14.5f, 1.5f)));
        }
    }

    [Theory]
    [InlineData(16f, 6f)]
    [InlineData(27.3f, 9.9f)]
    [InlineData(40f, 14f)]
    public void AirStrikeOverAnEndlessMissionStrikesEveryShellInsideTheMapClearOfTheFarWall(float width, float height)
    {
        using var host = GameTestHost.Boot();
        Endless.EndlessDriver.StartRun(host, 7, run =>
        {
            // The map size is set through the callback StartRun takes, and the layout is read
            // afterwards, so the limits below follow the width and height of the current case.
            run.initialMapWidth = width;
            run.initialMapHeight = height;
        });
        var overlay = GameUIInEndlessMode.Instance!;
        var layout = EndlessMapLayout.OfCurrentMission();
        var plane = Resources.Instantiate(ProjectilePaths.AirSupport, overlay.airSupportPos, Quaternion.Identity).GetComponent<AirSupport>()!;
        plane.Damage = Damage;

        var blasts = new List<Vector3>();
        var seen = new HashSet<AirSupportShellExplosion>();
        // Blasts are recorded while the host runs, so one that has vanished before the last shell
        // lands still counts. The needed number comes from the plane's own drop points, not from a
        // constant.
        Assert.True(host.RunUntil(() =>
        {
            foreach (var blast in host.FindAll<AirSupportShellExplosion>())
                if (seen.Add(blast)) blasts.Add(blast.Transform.Position);
            return blasts.Count == plane.shellCreatePos.Length;
        }, 6), $"only {blasts.Count} of {plane.shellCreatePos.Length} shells went off");

        foreach (var at in blasts)
        {
            // The right limit is just short of the far wall's column, so a blast on that column or
            // beyond it fails. The left and lower limits allow a small margin outside the map's
            // origin.
            Assert.InRange(at.X, EndlessMapLayout.Origin.X - 0.5f, layout.FarWallColumn - 0.01f);
            Assert.InRange(at.Y, EndlessMapLayout.Origin.Y - 1.5f, layout.FarWallTop);
        }

        // The stick leaves the plane as it passes: each drop point lies under where the plane is at that moment.
        var drops = plane.shellCreatePos;
        // The plane flies left, so the distance to the first drop point is its start x minus the
        // drop's x. It must equal speed times the wait before the first drop, or the shell would
        // appear away from the plane.
        var flown = overlay.airSupportPos.X - drops[0].X;
        Assert.Equal(StrikeArea.PlaneSpeed * StrikeArea.PlaneStartInterval, flown, 0.01f);
        // The drop point may be level with the plane or up to 1 unit below it, but not above.
        Assert.InRange(overlay.airSupportPos.Y - drops[0].Y, 0f, 1f);
    }

    /// <summary>
    /// Brings an angle into the range around zero used by the fan checks: a wrapped 350 becomes
    /// -10, while 15 stays 15 and exactly 180 stays positive.
    /// </summary>
    private static float Signed(float degrees)
    {
        var d = EulerMath.Wrap(degrees);
        return d > 180f ? d - 360f : d;
    }
}
