namespace TacticStrike.Engine;

/// <summary>
/// A named operation called at a clip time (seconds). When the clip's time passes <see cref="Time"/> the animator calls
/// the instance method <see cref="FunctionName"/> (public or not) on every live component of its object that has one
/// (enabled or not, in component order), like a message:
/// a method with no parameter, or with one parameter of the kind given by <see cref="Parameter"/> (an enumeration
/// parameter accepts the integer).
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        Time = time;
        FunctionName = functionName ?? throw new ArgumentNullException(nameof(functionName));
    }

    public AnimationEvent(float time, string functionName, float value) : this(time, functionName)
    {
        Parameter = AnimationEventParameter.Float;
        FloatParameter = value;
    }

    public AnimationEvent(float time, string functionName, int value) : this(time, functionName)
    {
        Parameter = AnimationEventParameter.Int;
        IntParameter = value;
    }

    public AnimationEvent(float time, string functionName, string value) : this(time, functionName)
    {
        Parameter = AnimationEventParameter.String;
        StringParameter = value;
    }

    public float Time { get; }

    public string FunctionName { get; }

    public AnimationEventParameter Parameter { get; }

    public float FloatParameter { get; }

    public int IntParameter { get; }

    public string? StringParameter { get; }
}
