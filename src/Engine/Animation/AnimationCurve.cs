namespace TacticStrike.Engine;

/// <summary>
/// Keyframes of one property of one part. <see cref="Path"/> is relative to the animator's object: "" is the object
/// itself, "Body/Head" goes through its children by name (see <see cref="Transform.Find"/>). Before the first key the
/// curve holds the first value, after the last key the last value.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys = new();

    public AnimationCurve(string path, AnimatedProperty property)
    {
        Path = path ?? "";
        Property = property;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Adds a key, kept in time order; <see cref="AnimatedProperty.Active"/> keys are always stepped.</summary>
    public AnimationCurve AddKey(Keyframe key)
    {
        if (Property == AnimatedProperty.Active) key = new Keyframe(key.Time, key.Value, KeyInterpolation.Step);
        var index = _keys.Count;
        while (index > 0 && _keys[index - 1].Time > key.Time) index--;
        _keys.Insert(index, key);
        return this;
    }

    public AnimationCurve AddKey(float time, float value, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        AddKey(new Keyframe(time, value, interpolation));

    /// <summary>The value at <paramref name="time"/> seconds of the clip.</summary>
    public float Evaluate(float time)
    {
        var count = _keys.Count;
        if (count == 0) return 0f;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[count - 1].Time) return _keys[count - 1].Value;

        // Binary search for the last key at or before the time.
        int lo = 0, hi = count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }

        var a = _keys[lo];
        var b = _keys[hi];
        var span = b.Time - a.Time;
        if (span <= 0f || a.Interpolation == KeyInterpolation.Step) return a.Value;
        var t = (time - a.Time) / span;
        if (a.Interpolation == KeyInterpolation.EaseInOut) t = t * t * (3f - 2f * t);
        return a.Value + (b.Value - a.Value) * t;
    }
}
