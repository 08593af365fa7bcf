using System.Runtime.InteropServices;
using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// A looping clip as a Raylib music stream, so it loops without a gap. The WAV bytes live in unmanaged memory for
/// the stream's lifetime: Raylib reads them while it plays.
/// </summary>
internal sealed unsafe class MusicVoice : IDisposable
{
    private byte* _data;
    private Music _music;

    private MusicVoice(byte* data, Music music)
    {
        _data = data;
        _music = music;
    }

    public bool Playing { get; private set; }

    /// <summary>The clip as a looping stream, or null when Raylib cannot make one.</summary>
    public static MusicVoice? Load(AudioClip clip)
    {
        var wav = WavEncoder.Encode(clip);
        var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.AsSpan().CopyTo(new Span<byte>(data, wav.Length));
        Music music;
        fixed (byte* type = ".wav"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, wav.Length);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            return null;
        }

        music.Looping = true;
        return new MusicVoice(data, music);
    }

    public void Play(float volume)
    {
        Raylib.StopMusicStream(_music);
        Raylib.SetMusicVolume(_music, volume);
        Raylib.PlayMusicStream(_music);
        Playing = true;
    }

    public void Stop()
    {
        Raylib.StopMusicStream(_music);
        Playing = false;
    }

    public bool IsStreamPlaying => _data != null && Raylib.IsMusicStreamPlaying(_music);

    public void SetVolume(float volume) => Raylib.SetMusicVolume(_music, volume);

    /// <summary>Feeds the stream; once a frame while it plays.</summary>
    public void Update()
    {
        if (Playing) Raylib.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        if (_data == null) return;
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_data);
        _data = null;
    }
}
