namespace TacticStrike.Content;

/// <summary>The armed figures: rifleman, AK rifleman, and shield bearer with a pistol.</summary>
public enum ArmedKind
{
    Rifle,
    AKRifle,
    Shield,
}
