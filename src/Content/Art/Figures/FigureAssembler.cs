using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Figures;

/// <summary>
/// Draws a whole figure from its parts placed on the <see cref="FigureRig"/>, the way the game assembles them: for
/// pose sprites (the kneeling hostage) and for checking that the parts fit.
/// </summary>
internal static class FigureAssembler
{
    private const float Px = ArtLibrary.PixelsPerUnit;

    /// <summary>A standing figure with its feet at <paramref name="foot"/> (canvas pixels) in a pose.</summary>
    public static void Standing(PixelCanvas c, FigureStyle s, Vector2 foot, ArmPose front, ArmPose back, Weapon weapon, float legSwing = 0)
    {
        Arm(c, s, foot, back, FigureRig.Shoulder + new Vector2(-0.02f, 0));
        Part(c, foot, FigureRig.Hip + new Vector2(FigureRig.BackLegOffset, 0), -legSwing, cc => FigurePainter.Leg(cc, s, true));
        Part(c, foot, FigureRig.Hip, legSwing, cc => FigurePainter.Leg(cc, s, false));
        Part(c, foot, FigureRig.Hip, 0, cc => FigurePainter.Torso(cc, s));
        Part(c, foot, FigureRig.Neck, 0, cc => FigurePainter.Head(cc, s));
        if (weapon != Weapon.None)
        {
            var hand = FigureRig.Hand(front);
            Part(c, foot, hand, 0, cc =>
            {
                if (weapon == Weapon.Rifle) FigurePainter.Rifle(cc);
                else FigurePainter.AkRifle(cc);
            });
        }

        Arm(c, s, foot, front, FigureRig.Shoulder);
    }

    /// <summary>A hostage kneeling with the hands tied in front, knees and toes on the line at <paramref name="ground"/>.</summary>
    public static void Kneeling(PixelCanvas c, FigureStyle s, Vector2 ground)
    {
        // The hip sinks to about half the standing height; thighs point forward, shins lie back on the floor.
        var hip = new Vector2(0, 0.5f);
        var knee = new Vector2(0.3f, 0.1f);
        var heel = new Vector2(-0.16f, 0.08f);
        var shoulder = hip + (FigureRig.Shoulder - FigureRig.Hip);
        var tied = FigureRig.TiedFront;
        Arm(c, s, ground, FigureRig.TiedBack, shoulder + new Vector2(-0.02f, 0));
        KneelingLeg(c, s, ground, hip, knee, heel, true);
        KneelingLeg(c, s, ground, hip + new Vector2(0.04f, 0), knee + new Vector2(0.05f, 0), heel + new Vector2(0.04f, 0), false);
        Part(c, ground, hip, 0, cc => FigurePainter.Torso(cc, s));
        Part(c, ground, hip + (FigureRig.Neck - FigureRig.Hip), -4, cc => FigurePainter.Head(cc, s));
        Arm(c, s, ground, tied, shoulder);
        Rope(c, ToPx(ground, shoulder + FigureRig.Along(tied.Upper, FigureRig.UpperArmLength) +
                                FigureRig.Along(tied.Lower, FigureRig.LowerArmLength - 0.07f)), tied.Lower);
    }

    /// <summary>
    /// A figure kneeling and leaning forward to aim, knees on the line at <paramref name="ground"/>; returns the hand
    /// (canvas pixels) where the weapon's grip goes.
    /// </summary>
    public static Vector2 KneelingAim(PixelCanvas c, FigureStyle s, Vector2 ground, float lean, ArmPose front, ArmPose back)
    {
        var hip = new Vector2(0, 0.5f);
        var knee = new Vector2(0.32f, 0.1f);
        var heel = new Vector2(-0.16f, 0.08f);
        var shoulder = hip + Turn(FigureRig.Shoulder - FigureRig.Hip, -lean);
        var neck = hip + Turn(FigureRig.Neck - FigureRig.Hip, -lean);
        Arm(c, s, ground, back, shoulder + new Vector2(-0.02f, 0));
        KneelingLeg(c, s, ground, hip, knee, heel, true);
        KneelingLeg(c, s, ground, hip + new Vector2(0.04f, 0), knee + new Vector2(0.05f, 0), heel + new Vector2(0.04f, 0), false);
        Part(c, ground, hip, -lean, cc => FigurePainter.Torso(cc, s));
        Part(c, ground, neck, -lean * 0.3f, cc => FigurePainter.Head(cc, s));
        return KneelingAimHand(ground, lean, front);
    }

    /// <summary>Where the front hand of <see cref="KneelingAim"/> is, in canvas pixels.</summary>
    public static Vector2 KneelingAimHand(Vector2 ground, float lean, ArmPose front)
    {
        var shoulder = new Vector2(0, 0.5f) + Turn(FigureRig.Shoulder - FigureRig.Hip, -lean);
        return ToPx(ground, shoulder + FigureRig.Along(front.Upper, FigureRig.UpperArmLength) + FigureRig.Along(front.Lower, FigureRig.LowerArmLength));
    }

    /// <summary>The front arm of <see cref="KneelingAim"/>, drawn after the weapon so the hand holds it.</summary>
    public static void KneelingAimFrontArm(PixelCanvas c, FigureStyle s, Vector2 ground, float lean, ArmPose front) =>
        Arm(c, s, ground, front, new Vector2(0, 0.5f) + Turn(FigureRig.Shoulder - FigureRig.Hip, -lean));

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    /// <summary>A standing hostage with the hands tied in front.</summary>
    public static void StandingTied(PixelCanvas c, FigureStyle s, Vector2 foot)
    {
        Standing(c, s, foot, FigureRig.TiedFront, FigureRig.TiedBack, Weapon.None);
        var tied = FigureRig.TiedFront;
        Rope(c, ToPx(foot, FigureRig.Shoulder + FigureRig.Along(tied.Upper, FigureRig.UpperArmLength) +
                              FigureRig.Along(tied.Lower, FigureRig.LowerArmLength - 0.07f)), tied.Lower);
    }

    /// <summary>Rope wound round the wrists, across the forearm at its angle.</summary>
    public static void Rope(PixelCanvas c, Vector2 at, float armDegrees)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.Rotate(-armDegrees);
        Brush.Flat(c, Shape.RoundRect(-10, -5, 20, 10, 3), Palette.Rope, Brush.Detail);
        c.Stroke(Shape.Line(-10, 0, 10, 0), 1.4f, Palette.WoodDark);
        c.Stroke(Shape.Polyline(6, 5, 9, 12, 4, 16), 2.2f, Palette.Rope);
        c.Restore();
    }

    private static void KneelingLeg(PixelCanvas c, FigureStyle s, Vector2 ground, Vector2 hip, Vector2 knee, Vector2 heel, bool back)
    {
        var cloth = back ? Brush.Darken(s.Trousers, 0.18f) : s.Trousers;
        var h = ToPx(ground, hip);
        var k = ToPx(ground, knee);
        var e = ToPx(ground, heel);
        Brush.Shaded(c, CommonShapes.Limb(k.X, k.Y, 9.5f, e.X, e.Y, 8), cloth, 0.12f, 0.25f);
        Brush.Shaded(c, CommonShapes.Limb(h.X, h.Y, 12, k.X, k.Y, 10), cloth, 0.15f, 0.25f);
        var shoe = new Shape().MoveTo(e.X + 6, e.Y - 9).LineTo(e.X - 16, e.Y - 6).LineTo(e.X - 18, e.Y + 9).LineTo(e.X + 6, e.Y + 8).Close();
        Brush.Shaded(c, shoe, back ? Brush.Darken(Palette.Hair, 0.2f) : Palette.Hair, 0.25f, 0.2f);
    }

    private static void Arm(PixelCanvas c, FigureStyle s, Vector2 foot, ArmPose pose, Vector2 shoulder)
    {
        var elbow = shoulder + FigureRig.Along(pose.Upper, FigureRig.UpperArmLength);
        Part(c, foot, elbow, pose.Lower, cc => FigurePainter.LowerArm(cc, s));
        Part(c, foot, shoulder, pose.Upper, cc => FigurePainter.UpperArm(cc, s));
    }

    private static void Part(PixelCanvas c, Vector2 foot, Vector2 joint, float degrees, Action<PixelCanvas> draw)
    {
        c.Save();
        var p = ToPx(foot, joint);
        c.Translate(p.X, p.Y);
        c.Rotate(-degrees);
        draw(c);
        c.Restore();
    }

    private static Vector2 ToPx(Vector2 foot, Vector2 world) => new(foot.X + world.X * Px, foot.Y - world.Y * Px);
}
