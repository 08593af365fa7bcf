/*
 * Collects move, line, cubic and close commands for an outline, then turns them into lists of
 * points. The builder methods append to one command list and return the same object, so calls
 * chain and several contours can share a shape. _last follows the newest end point, which QuadTo
 * and Close read. Flatten replays the commands through a transform and samples the curves without
 * changing the shape, so one shape can be flattened under several transforms.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace TacticStrike.Content.Art.Painting;

/// <summary>
/// A shape outline made of contours of lines and cubic curves, in the canvas's drawing coordinates (y down). Filled with
/// the non-zero rule: a contour wound the other way cuts a hole (the <c>hole</c> flags of the builders do that).
/// </summary>
public sealed class Shape
{
    /// <summary>
    /// Handle length, as a fraction of the radius, with which one cubic closely follows a quarter
    /// circle: 4/3 * (sqrt(2) - 1).
    /// </summary>
    private const float Kappa = 0.5522848f;
    private readonly List<PathCommand> _commands = new();
    /// <summary>
    /// End point of the newest command, before any transform. Close leaves it at the last drawn
    /// point instead of returning it to the contour's start.
    /// </summary>
    private Vector2 _last;

    public IReadOnlyList<PathCommand> Commands => _commands;

    public Shape MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    public Shape MoveTo(Vector2 p)
    {
        _commands.Add(new PathCommand(PathCommandKind.Move, p, p, p));
        _last = p;
        return this;
    }

    public Shape LineTo(float x, float y) => LineTo(new Vector2(x, y));

    public Shape LineTo(Vector2 p)
    {
        _commands.Add(new PathCommand(PathCommandKind.Line, p, p, p));
        _last = p;
        return this;
    }

    public Shape CubicTo(Vector2 c1, Vector2 c2, Vector2 p)
    {
        _commands.Add(new PathCommand(PathCommandKind.Cubic, c1, c2, p));
        _last = p;
        return this;
    }

    public Shape CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        CubicTo(new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));

    /// <summary>
    /// Stores the quadratic as an equal cubic by placing each handle two thirds of the way from an
    /// end point to the control point. From (0, 0) with control (3, 3) to (6, 0), the handles are
    /// (2, 2) and (4, 2).
    /// </summary>
    public Shape QuadTo(float cx, float cy, float x, float y)
    {
        var c = new Vector2(cx, cy);
        var p = new Vector2(x, y);
        return CubicTo(_last + (c - _last) * (2f / 3f), p + (c - p) * (2f / 3f), p);
    }

    public Shape Close()
    {
        // Close has no point of its own; repeating _last keeps Bounds, which reads the points of
        // every command, from growing.
        _commands.Add(new PathCommand(PathCommandKind.Close, _last, _last, _last));
        return this;
    }

    /// <summary>A closed contour through the points.</summary>
    public Shape AddPolygon(ReadOnlySpan<Vector2> points)
    {
        if (points.Length == 0) return this;
        MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++) LineTo(points[i]);
        return Close();
    }

    /// <summary>A closed contour through x, y pairs.</summary>
    public Shape AddPolygon(params float[] xy)
    {
        // Needs at least one pair. The i + 1 test drops a trailing x that has no y.
        MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2) LineTo(xy[i], xy[i + 1]);
        return Close();
    }

    /// <summary>An open polyline through x, y pairs (for strokes).</summary>
    public Shape AddPolyline(params float[] xy)
    {
        MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2) LineTo(xy[i], xy[i + 1]);
        return this;
    }

    /// <summary>
    /// Both orders start at (x, y), but the plain one goes right first and the hole goes down
    /// first. Where a hole lies inside one plain contour, the windings add up to 1 - 1 = 0 and the
    /// area stays empty.
    /// </summary>
    public Shape AddRect(float x, float y, float w, float h, bool hole = false) =>
        hole ? AddPolygon(x, y, x, y + h, x + w, y + h, x + w, y) : AddPolygon(x, y, x + w, y, x + w, y + h, x, y + h);

    public Shape AddRoundRect(float x, float y, float w, float h, float r, bool hole = false)
    {
        // Half the shorter side is the largest radius that fits: a 10 by 4 box with r = 5 gets r =
        // 2.
        r = MathF.Min(r, MathF.Min(w, h) * 0.5f);
        if (r <= 0) return AddRect(x, y, w, h, hole);
        // Distance from the box corner to a curve handle, which is r less the handle length r *
        // Kappa; r = 10 gives about 4.48.
        var k = r * (1 - Kappa);
        if (!hole)
        {
            MoveTo(x + r, y);
            LineTo(x + w - r, y);
            CubicTo(x + w - k, y, x + w, y + k, x + w, y + r);
            LineTo(x + w, y + h - r);
            CubicTo(x + w, y + h - k, x + w - k, y + h, x + w - r, y + h);
            LineTo(x + r, y + h);
            CubicTo(x + k, y + h, x, y + h - k, x, y + h - r);
            LineTo(x, y + r);
            CubicTo(x, y + k, x + k, y, x + r, y);
        }
        else
        {
            // Visits the plain branch's points in reverse to turn the winding round. Close then
            // supplies the top edge, which the plain branch draws with its first LineTo.
            MoveTo(x + r, y);
            CubicTo(x + k, y, x, y + k, x, y + r);
            LineTo(x, y + h - r);
            CubicTo(x, y + h - k, x + k, y + h, x + r, y + h);
            LineTo(x + w - r, y + h);
            CubicTo(x + w - k, y + h, x + w, y + h - k, x + w, y + h - r);
            LineTo(x + w, y + r);
            CubicTo(x + w, y + k, x + w - k, y, x + w - r, y);
        }

        return Close();
    }

    public Shape AddEllipse(float cx, float cy, float rx, float ry, bool hole = false)
    {
        var kx = rx * Kappa;
        // Negating both ky and sy mirrors the contour top to bottom, which reverses its winding
        // but keeps the start at (cx + rx, cy). With ry = 10 the first quarter ends at cy + 10, or
        // at cy - 10 for a hole. Changing only one of the two would distort the curves.
        var ky = ry * (hole ? -Kappa : Kappa);
        var sy = hole ? -ry : ry;
        MoveTo(cx + rx, cy);
        CubicTo(cx + rx, cy + ky, cx + kx, cy + sy, cx, cy + sy);
        CubicTo(cx - kx, cy + sy, cx - rx, cy + ky, cx - rx, cy);
        CubicTo(cx - rx, cy - ky, cx - kx, cy - sy, cx, cy - sy);
        CubicTo(cx + kx, cy - sy, cx + rx, cy - ky, cx + rx, cy);
        return Close();
    }

    public Shape AddCircle(float cx, float cy, float r, bool hole = false) => AddEllipse(cx, cy, r, r, hole);

    /// <summary>A star with <paramref name="points"/> tips, the first pointing up.</summary>
    public Shape AddStar(float cx, float cy, float outer, float inner, int points)
    {
        for (var i = 0; i < points * 2; i++)
        {
            // Even steps are tips and odd steps are notches, PI / points apart. Five points give
            // ten vertices 36 degrees apart, starting at -PI / 2, which is up because y grows
            // down.
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) MoveTo(p);
            else LineTo(p);
        }

        return Close();
    }

    /// <summary>An arc of a circle as an open contour (angles in radians, clockwise on screen as the angle grows).</summary>
    public Shape AddArc(float cx, float cy, float r, float from, float to, bool continueContour = false)
    {
        // Uses at least two cubics and about a quarter turn at most for each, since a single cubic
        // drifts off the circle over wider angles. An arc of 200 degrees gets three steps of about
        // 67.
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(to - from) / (MathF.PI / 2)));
        var step = (to - from) / steps;
        // Handle length for one step. A quarter turn gives about 0.5523 * r, in line with Kappa.
        // When to is less than from, step and k are both negative, so the handles point the other
        // way along the tangents.
        var k = 4f / 3f * MathF.Tan(step / 4) * r;
        var p0 = new Vector2(cx + r * MathF.Cos(from), cy + r * MathF.Sin(from));
        if (continueContour) LineTo(p0);
        else MoveTo(p0);
        for (var i = 0; i < steps; i++)
        {
            var a0 = from + i * step;
            var a1 = a0 + step;
            // Unit tangents in the direction of growing angle; the curve leaves e0 forward along
            // d0 and reaches e1 from behind along d1.
            var d0 = new Vector2(-MathF.Sin(a0), MathF.Cos(a0));
            var d1 = new Vector2(-MathF.Sin(a1), MathF.Cos(a1));
            var e0 = new Vector2(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0));
            var e1 = new Vector2(cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1));
            CubicTo(e0 + d0 * k, e1 - d1 * k, e1);
        }

        return this;
    }

    /// <summary>The box around every point and control point, in the path's own coordinates.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        // Inverted extremes let the first command set both corners. A shape without commands
        // returns them as they are, with Min above Max, so callers must allow for that. Handles
        // can lie off the curve, so the box may be larger than the drawn outline.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in _commands)
        {
            min = Vector2.Min(min, Vector2.Min(c.P, Vector2.Min(c.C1, c.C2)));
            max = Vector2.Max(max, Vector2.Max(c.P, Vector2.Max(c.C1, c.C2)));
        }

        return (min, max);
    }

    public static Shape Rect(float x, float y, float w, float h) => new Shape().AddRect(x, y, w, h);

    public static Shape RoundRect(float x, float y, float w, float h, float r) => new Shape().AddRoundRect(x, y, w, h, r);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new Shape().AddEllipse(cx, cy, rx, ry);

    public static Shape Circle(float cx, float cy, float r) => new Shape().AddEllipse(cx, cy, r, r);

    public static Shape Polygon(params float[] xy) => new Shape().AddPolygon(xy);

    public static Shape Polyline(params float[] xy) => new Shape().AddPolyline(xy);

    public static Shape Line(float x0, float y0, float x1, float y1) => new Shape().MoveTo(x0, y0).LineTo(x1, y1);

    public static Shape Star(float cx, float cy, float outer, float inner, int points) => new Shape().AddStar(cx, cy, outer, inner, points);

    /// <summary>
    /// Flattens the path through a transform into polylines of pixel points; <paramref name="closed"/> tells for each
    /// polyline whether its contour was closed.
    /// </summary>
[MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Flatten(in Matrix3x2 transform, List<List<Vector2>> polylines, List<bool> closed)
    {
        // Null while no contour is open. The two output lists grow together, so a new polyline and
        // its flag share an index; entries already in the lists are kept.
        List<Vector2>? current = null;
        var last = Vector2.Zero;
        foreach (var c in _commands)
        {
            switch (c.Kind)
            {
                case PathCommandKind.Move:
                    current = new List<Vector2>();
                    polylines.Add(current);
                    closed.Add(false);
                    last = Vector2.Transform(c.P, transform);
                    current.Add(last);
                    break;
                case PathCommandKind.Line:
                    last = Vector2.Transform(c.P, transform);
                    Ensure(ref current, polylines, closed, last).Add(last);
                    break;
                case PathCommandKind.Cubic:
                {
                    var list = Ensure(ref current, polylines, closed, last);
                    var p0 = last;
                    var p1 = Vector2.Transform(c.C1, transform);
                    var p2 = Vector2.Transform(c.C2, transform);
                    var p3 = Vector2.Transform(c.P, transform);
                    var length = Vector2.Distance(p0, p1) + Vector2.Distance(p1, p2) + Vector2.Distance(p2, p3);
                    // Points are transformed before measuring, so the step count follows the size
                    // in pixels. It grows with the square root of the control polygon's length: 90
                    // pixels give 21 steps, and the cap of 96 is reached near 1,865 pixels.
                    var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(length) * 2.2f), 2, 96);
                    for (var i = 1; i <= steps; i++)
                    {
                        // i starts at 1 because the list already ends with p0; at i = steps, t is
                        // 1 and the sample lands on p3.
                        var t = i / (float)steps;
                        var u = 1 - t;
                        list.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
                    }

                    last = p3;
                    break;
                }
                case PathCommandKind.Close:
                    if (current != null)
                    {
                        // The open contour is the newest polyline, so the last flag is its own.
                        // The start point is not added again: consumers must join the ends
                        // themselves when the flag is true.
                        closed[^1] = true;
                        current = null;
                    }

                    break;
            }
        }
    }

    /// <summary>
    /// Returns the open polyline, or opens one at start and registers it with a false flag. This
    /// lets a cubic that follows Close, or comes first, carry on from the last point.
    /// </summary>
    private static List<Vector2> Ensure(ref List<Vector2>? current, List<List<Vector2>> polylines, List<bool> closed, Vector2 start)
    {
        if (current != null) return current;
        current = new List<Vector2> { start };
        polylines.Add(current);
        closed.Add(false);
        return current;
    }
}
