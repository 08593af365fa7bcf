using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The game-wide sound service: a table of named clips, music on the source of its own object, overlapping
/// effects on the source of its first child, two volume settings and a mute switch (none of them saved), which the
/// M key also flips.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string MissingClipMessage = "找不到音频";

    public const Key MuteKey = Key.M;

    /// <summary>One named clip of the table, with its own volume factor for the one-argument effect call.</summary>
    public sealed class AudioInfo
    {
        public string audioClipName = "";
        public AudioClip? audioClip;
        public float volume = 1f;
    }

    public AudioSource? mainAudioSource;
    public AudioSource? effectAudioSource;
    public float mainSettingVolume = 1f;
    public float effectSettingVolume = 1f;
    public bool if_Mute;

    /// <summary>The clip list of the content.</summary>
    public List<AudioInfo> audioInfosList = new();

    public readonly Dictionary<string, AudioInfo> audioInfoDictionary = new(StringComparer.Ordinal);

    public float MainSettingVolume
    {
        get => mainSettingVolume;
        set => mainSettingVolume = value;
    }

    public float EffectSettingVolume
    {
        get => effectSettingVolume;
        set => effectSettingVolume = value;
    }

    public bool If_Mute
    {
        get => if_Mute;
        set => if_Mute = value;
    }

    /// <summary>Plays the named effect once at the entry's volume times the effect setting.</summary>
    public void PlayEffectAudioClip(string audioClipName)
    {
        if (!TryGet(audioClipName, out var info)) return;
        if (info.audioClip == null || effectAudioSource == null) return;
        effectAudioSource.PlayOneShot(info.audioClip, info.volume * effectSettingVolume);
    }

    /// <summary>Plays the named effect once at the effect setting times <paramref name="volume"/> (the entry's own volume is not used).</summary>
    public void PlayEffectAudioClip(string audioClipName, float volume)
    {
        if (!TryGet(audioClipName, out var info)) return;
        if (info.audioClip == null || effectAudioSource == null) return;
        effectAudioSource.PlayOneShot(info.audioClip, effectSettingVolume * volume);
    }

    /// <summary>Starts the named clip as music from its beginning, also when it already plays.</summary>
    public void PlayBackGroundAudioClip(string audioClipName)
    {
        if (!TryGet(audioClipName, out var info)) return;
        if (mainAudioSource == null) return;
        mainAudioSource.Clip = info.audioClip;
        mainAudioSource.Play();
    }

    /// <summary>Stores the mute switch and applies the volumes: both 0 while muted, else the two settings.</summary>
    public void MuteControl(bool ifMute)
    {
        if_Mute = ifMute;
        var main = ifMute ? 0f : mainSettingVolume;
        var effect = ifMute ? 0f : effectSettingVolume;
        if (mainAudioSource != null) mainAudioSource.Volume = main;
        if (effectAudioSource != null) effectAudioSource.Volume = effect;
    }

    /// <summary>Stores the music setting; the next frame applies it.</summary>
    public void MainAudioSet(float settingVolume) => mainSettingVolume = settingVolume;

    /// <summary>Stores the effect setting; the next frame applies it.</summary>
    public void EffectAudioSet(float settingVolume) => effectSettingVolume = settingVolume;

    protected override void OnCreate()
    {
        base.OnCreate();
        mainAudioSource = GetComponent<AudioSource>();
        effectAudioSource = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<AudioSource>() : null;
        BuildTable();
        SceneObject.KeepAcrossSceneLoads();
    }

    /// <summary>The M key flips the mute switch in every scene, as the menus' toggle does (its picture follows).</summary>
    protected override void OnFrame()
    {
        if (GameInput.KeyPressed(MuteKey)) if_Mute = !if_Mute;
        MuteControl(if_Mute);
    }

    private void BuildTable()
    {
        foreach (var info in audioInfosList)
        {
            // A name listed twice is a content fault: the first entry stays, the fault is logged once per name.
            if (!audioInfoDictionary.TryAdd(info.audioClipName, info))
                EngineLog.Write("Audio table lists \"" + info.audioClipName + "\" twice; the first entry is used.");
        }
    }

    private bool TryGet(string audioClipName, out AudioInfo info)
    {
        if (audioInfoDictionary.TryGetValue(audioClipName, out info!)) return true;
        EngineLog.Write(MissingClipMessage);
        return false;
    }
}
