using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A thrown grenade: the first contact lights the fuse, every bounce plays a fainter knock, and when the fuse has burnt
/// down the grenade makes way for its explosion.
/// </summary>
public sealed class Grenade : Component
{
    public const string ExplosionPath = "Prefab/Explosion";
    public const float HitVolumeStep = 0.3f;

    public float explosionTime = 1.5f;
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
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.GrenadeHit, hitVolume);
        hitVolume = MathF.Max(hitVolume - HitVolumeStep, 0f);
    }

    protected override void OnFrame()
    {
        if (!if_ToExplosion) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= explosionTime) return;
        if (explosionPrefab != null)
        {
            var instance = explosionPrefab.Instantiate(Transform.Position, Quaternion.Identity);
            var explosion = instance.GetComponentInChildren<GrenadeExplosion>();
            if (explosion != null) explosion.Damage = damage;
        }

        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.GrenadeExplosion);
        SceneObject.Destroy();
    }
}
