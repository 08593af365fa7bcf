using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The menus' mute toggle: shows exactly one of its two pictures and flips the audio manager's mute switch; its picture
/// follows the switch when something else flips it.
/// </summary>
public sealed class AudioControlButton : Component
{
    public Button? button;
    public bool if_Mute;

    /// <summary>Shown while sound is on.</summary>
    public SceneObject? openSprite;

    /// <summary>Shown while muted.</summary>
    public SceneObject? muteSprite;

    /// <summary>Click: flips the mute state; the manager applies the volumes at its next frame.</summary>
    public void MuteControl()
    {
        var muted = !if_Mute;
        ShowState(muted);
        if (AudioManager.Instance is { } audio) audio.If_Mute = muted;
        if_Mute = muted;
    }

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        if_Mute = AudioManager.Instance?.If_Mute ?? false;
        ShowState(if_Mute);
        button?.OnClick.AddListener(MuteControl);
    }

    protected override void OnEnable() => FollowManager();

    /// <summary>The switch may be flipped elsewhere (the M key, another toggle): the picture follows it.</summary>
    protected override void OnFrame() => FollowManager();

    private void FollowManager()
    {
        if (AudioManager.Instance is not { } audio || audio.If_Mute == if_Mute) return;
        if_Mute = audio.If_Mute;
        ShowState(if_Mute);
    }

    private void ShowState(bool muted)
    {
        muteSprite?.SetActive(muted);
        openSprite?.SetActive(!muted);
    }
}
