namespace TacticStrike.Engine;

/// <summary>
/// How lines, trails and particles are shaded: a tint that multiplies their colours and the blending. Materials are
/// shared resources loaded by path ("Material/Line").
/// </summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>Multiplies the colours of everything drawn with this material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Additive blending (glows).</summary>
    public bool Additive { get; set; }

    public override string ToString() => $"Material '{Name}'";
}
