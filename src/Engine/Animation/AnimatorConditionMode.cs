namespace TacticStrike.Engine;

/// <summary>How an <see cref="AnimatorCondition"/> tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The trigger is set (it is consumed when the transition is taken).</summary>
    TriggerSet,
    BoolTrue,
    BoolFalse,
    FloatGreater,
    FloatLess,
    IntEquals,
    IntNotEqual,
    IntGreater,
    IntLess,
}
