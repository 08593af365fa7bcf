using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// What the grenade and the flash bomb share: the first contact lights the fuse, every bounce plays a fainter knock,
/// and when the fuse has burnt down the body makes way for its explosion, which is handed its values before it starts.
/// </summary>
public abstract class ThrownExplosive : Component
{
    public float explosionTime = 1.5f;
    public Template? explosionPrefab;
    public bool if_ToExplosion;
    public float timeCounter;
    public float damage;
    public float hitVolume = 1f;

    private readonly string _explosionPath;
    private readonly string _bounceClip;
    private readonly float _hitVolumeStep;
    private readonly string _detonationClip;

    /// <param name="explosionPath">Resource path of the explosion template.</param>
    /// <param name="bounceClip">Clip of a bounce, played at <see cref="hitVolume"/>.</param>
    /// <param name="hitVolumeStep">How much fainter each bounce is than the one before.</param>
    /// <param name="detonationClip">Clip of the detonation.</param>
    protected ThrownExplosive(string explosionPath, string bounceClip, float hitVolumeStep, string detonationClip)
    {
        _explosionPath = explosionPath;
        _bounceClip = bounceClip;
        _hitVolumeStep = hitVolumeStep;
        _detonationClip = detonationClip;
    }

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    protected override void OnStart()
    {
        explosionPrefab = Resources.Load<Template>(_explosionPath);
        hitVolume = 1f;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if_ToExplosion = true;
        AudioManager.Instance?.PlayEffectAudioClip(_bounceClip, hitVolume);
        hitVolume = MathF.Max(hitVolume - _hitVolumeStep, 0f);
    }

    protected override void OnFrame()
    {
        if (!if_ToExplosion) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= explosionTime) return;
        // The values go in before the explosion starts: it applies them in its start step.
        if (explosionPrefab != null) HandOver(explosionPrefab.Instantiate(Transform.Position, Quaternion.Identity));
        AudioManager.Instance?.PlayEffectAudioClip(_detonationClip);
        SceneObject.Destroy();
    }

    /// <summary>Gives the explosion just created (<paramref name="explosion"/>, not yet started) this body's values.</summary>
    protected abstract void HandOver(SceneObject explosion);
}
