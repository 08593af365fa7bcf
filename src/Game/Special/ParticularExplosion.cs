using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The blast of an air missile or rocket: it hurts enemies like a rocket's but leaves the building standing, so the
/// siege keeps its walls.
/// </summary>
public sealed class ParticularExplosion : RocketExplosion
{
    public bool if_MissileAndNotProjectile;

    protected override void OnCreate()
    {
        blood = Resources.Load<Template>(ProjectilePaths.ExplosionBlood);
    }

    public override void ExplosionWall() { }

    public override void ExplosionSound() =>
        AudioManager.Instance?.PlayEffectAudioClip(if_MissileAndNotProjectile ? ClipNames.AirSupportShellExplosion : ClipNames.TankSupportShellExplosion);
}
