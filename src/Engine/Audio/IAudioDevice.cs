namespace TacticStrike.Engine;

/// <summary>Where audio requests go: the null device headless, the sound card on the desktop.</summary>
public interface IAudioDevice : IDisposable
{
    bool IsReady { get; }

    /// <summary>Plays a clip once over whatever else plays; loudness is the source volume times the scale.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);

    /// <summary>Starts the source's own clip from the beginning.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    void Stop(AudioSource source);

    /// <summary>Called once a frame with each source's current volume (0 when muted).</summary>
    void SetVolume(AudioSource source, float volume);

    /// <summary>Called once a frame after the volumes.</summary>
    void Update();
}
