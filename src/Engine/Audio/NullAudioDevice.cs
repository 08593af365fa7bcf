/*
 * Turns each play, one-shot or stop request into a log entry stamped by the supplied clock, while
 * volume and frame calls leave no trace.
 */
namespace TacticStrike.Engine;

/// <summary>Plays nothing and records the latest requests (the last 10,000), for tests and machines without sound.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    /// <summary>Requests kept: a long headless session plays sounds without end.</summary>
    public const int KeptRequests = 10_000;

    private readonly Func<double> _realTime;
    private readonly RecentList<AudioLogEntry> _log = new(KeptRequests);

    public NullAudioDevice(Func<double> realTime) => _realTime = realTime;

    public IReadOnlyList<AudioLogEntry> Log => _log;

    public bool IsReady => false;

    /// <summary>
    /// Source volume and scale are stored apart, not multiplied: volume 0.5 with scale 0.4 logs
    /// both, and a muted source logs 0 yet still gets its entry.
    /// </summary>
    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) =>
        _log.Add(new AudioLogEntry(_realTime(), AudioRequestKind.OneShot, clip.Name, source.EffectiveVolume, volumeScale, source.SceneObject.Name));

    public void Play(AudioSource source, AudioClip clip, bool loop) =>
        _log.Add(new AudioLogEntry(_realTime(), AudioRequestKind.Play, clip.Name, source.EffectiveVolume, 1, source.SceneObject.Name));

    /// <summary>
    /// A source can be stopped after its clip was cleared, so a null clip must not throw here.
    /// </summary>
    public void Stop(AudioSource source) =>
        _log.Add(new AudioLogEntry(_realTime(), AudioRequestKind.Stop, source.Clip?.Name ?? "", source.EffectiveVolume, 1, source.SceneObject.Name));

    public void SetVolume(AudioSource source, float volume) { }

    public void Update() { }

    public void Dispose() { }
}
