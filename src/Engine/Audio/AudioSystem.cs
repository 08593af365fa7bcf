/*
 * Sources join when enabled and leave when disabled; Update sends their volumes before the
 * device's own update, the order IAudioDevice promises.
 */
namespace TacticStrike.Engine;

/// <summary>Hands every enabled source's volume to the device once a frame.</summary>
internal sealed class AudioSystem
{
    private readonly List<AudioSource> _sources = new();

    public AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; set; }

    public void Add(AudioSource source)
    {
        // Skipping a source already listed lets a single Remove drop it.
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void Remove(AudioSource source) => _sources.Remove(source);

    public void Update()
    {
        foreach (var s in _sources) Device.SetVolume(s, s.EffectiveVolume);
        Device.Update();
    }
}
