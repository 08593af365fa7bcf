using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Marks an enemy's head object and knows the enemy it belongs to.</summary>
public class EnemyHead : Component
{
    private Enemy? enemy;

    public Enemy? IEnemy
    {
        get => enemy;
        set => enemy = value;
    }

    protected override void OnStart() => enemy = GetComponentInParent<Enemy>();
}
