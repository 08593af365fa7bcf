using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The game-wide keeper of the player's settings: reads "PlayerSettings.data" beside the save when it is created
/// (before the other managers start), mends hand-edited values, hands the volumes to the audio manager, and writes
/// the whole file again after a change, once the pointer is let go (a slider drag writes once, not every frame).
/// A file that cannot be read is kept aside before a new one replaces it.
/// </summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    public const string SETTINGS_FILENAME = "PlayerSettings.data";

    private bool _dirty;
    private bool _writingBlocked;

    /// <summary>The settings now in force; change a field, then call <see cref="Changed"/>.</summary>
    public PlayerSettingsData Data { get; private set; } = new();

    public static string FilePath => PersistentData.Combine(SETTINGS_FILENAME);

    /// <summary>Marks the settings as changed; they are written at the next frame without the pointer held.</summary>
    public void Changed() => _dirty = true;

    /// <summary>Stores the music volume and applies it through the audio manager at its next frame.</summary>
    public void SetMainVolume(float volume)
    {
        Data.mainVolume = Math.Clamp(float.IsNaN(volume) ? 1f : volume, 0f, 1f);
        AudioManager.Instance?.MainAudioSet(Data.mainVolume);
        Changed();
    }

    /// <summary>Stores the effects volume and applies it through the audio manager at its next frame.</summary>
    public void SetEffectVolume(float volume)
    {
        Data.effectVolume = Math.Clamp(float.IsNaN(volume) ? 1f : volume, 0f, 1f);
        AudioManager.Instance?.EffectAudioSet(Data.effectVolume);
        Changed();
    }

    /// <summary>Stores the language and shows every text in it at once.</summary>
    public void SetLanguage(Language language)
    {
        Data.Language = language;
        TextLanguage.Set(language);
        Changed();
    }

    /// <summary>Stores the palette and shows every marker, aim line, outline and counter in it at once.</summary>
    public void SetPalette(GamePalette palette)
    {
        Data.Palette = palette;
        PaletteTint.Use(palette);
        Changed();
    }

    /// <summary>Stores the interface scale (one of <see cref="PlayerSettingsData.UiScales"/>, in percent) and applies it.</summary>
    public void SetUiScale(int percent)
    {
        if (Array.IndexOf(PlayerSettingsData.UiScales, percent) < 0) return;
        Data.uiScale = percent;
        UiScale.Factor = percent / 100f;
        Changed();
    }

    /// <summary>Puts <paramref name="action"/> on <paramref name="binding"/> (swapping with an action that had it); false for no key.</summary>
    public bool BindKey(Key action, string binding)
    {
        if (!KeyBindingSettings.Bind(Data.keys, action, binding)) return false;
        KeysVersion++;
        Changed();
        return true;
    }

    /// <summary>Counts the changes of key bindings, so the desktop knows when to read them again.</summary>
    public int KeysVersion { get; private set; }

    /// <summary>Writes the whole file now (or nothing); returns whether it was written.</summary>
    public bool Save()
    {
        _dirty = false;
        return DataFileWriter.Write(SETTINGS_FILENAME, FilePath, Data, _writingBlocked);
    }

    /// <summary>Reads the file again into a fresh record (used at creation).</summary>
    public void Load()
    {
        var data = new PlayerSettingsData();
        var path = FilePath;
        var outcome = FieldwiseRecordReader.Read(path, data);
        if (outcome == FieldwiseRecordReader.Outcome.Damaged && !DamagedFileKeeper.KeepAside(path, SETTINGS_FILENAME))
            _writingBlocked = true;
        var mender = new SettingsMender(SETTINGS_FILENAME);
        data.Mend(mender);
        Data = data;
        TextLanguage.Set(data.Language);
        PaletteTint.Use(data.Palette);
        UiScale.Factor = data.uiScale / 100f;
        KeysVersion++;
        // A mended file is written back at once, so the log line comes once and not at every start.
        if (mender.Mended > 0 || outcome == FieldwiseRecordReader.Outcome.Damaged) Changed();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered) return;
        SceneObject.KeepAcrossSceneLoads();
        Load();
        ApplyToAudio();
        // A replay is played at the interface scale it was made at; the recorder asks this setting for it.
        ReplayManager.UiScaleSource = static () => UiScale.Factor;
    }

    protected override void OnFrame()
    {
        if (_dirty && !GameInput.PointerHeld) Save();
    }

    protected override void OnDestroyed()
    {
        if (_dirty) Save();
    }

    private void ApplyToAudio()
    {
        if (AudioManager.Instance is not { } audio) return;
        audio.MainAudioSet(Data.mainVolume);
        audio.EffectAudioSet(Data.effectVolume);
    }
}
