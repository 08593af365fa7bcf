namespace TacticStrike.Game;

/// <summary>The air shell's blast: a rocket explosion with its own sound.</summary>
public sealed class AirSupportShellExplosion : RocketExplosion
{
    public override void ExplosionSound() => AudioManager.Instance?.PlayEffectAudioClip(ClipNames.AirSupportShellExplosion);
}
