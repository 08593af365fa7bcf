using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The player's zone at the nest: every enemy bullet that enters it costs <see cref="damage"/>; an enemy that runs into
/// it costs <see cref="enemyDamage"/> and is taken out of play, after which the zone ignores enemies for
/// <see cref="CooldownSeconds"/>.
/// </summary>
public class ParticularLevelPlayerHurt : Component
{
    public const float CooldownSeconds = 0.05f;

    private static readonly WaitSeconds Cooldown = new(CooldownSeconds);

    public ParticularLevelUI? particularLevelUI;
    public float damage = 5f;
    public float enemyDamage = 10f;
    public bool lengque;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other == null) return;
        var hit = other.SceneObject;
        if (hit.CompareTag(Tags.Tactic) && hit.GetComponent<EnemyBullet>() != null && hit.IsAlive)
        {
            particularLevelUI?.PlayerGetHurt(damage);
            hit.Destroy();
        }

        if (hit.CompareTag(Tags.Enemy) && !lengque)
        {
            // The figure's collider may sit on a part of it; the whole figure leaves play.
            var enemy = other.AttachedRigidBody?.SceneObject ?? hit;
            if (!enemy.IsAlive) return;
            particularLevelUI?.PlayerGetHurt(enemyDamage);
            enemy.Destroy();
            lengque = true;
            StartRoutine(CoolDown());
        }
    }

    private IEnumerator CoolDown()
    {
        yield return Cooldown;
        lengque = false;
    }
}
