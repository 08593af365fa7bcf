namespace TacticStrike.Engine;

/// <summary>A state of an <see cref="AnimatorController"/>: what it plays, how fast, and its outgoing transitions.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(AnimatorController controller, string name, Motion? motion, int index)
    {
        Controller = controller;
        Name = name;
        Motion = motion;
        Index = index;
    }

    public AnimatorController Controller { get; }

    public string Name { get; }

    /// <summary>The clip or pick this state plays; a state without motion just waits for its transitions (normalized time stays 0).</summary>
    public Motion? Motion { get; set; }

    /// <summary>Playback speed multiplier of this state (with the animator's <see cref="Animator.Speed"/>); not negative.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Transitions out of this state, tested in the order they were added (after the any-state transitions).</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal int Index { get; }

    /// <summary>Sets <see cref="Speed"/> and returns the state, for chaining.</summary>
    public AnimatorState WithSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    internal void Add(AnimatorTransition transition) => _transitions.Add(transition);

    public override string ToString() => $"AnimatorState '{Name}'";
}
