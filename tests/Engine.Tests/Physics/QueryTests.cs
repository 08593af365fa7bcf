/*
 * Checks the ray, overlap and bounds results of the 2D physics against scenes small enough to work
 * out by hand. Several tests share the row of colliders from Row, where each object has a layer of
 * its own, so the mask decides which one a query can reach; the others boot a scene for their own
 * geometry. Physics2D is called statically with no host argument, so each test holds its booted
 * host in a using declaration while it queries.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// The gaps between the objects matter: with unit shapes the faces lie at x = 1.5, 3.5, 5.5 and
    /// 8, and the distances expected below are read off them. Moving or resizing one object breaks
    /// several tests.
    /// </summary>
    private static GameHost Row()
    {
        // Along +x: a trigger at 2 (layer Light), a box at 4 (Enemy), a circle at 6 (Default), a tile wall at x 8..9.
        return TestHost.Boot(() =>
        {
            var zone = PhysicsScene.Static<BoxCollider>("zone", new Vector2(2, 0), Layers.Light);
            zone.IsTrigger = true;
            PhysicsScene.Static<BoxCollider>("enemy", new Vector2(4, 0), Layers.Enemy);
            PhysicsScene.Static<CircleCollider>("prop", new Vector2(6, 0));
            var map = new SceneObject("map") { Layer = Layers.Wall }.AddComponent<TileMap>();
            // Two stacked cells make a wall from y = -1 to 1, so a ray at y = 0.1 meets its left
            // face squarely.
            map.SetTile(new Vector2Int(8, -1), PhysicsScene.Wall);
            map.SetTile(new Vector2Int(8, 0), PhysicsScene.Wall);
            map.SceneObject.AddComponent<TileMapCollider>();
        });
    }

    /// <summary>
    /// Each mask removes the nearer objects and lets the ray through to the next. For the prop, the
    /// ray runs 0.1 above the centre of a circle of radius 0.5, so it enters at 6 - sqrt(0.25 -
    /// 0.01) = 5.51 instead of 5.5.
    /// </summary>
    [Theory]
    [InlineData(Layers.Everything, "zone", 1.5f)]
    [InlineData(~(1 << Layers.Light), "enemy", 3.5f)]
    [InlineData(~((1 << Layers.Light) | (1 << Layers.Enemy)), "prop", 5.51f)]
    [InlineData(1 << Layers.Wall, "map", 8f)]
    public void Raycast_returns_the_nearest_hit_under_the_mask_triggers_included(int mask, string expected, float distance)
    {
        using var host = Row();
        var hit = Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.UnitX, 20f, mask);
        Assert.True(hit);
        Assert.Equal(expected, hit.Collider!.Name);
        Assert.Equal(distance, hit.Distance, 2);
        Assert.Equal(hit.Distance / 20f, hit.Fraction, 5);
        // The limit leaves room for the circle, whose normal at that height is about (-0.98, 0.2);
        // the flat faces give -1.
        Assert.True(hit.Normal.X < -0.95f);
        Assert.Equal(hit.Collider.SceneObject, hit.SceneObject);
    }

    [Fact]
    public void Raycast_misses_beyond_its_distance_and_all_hits_come_sorted_once_per_collider()
    {
        using var host = Row();
        // Three ways to hit nothing: a ray ending at 1.4, just short of the zone's face at 1.5; a
        // direction of zero length; and a mask with no layer in it.
        Assert.False(Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.UnitX, 1.4f));
        Assert.False(Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.Zero, 10f));
        Assert.False(Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.UnitX, 20f, 0));

        var hits = new List<RaycastHit>();
        // Through both wall cells' row: the tile map counts once.
        Assert.Equal(4, Physics2D.RaycastAll(new Vector2(0, 0.1f), Vector2.UnitX, 20f, Layers.Everything, hits));
        // The list is compared in order, so the hits must come by rising distance and not by
        // creation or layer.
        Assert.Equal(new[] { "zone", "enemy", "prop", "map" }, hits.ConvertAll(h => h.Collider!.Name));
    }

    [Fact]
    public void A_layer_change_reaches_rays_and_overlaps_before_the_next_step()
    {
        using var host = Row();
        var enemy = host.FindAll<BoxCollider>().Find(c => c.Name == "enemy")!.SceneObject;
        var map = host.FindAll<TileMapCollider>()[0].SceneObject;
        var found = new List<Collider>();

        // The two layers are swapped with no step in between, so the queries that follow see the
        // change only if it reaches the physics at once.
        enemy.Layer = Layers.Wall;
        map.Layer = Layers.Enemy;

        Assert.Equal("enemy", Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.UnitX, 20f, 1 << Layers.Wall).Collider!.Name);
        Assert.Equal("map", Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.UnitX, 20f, 1 << Layers.Enemy).Collider!.Name);
        // The map is on the Enemy layer now but stands at x = 8, so nothing on that layer is left
        // around (4, 0).
        Assert.Equal(0, Physics2D.OverlapCircleAll(new Vector2(4, 0), 0.1f, Layers.MaskOf(Layers.Enemy), found));
        Assert.Equal(1, Physics2D.OverlapCircleAll(new Vector2(4, 0), 0.1f, Layers.MaskOf(Layers.Wall), found));

        // Back and forth within one frame ends where it ends.
        enemy.Layer = Layers.Default;
        enemy.Layer = Layers.Enemy;
        host.Step();
        // Enemy and map now share the Enemy layer; the enemy is returned because its face at 3.5
        // comes before the wall at 8.
        Assert.Equal("enemy", Physics2D.Raycast(new Vector2(0, 0.1f), Vector2.UnitX, 20f, 1 << Layers.Enemy).Collider!.Name);
    }

    [Theory]
    // `gap` is the distance from the query shape's right edge to the face of a unit box spanning x in [3.5, 4.5]:
    // touching counts, and the polygons' 0.01 collision skin does not.
    [InlineData("circle", 0f, true)]
    [InlineData("circle", 0.005f, false)]
    [InlineData("circle", -0.2f, true)]
    [InlineData("box", 0f, true)]
    [InlineData("box", 0.005f, false)]
    [InlineData("capsule", 0f, true)]
    [InlineData("capsule", 0.005f, false)]
    [InlineData("capsule", -0.2f, true)]
    public void Overlaps_use_the_exact_shape(string kind, float gap, bool expected)
    {
        using var host = TestHost.Boot(() => PhysicsScene.Static<BoxCollider>("enemy", new Vector2(4, 0), Layers.Enemy));
        var results = new List<Collider>();
        // All three shapes reach 1 unit to the right of their centre, which puts their edge at 3.5
        // - gap. A gap of 0.005 ends at 3.495 and must miss, though it is smaller than the skin; a
        // gap of -0.2 ends at 3.7, inside the box.
        var center = new Vector2(2.5f - gap, 0);
        var count = kind switch
        {
            "circle" => Physics2D.OverlapCircleAll(center, 1f, Layers.Everything, results),
            "box" => Physics2D.OverlapBoxAll(center, new Vector2(2f, 0.5f), 0f, Layers.Everything, results),
            _ => Physics2D.OverlapCapsuleAll(center, new Vector2(2f, 1f), CapsuleDirection.Horizontal, 0f, Layers.Everything, results),
        };
        Assert.Equal(expected ? 1 : 0, count);
        Assert.Equal(count, results.Count);
    }

    [Fact]
    public void Rotated_box_and_turned_capsule_overlap_only_what_they_cover()
    {
        using var host = TestHost.Boot(() =>
        {
            // Both centres lie 2.83 from the origin, within the 3 units that half the bar or
            // capsule reaches, so the angle alone decides which is touched.
            PhysicsScene.Static<CircleCollider>("a", new Vector2(2, 2)).Radius = 0.2f;
            PhysicsScene.Static<CircleCollider>("b", new Vector2(2, -2)).Radius = 0.2f;
        });
        var results = new List<Collider>();
        // A thin bar 6 long along the diagonal y = x reaches a, not b.
        Assert.Equal(1, Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(6, 0.2f), 45f, Layers.Everything, results));
        Assert.Equal("a", results[0].Name);
        Assert.Equal(1, Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(6, 0.2f), -45f, Layers.Everything, results));
        // The same list serves all the calls, and finding b at index 0 shows that a query replaces
        // the earlier results instead of appending to them.
        Assert.Equal("b", results[0].Name);
        // Unturned, the bar misses both.
        Assert.Equal(0, Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(6, 0.2f), 0f, Layers.Everything, results));
        // A vertical capsule turned by -45 degrees points its top toward (+x, +y).
        Assert.Equal(1, Physics2D.OverlapCapsuleAll(Vector2.Zero, new Vector2(0.2f, 6), CapsuleDirection.Vertical, -45f, Layers.Everything, results));
        Assert.Equal("a", results[0].Name);
    }

    [Fact]
    public void Overlap_point_and_layer_masks()
    {
        using var host = Row();
        var results = new List<Collider>();
        // The point is 0.1 inside the top right corner of the enemy's box, which ends at (4.5,
        // 0.5).
        Assert.Equal(1, Physics2D.OverlapPoint(new Vector2(4.4f, 0.4f), Layers.Everything, results));
        Assert.Equal(0, Physics2D.OverlapPoint(new Vector2(4.4f, 0.4f), ~(1 << Layers.Enemy), results));
        // The overload without a mask finds triggers too, and gives null in the free space between
        // 2.5 and 3.5.
        Assert.Equal("zone", Physics2D.OverlapPoint(new Vector2(2, 0))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));
        // A circle covering zone, enemy and prop, masked to two layers.
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(4, 0), 2.5f, Layers.MaskOf(Layers.Light) | Layers.MaskOf(Layers.Default), results));
        // The names are sorted first because this test does not depend on the order in which
        // overlaps are reported.
        Assert.Equal(new[] { "prop", "zone" }, results.ConvertAll(c => c.Name).Order());
    }

    [Fact]
    public void Bounds_are_the_exact_world_box_of_the_shape()
    {
        BoxCollider box = null!;
        CapsuleCollider capsule = null!;
        using var host = TestHost.Boot(() =>
        {
            // The scale doubles the width of 2 to 4, so the box spans x from 1 - 2 to 1 + 2 and y
            // from 1.5 to 2.5.
            box = PhysicsScene.Static<BoxCollider>("box", new Vector2(1, 2));
            box.Size = new Vector2(2, 1);
            box.Transform.LocalScale = new Vector3(2, 1, 1);
            capsule = PhysicsScene.Static<CapsuleCollider>("capsule", new Vector2(-3, 0));
            capsule.Size = new Vector2(1, 3);
            // The offset lifts the capsule's centre to y = 1, and half its height of 3 gives -0.5
            // to 2.5.
            capsule.Offset = new Vector2(0, 1);
        });
        // Compared without tolerance, so a bound widened by even the small collision skin would
        // fail.
        Assert.Equal(new Vector3(-1, 1.5f, 0), box.Bounds.Min);
        Assert.Equal(new Vector3(3, 2.5f, 0), box.Bounds.Max);
        Assert.Equal(new Vector3(4, 1, 0), box.Bounds.Size);
        Assert.Equal(new Vector3(-3.5f, -0.5f, 0), capsule.Bounds.Min);
        Assert.Equal(new Vector3(-2.5f, 2.5f, 0), capsule.Bounds.Max);
        Assert.True(capsule.Bounds.Contains(new Vector3(-3, 2.4f, 0)));
    }
}
