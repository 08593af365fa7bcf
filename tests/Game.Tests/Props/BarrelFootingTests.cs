/*
 * Compares the drawn sprite of each barrel found with its collider box, in four levels and in one
 * endless mission. Both tests let the scene run for a moment, collect the barrels and pass them to
 * AssertArtFillsBox, which works out where the painted part begins and ends in world units. The
 * level test also casts a ray downward to confirm that there is floor under the box.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Endless;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Props;

/// <summary>Every explosive barrel, in the levels and in an endless mission, is drawn where its collider stands.</summary>
public class BarrelFootingTests
{
    // The painted barrel ends two pixels above its pivot, in a sprite 128 pixels high.
    private const float PaintedMargin = 2f / 128f;

    [Theory]
    [InlineData(6)]
    [InlineData(13)]
    [InlineData(17)]
    [InlineData(22)]
    public void A_level_barrel_is_drawn_on_the_floor_its_box_stands_on(int number)
    {
        using var level = LevelDriver.Start(number, (ItemIds.SniperRifle, 1));
        level.Host.Step(2);
        var barrels = level.Host.FindAll<Explosive>();
        // Without this check a level that contains no barrels would pass, because the loop would
        // have nothing to test.
        Assert.NotEmpty(barrels);
        foreach (var barrel in barrels)
        {
            AssertArtFillsBox(barrel);
            var box = barrel.GetComponent<Collider>()!.Bounds;
            // The ray starts 0.05 above the bottom of the box and is 0.3 long, so the floor may be
            // at most 0.25 below the box. The mask limits it to walls, which keeps it from hitting
            // the barrel's own collider on another layer.
            var floor = Physics2D.Raycast(new Vector2(box.Center.X, box.Min.Y + 0.05f), -Vector2.UnitY, 0.3f, 1 << Layers.Wall);
            Assert.True(floor.Collider != null, barrel.SceneObject.Name + " stands on nothing at " + box.Min);
        }
    }

    [Fact]
    public void An_endless_barrel_is_drawn_on_the_floor_it_settled_on()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 424242, run => run.initialExplosiveCreateCount = 4);
        // Barrels need time to settle before their position is compared.
        host.StepSeconds(2);
        var barrels = host.FindAll<Explosive>();
        Assert.NotEmpty(barrels);
        foreach (var barrel in barrels) AssertArtFillsBox(barrel);
    }

    private static void AssertArtFillsBox(Explosive barrel)
    {
        var box = barrel.GetComponent<Collider>()!.Bounds;
        var art = barrel.SceneObject.GetComponentInChildren<SpriteRenderer>()!;
        var scale = art.Transform.LossyScale.Y;
        // The empty margin is a share of the sprite's height, so it is added to the local lower
        // edge before scaling. At a height of 1 and a scale of 2, it lifts the painted bottom by
        // about 0.03.
        var bottom = art.Transform.Position.Y + (art.LocalBounds.Min.Y + art.Sprite!.Size.Y * PaintedMargin) * scale;
        Assert.True(MathF.Abs(bottom - box.Min.Y) < 0.05f, barrel.SceneObject.Name + " is drawn from " + bottom + " but its box from " + box.Min.Y);
        Assert.True(art.Transform.Position.Y + art.LocalBounds.Max.Y * scale <= box.Max.Y + 0.05f, barrel.SceneObject.Name + " is drawn above its box");
    }
}
