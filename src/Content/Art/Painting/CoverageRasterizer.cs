/*
 * Turns flattened outlines into per-pixel coverage from 0 to 1, row by row over a region, for
 * fills and for strokes. A fill sends each edge through AddClippedEdge and AddEdge, which store
 * only changes in coverage, and then sums each row from left to right. A stroke keeps each pixel's
 * smallest squared distance to the line through AddSegmentDistance, then converts distances to
 * coverage. Both work in and return the one shared buffer, so a result must be used before the
 * next call, and an instance must not serve two threads at once. The returned array may be longer
 * than the region needs.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace TacticStrike.Content.Art.Painting;

/// <summary>
/// Exact-area coverage of polygons over a pixel region: each edge adds its signed area to an accumulation row, and a
/// running sum along the row gives each pixel's coverage (non-zero rule, clamped to 1). Strokes come from the distance
/// of each pixel centre to the polyline, which gives round joins and caps.
/// </summary>
internal sealed class CoverageRasterizer
{
    private float[] _buffer = new float[4096];

    /// <summary>Coverage of the closed polylines over the region; returns a buffer of region width x height values.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Fill(List<List<Vector2>> polylines, RegionPx region)
    {
        var w = region.Width;
        var h = region.Height;
        // Two spare columns: an edge on the right border (x = w) writes to columns w and w + 1,
        // which would otherwise spill into the next row.
        var stride = w + 2;
        var acc = Rent(stride * h);
        Array.Clear(acc, 0, stride * h);
        var origin = new Vector2(region.X, region.Y);
        foreach (var line in polylines)
        {
            if (line.Count < 2) continue;
            for (var i = 0; i < line.Count; i++)
            {
                var a = line[i] - origin;
                // The wrap to the first point closes the contour, even one that was left open.
                var b = line[(i + 1) % line.Count] - origin;
                AddClippedEdge(acc, stride, w, h, a, b);
            }
        }

        for (var y = 0; y < h; y++)
        {
            var sum = 0f;
            var row = y * stride;
            var outRow = y * w;
            for (var x = 0; x < w; x++)
            {
                sum += acc[row + x];
                // The sign depends on the winding direction, so either direction fills; a contour
                // wound against the one around it subtracts and leaves a hole.
                var c = MathF.Abs(sum);
                // Packs the rows from stride to w in the same array. The write index is never
                // ahead of the read index, so no unread value is lost.
                acc[outRow + x] = c > 1f ? 1f : c;
            }
        }

        return acc;
    }

    /// <summary>Coverage of a stroke of the given width (pixels) along the polylines over the region.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Stroke(List<List<Vector2>> polylines, List<bool> closed, float width, RegionPx region)
    {
        var w = region.Width;
        var h = region.Height;
        var d2 = Rent(w * h);
        Array.Fill(d2, float.MaxValue, 0, w * h);
        var half = width * 0.5f;
        // Coverage ends at most half + 1 from the line, so pixels outside this reach can be
        // skipped.
        var reach = half + 1f;
        var origin = new Vector2(region.X, region.Y);
        for (var li = 0; li < polylines.Count; li++)
        {
            var line = polylines[li];
            var segments = closed[li] ? line.Count : line.Count - 1;
            // A lone point becomes a segment of zero length, which draws a round dot.
            if (line.Count == 1) segments = 1;
            for (var i = 0; i < segments; i++)
            {
                var start = line[i] - origin;
                var end = line[(i + 1) % line.Count] - origin;
                // Long segments go in short pieces, so each piece's box stays close to the line.
                var pieces = Math.Max(1, (int)(Vector2.Distance(start, end) / 12f));
                for (var k = 0; k < pieces; k++)
                    AddSegmentDistance(d2, w, h, Vector2.Lerp(start, end, k / (float)pieces), Vector2.Lerp(start, end, (k + 1) / (float)pieces), reach);
            }
        }

        // A line thinner than one pixel keeps a one-pixel footprint and fades instead: width 0.5
        // gives at most 0.5 coverage.
        var thin = half < 0.5f ? half * 2f : 1f;
        // The ramp is one pixel wide, centred on the stroke's edge: for width 4, coverage is full
        // up to distance 1.5 and zero from 2.5.
        var edge = MathF.Max(half, 0.5f) + 0.5f;
        for (var i = 0; i < w * h; i++)
        {
            var dd = d2[i];
            if (dd == float.MaxValue)
            {
                d2[i] = 0;
                continue;
            }

            var c = edge - MathF.Sqrt(dd);
            d2[i] = c <= 0 ? 0 : c >= 1 ? thin : c * thin;
        }

        return d2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSegmentDistance(float[] d2, int w, int h, Vector2 a, Vector2 b, float reach)
    {
        {
            {
                var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, b.X) - reach));
                var x1 = Math.Min(w, (int)MathF.Ceiling(MathF.Max(a.X, b.X) + reach));
                var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, b.Y) - reach));
                var y1 = Math.Min(h, (int)MathF.Ceiling(MathF.Max(a.Y, b.Y) + reach));
                var ab = b - a;
                var len2 = Vector2.Dot(ab, ab);
                // A segment of almost no length gets 0, which pins t to the start point and avoids
                // dividing by zero.
                var inv = len2 > 1e-9f ? 1f / len2 : 0f;
                for (var y = y0; y < y1; y++)
                {
                    var py = y + 0.5f - a.Y;
                    var row = y * w;
                    for (var x = x0; x < x1; x++)
                    {
                        var px = x + 0.5f - a.X;
                        var t = (px * ab.X + py * ab.Y) * inv;
                        // Clamping to the ends makes the caps round; keeping the minimum below
                        // stops overlapping pieces from adding up.
                        t = t < 0 ? 0 : t > 1 ? 1 : t;
                        var dx = px - ab.X * t;
                        var dy = py - ab.Y * t;
                        var dd = dx * dx + dy * dy;
                        if (dd < d2[row + x]) d2[row + x] = dd;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Old contents are neither cleared nor carried over on growth, so callers must initialise the
    /// range they use.
    /// </summary>
    private float[] Rent(int size)
    {
        if (_buffer.Length < size) _buffer = new float[Math.Max(size, _buffer.Length * 2)];
        return _buffer;
    }

    // Splits an edge at the region's left and right borders: the parts outside become vertical edges on the border,
    // which changes nothing inside the region.
[MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddClippedEdge(float[] acc, int stride, int w, int h, Vector2 a, Vector2 b)
    {
        if (a.Y == b.Y) return;
        Span<Vector2> pts = stackalloc Vector2[4];
        var n = 0;
        pts[n++] = a;
        AddCrossing(ref pts, ref n, a, b, 0f);
        AddCrossing(ref pts, ref n, a, b, w);
        pts[n++] = b;
        // The left border is tested first, so an edge running from right to left has its crossings
        // in the wrong order; the swap restores the order from a to b.
        if (n == 4 && Vector2.DistanceSquared(pts[1], a) > Vector2.DistanceSquared(pts[2], a)) (pts[1], pts[2]) = (pts[2], pts[1]);
        for (var i = 0; i + 1 < n; i++)
        {
            var p = pts[i];
            var q = pts[i + 1];
            // Height is kept when x is clamped: a part left of the region still counts for the
            // whole row, while one to the right lands in column w, which is never read.
            p.X = Math.Clamp(p.X, 0, w);
            q.X = Math.Clamp(q.X, 0, w);
            AddEdge(acc, stride, h, p, q);
        }
    }

    private static void AddCrossing(ref Span<Vector2> pts, ref int n, Vector2 a, Vector2 b, float x)
    {
        // Strict comparisons skip an edge that only touches the border, and rule out a zero
        // divisor.
        if ((a.X < x && b.X > x) || (a.X > x && b.X < x))
        {
            var t = (x - a.X) / (b.X - a.X);
            pts[n++] = new Vector2(x, a.Y + (b.Y - a.Y) * t);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddEdge(float[] acc, int stride, int h, Vector2 p0, Vector2 p1)
    {
        if (p0.Y == p1.Y) return;
        float dir;
        if (p0.Y < p1.Y) dir = 1f;
        else
        {
            // Remembers the upward direction as a sign, so the walk below can always go down.
            dir = -1f;
            (p0, p1) = (p1, p0);
        }

        if (p1.Y <= 0 || p0.Y >= h) return;
        var dxdy = (p1.X - p0.X) / (p1.Y - p0.Y);
        var x = p0.X;
        var yStart = p0.Y;
        if (yStart < 0)
        {
            x -= yStart * dxdy;
            yStart = 0;
        }

        var yEnd = MathF.Min(p1.Y, h);
        var maxX = stride - 2;
        for (var y = (int)yStart; y < yEnd; y++)
        {
            var row = y * stride;
            // The share of this row's height that the edge spans; less than 1 where it starts or
            // ends inside the row.
            var dy = MathF.Min(y + 1, yEnd) - MathF.Max(y, yStart);
            var xNext = x + dxdy * dy;
            var d = dy * dir;
            float x0, x1;
            if (x < xNext)
            {
                x0 = x;
                x1 = xNext;
            }
            else
            {
                x0 = xNext;
                x1 = x;
            }

            // Rounding can push the stepped x slightly past a border; the clamp keeps the writes
            // inside the row.
            x0 = Math.Clamp(x0, 0, maxX);
            x1 = Math.Clamp(x1, 0, maxX);
            var x0Floor = MathF.Floor(x0);
            var x0i = (int)x0Floor;
            var x1Ceil = MathF.Ceiling(x1);
            var x1i = (int)x1Ceil;
            if (x1i <= x0i + 1)
            {
                // Within one column, the mean x splits d between this pixel and the next: a
                // full-height edge at x = 2.25 adds 0.75 to column 2 and 0.25 to column 3, so the
                // sums run 0.75, 1.
                var xmf = 0.5f * (x0 + x1) - x0Floor;
                acc[row + x0i] += d - d * xmf;
                acc[row + x0i + 1] += d * xmf;
            }
            else
            {
                // Across several columns, the additions still total d. For x from 0.5 to 2.5 with
                // d = 1, s is 0.5 and the columns get 0.0625, 0.4375, 0.4375 and 0.0625, which sum
                // to 0.0625, 0.5, 0.9375 and 1.
                var s = 1f / (x1 - x0);
                var x0f = x0 - x0Floor;
                var a0 = 0.5f * s * (1 - x0f) * (1 - x0f);
                var x1f = x1 - x1Ceil + 1;
                var am = 0.5f * s * x1f * x1f;
                acc[row + x0i] += d * a0;
                if (x1i == x0i + 2)
                {
                    acc[row + x0i + 1] += d * (1 - a0 - am);
                }
                else
                {
                    var a1 = s * (1.5f - x0f);
                    acc[row + x0i + 1] += d * (a1 - a0);
                    for (var xi = x0i + 2; xi < x1i - 1; xi++) acc[row + xi] += d * s;
                    var a2 = a1 + (x1i - x0i - 3) * s;
                    acc[row + x1i - 1] += d * (1 - a2 - am);
                }

                acc[row + x1i] += d * am;
            }

            x = xNext;
        }
    }
}
