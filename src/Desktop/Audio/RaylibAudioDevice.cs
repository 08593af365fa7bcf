/*
 * Plays game audio along two routes, both fed by WavEncoder. Effects and non-looping clips use
 * Raylib sounds cached per clip in ClipVoices, while loops use a MusicVoice cached per source and
 * clip. SourceState remembers each source's volume and the one clip it is playing as its own, and
 * _oneShots tracks overlapping effects until they end. Update has to run every frame, because it
 * feeds the playing streams and carries volume changes to effects already sounding. Dispose frees
 * the cached voices and closes the device, after which the playback calls return early.
 */
using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// The sound card through Raylib's audio. Each clip becomes a sound with a small pool of aliases so effects overlap;
/// a source's own looping clip (music) plays as a looping music stream of its own. Without a device every call does
/// nothing.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    private const int VoicesPerClip = 4;
    private readonly Dictionary<AudioClip, ClipVoices> _clips = new();
    private readonly Dictionary<AudioSource, SourceState> _sources = new();
    private readonly List<OneShot> _oneShots = new();
    private readonly Dictionary<(AudioSource, AudioClip), MusicVoice?> _music = new();
    private bool _closed;

    public RaylibAudioDevice()
    {
        // Must come before InitAudioDevice, since probing for a device is what triggers the
        // messages.
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
    }

    public const string SilentLine = "No sound device could be opened: the game runs silently.";

    public bool IsReady { get; }

    /// <summary>Silences everything (the --mute option) without the game's own volumes changing.</summary>
    public bool Muted { get; set; }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (!IsReady || _closed || !TryVoices(clip, out var voices)) return;
        var sound = voices.Next();
        var state = State(source);
        Raylib.SetSoundVolume(sound, Loudness(state.Volume * volumeScale));
        Raylib.PlaySound(sound);
        // The scale is kept apart from the source's volume so Update can multiply them afresh: 0.5
        // * 0.8 plays at 0.4, and raising the source to 1 lifts the same shot to 0.8.
        _oneShots.Add(new OneShot(source, sound, volumeScale));
    }

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        if (!IsReady || _closed) return;
        var state = State(source);
        // A source has at most one clip of its own. The old one is stopped before its handle is
        // replaced, or it would sound on with nothing here left to stop it.
        StopOwn(state);
        if (loop)
        {
            // A null from a failed load is stored too, so the clip is not encoded and tried again
            // on every Play.
            if (!_music.TryGetValue((source, clip), out var music)) _music[(source, clip)] = music = MusicVoice.Load(clip);
            if (music == null) return;
            state.Music = music;
            state.Playing = true;
            music.Play(Loudness(state.Volume));
            return;
        }

        if (!TryVoices(clip, out var voices)) return;
        state.Own = voices.Own(source);
        state.Playing = true;
        Raylib.SetSoundVolume(state.Own.Value, Loudness(state.Volume));
        Raylib.PlaySound(state.Own.Value);
    }

    public void Stop(AudioSource source)
    {
        // Looks the source up without State, so stopping an unknown source adds no entry.
        // One-shots already started from the source play on.
        if (!IsReady || _closed || !_sources.TryGetValue(source, out var state)) return;
        StopOwn(state);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (!IsReady || _closed) return;
        // State creates the entry if needed, so a volume set before the first Play is remembered
        // and used by it.
        var state = State(source);
        state.Volume = volume;
        if (state.Own is { } own) Raylib.SetSoundVolume(own, Loudness(volume));
        state.Music?.SetVolume(Loudness(volume));
    }

    public void Update()
    {
        if (!IsReady || _closed) return;
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            if (!Raylib.IsSoundPlaying(shot.Sound))
            {
                _oneShots.RemoveAt(i);
                continue;
            }

            Raylib.SetSoundVolume(shot.Sound, Loudness(State(shot.Source).Volume * shot.Scale));
        }

        foreach (var state in _sources.Values)
            if (state.Playing) state.Music?.Update();
    }

    /// <summary>Whether the source's own clip is sounding as a looping stream (for tests).</summary>
    internal bool IsLooping(AudioSource source) =>
        IsReady && _sources.TryGetValue(source, out var s) && s is { Playing: true, Music: { } m } && m.IsStreamPlaying;

    private float Loudness(float v) => Muted ? 0f : Math.Clamp(v, 0f, 1f);

    private SourceState State(AudioSource source)
    {
        if (!_sources.TryGetValue(source, out var s)) _sources[source] = s = new SourceState();
        return s;
    }

    private static void StopOwn(SourceState state)
    {
        if (state.Own is { } own) Raylib.StopSound(own);
        state.Music?.Stop();
        state.Own = null;
        state.Music = null;
        state.Playing = false;
    }

    private bool TryVoices(AudioClip clip, out ClipVoices voices)
    {
        // Clips that failed to load stay cached as invalid, so they answer false here without
        // being decoded again.
        if (_clips.TryGetValue(clip, out voices!)) return voices.Valid;
        voices = ClipVoices.Load(clip);
        _clips[clip] = voices;
        return voices.Valid;
    }

    /// <summary>Closes the device; the host and the program may both call it.</summary>
    public void Dispose()
    {
        if (!IsReady || _closed) return;
        // Set first so that a second call returns at once. Voices and streams must be released
        // while the device is still open, so CloseAudioDevice comes last.
        _closed = true;
        foreach (var v in _clips.Values) v.Unload();
        _clips.Clear();
        foreach (var m in _music.Values) m?.Dispose();
        _music.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class SourceState
    {
        public float Volume = 1f;
        /// <summary>
        /// Own and Music are never both set: Play clears both through StopOwn and then fills one,
        /// by whether the clip loops.
        /// </summary>
        public Sound? Own;
        public MusicVoice? Music;
        public bool Playing;
    }

    private readonly record struct OneShot(AudioSource Source, Sound Sound, float Scale);

    private sealed class ClipVoices
    {
        private readonly Sound _main;
        private readonly List<Sound> _aliases = new();
        private readonly Dictionary<AudioSource, Sound> _own = new();
        private int _next;

        private ClipVoices(Sound main, bool valid)
        {
            _main = main;
            Valid = valid;
        }

        public bool Valid { get; }

        public static unsafe ClipVoices Load(AudioClip clip)
        {
            var wav = WavEncoder.Encode(clip);
            Wave wave;
            fixed (byte* p = wav)
            fixed (byte* type = ".wav"u8)
                wave = Raylib.LoadWaveFromMemory((sbyte*)type, p, wav.Length);
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            // an alias of an invalid sound crashes Raylib: only valid sounds get voices
            var voices = new ClipVoices(sound, Raylib.IsSoundValid(sound));
            if (voices.Valid)
                for (var i = 0; i < VoicesPerClip; i++) voices._aliases.Add(Raylib.LoadSoundAlias(sound));
            return voices;
        }

        /// <summary>The next one-shot voice: a free one if any, else the oldest.</summary>
        public Sound Next()
        {
            // Starts at _next and wraps round: with four aliases and _next = 3 it tries 3, 0, 1,
            // 2. The pool must not be empty, which holds because TryVoices turns invalid clips
            // away before this is called.
            for (var k = 0; k < _aliases.Count; k++)
            {
                var i = (_next + k) % _aliases.Count;
                if (Raylib.IsSoundPlaying(_aliases[i])) continue;
                _next = (i + 1) % _aliases.Count;
                return _aliases[i];
            }

            var oldest = _aliases[_next];
            _next = (_next + 1) % _aliases.Count;
            Raylib.StopSound(oldest);
            return oldest;
        }

        /// <summary>A voice that belongs to one source, for its own (music) clip.</summary>
        public Sound Own(AudioSource source)
        {
            // Made once per source and kept outside the _aliases pool, so one-shots of the same
            // clip can neither cut it off nor change its volume.
            if (!_own.TryGetValue(source, out var s)) _own[source] = s = Raylib.LoadSoundAlias(_main);
            return s;
        }

        public void Unload()
        {
            if (!Valid) return;
            // Aliases share the sample data of _main, so they must all go before UnloadSound frees
            // it.
            foreach (var a in _aliases) Raylib.UnloadSoundAlias(a);
            foreach (var a in _own.Values) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(_main);
        }
    }
}
