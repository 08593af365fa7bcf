using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A thrown grenade; its explosion hurts every enemy in a circle and breaks the walls under it.</summary>
public sealed class Grenade : ThrownExplosive
{
    public const float HitVolumeStep = 0.3f;

    public Grenade() : base(ProjectilePaths.GrenadeExplosion, ClipNames.GrenadeHit, HitVolumeStep, ClipNames.GrenadeExplosion) { }

    protected override void HandOver(SceneObject explosion)
    {
        if (explosion.GetComponentInChildren<GrenadeExplosion>() is { } blast) blast.Damage = damage;
    }
}
