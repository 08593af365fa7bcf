namespace TacticStrike.Game;

/// <summary>What the privacy controller tells the ad service about the player: only the age the designer set.</summary>
public sealed class CustomerData
{
    public CustomerData(int realAge) => RealAge = realAge;

    public int RealAge { get; }
}
