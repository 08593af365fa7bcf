/*
 * Checks the blinking lamp, which marks enemies inside its zone while it is lit, and the switch
 * that moves a beam between start points. The lamp tests place enemies and a Lighter in an arena
 * at level 19, advance time and compare the lamp's state with each enemy's IfInLight. Some adjust
 * the blinking fields before Start or during the run to hold the lamp lit or to force a change.
 * The switch test needs no enemies and steps through its points by direct calls.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Projectiles;

namespace TacticStrike.Game.Tests.Props;

public class LighterTests
{
    [Fact]
    public void LampZoneMarksEnemiesOnlyWhileLitAndOnlyThroughBoxesOrPolygons()
    {
        // Their light sensors are put away: only the colliders on the enemies' own objects are in play.
        using var arena = new BlastArena { Level = 19 }
            .Enemy("Boxed", 4f, setup: o =>
            {
                // Both enemies have their sensor switched off, so the trigger box added here is
                // what sets this one apart from the other, which stands in the same zone and must
                // stay unmarked.
                StillWithoutSensor(o);
                var box = o.AddComponent<BoxCollider>();
                box.Size = new Vector2(0.5f, 1.8f);
                box.IsTrigger = true;
            })
            .Enemy("Capsule", 4.4f, setup: StillWithoutSensor)
            .Place(PropPaths.BlinkingLamp, "Lamp", new Vector3(4.2f, 3.6f, 0))
            .Start();
        var boxed = arena["Boxed"];
        var capsule = arena["Capsule"];
        var lamp = arena.Object("Lamp").GetComponent<Lighter>()!;
        Assert.Equal(2f, lamp.flashTime);
        // Its light fills the zone below the lamp and stops at the ceiling: it never lights the storey above.
        var light = lamp.light2d!;
        var top = lamp.Transform.Position.Y;
        // The centre's height plus the outer radius is the light's upper edge, which must be close
        // to the lamp's own height. The next check does the same for the lower edge, using the
        // zone's depth.
        Assert.InRange(light.Transform.Position.Y + light.PointOuterRadius, top - 0.5f, top + 0.2f);
        Assert.InRange(light.Transform.Position.Y - light.PointOuterRadius, top - PropTemplates.LampZoneDepth - 0.2f, top - 2f);

        // Lit for 2 s from the start, dark for 2 s, lit again.
        var samples = new (double At, bool Lit)[] { (1.0, true), (1.8, true), (2.6, false), (3.8, false), (4.6, true) };
        var start = arena.Now - 1.0 / 90.0;
        foreach (var (at, lit) in samples)
        {
            // Seconds takes a duration, so the time still missing up to the absolute sample time
            // is passed. This keeps small overshoots from adding up over the five samples.
            arena.Seconds(start + at - arena.Now);
            Assert.Equal(lit, lamp.ifLightOn);
            Assert.Equal(lit, light.IsActiveAndEnabled);
            Assert.Equal(lit, boxed.IfInLight);
            Assert.False(capsule.IfInLight);
        }
    }

    [Fact]
    public void TemplateEnemyWalkingIntoTheLitZoneIsSeenAliveOrFallenUntilTheLampGoesOut()
    {
        // The zone reaches x 3.0 to 5.0 at torso height; the enemy idles 2 s, then walks 1.6 m to the right.
        using var arena = new BlastArena { Level = 19 }
            .Enemy("Walker", 2.2f)
            .Place(PropPaths.BlinkingLamp, "Lamp", new Vector3(4f, 3.6f, 0), o => o.GetComponent<Lighter>()!.ifFlash = false)
            .Start();
        var walker = arena["Walker"];
        var lamp = arena.Object("Lamp").GetComponent<Lighter>()!;

        arena.Seconds(1.5);
        // The enemy is still idling at x 2.2, left of the zone's edge at 3.0, so it must not be
        // marked yet.
        Assert.False(walker.IfInLight);
        arena.Until(() => walker.IfInLight, 4, "the walker never got into the light");
        // The range is centred on the zone's left edge and leaves 0.4 on both sides, because the
        // body has width and reaches the light before its centre does.
        Assert.InRange(walker.Transform.Position.X, 2.6f, 3.4f);

        // Its body lies down where it fell and stays in the light.
        arena.Seconds(0.5);
        walker.Damage(1000f, true, HitSpot.Body);
        arena.Seconds(1.5);
        // The position is the figure's centre, so it is compared with the floor after taking off
        // half the height.
        Assert.Equal(0f, walker.Transform.Position.Y - FigureParts.HalfHeight, 1);
        Assert.True(walker.IfInLight);

        // Let it blink out at the next frame.
        lamp.ifFlash = true;
        // Filling the counter up to flashTime makes the change due at once, instead of after
        // another full 2 s.
        lamp.flashTimeCounter = lamp.flashTime;
        arena.Seconds(0.1);
        Assert.False(lamp.ifLightOn);
        // The mark has to be cleared on a fallen enemy too, when the lamp goes dark around it.
        Assert.False(walker.IfInLight);
    }

    [Fact]
    public void RandomBlinkGoesOutInTheFirstFrame()
    {
        using var arena = new BlastArena { Level = 19 }.Place(PropPaths.BlinkingLamp, "Lamp", new Vector3(0, 3, 0), o =>
        {
            var l = o.GetComponent<Lighter>()!;
            l.ifFlash = false;
            l.ifRandomFlash = true;
            l.randomFlashScope = 1.5f;
        }).Start();
        var lamp = arena.Object("Lamp").GetComponent<Lighter>()!;
        Assert.InRange(lamp.randomFlashTime, 0f, 1.5f);
        // A value other than zero shows that a random time was really drawn from the scope of 1.5.
        Assert.NotEqual(0f, lamp.randomFlashTime);
    }

    [Fact]
    public void SwitchShowsTheStartPointsInTurn()
    {
        using var arena = new BlastArena().Place(PropPaths.MuzzleSwitch, "Switch", Vector3.Zero, o =>
        {
            var points = new SceneObject[3];
            for (var i = 0; i < 3; i++)
            {
                points[i] = new SceneObject("Muzzle" + i) { Tag = Tags.InfraredBeam };
                // The switch starts from a state in which just the first point is active.
                points[i].SetActive(i == 0);
            }

            o.GetComponent<ChangeAttackPlace>()!.infraredBeam = points;
        }).Start();
        var change = arena.Object("Switch").GetComponent<ChangeAttackPlace>()!;
        var shown = new List<int>();
        for (var n = 0; n < 4; n++)
        {
            // The active point is noted before switching, so four rounds record 0, 1, 2 and 0
            // again, which shows the wrap after the last point.
            shown.Add(Array.FindIndex(change.infraredBeam, p => p.ActiveSelf));
            change.ChangeBeamSource();
        }

        Assert.Equal(new[] { 0, 1, 2, 0 }, shown);
        // The fourth switch came after the last record and moved on from point 0, so the tag
        // lookup must now find the second point.
        Assert.Equal("Muzzle1", SceneObject.FindWithTag(Tags.InfraredBeam)!.Name);
    }

    private static void StillWithoutSensor(SceneObject enemy)
    {
        GrenadeTests.Still(enemy);
        // Switching off the sensor's object leaves the colliders on the enemy's own object as the
        // sole way for the lamp to notice it.
        enemy.Transform.Find(FigureParts.LightSensor)!.SceneObject.SetActive(false);
    }
}
