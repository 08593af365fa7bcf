namespace TacticStrike.Engine;

/// <summary>
/// A transition from a state (or from any state) to <see cref="DestinationName"/>. It is taken when every condition
/// holds and, with <see cref="HasExitTime"/>, when the source state's normalized time reaches <see cref="ExitTime"/>
/// (each loop for a looping clip; any time after it for a clip that does not loop). The triggers it tests are consumed
/// when it is taken. A transition with no condition and no exit time is never taken. Fluent:
/// <c>controller.AddTransition("Idle", "Walk").WhenBool("Walk", true).WithDuration(0.1f)</c>.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, string destinationName)
    {
        Controller = controller;
        Source = source;
        DestinationName = destinationName;
    }

    public AnimatorController Controller { get; }

    /// <summary>The state it leaves, or nothing for an any-state transition.</summary>
    public AnimatorState? Source { get; }

    public string DestinationName { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalized time of the source state (1 = one pass of its clip) at which the transition may be taken.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Cross-fade time in seconds; 0 switches at once.</summary>
    public float Duration { get; set; }

    /// <summary>For an any-state transition: whether it may restart the state it leads to while that state plays.</summary>
    public bool CanTransitionToSelf { get; set; }

    internal AnimatorState? Destination { get; set; }

    internal int[] ConditionIndices { get; set; } = Array.Empty<int>();

    public AnimatorTransition When(AnimatorCondition condition)
    {
        Controller.EnsureEditable();
        _conditions.Add(condition);
        return this;
    }

    /// <summary>Requires the trigger; it is consumed when this transition is taken.</summary>
    public AnimatorTransition WhenTrigger(string trigger) => When(new AnimatorCondition(trigger, AnimatorConditionMode.TriggerSet));

    public AnimatorTransition WhenBool(string parameter, bool value) =>
        When(new AnimatorCondition(parameter, value ? AnimatorConditionMode.BoolTrue : AnimatorConditionMode.BoolFalse));

    /// <summary>Requires the float to be strictly greater than <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenFloatGreater(string parameter, float threshold) =>
        When(new AnimatorCondition(parameter, AnimatorConditionMode.FloatGreater, threshold));

    /// <summary>Requires the float to be strictly less than <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenFloatLess(string parameter, float threshold) =>
        When(new AnimatorCondition(parameter, AnimatorConditionMode.FloatLess, threshold));

    public AnimatorTransition WhenInt(string parameter, AnimatorConditionMode mode, int value)
    {
        if (mode is not (AnimatorConditionMode.IntEquals or AnimatorConditionMode.IntNotEqual or AnimatorConditionMode.IntGreater or AnimatorConditionMode.IntLess))
            throw new ArgumentException($"{mode} is not an integer test.", nameof(mode));
        return When(new AnimatorCondition(parameter, mode, value));
    }

    public AnimatorTransition WhenIntEquals(string parameter, int value) => WhenInt(parameter, AnimatorConditionMode.IntEquals, value);

    public AnimatorTransition WhenIntNotEqual(string parameter, int value) => WhenInt(parameter, AnimatorConditionMode.IntNotEqual, value);

    public AnimatorTransition WhenIntGreater(string parameter, int value) => WhenInt(parameter, AnimatorConditionMode.IntGreater, value);

    public AnimatorTransition WhenIntLess(string parameter, int value) => WhenInt(parameter, AnimatorConditionMode.IntLess, value);

    /// <summary>Sets <see cref="HasExitTime"/> with the given normalized <see cref="ExitTime"/>.</summary>
    public AnimatorTransition WithExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition AllowTransitionToSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        return this;
    }

    public override string ToString() => $"{Source?.Name ?? "Any State"} -> {DestinationName}";
}
