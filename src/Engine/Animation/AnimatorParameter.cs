namespace TacticStrike.Engine;

/// <summary>A parameter declared on an <see cref="AnimatorController"/>: its name, kind and starting value.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue, int index)
    {
        Name = name;
        Type = type;
        DefaultValue = defaultValue;
        Index = index;
        Id = Animator.StringToHash(name);
    }

    public string Name { get; }

    public AnimatorParameterType Type { get; }

    /// <summary>The value a fresh animator starts with: the float, the integer, or 1 for a set bool (triggers start clear).</summary>
    public float DefaultValue { get; }

    /// <summary>The id <see cref="Animator.StringToHash"/> gives for <see cref="Name"/>.</summary>
    public int Id { get; }

    internal int Index { get; }
}
