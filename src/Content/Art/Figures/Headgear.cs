namespace TacticStrike.Content.Art.Figures;

/// <summary>What a figure wears on its head; it tells the kinds of enemy apart at a glance.</summary>
public enum Headgear
{
    Hair,
    Helmet,
    RiotHelmet,
    Beanie,
    BlastHelmet,
}
