using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A timeline of <see cref="Length"/> seconds: float curves and sprite keys on named parts, and events at clip times.
/// A looping clip starts over at its end; a clip that does not loop holds its last pose. Built in code by the content:
/// <code>
/// var walk = new AnimationClip("Walk", 0.8f, loop: true);
/// walk.AddCurve("Body", AnimatedProperty.LocalRotationZ, (0f, -5f), (0.4f, 5f), (0.8f, -5f));
/// walk.AddEvent(0.4f, "Step");
/// var run = AnimationClip.Flipbook("Run", 12f, loop: true, "", runFrames);
/// </code>
/// </summary>
public sealed class AnimationClip : Motion
{
    private readonly List<AnimationCurve> _curves = new();
    private readonly List<SpriteCurve> _spriteCurves = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts more than 0 seconds.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Duration in seconds (more than 0).</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationCurve> Curves => _curves;

    public IReadOnlyList<SpriteCurve> SpriteCurves => _spriteCurves;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>A sprite flip-book: <paramref name="frames"/> shown one after another at <paramref name="frameRate"/> frames per second.</summary>
    public static AnimationClip Flipbook(string name, float frameRate, bool loop, string path, params Sprite[] frames)
    {
        if (frames.Length == 0) throw new ArgumentException("A flip-book needs at least one frame.", nameof(frames));
        if (!(frameRate > 0f)) throw new ArgumentOutOfRangeException(nameof(frameRate));
        var clip = new AnimationClip(name, frames.Length / frameRate, loop);
        clip.AddFlipbook(path, frameRate, frames);
        return clip;
    }

    /// <summary>Adds a curve with the given keys (tuples of (time, value) convert to linear keys).</summary>
    public AnimationCurve AddCurve(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        var curve = new AnimationCurve(path, property);
        foreach (var k in keys) curve.AddKey(k);
        _curves.Add(curve);
        return curve;
    }

    /// <summary>Shows and hides a part at the given times (stepped).</summary>
    public AnimationCurve AddActive(string path, params (float Time, bool Active)[] keys)
    {
        var curve = new AnimationCurve(path, AnimatedProperty.Active);
        foreach (var (time, active) in keys) curve.AddKey(time, active ? 1f : 0f, KeyInterpolation.Step);
        _curves.Add(curve);
        return curve;
    }

    /// <summary>Animates all four colour channels of a part between the given colours (linear).</summary>
    public AnimationClip AddColor(string path, params (float Time, Color Color)[] keys)
    {
        var r = new AnimationCurve(path, AnimatedProperty.ColorR);
        var g = new AnimationCurve(path, AnimatedProperty.ColorG);
        var b = new AnimationCurve(path, AnimatedProperty.ColorB);
        var a = new AnimationCurve(path, AnimatedProperty.ColorA);
        foreach (var (time, color) in keys)
        {
            r.AddKey(time, color.R);
            g.AddKey(time, color.G);
            b.AddKey(time, color.B);
            a.AddKey(time, color.A);
        }

        _curves.Add(r);
        _curves.Add(g);
        _curves.Add(b);
        _curves.Add(a);
        return this;
    }

    /// <summary>Moves a part through the given local x-y positions (linear; z is kept).</summary>
    public AnimationClip AddPosition(string path, params (float Time, Vector2 Position)[] keys) =>
        AddPair(path, AnimatedProperty.LocalPositionX, AnimatedProperty.LocalPositionY, keys);

    /// <summary>Slides a UI rectangle through the given anchored positions (linear).</summary>
    public AnimationClip AddAnchoredPosition(string path, params (float Time, Vector2 Position)[] keys) =>
        AddPair(path, AnimatedProperty.AnchoredPositionX, AnimatedProperty.AnchoredPositionY, keys);

    /// <summary>Two linear curves of a part, one for each component of the keys.</summary>
    private AnimationClip AddPair(string path, AnimatedProperty xProperty, AnimatedProperty yProperty, (float Time, Vector2 Value)[] keys)
    {
        var x = new AnimationCurve(path, xProperty);
        var y = new AnimationCurve(path, yProperty);
        foreach (var (time, value) in keys)
        {
            x.AddKey(time, value.X);
            y.AddKey(time, value.Y);
        }

        _curves.Add(x);
        _curves.Add(y);
        return this;
    }

    /// <summary>Adds stepped sprite keys for a part.</summary>
    public SpriteCurve AddSprites(string path, params (float Time, Sprite? Sprite)[] keys)
    {
        var curve = new SpriteCurve(path);
        foreach (var (time, sprite) in keys) curve.AddKey(time, sprite);
        _spriteCurves.Add(curve);
        return curve;
    }

    /// <summary>Adds a flip-book on a part: frame i shows from i / <paramref name="frameRate"/> seconds.</summary>
    public SpriteCurve AddFlipbook(string path, float frameRate, IReadOnlyList<Sprite> frames)
    {
        var curve = new SpriteCurve(path);
        for (var i = 0; i < frames.Count; i++) curve.AddKey(i / frameRate, frames[i]);
        _spriteCurves.Add(curve);
        return curve;
    }

    /// <summary>Adds an event, kept in time order (events at the same time keep the order they were added in).</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        var index = _events.Count;
        while (index > 0 && _events[index - 1].Time > animationEvent.Time) index--;
        _events.Insert(index, animationEvent);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public AnimationClip AddEvent(float time, string functionName, float value) => AddEvent(new AnimationEvent(time, functionName, value));

    public AnimationClip AddEvent(float time, string functionName, int value) => AddEvent(new AnimationEvent(time, functionName, value));

    public AnimationClip AddEvent(float time, string functionName, string value) => AddEvent(new AnimationEvent(time, functionName, value));

    public override string ToString() => $"AnimationClip '{Name}'";

    internal override AnimationClip? Pick(Animator animator) => this;

    internal override void CollectClips(List<AnimationClip> clips)
    {
        if (!clips.Contains(this)) clips.Add(this);
    }
}
