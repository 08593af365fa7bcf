namespace TacticStrike.Game;

/// <summary>The tank shell's blast: a rocket explosion with its own sound.</summary>
public sealed class TankSupportShellExplosion : RocketExplosion
{
    public override void ExplosionSound() => AudioManager.Instance?.PlayEffectAudioClip(ClipNames.TankSupportShellExplosion);
}
