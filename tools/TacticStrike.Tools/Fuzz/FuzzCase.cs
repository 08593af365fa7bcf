namespace TacticStrike.Tools.Fuzz;

/// <summary>A damaged file: its bytes and the mutations that made it, in order.</summary>
public sealed record FuzzCase(int Index, byte[] Bytes, IReadOnlyList<MutationKind> Mutations)
{
    public string Describe() => "case " + Index + " (" + string.Join(", ", Mutations) + ", " + Bytes.Length + " bytes)";
}
