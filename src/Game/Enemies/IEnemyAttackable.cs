using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Hostage search size, muzzle and bullet of an enemy that shoots hostages.</summary>
public interface IEnemyAttackable
{
    float searchDistance { get; set; }
    SceneObject? BulletShootStartTrans { get; set; }
    Template? BulletPrefab { get; set; }
    void AttackHostage();
}
