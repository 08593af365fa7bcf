namespace TacticStrike.Engine;

/// <summary>What the composer's reach test reads of one renderer: its root, its measured reach, its recheck frame and pass.</summary>
internal struct ReachEntry(Transform root, float reach, int stagger, bool overDarkness)
{
    public readonly Transform Root = root;
    public float Reach = reach;
    public readonly int Stagger = stagger;
    public readonly bool OverDarkness = overDarkness;
}
