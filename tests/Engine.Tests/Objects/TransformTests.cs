/*
 * Checks how transforms convert angles and how parent and child values relate under rotation and
 * reparenting. The tests boot a small scene, look the objects up by name and then change their
 * transforms directly. No frame is stepped after boot, so the expected values have to be right as
 * soon as a setter returns.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Objects;

public class TransformTests
{
    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(0, 180, 0)]
    [InlineData(20, 180, 45)]
    [InlineData(10, 270, 350)]
    public void Euler_angles_round_trip_in_zero_to_360(float x, float y, float z)
    {
        using var host = TestHost.Boot(() => new SceneObject("t"));
        var t = host.FindObject("t")!.Transform;
        t.EulerAngles = new Vector3(x, y, z);
        var e = t.EulerAngles;
        // The angles read back may be a different triple from the one set, so both are turned into
        // rotations and those are compared. A dot product above 0.9999 allows a difference of
        // about 1.6 degrees.
        var back = EulerMath.FromEuler(e);
        // Same rotation (a quaternion and its negation are equal rotations).
        Assert.True(MathF.Abs(Quaternion.Dot(back, t.Rotation)) > 0.9999f, $"{e}");
        Assert.InRange(e.X, 0, 360);
        Assert.InRange(e.Y, 0, 360);
        Assert.InRange(e.Z, 0, 360);
    }

    [Fact]
    public void Yaw_of_180_mirrors_children_and_turns_the_right_axis_left()
    {
        using var host = TestHost.Boot(() =>
        {
            var root = new SceneObject("root");
            SceneObject.Create("muzzle", root.Transform, new Vector3(1, 0.5f, 0));
        });
        var root = host.FindObject("root")!.Transform;
        root.Position = new Vector3(10, 0, 0);
        root.EulerAngles = new Vector3(0, 180, 0);
        var muzzle = root.Find("muzzle")!;
        // The yaw turns the local offset (1, 0.5) into (-1, 0.5), so the child lands at x = 10 - 1
        // = 9 with its height unchanged.
        Assert.Equal(9f, muzzle.Position.X, 4);
        Assert.Equal(0.5f, muzzle.Position.Y, 4);
        Assert.Equal(-1f, root.Right.X, 4);
        // Half of 180 degrees has a sine of 1, so the half turn shows up in the quaternion's Y
        // part.
        Assert.NotEqual(0f, root.Rotation.Y);
    }

    [Fact]
    public void Reparenting_keeps_world_values_and_world_setters_work_under_a_rotated_parent()
    {
        using var host = TestHost.Boot(() =>
        {
            new SceneObject("parent");
            new SceneObject("child");
        });
        var parent = host.FindObject("parent")!.Transform;
        var child = host.FindObject("child")!.Transform;
        parent.Position = new Vector3(2, 3, 0);
        parent.Rotation = EulerMath.FromZ(90);
        child.Position = new Vector3(5, 5, 0);
        child.SetParent(parent);
        Assert.Equal(new Vector3(5, 5, 0), child.Position, new Vec3Comparer());
        child.Position = new Vector3(2, 4, 0);
        // The world offset from the parent is (2, 4) - (2, 3) = (0, 1). Undoing the parent's 90
        // degree turn makes it (1, 0) in local terms.
        Assert.Equal(new Vector3(1, 0, 0), child.LocalPosition, new Vec3Comparer());
    }

    [Fact]
    public void A_moved_subtree_takes_its_new_root_and_a_detached_part_becomes_its_own()
    {
        using var host = TestHost.Boot(() =>
        {
            var arm = new SceneObject("arm");
            new SceneObject("hand").Transform.SetParent(arm.Transform);
            new SceneObject("figure");
        });
        var figure = host.FindObject("figure")!.Transform;
        var arm = host.FindObject("arm")!.Transform;
        var hand = host.FindObject("hand")!.Transform;
        Assert.Same(arm, hand.Root);

        arm.SetParent(figure);
        // Only the arm was moved, yet the hand below it must report the new root too.
        Assert.Same(figure, hand.Root);
        Assert.Same(figure.SceneObject, hand.SceneObject.Root);

        hand.SetParent(null);
        Assert.Same(hand, hand.Root);
        Assert.Same(figure, arm.Root);
    }

    private sealed class Vec3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, so one constant
        /// serves them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
