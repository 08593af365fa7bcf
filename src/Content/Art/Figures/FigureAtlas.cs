using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Figures;

/// <summary>Adds every figure part, the weapons they hold, the riot shield and the whole-figure poses to an atlas.</summary>
internal static class FigureAtlas
{
    public static void AddTo(AtlasBuilder atlas)
    {
        foreach (var style in FigureStyle.All)
        {
            var s = style;
            AddPart(atlas, s.Prefix + SpriteNames.Head, 64, 72, c => At(c, 30, 68, cc => FigurePainter.Head(cc, s)), new Vector2(30, 68));
            AddPart(atlas, s.Prefix + SpriteNames.Torso, 60, 96, c => At(c, 28, 88, cc => FigurePainter.Torso(cc, s)), new Vector2(28, 88));
            var ua = (int)FigurePainter.UpperArmPx + 24;
            AddPart(atlas, s.Prefix + SpriteNames.UpperArm, 28, ua, c => At(c, 14, 12, cc => FigurePainter.UpperArm(cc, s)), new Vector2(17, 16));
            var la = (int)FigurePainter.LowerArmPx + 24;
            AddPart(atlas, s.Prefix + SpriteNames.LowerArm, 28, la, c => At(c, 14, 11, cc => FigurePainter.LowerArm(cc, s)), new Vector2(14, 11));
            var leg = (int)FigurePainter.LegLength + 20;
            AddPart(atlas, s.Prefix + SpriteNames.LegFront, 50, leg, c => At(c, 17, 16, cc => FigurePainter.Leg(cc, s, false)), new Vector2(17, 16));
            AddPart(atlas, s.Prefix + SpriteNames.LegBack, 50, leg, c => At(c, 17, 16, cc => FigurePainter.Leg(cc, s, true)), new Vector2(17, 16));
        }

        AddPart(atlas, SpriteNames.Rifle, 150, 40, c => At(c, 60, 16, FigurePainter.Rifle), new Vector2(60, 16));
        AddPart(atlas, SpriteNames.AkRifle, 144, 48, c => At(c, 60, 16, FigurePainter.AkRifle), new Vector2(60, 16));
        AddPart(atlas, SpriteNames.RiotShield, 60, 150, c => At(c, 3, 3, cc => FigurePainter.RiotShield(cc, 54, 144)), new Vector2(30, 147));

        var h = (int)(FigureRig.Height * FigurePainter.Px) + 12;
        atlas.Add(SpriteNames.HostageKneeling, 120, 200,
            c => FigureAssembler.Kneeling(c, FigureStyle.Hostage, new Vector2(50, 196)), new Vector2(50, 196));
        atlas.Add(SpriteNames.HostageStanding, 124, h,
            c => FigureAssembler.StandingTied(c, FigureStyle.Hostage, new Vector2(44, h - 4)), new Vector2(44, h - 4));
        AddFigure(atlas, SpriteNames.EnemyFigure, FigureStyle.Enemy, Weapon.Rifle, h);
        AddFigure(atlas, SpriteNames.AkEnemyFigure, FigureStyle.AkEnemy, Weapon.Ak, h);
        atlas.Add(SpriteNames.ShieldEnemyFigure, 130, h, c =>
        {
            FigureAssembler.Standing(c, FigureStyle.ShieldEnemy, new Vector2(50, h - 4), FigureRig.AimFront, FigureRig.AimBack, Weapon.None);
            c.Save();
            c.Translate(66, h - 150);
            FigurePainter.RiotShield(c, 54, 144);
            c.Restore();
        }, new Vector2(50, h - 4));
    }

    // Moonlight: a pale cool blue, faint enough that a figure inside a lamp's light still looks lit by the lamp alone.
    // Moonlight: the part's own colours lifted towards a pale blue at a quarter of their strength, the edge at most
    // half strength, so a figure outside every lamp reads and one inside a lamp's light still looks lit by the lamp.
    private static readonly Engine.Color NightRim = Engine.Color.Rgb(0xB4, 0xC8, 0xEA, 0x6A);
    private const float NightRimMix = 0.3f;
    private const int NightRimPx = 3;
    private const float NightRimFill = 0.2f;

    // The palette outline: the part's edge alone, in white to be tinted, a little wider than the night rim.
    private const int OutlinePx = 4;

    /// <summary>A part that figures wear in a level, with its night rim and its outline beside it.</summary>
    private static void AddPart(AtlasBuilder atlas, string name, int width, int height, Action<PixelCanvas> draw, Vector2 pivot)
    {
        atlas.Add(name, width, height, draw, pivot);
        atlas.Add(SpriteNames.NightRimOf(name), width, height, c =>
        {
            draw(c);
            c.KeepRim(NightRim, NightRimMix, NightRimPx, NightRimFill);
        }, pivot);
        atlas.Add(SpriteNames.OutlineOf(name), width, height, c =>
        {
            draw(c);
            c.KeepRim(Engine.Color.White, 1f, OutlinePx, 0f);
        }, pivot);
    }

    private static void AddFigure(AtlasBuilder atlas, string name, FigureStyle style, Weapon weapon, int h) =>
        atlas.Add(name, 200, h, c => FigureAssembler.Standing(c, style, new Vector2(50, h - 4), FigureRig.AimFront, FigureRig.AimBack, weapon),
            new Vector2(50, h - 4));

    private static void At(PixelCanvas c, float x, float y, Action<PixelCanvas> draw)
    {
        c.Translate(x, y);
        draw(c);
    }
}
