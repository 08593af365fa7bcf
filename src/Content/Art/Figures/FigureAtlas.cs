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
            atlas.Add(s.Prefix + SpriteNames.Head, 64, 72, c => At(c, 30, 68, cc => FigurePainter.Head(cc, s)), new Vector2(30, 68));
            atlas.Add(s.Prefix + SpriteNames.Torso, 60, 96, c => At(c, 28, 88, cc => FigurePainter.Torso(cc, s)), new Vector2(28, 88));
            var ua = (int)FigurePainter.UpperArmPx + 24;
            atlas.Add(s.Prefix + SpriteNames.UpperArm, 28, ua, c => At(c, 14, 12, cc => FigurePainter.UpperArm(cc, s)), new Vector2(17, 16));
            var la = (int)FigurePainter.LowerArmPx + 24;
            atlas.Add(s.Prefix + SpriteNames.LowerArm, 28, la, c => At(c, 14, 11, cc => FigurePainter.LowerArm(cc, s)), new Vector2(14, 11));
            var leg = (int)FigurePainter.LegLength + 20;
            atlas.Add(s.Prefix + SpriteNames.LegFront, 50, leg, c => At(c, 17, 16, cc => FigurePainter.Leg(cc, s, false)), new Vector2(17, 16));
            atlas.Add(s.Prefix + SpriteNames.LegBack, 50, leg, c => At(c, 17, 16, cc => FigurePainter.Leg(cc, s, true)), new Vector2(17, 16));
        }

        atlas.Add(SpriteNames.Rifle, 150, 40, c => At(c, 60, 16, FigurePainter.Rifle), new Vector2(60, 16));
        atlas.Add(SpriteNames.AkRifle, 144, 48, c => At(c, 60, 16, FigurePainter.AkRifle), new Vector2(60, 16));
        atlas.Add(SpriteNames.RiotShield, 60, 150, c => At(c, 3, 3, cc => FigurePainter.RiotShield(cc, 54, 144)), new Vector2(30, 147));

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

    private static void AddFigure(AtlasBuilder atlas, string name, FigureStyle style, Weapon weapon, int h) =>
        atlas.Add(name, 200, h, c => FigureAssembler.Standing(c, style, new Vector2(50, h - 4), FigureRig.AimFront, FigureRig.AimBack, weapon),
            new Vector2(50, h - 4));

    private static void At(PixelCanvas c, float x, float y, Action<PixelCanvas> draw)
    {
        c.Translate(x, y);
        draw(c);
    }
}
