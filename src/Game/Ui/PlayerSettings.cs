using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The volume sliders of the settings page: shown with the audio manager's settings each time the page opens; a
/// moved slider writes its value into the audio manager (applied at its next frame) and into the stored settings.
/// </summary>
public sealed class PlayerSettings : Component
{
    public Slider? mainVolumeSlider;
    public Slider? effectVolumeSlider;

    public void ControlMainVolume(Slider slider)
    {
        if (SettingsManager.Instance is { } settings) settings.SetMainVolume(slider.Value);
        else AudioManager.Instance?.MainAudioSet(slider.Value);
    }

    public void ControlEffectVolume(Slider slider)
    {
        if (SettingsManager.Instance is { } settings) settings.SetEffectVolume(slider.Value);
        else AudioManager.Instance?.EffectAudioSet(slider.Value);
    }

    protected override void OnCreate()
    {
        mainVolumeSlider?.OnValueChanged.AddListener(_ => ControlMainVolume(mainVolumeSlider));
        effectVolumeSlider?.OnValueChanged.AddListener(_ => ControlEffectVolume(effectVolumeSlider));
    }

    protected override void OnEnable()
    {
        if (AudioManager.Instance is not { } audio) return;
        mainVolumeSlider?.SetValueWithoutNotify(audio.mainSettingVolume);
        effectVolumeSlider?.SetValueWithoutNotify(audio.effectSettingVolume);
    }
}
