namespace TacticStrike.Engine;

/// <summary>
/// A 1-D pick on a float parameter (such as "Blend"): each frame the state plays the child clip whose threshold is
/// nearest to the parameter's value (on a tie, the child added first). Poses are not mixed: a value between two
/// thresholds plays the closer clip. When the pick changes, the state keeps its normalized time.
/// </summary>
public sealed class BlendTree1D : Motion
{
    private readonly List<float> _thresholds = new();
    private readonly List<AnimationClip> _clips = new();

    public BlendTree1D(string parameter) => Parameter = parameter ?? throw new ArgumentNullException(nameof(parameter));

    /// <summary>The float parameter that picks the child.</summary>
    public string Parameter { get; }

    public int ChildCount => _clips.Count;

    public float GetThreshold(int index) => _thresholds[index];

    public AnimationClip GetClip(int index) => _clips[index];

    public BlendTree1D Add(float threshold, AnimationClip clip)
    {
        _thresholds.Add(threshold);
        _clips.Add(clip ?? throw new ArgumentNullException(nameof(clip)));
        return this;
    }

    /// <summary>The child nearest to <paramref name="value"/>, or nothing when there is no child.</summary>
    public AnimationClip? PickFor(float value)
    {
        AnimationClip? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _clips.Count; i++)
        {
            var d = MathF.Abs(_thresholds[i] - value);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = _clips[i];
            }
        }

        return best;
    }

    internal override AnimationClip? Pick(Animator animator) => PickFor(animator.GetFloatQuiet(Parameter));

    internal override void CollectClips(List<AnimationClip> clips)
    {
        foreach (var c in _clips)
            if (!clips.Contains(c)) clips.Add(c);
    }
}
