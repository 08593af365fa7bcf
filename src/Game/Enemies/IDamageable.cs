using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Health and hits of an enemy or hostage; every projectile and blast damages through it.</summary>
public interface IDamageable
{
    Collider? Coll { get; }

    /// <summary>Applies one hit: scaled by the multiplier of <paramref name="hitSpot"/>; <paramref name="if_ForwardDamage"/> is true for a hit on the face side.</summary>
    void Damage(float damage, bool if_ForwardDamage, HitSpot hitSpot);

    float MaxHealth { get; set; }
    float CurrentHealth { get; set; }
    HitSpot HitPosition { get; set; }
    float HeadShotMul { get; set; }
    float BodyShotMul { get; set; }
    float LegShotMul { get; set; }
    Collider? HeadCollider { get; set; }
    Collider? BodyCollider { get; set; }
    Collider? LegCollider { get; set; }
}
