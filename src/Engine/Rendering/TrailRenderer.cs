using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A fading line behind a moving object (a bullet's streak). Each frame, while <see cref="Emitting"/>, the object's
/// drawn position is recorded when it has moved <see cref="MinVertexDistance"/> from the last recorded point; points
/// live <see cref="Time"/> seconds of game time. The line runs from the object (start width and colour) to the oldest
/// point (end width and colour). Points are kept in a ring of <see cref="Capacity"/>; when it is full the oldest go.
/// The trail is cleared whenever the component is enabled, so a reused object starts without a streak.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private Vector3[] _points = new Vector3[64];
    private double[] _times = new double[64];
    private int _head;
    private int _count;

    /// <summary>Seconds of game time a point lives.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>Width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the oldest point, in world units.</summary>
    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Distance in world units the object must move before a new point is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether new points are recorded; the points already there still age and go.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Tint and blending; null draws the plain colours.</summary>
    public Material? Material { get; set; }

    /// <summary>Most points kept; setting it clears the trail.</summary>
    public int Capacity
    {
        get => _points.Length;
        set
        {
            value = Math.Max(value, 2);
            _points = new Vector3[value];
            _times = new double[value];
            Clear();
        }
    }

    /// <summary>Points recorded and still alive.</summary>
    public int PointCount => _count;

    /// <summary>Drops every recorded point.</summary>
    public void Clear()
    {
        _head = 0;
        _count = 0;
    }

    protected internal override void OnEnable()
    {
        Clear();
        base.OnEnable();
    }

    internal override void Describe(DrawContext context)
    {
        var now = context.Time;
        var position = DrawMatrix().Translation;
        Age(now);
        if (Emitting) Record(position, now);
        // The object itself leads the line unless it was recorded just now.
        var withHead = Emitting && (_count == 0 || PointFromNewest(0) != position);
        var total = _count + (withHead ? 1 : 0);
        if (total < 2) return;

        var strip = new LineStrip(context, total, StartColor, EndColor, Material);
        for (var i = 0; i < total; i++)
        {
            // Newest first: the object itself, then the ring backwards from the newest point.
            strip.Add(withHead ? (i == 0 ? position : PointFromNewest(i - 1)) : PointFromNewest(i));
        }

        strip.Finish(StartWidth, EndWidth);
    }

    private Vector3 PointFromNewest(int back)
    {
        var index = _head - 1 - back;
        if (index < 0) index += _points.Length;
        return _points[index];
    }

    private void Age(double now)
    {
        // The oldest point sits count places behind the head.
        while (_count > 0)
        {
            var oldest = _head - _count;
            if (oldest < 0) oldest += _points.Length;
            if (now - _times[oldest] <= Time) break;
            _count--;
        }
    }

    private void Record(Vector3 position, double now)
    {
        if (_count > 0 && Vector3.DistanceSquared(PointFromNewest(0), position) < MinVertexDistance * MinVertexDistance) return;
        _points[_head] = position;
        _times[_head] = now;
        _head = (_head + 1) % _points.Length;
        if (_count < _points.Length) _count++;
    }
}
