namespace TacticStrike.Game;

/// <summary>Stun length and resistance of an enemy.</summary>
public interface IEnemyDizzable
{
    float DizzyContinuesTime { get; set; }
    float DizzyResistent { get; set; }
}
