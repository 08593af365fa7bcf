using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A thrown flash bomb: like the grenade, the first contact lights the fuse; its explosion stuns and hurts every enemy
/// in a wide, low box.
/// </summary>
public sealed class FlashBomb : Component
{
    public const string ExplosionPath = "Prefab/Explosion-FlashBomb";
    public const float HitVolumeStep = 0.4f;

    public float explosionTime = 1.5f;
    public float dizzyTime = 3f;
    public float distance = 8f;
    public Template? explosionPrefab;
    public bool if_ToExplosion;
    public float timeCounter;
    public float damage;
    public float hitVolume = 1f;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    protected override void OnStart()
    {
        explosionPrefab = Resources.Load<Template>(ExplosionPath);
        hitVolume = 1f;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if_ToExplosion = true;
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.FlashBombHit, hitVolume);
        hitVolume = MathF.Max(hitVolume - HitVolumeStep, 0f);
    }

    protected override void OnFrame()
    {
        if (!if_ToExplosion) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= explosionTime) return;
        if (explosionPrefab != null)
        {
            // The values go in before the explosion starts: it applies them in its start step.
            var instance = explosionPrefab.Instantiate(Transform.Position, Quaternion.Identity);
            var explosion = instance.GetComponentInChildren<FlashBombExplosion>();
            if (explosion != null)
            {
                explosion.Damage = damage;
                explosion.DizzyTime = dizzyTime;
                explosion.Distance = distance;
            }
        }

        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.FlashBombExplosion);
        SceneObject.Destroy();
    }
}
