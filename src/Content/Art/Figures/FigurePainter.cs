/*
 * Paints the body parts of a side-view figure, plus two rifles and a shield, as layered vector
 * shapes on a canvas the caller supplies. Each public method draws one part and keeps no state
 * between calls; a FigureStyle supplies the colours and selects the branches, and Torso alone
 * hands on to a helper, Armour. Later shapes cover earlier ones, so the order of statements is
 * part of the drawing. Limb lengths and the neck position come from FigureRig, which keeps the
 * painted joints in line with the rig, while many other coordinates are literal pixels that do not
 * follow a change to it.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Figures;

/// <summary>
/// Draws the parts of a figure, each around its joint at the canvas origin (pixels at 128 per unit, y down, facing
/// right): head on the neck, torso on the hip, arms from shoulder and elbow, legs from the hip.
/// </summary>
internal static class FigurePainter
{
    public const float Px = ArtLibrary.PixelsPerUnit;
    /// <summary>
    /// 0.34 units at 128 pixels per unit gives 43.52 pixels, the distance from the shoulder pivot
    /// to the elbow.
    /// </summary>
    public static readonly float UpperArmPx = FigureRig.UpperArmLength * Px;
    public static readonly float LowerArmPx = FigureRig.LowerArmLength * Px;
    /// <summary>
    /// The hip's height above the ground doubles as the leg length: 0.86 x 128 = 110.08 pixels.
    /// </summary>
    public static readonly float LegLength = FigureRig.Hip.Y * Px;
    /// <summary>
    /// The rig has y up and the canvas y down, so the y difference is negated: (0.03, 0.59) units
    /// becomes (3.84, -75.52) pixels.
    /// </summary>
    public static readonly Vector2 NeckFromHip = new((FigureRig.Neck.X - FigureRig.Hip.X) * Px, -(FigureRig.Neck.Y - FigureRig.Hip.Y) * Px);

    /// <summary>
    /// Paints from back to front: neck, back hair, face, features, then headgear. The features are
    /// drawn for every style, even when the headgear hides them afterwards.
    /// </summary>
    public static void Head(PixelCanvas c, FigureStyle s)
    {
        var skin = Palette.Skin;
        // The neck runs 2 pixels below the joint, so it still overlaps the torso when the head
        // turns.
        Brush.Shaded(c, Shape.Rect(-6, -12, 12, 14), Palette.SkinShade, 0, 0.1f);
        var head = Shape.Ellipse(3, -24, 17, 19);
        if (s.Headgear == Headgear.Hair)
        {
            // The hair's back and top sit behind the face outline.
            Brush.Flat(c, CommonShapes.Blob(-15, -30, -8, -44, 8, -46, 18, -38, 12, -34, -2, -30, -12, -16), Palette.Hair);
        }

        Brush.Shaded(c, head, skin, 0.12f, 0.12f);
        // Jaw shade and the ear.
        Brush.InnerShade(c, head, Shape.Ellipse(-6, -14, 14, 10), Palette.SkinShade.WithAlpha(0.55f));
        Brush.Shaded(c, Shape.Ellipse(-6, -23, 3.5f, 5), Palette.SkinShade, 0.1f, 0.1f, Brush.Detail);
        // Nose, eye, brow, mouth.
        c.Fill(Shape.Ellipse(19.5f, -22, 3.2f, 3.4f), Palette.Skin);
        // Only the front arc of the nose is inked (angles in radians). The skin fill before it
        // covers the face outline there, so nose and face read as one shape.
        c.Stroke(new Shape().AddArc(19.5f, -22, 3.2f, -1.2f, 1.6f), Brush.Detail, Palette.Ink);
        c.Fill(Shape.Ellipse(12.5f, -25.5f, 2.7f, 3.6f), Palette.Ink);
        c.Fill(Shape.Circle(13.3f, -26.6f, 0.9f), Color.White);
        c.Stroke(Shape.Line(8.5f, -31.5f, 16, -30.8f), 2.4f, Palette.Hair);
        c.Stroke(Shape.Line(11, -13.5f, 16, -14.5f), 1.8f, Palette.InkSoft);

        // Only the Helmet case reads s.Gear; BlastHelmet takes s.Top, and the others use fixed
        // palette colours. A new Headgear value without a case here leaves the head bare.
        switch (s.Headgear)
        {
            case Headgear.Helmet:
            {
                var dome = new Shape().MoveTo(-19, -33).CubicTo(-19, -56, 24, -57, 24, -35).LineTo(28, -33).LineTo(28, -30)
                    .LineTo(-20, -30).Close();
                // The chin strap goes first so that the dome, whose lower edge is at y -30, covers
                // the strap's upper end at y -31.
                c.Stroke(Shape.Line(-13, -31, -5, -12), 2f, Palette.Ink);
                Brush.Shaded(c, dome, s.Gear, 0.2f, 0.3f);
                c.Stroke(Shape.Line(-17, -34, 25, -34), Brush.Detail, Brush.Darken(s.Gear, 0.4f));
                break;
            }
            case Headgear.RiotHelmet:
            {
                var dome = new Shape().MoveTo(-19, -20).CubicTo(-21, -56, 27, -58, 24, -31).LineTo(19, -31).LineTo(19, -20).Close();
                Brush.Shaded(c, dome, Palette.GunmetalLight, 0.15f, 0.3f);
                var visor = new Shape().MoveTo(4, -34).LineTo(26, -34).CubicTo(28, -26, 27, -18, 22, -14).LineTo(8, -14).Close();
                // Both ends of the gradient are translucent (0.45 and 0.55), so the eye at y -25.5
                // stays visible through the visor.
                c.Fill(visor, Paint.Linear(new Vector2(4, -34), new Vector2(26, -14), Palette.Glass.WithAlpha(0.45f), Palette.Ink.WithAlpha(0.55f)));
                c.Stroke(visor, Brush.Detail, Palette.Ink);
                c.Stroke(Shape.Line(10, -31, 21, -31), 2f, Color.White.WithAlpha(0.55f));
                break;
            }
            case Headgear.Beanie:
            {
                var cap = new Shape().MoveTo(-18, -34).CubicTo(-18, -54, 22, -55, 22, -35).LineTo(-18, -34).Close();
                Brush.Shaded(c, cap, Palette.Gunmetal, 0.15f, 0.3f);
                // The knot's tail starts at y -34, under the fold painted next (y -38 to -30), so
                // it seems to come out from beneath it.
                c.Stroke(Shape.Polyline(-17, -34, -23, -26, -20, -18), 3.5f, Palette.Armband);
                Brush.Shaded(c, Shape.RoundRect(-19, -38, 42, 8, 3), Palette.Armband, 0.15f, 0.2f, Brush.Detail);
                c.Stroke(Shape.Line(-12, -14, 2, -9), 3, Palette.Hair.WithAlpha(0.55f));
                break;
            }
            case Headgear.BlastHelmet:
            {
                // A round helmet that closes over the whole head, with a wide dark visor.
                var shell = Shape.Ellipse(2, -27, 25, 25);
                // The shell spans x -23 to 27 and y -52 to -2, which covers the face (x -14 to 20,
                // y -43 to -5) and the nose; only the neck shows below it.
                Brush.Shaded(c, shell, s.Top, 0.2f, 0.3f);
                var visor = new Shape().MoveTo(0, -36).LineTo(26, -36).CubicTo(29, -27, 28, -18, 23, -13).LineTo(2, -13).Close();
                c.Fill(visor, Paint.Linear(new Vector2(0, -36), new Vector2(26, -13), Palette.Glass.WithAlpha(0.9f), Palette.Ink));
                c.Stroke(visor, Brush.Detail, Palette.Ink);
                c.Stroke(Shape.Line(6, -32, 20, -32), 2.2f, Color.White.WithAlpha(0.55f));
                c.Stroke(Shape.Line(-20, -20, -8, -6), 3f, Brush.Darken(s.Top, 0.35f));
                break;
            }
            case Headgear.Hair:
                // Second half of the hair: this fringe lies over the forehead, while the back part
                // was painted before the face.
                c.Fill(CommonShapes.Blob(-14, -30, -6, -42, 8, -44, 19, -35, 13, -33, 0, -33, -8, -29), Palette.Hair);
                break;
        }
    }

    /// <summary>
    /// Builds the torso upwards from the hip, so heights are negative. The belt comes after the
    /// clothing to hide its lower ends, and armour comes last to lie over everything.
    /// </summary>
    public static void Torso(PixelCanvas c, FigureStyle s)
    {
        var top = NeckFromHip.Y;
        // The outline starts 4 pixels below the hip and ends 2 above the neck joint, overlapping
        // the legs and the neck so that no gap opens at either.
        var body = new Shape().MoveTo(-18, 4).LineTo(19, 4).CubicTo(21, -20, 25, -40, 23, top + 12)
            .CubicTo(22, top + 1, 14, top - 2, 3, top - 2).CubicTo(-9, top - 2, -22, top + 1, -22, top + 14)
            .CubicTo(-23, -40, -20, -20, -18, 4).Close();
        Brush.Shaded(c, body, s.Top, 0.15f, 0.28f);
        Brush.InnerShade(c, body, Shape.Ellipse(-24, -30, 12, 48), Brush.Darken(s.Top, 0.25f).WithAlpha(0.6f));
        // Shirt takes precedence: a style with both Shirt and Vest set gets no vest. Armor is
        // independent of both.
        if (s.Shirt)
        {
            // Collar, button line and a pocket.
            c.Stroke(Shape.Polyline(-4, top + 2, 4, top + 10, 12, top + 1), Brush.Detail, Palette.Ink);
            c.Stroke(Shape.Line(5, top + 12, 6, -4), 1.6f, Palette.ShirtShade);
            // Buttons sit 14 pixels apart from y -55.52 to -13.52, so the last one clears the
            // belt's top edge at -6.
            for (var i = 0; i < 4; i++) c.Fill(Shape.Circle(6.5f, top + 20 + i * 14, 1.5f), Palette.IconShade);
            c.Stroke(Shape.RoundRect(9, top + 20, 8, 9, 2), 1.4f, Palette.ShirtShade);
        }
        else
        {
            c.Fill(Shape.RoundRect(-4, top - 2, 16, 8, 3), Brush.Darken(s.Top, 0.2f));
            if (s.Vest)
            {
                var vest = new Shape().MoveTo(-16, -8).LineTo(21, -8).LineTo(22, top + 16).LineTo(10, top + 8).LineTo(-2, top + 9)
                    .LineTo(-19, top + 18).Close();
                Brush.Shaded(c, vest, Brush.Darken(s.Top, 0.22f), 0.1f, 0.25f, Brush.Detail);
                // Pouches 10 wide at a step of 11 leave 1 pixel between them: x -12 to -2, -1 to 9
                // and 10 to 20.
                for (var i = 0; i < 3; i++)
                    Brush.Shaded(c, Shape.RoundRect(-12 + i * 11, -30, 10, 15, 2), Brush.Darken(s.Top, 0.1f), 0.15f, 0.2f, 1.6f);
            }
            else
            {
                c.Stroke(Shape.Line(4, top + 8, 6, -6), 1.6f, Brush.Darken(s.Top, 0.35f));
                Brush.Shaded(c, Shape.RoundRect(8, top + 24, 9, 10, 2), Brush.Darken(s.Top, 0.08f), 0.1f, 0.2f, 1.6f);
            }
        }

        // Belt with buckle.
        Brush.Shaded(c, Shape.RoundRect(-19, -6, 39, 9, 2), Palette.Belt, 0.1f, 0.2f, Brush.Detail);
        c.Fill(Shape.RoundRect(8, -5, 7, 7, 1), Palette.Buckle);
        Armour(c, s, top);
    }

    /// <summary>
    /// Armor.None matches no case, so nothing is added for it.
    /// </summary>
    private static void Armour(PixelCanvas c, FigureStyle s, float top)
    {
        switch (s.Armor)
        {
            case Armor.PlateCarrier:
            {
                // A bulky carrier wider than the torso, with two steel plates and pouches along the bottom.
                var carrier = Shape.RoundRect(-25, top + 6, 50, -top - 12, 6);
                // The height -top - 12 cancels the start at top + 6, so the lower edge is at y -6,
                // the belt's top, whatever the neck height.
                Brush.Shaded(c, carrier, Palette.Gunmetal, 0.15f, 0.3f);
                Brush.Shaded(c, Shape.RoundRect(-19, top + 12, 38, 22, 4), Palette.SteelDark, 0.25f, 0.3f, Brush.Detail);
                Brush.Shaded(c, Shape.RoundRect(-19, top + 37, 38, 20, 4), Palette.SteelDark, 0.25f, 0.3f, Brush.Detail);
                c.Stroke(Shape.Line(-14, top + 16, 10, top + 16), 2f, Palette.SteelLight.WithAlpha(0.7f));
                // The pouches start at y -22 and overlap the lower plate, which ends at -18.52, so
                // they must follow it.
                for (var i = 0; i < 3; i++)
                    Brush.Shaded(c, Shape.RoundRect(-20 + i * 14, -22, 12, 13, 2), Brush.Darken(Palette.Gunmetal, 0.1f), 0.15f, 0.2f, 1.6f);
                // Shoulder straps.
                Brush.Flat(c, Shape.RoundRect(-20, top - 2, 10, 12, 3), Palette.Gunmetal, Brush.Detail);
                Brush.Flat(c, Shape.RoundRect(10, top - 2, 10, 12, 3), Palette.Gunmetal, Brush.Detail);
                break;
            }
            case Armor.BlastSuit:
            {
                // A high padded collar and a thick chest-and-belly plate with ridges.
                Brush.Shaded(c, Shape.RoundRect(-22, top - 6, 44, 16, 7), Brush.Darken(s.Top, 0.12f), 0.2f, 0.3f);
                // The lower edge sags from y -10 at the sides to -4 in the middle, covering the
                // top 2 pixels of the belt.
                var plate = new Shape().MoveTo(-20, top + 10).LineTo(22, top + 10).LineTo(24, -10).CubicTo(10, -2, -8, -2, -22, -10).Close();
                Brush.Shaded(c, plate, Color.Hex("#6F7F8C"), 0.3f, 0.3f);
                for (var i = 0; i < 3; i++) c.Stroke(Shape.Line(-10 + i * 11, top + 16, -10 + i * 11, -12), 2.2f, Palette.SteelLight.WithAlpha(0.6f));
                Brush.Flat(c, Shape.RoundRect(-6, top + 20, 14, 8, 2), Palette.Hazard, Brush.Detail);
                break;
            }
        }
    }

    public static void UpperArm(PixelCanvas c, FigureStyle s)
    {
        // The radius narrows from 10 at the shoulder to 8.5 at the elbow, the same radius LowerArm
        // starts with, so the joint stays smooth when bent.
        var arm = CommonShapes.Limb(0, 0, 10f, 0, UpperArmPx, 8.5f);
        Brush.Shaded(c, arm, s.Top, 0.15f, 0.25f);
        if (s.Armband)
        {
            // The band's rectangles are wider than the arm and the clip trims them to its outline.
            // Restore must come before the next stroke, or the clip would cut off the outer half
            // of that line.
            c.Save();
            c.ClipTo(arm);
            c.Fill(Shape.Rect(-12, 11, 24, 10), Palette.Armband);
            c.Fill(Shape.Rect(-12, 19, 24, 2), Brush.Darken(Palette.Armband, 0.3f));
            c.Restore();
            // The band has painted over the inner half of the arm's outline, so the outline is
            // drawn again.
            c.Stroke(arm, Brush.Line, Palette.Ink);
        }
    }

    public static void LowerArm(PixelCanvas c, FigureStyle s)
    {
        // The sleeve stops 8 pixels short of the hand's centre, which lies at LowerArmPx, the
        // point FigureRig.Hand computes for placing a weapon.
        var arm = CommonShapes.Limb(0, 0, 8.5f, 0, LowerArmPx - 8, 7.5f);
        Brush.Shaded(c, arm, s.Top, 0.12f, 0.25f);
        c.Stroke(Shape.Line(-7.5f, LowerArmPx - 12, 7.5f, LowerArmPx - 12), Brush.Detail, Brush.Darken(s.Top, 0.35f));
        // Shirt also marks a civilian here: bare hands instead of dark gloves.
        var handColor = s.Shirt ? Palette.Skin : Palette.Boot;
        Brush.Shaded(c, Shape.Ellipse(0.5f, LowerArmPx, 8, 8.5f), handColor, 0.2f, 0.2f);
    }

    /// <summary>
    /// The back flag only darkens cloth and boot to set the far leg apart; it does not apply
    /// FigureRig.BackLegOffset.
    /// </summary>
    public static void Leg(PixelCanvas c, FigureStyle s, bool back)
    {
        var cloth = back ? Brush.Darken(s.Trousers, 0.18f) : s.Trousers;
        // The knee is halfway down and 3 pixels forward, giving a slight bend. The shin is painted
        // before the thigh, so the thigh overlaps it at the knee.
        var knee = new Vector2(3, LegLength * 0.5f);
        var ankle = new Vector2(0, LegLength - 14);
        var shin = CommonShapes.Limb(knee.X, knee.Y, 11.5f, ankle.X, ankle.Y, 9.5f);
        var thigh = CommonShapes.Limb(0, 0, 13.5f, knee.X, knee.Y, 12);
        Brush.Shaded(c, shin, cloth, 0.12f, 0.25f);
        Brush.Shaded(c, thigh, cloth, 0.15f, 0.25f);
        // Boot (shoe for a civilian) with a sole.
        var bootColor = s.Shirt ? Palette.Hair : Palette.Boot;
        var boot = new Shape().MoveTo(-11, LegLength - 24).LineTo(10, LegLength - 24).LineTo(12, LegLength - 12)
            .CubicTo(22, LegLength - 11, 27, LegLength - 8, 27, LegLength - 1).LineTo(-12, LegLength - 1).Close();
        Brush.Shaded(c, boot, back ? Brush.Darken(bootColor, 0.2f) : bootColor, 0.25f, 0.2f);
        // The sole covers the boot's lower edge and ends half a pixel above the ground line at
        // LegLength.
        c.Fill(Shape.Rect(-12, LegLength - 4, 39, 3.5f), Palette.Ink);
    }

    /// <summary>
    /// Spans x -58 to 86, or 144 pixels. The origin is where the hand's centre goes, so moving the
    /// grip shape shifts the weapon in the hand.
    /// </summary>
    public static void Rifle(PixelCanvas c)
    {
        // Grip at the origin, muzzle to the right.
        var stock = new Shape().AddPolygon(-58, -6, -28, -8, -24, 2, -30, 6, -58, 10);
        Brush.Shaded(c, stock, Palette.Gunmetal, 0.2f, 0.2f);
        Brush.Shaded(c, Shape.RoundRect(-28, -11, 56, 13, 2), Palette.Gunmetal, 0.22f, 0.25f);
        Brush.Shaded(c, new Shape().AddPolygon(-2, 0, 6, 0, 3, 14, -5, 13), Palette.Gunmetal, 0.15f, 0.2f, Brush.Detail);
        Brush.Shaded(c, new Shape().AddPolygon(10, 0, 20, 0, 22, 20, 13, 21), Palette.GunmetalLight, 0.1f, 0.3f, Brush.Detail);
        Brush.Shaded(c, Shape.RoundRect(26, -9, 36, 9, 2), Palette.GunmetalLight, 0.15f, 0.3f);
        Brush.Flat(c, Shape.Rect(62, -7, 24, 4), Palette.Gunmetal, Brush.Detail);
        Brush.Flat(c, Shape.Rect(-12, -17, 20, 6), Palette.Gunmetal, Brush.Detail);
        c.Stroke(Shape.Line(-24, -7, 24, -7), 1.4f, Palette.SteelDark);
    }

    /// <summary>
    /// Shares Rifle's origin at the grip, so both fit the same hand position; this one spans x -58
    /// to 80.
    /// </summary>
    public static void AkRifle(PixelCanvas c)
    {
        var stock = new Shape().AddPolygon(-58, -4, -26, -8, -24, 2, -32, 4, -58, 12);
        Brush.Shaded(c, stock, Palette.Wood, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(-26, -11, 48, 12, 2), Palette.Gunmetal, 0.22f, 0.25f);
        Brush.Shaded(c, new Shape().AddPolygon(-4, 0, 4, 0, 1, 14, -7, 13), Palette.Wood, 0.15f, 0.2f, Brush.Detail);
        var mag = new Shape().MoveTo(8, 0).LineTo(18, 0).CubicTo(20, 10, 26, 18, 32, 22).LineTo(24, 28).CubicTo(16, 22, 10, 12, 8, 0).Close();
        Brush.Shaded(c, mag, Palette.GunmetalLight, 0.1f, 0.3f, Brush.Detail);
        Brush.Shaded(c, Shape.RoundRect(22, -10, 26, 10, 3), Palette.Wood, 0.2f, 0.25f);
        Brush.Flat(c, Shape.Rect(48, -8, 32, 4), Palette.Gunmetal, Brush.Detail);
        Brush.Flat(c, Shape.Rect(70, -12, 3, 5), Palette.Gunmetal, 1.4f);
        Brush.Flat(c, Shape.Rect(50, -3, 20, 3), Palette.Gunmetal, 1.4f);
    }

    /// <summary>A grey riot shield with a viewport, standing on its bottom edge; the hand side faces left.</summary>
    public static void RiotShield(PixelCanvas c, float w, float h)
    {
        // Unlike the body parts, the shield has its origin at the top left corner and takes its
        // size in pixels. Both sides must exceed 10, or the inset frame below has no area.
        var shield = Shape.RoundRect(0, 0, w, h, 10);
        c.Fill(shield, Paint.Linear(new Vector2(0, 0), new Vector2(w, h),
            new GradientStop(0, Palette.SteelLight), new GradientStop(0.5f, Palette.Steel), new GradientStop(1, Palette.SteelDark)));
        Brush.InnerShade(c, shield, Shape.Rect(w * 0.72f, 0, w, h), Palette.SteelDark.WithAlpha(0.6f));
        c.Stroke(Shape.RoundRect(5, 5, w - 10, h - 10, 7), 1.6f, Palette.SteelDark);
        // The port scales with the shield: at 100 x 200 it starts at (18, 20) and measures 64 x
        // 40. Its gradient runs over the same heights, 0.1 to 0.3 of h.
        var port = Shape.RoundRect(w * 0.18f, h * 0.1f, w * 0.64f, h * 0.2f, 5);
        c.Fill(port, Paint.Linear(new Vector2(0, h * 0.1f), new Vector2(0, h * 0.3f), Palette.Glass, Palette.Ink));
        c.Stroke(port, Brush.Detail, Palette.Ink);
        c.Stroke(Shape.Line(w * 0.25f, h * 0.14f, w * 0.5f, h * 0.14f), 2, Color.White.WithAlpha(0.45f));
        c.Fill(Shape.RoundRect(w * 0.2f, h * 0.55f, w * 0.6f, 7, 3), Palette.Ink.WithAlpha(0.8f));
        // The outline comes last so that the side shade does not dull it.
        c.Stroke(shield, Brush.Line, Palette.Ink);
    }
}
