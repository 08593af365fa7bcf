namespace TacticStrike.Engine;

/// <summary>
/// Stepped sprite keys for the <see cref="IAnimatableSprite"/> of one part (a flip-book): each key's sprite shows
/// from its time until the next key. <see cref="Path"/> works as on <see cref="AnimationCurve"/>.
/// </summary>
public sealed class SpriteCurve
{
    private readonly List<float> _times = new();
    private readonly List<Sprite?> _sprites = new();

    public SpriteCurve(string path) => Path = path ?? "";

    public string Path { get; }

    public int KeyCount => _times.Count;

    public float GetTime(int index) => _times[index];

    public Sprite? GetSprite(int index) => _sprites[index];

    public SpriteCurve AddKey(float time, Sprite? sprite)
    {
        var index = _times.Count;
        while (index > 0 && _times[index - 1] > time) index--;
        _times.Insert(index, time);
        _sprites.Insert(index, sprite);
        return this;
    }

    /// <summary>The sprite shown at <paramref name="time"/> seconds (the first key's before it).</summary>
    public Sprite? Evaluate(float time)
    {
        var count = _times.Count;
        if (count == 0) return null;
        var index = 0;
        for (var i = 1; i < count; i++)
        {
            if (_times[i] > time) break;
            index = i;
        }

        return _sprites[index];
    }
}
