/*
 * Checks the aim lines between a muzzle and the placed markers: their shape, their removal and the
 * muzzle they belong to, along with the component that rescales projectiles. Most tests place
 * markers by dragging through LevelDriver and then read the line renderer's points in world space.
 * The muzzle switch test goes further and compares screen points in the drawn frame through
 * DrawsLine, then follows the first shot.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

public class AimBeamTests
{
    /// <summary>
    /// Screen point of a spot at height 14.6 in the world, where the tests drop their markers.
    /// </summary>
    private static Vector2 Sky(LevelDriver level, float x) => level.ScreenOf(new Vector3(x, 14.6f, 0));

    [Fact]
    public void A_gun_marker_draws_a_straight_red_line_of_fifty_points_from_the_muzzle_to_itself()
    {
        using var level = LevelDriver.Start(1, (ItemIds.Rifle, 1));
        var marker = level.Place(ItemIds.Rifle, Sky(level, 20));
        var line = marker.infraredBeam!.lineRenderer!;
        var anchor = SceneObject.FindWithTag(Tags.InfraredBeam)!;

        // Point 0 lies on the muzzle and point 49 on the marker, which is compared with a small
        // tolerance.
        Assert.Equal(50, line.PositionCount);
        Assert.Equal(anchor.Transform.Position, line.GetPosition(0));
        Assert.True(Vector3.Distance(marker.Transform.Position, line.GetPosition(49)) < 1e-4f);
        Assert.Equal(new Color(1, 0, 0, 1), line.StartColor);
        Assert.Equal(0.025f, line.StartWidth);
        Assert.NotNull(line.Material);
    }

    [Fact]
    public void A_throw_marker_draws_an_arc_whose_top_stands_above_a_marker_straight_over_the_muzzle()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var anchor = SceneObject.FindWithTag(Tags.InfraredBeam)!.Transform.Position;
        // Made straight from the template, since a drag could not put it exactly 3 units above the
        // muzzle. The id and the lock that a placement would bring are therefore set by hand
        // before the frames are stepped.
        var marker = Resources.RequireTemplate(MarkerTemplate.Path).Instantiate(anchor + new Vector3(0, 3, 0), Quaternion.Identity).GetComponent<WeaponShoot>()!;
        marker.SetId(ItemIds.Grenade);
        marker.GetComponent<MoveWithFinger>()!.Locked();
        level.Host.Step(2);

        var line = marker.infraredBeam!.lineRenderer!;
        // The arc has one point more than the gun line and runs the other way, from the marker at
        // 0 to the muzzle at 50.
        Assert.Equal(51, line.PositionCount);
        var top = float.MinValue;
        for (var i = 0; i < line.PositionCount; i++) top = MathF.Max(top, line.GetPosition(i).Y);
        // A straight line would peak at the marker itself; a full unit more proves the curve.
        Assert.True(top > marker.Transform.Position.Y + 1f, "the arc peaks at " + top);
        Assert.Equal(marker.Transform.Position, line.GetPosition(0));
        Assert.True(Vector3.Distance(anchor, line.GetPosition(50)) < 1e-4f);
    }

    [Fact]
    public void Taking_a_marker_back_removes_its_beam_and_leaves_the_other_beams()
    {
        using var level = LevelDriver.Start(1, (ItemIds.Rifle, 2));
        var first = level.Place(ItemIds.Rifle, Sky(level, 16));
        level.Place(ItemIds.Rifle, Sky(level, 20));
        var anchor = SceneObject.FindWithTag(Tags.InfraredBeam)!.Transform;
        // Beams hang under the muzzle anchor as children, so its child count is the number of
        // beams.
        Assert.Equal(2, anchor.ChildCount);

        level.Drag(level.ScreenOf(first.Transform.Position), level.Bin);

        Assert.Equal(1, anchor.ChildCount);
        Assert.Equal(InfraredBeam.BeamName, anchor.GetChild(0).SceneObject.Name);
    }

    /// <summary>
    /// The flag spares the bullet and its trail, which then keep factor 1; the explosion is doubled
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1f)]
    public void The_scaler_scales_each_projectile_once_unless_told_to_leave_them(bool ifNotChangeBullet, float expected)
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var scaler = new SceneObject("scaler").AddComponent<BulletScaleChanger>();
        scaler.scaleNumber = 2f;
        scaler.ifNotChangeBullet = ifNotChangeBullet;
        var explosion = new SceneObject("blast") { Tag = Tags.Explosion };
        var bullet = Projectiles.Shots.Bullet(new Vector2(0, 14), new Vector2(30, 14), 1f);
        // Scale and trail width are noted before the first frame, as the scaler changes them while
        // the level steps.
        var scale = bullet.Transform.LocalScale.X;
        var width = bullet.GetComponent<TrailRenderer>()!.StartWidth;

        // Five frames expose repeated scaling: doubling in each of them would give 32 times the
        // size instead of 2.
        level.Host.Step(5);

        Assert.Equal(scale * expected, bullet.Transform.LocalScale.X, 4);
        Assert.Equal(width * expected, bullet.GetComponent<TrailRenderer>()!.StartWidth, 4);
        Assert.Equal(2f, explosion.Transform.LocalScale.X);
    }

    [Fact]
    public void After_a_muzzle_switch_every_marker_still_draws_the_line_it_is_fired_along()
    {
        using var level = LevelDriver.Start(8, (ItemIds.SniperRifle, 2));
        // Placed before the switch, so this marker belongs to the first muzzle and has to keep it
        // when the next one is placed.
        var nest = level.Place(ItemIds.SniperRifle, Sky(level, 18));
        level.Click(level.ScreenOf(level.Host.Find<ChangeAttackPlace>()!.Transform.Position));
        var lookout = level.Place(ItemIds.SniperRifle, Sky(level, 26));
        level.Host.Step(2);

        var nestMuzzle = nest.infraredBeam!.infraredPos!.Position;
        var lookoutMuzzle = lookout.infraredBeam!.infraredPos!.Position;
        // If both markers shared a muzzle, the two line checks below would prove nothing about the
        // switch.
        Assert.True(Vector3.Distance(nestMuzzle, lookoutMuzzle) > 5f, "both markers start from " + nestMuzzle);
        Assert.True(DrawsLine(level, nestMuzzle, nest.Transform.Position), "the nest marker's aim line is not drawn");
        Assert.True(DrawsLine(level, lookoutMuzzle, lookout.Transform.Position), "the lookout marker's aim line is not drawn");

        // The first shot leaves from the muzzle its line starts at, not from the muzzle now shown.
        level.PressAction();
        Bullet? shot = null;
        // Stops at the first bullet, whose origin is the one in question, and gives up after 200
        // frames.
        for (var i = 0; i < 200 && shot == null; i++)
        {
            level.Host.Step();
            shot = level.Host.Find<Bullet>();
        }

        Assert.NotNull(shot);
        Assert.Equal(nestMuzzle, shot.CreateTrans!.Transform.Position);
    }

    /// <summary>Whether this frame draws a line from <paramref name="from"/> to <paramref name="to"/> (within a pixel or two).</summary>
    private static bool DrawsLine(LevelDriver level, Vector3 from, Vector3 to)
    {
        var frame = level.Host.Frame;
        Vector2 start = level.ScreenOf(from), end = level.ScreenOf(to);
        for (var i = 0; i < frame.CommandCount; i++)
        {
            if (frame[i].Kind != DrawKind.Line) continue;
            var first = frame.Points[frame[i].First];
            // A command covers Count points from First on: with First 10 and Count 50 its last
            // point is 59.
            var last = frame.Points[frame[i].First + frame[i].Count - 1];
            if (Vector2.Distance(first, start) < 2f && Vector2.Distance(last, end) < 2f) return true;
        }

        return false;
    }
}
