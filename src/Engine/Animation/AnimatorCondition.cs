namespace TacticStrike.Engine;

/// <summary>One test of a transition on a parameter of the controller; all conditions of a transition must hold.</summary>
public readonly struct AnimatorCondition
{
    public AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Parameter = parameter;
        Mode = mode;
        Threshold = threshold;
    }

    public string Parameter { get; }

    public AnimatorConditionMode Mode { get; }

    /// <summary>The value compared with (floats and integers; integers are compared exactly).</summary>
    public float Threshold { get; }
}
