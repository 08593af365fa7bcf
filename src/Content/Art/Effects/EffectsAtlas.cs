/*
 * Registers sprites under a name with a canvas size in pixels, a painter and, for some, a pivot.
 * The painters shown here draw at fixed coordinates from the top left with y growing downwards, so
 * a change to a size, a pivot or a painter has to be carried through to the other two. Several
 * pivots lie on the point where the sprite stands or hangs. The two methods keep no state and
 * neither calls the other.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Effects;

/// <summary>Adds markers, overlay marks, blood, shots, hits, explosions, thrown objects, props and vehicles to their atlases.</summary>
internal static class EffectsAtlas
{
    /// <summary>Planning markers, overlay marks and blood.</summary>
    public static void AddMarkers(AtlasBuilder atlas)
    {
        atlas.Add(SpriteNames.CrossHair, 128, 128, MarkerPainter.CrossHair);
        atlas.Add(SpriteNames.CrossHairSafe, 128, 128, MarkerPainter.CrossHairSafe);
        atlas.Add(SpriteNames.NumberDisc, 64, 64, MarkerPainter.NumberDisc);
        atlas.Add(SpriteNames.GarbageBin, 128, 128, c => MarkerPainter.GarbageBin(c, false));
        atlas.Add(SpriteNames.GarbageBinHighlighted, 128, 128, c => MarkerPainter.GarbageBin(c, true));
        // The drop's tip is at (32, 76), so the pivot lies two pixels below it, on the centre
        // line.
        atlas.Add(SpriteNames.AlarmMark, 64, 80, MarkerPainter.Alarm, new Vector2(32, 78));
        atlas.Add(SpriteNames.VigilantMark, 80, 64, MarkerPainter.Vigilant, new Vector2(40, 62));
        atlas.Add(SpriteNames.DizzyStars, 128, 64, MarkerPainter.Dizzy);
        atlas.Add(SpriteNames.BloodSplat, 128, 128, MarkerPainter.BloodSplat);
        atlas.Add(SpriteNames.BloodDrop, 24, 32, MarkerPainter.BloodDrop);
        atlas.Add(SpriteNames.BloodPool, 160, 32, MarkerPainter.BloodPool, new Vector2(80, 30));
    }

    /// <summary>Shots, hits, explosions, thrown objects, props and vehicles.</summary>
    public static void AddTo(AtlasBuilder atlas)
    {
        atlas.Add(SpriteNames.MuzzleFlash, 128, 64, BlastPainter.MuzzleFlash, new Vector2(4, 32));
        atlas.Add(SpriteNames.BulletTracer, 8, 128, BlastPainter.Tracer, new Vector2(4, 0));
        atlas.Add(SpriteNames.Pellet, 16, 16, BlastPainter.Pellet);
        atlas.Add(SpriteNames.WallHit, 96, 96, BlastPainter.WallHit);
        atlas.Add(SpriteNames.ShieldSpark, 96, 96, BlastPainter.ShieldSpark);
        atlas.Add(SpriteNames.ExplosionFlash, 256, 256, BlastPainter.ExplosionFlash);
        atlas.Add(SpriteNames.Fireball, 256, 256, BlastPainter.Fireball);
        atlas.Add(SpriteNames.ShockRing, 256, 256, BlastPainter.ShockRing);
        atlas.Add(SpriteNames.SmokePuff, 128, 128, BlastPainter.SmokePuff);
        atlas.Add(SpriteNames.Debris, 32, 32, BlastPainter.Debris);
        atlas.Add(SpriteNames.FlashBurst, 256, 256, BlastPainter.FlashBurst);

        // The centre is below the canvas middle (26 of 48) because the drawing reaches 24 pixels
        // up to the ring but only 19 down: it spans 2 to 45 before the body's outline.
        atlas.Add(SpriteNames.Grenade, 40, 48, c => PropPainter.Grenade(c, 20, 26, 1f, Palette.Olive));
        atlas.Add(SpriteNames.FlashBomb, 40, 52, c => PropPainter.FlashBomb(c, 18, 28, 1f, Palette.Steel));
        atlas.Add(SpriteNames.Rocket, 112, 32, PropPainter.Rocket);
        atlas.Add(SpriteNames.Shell, 64, 24, PropPainter.Shell);
        atlas.Add(SpriteNames.AirShell, 112, 40, PropPainter.AirShell);
        atlas.Add(SpriteNames.ExplosiveBarrel, 96, 128, PropPainter.Barrel, new Vector2(48, 126));
        atlas.Add(SpriteNames.HangingLamp, 64, 112, PropPainter.Lamp, new Vector2(32, 0));
        // The pivot is the midpoint of the wedge's narrow top edge, which runs from 176 to 208.
        atlas.Add(SpriteNames.LampCone, 384, 384, PropPainter.LampCone, new Vector2(192, 0));
        atlas.Add(SpriteNames.HangingSign, 160, 112, PropPainter.Sign, new Vector2(80, 2));
        atlas.Add(SpriteNames.Plane, 384, 128, c => PropPainter.Plane(c, Palette.SteelDark, Palette.MarkerRed));
        // The tracks end at y = 120 + 54 = 174; the pivot is two pixels lower, at half the width.
        atlas.Add(SpriteNames.Tank, 384, 192, c => PropPainter.Tank(c, Palette.Olive, Palette.Hazard), new Vector2(192, 176));
    }
}
