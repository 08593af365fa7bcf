using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A thrown flash bomb; its explosion stuns and hurts every enemy in a wide, low box.</summary>
public sealed class FlashBomb : ThrownExplosive
{
    public const float HitVolumeStep = 0.4f;

    public float dizzyTime = 3f;
    public float distance = 8f;

    public FlashBomb() : base(ProjectilePaths.FlashBombExplosion, ClipNames.FlashBombHit, HitVolumeStep, ClipNames.FlashBombExplosion) { }

    protected override void HandOver(SceneObject explosion)
    {
        if (explosion.GetComponentInChildren<FlashBombExplosion>() is not { } blast) return;
        blast.Damage = damage;
        blast.DizzyTime = dizzyTime;
        blast.Distance = distance;
    }
}
