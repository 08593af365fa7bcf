namespace TacticStrike.Game;

/// <summary>The AK-rifle enemy: an ordinary enemy under its own class.</summary>
public class AKGunEnemy : Enemy
{
}
