namespace TacticStrike.Game;

/// <summary>The weight an endless enemy kind is drawn with.</summary>
public sealed class EndlessKindWeight
{
    public int id;
    public float probability;
}
