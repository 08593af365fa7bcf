using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art;

/// <summary>Paths the painters use again and again.</summary>
internal static class CommonShapes
{
    /// <summary>A capsule (a thick segment with round ends) from one point to another.</summary>
    public static Shape Capsule(float x0, float y0, float x1, float y1, float radius)
    {
        var a = MathF.Atan2(y1 - y0, x1 - x0);
        var half = MathF.PI / 2;
        var p = new Shape();
        p.AddArc(x1, y1, radius, a - half, a + half);
        p.AddArc(x0, y0, radius, a + half, a + 3 * half, continueContour: true);
        return p.Close();
    }

    /// <summary>A tapered limb: a rounded quad from a wide start to a narrower end.</summary>
    public static Shape Limb(float x0, float y0, float r0, float x1, float y1, float r1)
    {
        var a = MathF.Atan2(y1 - y0, x1 - x0);
        var half = MathF.PI / 2;
        var p = new Shape();
        p.AddArc(x1, y1, r1, a - half, a + half);
        p.AddArc(x0, y0, r0, a + half, a + 3 * half, continueContour: true);
        return p.Close();
    }

    /// <summary>A smooth closed blob through points (Catmull-Rom turned into cubic curves).</summary>
    public static Shape Blob(params Vector2[] pts)
    {
        var p = new Shape();
        var n = pts.Length;
        p.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            p.CubicTo(p1 + (p2 - p0) / 6f, p2 - (p3 - p1) / 6f, p2);
        }

        return p.Close();
    }

    /// <summary>A smooth closed blob through x, y pairs.</summary>
    public static Shape Blob(params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return Blob(pts);
    }

    /// <summary>A jagged ring of points around a centre (splats, bursts, rubble), from a seed.</summary>
    public static Shape Burst(float cx, float cy, float inner, float outer, int points, int seed, float jitter = 0.25f)
    {
        var rng = new ArtRandom(seed);
        var p = new Shape();
        for (var i = 0; i < points * 2; i++)
        {
            var r = (i % 2 == 0 ? outer : inner) * (1 + rng.Range(-jitter, jitter));
            var a = i * MathF.PI / points + rng.Range(-0.15f, 0.15f);
            var v = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(v);
            else p.LineTo(v);
        }

        return p.Close();
    }

    /// <summary>A polygon with its corners rounded by a radius (a cubic curve at each corner).</summary>
    public static Shape RoundedPolygon(Vector2[] pts, float radius)
    {
        var p = new Shape();
        var n = pts.Length;
        for (var i = 0; i < n; i++)
        {
            var prev = pts[(i - 1 + n) % n];
            var cur = pts[i];
            var next = pts[(i + 1) % n];
            var a = cur + Vector2.Normalize(prev - cur) * MathF.Min(radius, Vector2.Distance(prev, cur) * 0.45f);
            var b = cur + Vector2.Normalize(next - cur) * MathF.Min(radius, Vector2.Distance(next, cur) * 0.45f);
            if (i == 0) p.MoveTo(a);
            else p.LineTo(a);
            p.CubicTo(a + (cur - a) * 0.55f, b + (cur - b) * 0.55f, b);
        }

        return p.Close();
    }
}
