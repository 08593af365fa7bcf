namespace TacticStrike.Tools.Fuzz;

/// <summary>One way a file is damaged.</summary>
public enum MutationKind
{
    CutBytes,
    FlipBits,
    InsertBytes,
    RemoveKey,
    WrongType,
    HugeNumber,
    NegativeNumber,
    NudgedNumber,
    DeepNesting,
    ZeroBytes,
    HugeFile,
}
