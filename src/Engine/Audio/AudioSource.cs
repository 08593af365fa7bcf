namespace TacticStrike.Engine;

/// <summary>A source of sound on an object: its own clip (music) and overlapping one-shots (effects), with a volume.</summary>
public sealed class AudioSource : Component
{
    private double _startedAt = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnCreate { get; set; }

    /// <summary>The volume the device uses: 0 while muted.</summary>
    public float EffectiveVolume => Mute ? 0 : Math.Clamp(Volume, 0f, 1f);

    /// <summary>Whether the source's own clip is sounding (looping clips until stopped).</summary>
    public bool IsPlaying
    {
        get
        {
            if (Clip == null || double.IsNegativeInfinity(_startedAt)) return false;
            return Loop || Runtime.Clock.RealTime - _startedAt < Clip.Length;
        }
    }

    private EngineRuntime Runtime => SceneObject.Runtime;

    /// <summary>Starts the own clip from the beginning, also when it is already playing.</summary>
    public void Play()
    {
        if (Clip == null) return;
        _startedAt = Runtime.Clock.RealTime;
        Runtime.Audio.Device.SetVolume(this, EffectiveVolume);
        Runtime.Audio.Device.Play(this, Clip, Loop);
    }

    public void Stop()
    {
        if (double.IsNegativeInfinity(_startedAt)) return;
        _startedAt = double.NegativeInfinity;
        Runtime.Audio.Device.Stop(this);
    }

    /// <summary>Plays a clip once, overlapping everything else on this source.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        Runtime.Audio.Device.SetVolume(this, EffectiveVolume);
        Runtime.Audio.Device.PlayOneShot(this, clip, volumeScale);
    }

    protected internal override void OnEnable()
    {
        Runtime.Audio.Add(this);
        if (PlayOnCreate && !IsPlaying) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Runtime.Audio.Remove(this);
    }
}
