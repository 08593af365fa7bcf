namespace TacticStrike.Game;

/// <summary>Plays the enemies' effect clips through the game's audio manager, when one runs.</summary>
public static class EnemySounds
{
    public static void PlayEffect(string clipName) => AudioManager.Instance?.PlayEffectAudioClip(clipName);
}
