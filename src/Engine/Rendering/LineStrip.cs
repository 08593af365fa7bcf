using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Writes one line command of a known number of world points, coloured evenly from a start to an end colour: points go
/// in one by one and are projected as they come; the command is dropped when the whole strip lies off screen. The
/// colours (tinted by the material) live on the command only; the renderer spreads them over the points.
/// </summary>
internal ref struct LineStrip
{
    private readonly DrawContext _context;
    private readonly int _first;
    private readonly int _total;
    private readonly Color _startColor;
    private readonly Color _endColor;
    private readonly Material? _material;
    private readonly Color _tint;
    private float _minX, _minY, _maxX, _maxY;

    /// <summary>Starts a strip of <paramref name="total"/> points (two or more) at the end of the frame's point list.</summary>
    public LineStrip(DrawContext context, int total, Color startColor, Color endColor, Material? material)
    {
        _context = context;
        _first = context.Frame.Points.Count;
        _total = total;
        _startColor = startColor;
        _endColor = endColor;
        _material = material;
        _tint = material?.Color ?? Color.White;
        _minX = _minY = float.MaxValue;
        _maxX = _maxY = float.MinValue;
    }

    /// <summary>The next point, in world units.</summary>
    public void Add(Vector3 world)
    {
        var p = _context.Project(world);
        _minX = MathF.Min(_minX, p.X);
        _minY = MathF.Min(_minY, p.Y);
        _maxX = MathF.Max(_maxX, p.X);
        _maxY = MathF.Max(_maxY, p.Y);
        _context.Frame.Points.Add(p);
    }

    /// <summary>After the last point: the line command with widths in world units, or nothing when it is off screen.</summary>
    public readonly void Finish(float startWidth, float endWidth)
    {
        var frame = _context.Frame;
        var start = _context.LineWidth(startWidth);
        var end = _context.LineWidth(endWidth);
        var pad = MathF.Max(start, end);
        if (DrawContext.OffScreen(_minX - pad, _minY - pad, _maxX + pad, _maxY + pad))
        {
            frame.Points.RemoveRange(_first, _total);
            return;
        }

        ref var c = ref frame.AddLine(_first, _total, start, end, _startColor * _tint, _endColor * _tint);
        c.Additive = _material?.Additive ?? false;
    }
}
