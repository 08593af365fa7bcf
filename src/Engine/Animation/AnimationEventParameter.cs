namespace TacticStrike.Engine;

/// <summary>Which argument an <see cref="AnimationEvent"/> passes to its method.</summary>
public enum AnimationEventParameter
{
    /// <summary>The method takes no argument.</summary>
    None,
    Float,

    /// <summary>An integer; a method taking an enumeration receives it converted.</summary>
    Int,
    String,
}
