using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Effects;

/// <summary>Shots, hits and explosions: flashes, tracers, sparks, fireball, shock ring, smoke and debris.</summary>
internal static class BlastPainter
{
    /// <summary>A muzzle flash 128 x 64 pointing right from its left middle.</summary>
    public static void MuzzleFlash(PixelCanvas c)
    {
        Brush.Glow(c, 34, 32, 34, Palette.Fire.WithAlpha(0.7f));
        var outer = Shape.Polygon(4, 32, 30, 14, 44, 2, 52, 18, 122, 32, 52, 46, 44, 62, 30, 50);
        c.Fill(outer, Paint.Linear(new Vector2(4, 32), new Vector2(122, 32), Palette.Fire, Palette.FireDeep.WithAlpha(0.6f)));
        var inner = Shape.Polygon(6, 32, 30, 22, 40, 14, 48, 26, 92, 32, 48, 38, 40, 50, 30, 42);
        c.Fill(inner, Paint.Linear(new Vector2(6, 32), new Vector2(92, 32), Color.White, Palette.Flash));
    }

    /// <summary>A bullet tracer 8 x 128 along the flight (a round flies along its up axis): a bright head at the top fading to nothing below.</summary>
    public static void Tracer(PixelCanvas c)
    {
        c.Fill(Shape.RoundRect(1, 0, 6, 128, 3), Paint.Linear(new Vector2(0, 128), new Vector2(0, 0), Palette.Spark.WithAlpha(0), Palette.Spark));
        c.Fill(Shape.RoundRect(2.5f, 0, 3, 64, 1.5f), Paint.Linear(new Vector2(0, 64), new Vector2(0, 0), Color.White.WithAlpha(0), Color.White));
    }

    /// <summary>A shotgun pellet 16 x 16.</summary>
    public static void Pellet(PixelCanvas c)
    {
        Brush.Glow(c, 8, 8, 8, Palette.Spark);
        c.Fill(Shape.Circle(8, 8, 3.2f), Color.White);
    }

    /// <summary>A hit on a wall 96 x 96: a dust puff with chips and a few sparks.</summary>
    public static void WallHit(PixelCanvas c)
    {
        var puff = CommonShapes.Blob(20, 56, 26, 36, 46, 28, 66, 34, 76, 52, 68, 70, 44, 76, 26, 70);
        c.Fill(puff, Paint.Radial(new Vector2(46, 52), 40, Palette.ConcreteLight.WithAlpha(0.95f), Palette.Concrete.WithAlpha(0.6f)));
        c.Stroke(puff, 2.5f, Palette.ConcreteDark.WithAlpha(0.8f));
        Sparks(c, 48, 50, 8, 18, 44, 4);
        var rng = new ArtRandom(4);
        for (var i = 0; i < 5; i++) Brush.Flat(c, CommonShapes.Burst(rng.Range(14, 82), rng.Range(14, 82), 2.5f, 4.5f, 3, i), Palette.ConcreteDark, 1.5f);
    }

    /// <summary>A spark burst on a riot shield 96 x 96: white-hot lines and a glow.</summary>
    public static void ShieldSpark(PixelCanvas c)
    {
        Brush.Glow(c, 48, 48, 40, Palette.Spark.WithAlpha(0.8f));
        Sparks(c, 48, 48, 10, 12, 46, 8);
        c.Fill(Shape.Star(48, 48, 18, 6, 4), Color.White);
    }

    /// <summary>The first frame of an explosion 256 x 256: a white-yellow glow.</summary>
    public static void ExplosionFlash(PixelCanvas c)
    {
        c.Fill(Shape.Circle(128, 128, 127), Paint.Radial(new Vector2(128, 128), 127,
            new GradientStop(0, Color.White), new GradientStop(0.25f, Palette.Flash), new GradientStop(0.6f, Palette.Fire.WithAlpha(0.55f)),
            new GradientStop(1, Palette.FireDeep.WithAlpha(0))));
        c.Fill(Shape.Star(128, 128, 120, 40, 8), Paint.Radial(new Vector2(128, 128), 120, Color.White.WithAlpha(0.9f), Palette.Fire.WithAlpha(0)));
    }

    /// <summary>A fireball 256 x 256: layered flame blobs with a dark edge, lighter towards the centre.</summary>
    public static void Fireball(PixelCanvas c)
    {
        var outer = CommonShapes.Blob(28, 140, 40, 80, 90, 40, 150, 36, 210, 70, 230, 130, 208, 196, 150, 226, 90, 220, 40, 192);
        Brush.Glow(c, 128, 130, 128, Palette.Fire.WithAlpha(0.45f));
        c.Fill(outer, Palette.FireDeep);
        c.Stroke(outer, 4, Brush.Darken(Palette.FireDeep, 0.45f));
        var mid = CommonShapes.Blob(60, 140, 70, 92, 110, 64, 160, 66, 196, 100, 200, 150, 176, 192, 126, 204, 84, 190);
        c.Fill(mid, Palette.Fire);
        var core = CommonShapes.Blob(92, 140, 100, 108, 130, 94, 162, 106, 172, 140, 152, 170, 120, 174);
        c.Fill(core, Paint.Radial(new Vector2(130, 136), 50, Color.White, Palette.Flash));
        // Smoky edge puffs at the top.
        var puffs = new Shape().AddCircle(80, 58, 26).AddCircle(128, 42, 30).AddCircle(178, 60, 24);
        Brush.Union(c, puffs, Paint.Vertical(12, 86, Palette.SmokeLight, Palette.Smoke), Brush.Darken(Palette.Smoke, 0.4f), 2f);
    }

    /// <summary>A shock ring 256 x 256: a thin bright ring fading outwards.</summary>
    public static void ShockRing(PixelCanvas c)
    {
        c.Stroke(Shape.Circle(128, 128, 112), 18, Color.White.WithAlpha(0.25f));
        c.Stroke(Shape.Circle(128, 128, 112), 8, Color.White.WithAlpha(0.7f));
        c.Stroke(Shape.Circle(128, 128, 104), 3, Palette.Flash.WithAlpha(0.6f));
    }

    /// <summary>A smoke puff 128 x 128: three overlapping soft circles with a darker base.</summary>
    public static void SmokePuff(PixelCanvas c)
    {
        var puff = new Shape().AddCircle(48, 74, 32).AddCircle(82, 68, 30).AddCircle(64, 44, 30);
        Brush.Union(c, puff, Paint.Vertical(14, 106, Palette.SmokeLight, Palette.Smoke), Brush.Darken(Palette.Smoke, 0.35f).WithAlpha(0.9f), 2.5f);
        c.Fill(Shape.Circle(60, 38, 12), Color.White.WithAlpha(0.25f));
    }

    /// <summary>A chunk of debris 32 x 32.</summary>
    public static void Debris(PixelCanvas c) => Brush.Shaded(c, Shape.Polygon(4, 12, 14, 4, 28, 8, 26, 24, 10, 28), Palette.ConcreteDark, 0.25f, 0.3f, 2.5f);

    /// <summary>The white flash of a flash bomb 256 x 256 with rays.</summary>
    public static void FlashBurst(PixelCanvas c)
    {
        c.Fill(Shape.Circle(128, 128, 127), Paint.Radial(new Vector2(128, 128), 127,
            new GradientStop(0, Color.White), new GradientStop(0.35f, Color.White.WithAlpha(0.8f)), new GradientStop(1, Color.White.WithAlpha(0))));
        c.Fill(Shape.Star(128, 128, 126, 18, 12), Paint.Radial(new Vector2(128, 128), 126, Color.White, Color.White.WithAlpha(0)));
    }

    private static void Sparks(PixelCanvas c, float x, float y, int count, float from, float to, int seed)
    {
        var rng = new ArtRandom(seed);
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count + rng.Range(-0.25f, 0.25f);
            var r0 = from * rng.Range(0.8f, 1.2f);
            var r1 = to * rng.Range(0.6f, 1f);
            var line = Shape.Line(x + MathF.Cos(a) * r0, y + MathF.Sin(a) * r0, x + MathF.Cos(a) * r1, y + MathF.Sin(a) * r1);
            c.Stroke(line, 4.5f, Palette.Fire.WithAlpha(0.8f));
            c.Stroke(line, 2, Color.White);
        }
    }
}
