using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A button's press reaction: on press it can show its pressed sprite, shrink to <see cref="pressScale"/> and take its
/// sprite's native size; on release it goes back and plays the effect "Click" followed by <see cref="audioNumber"/>.
/// </summary>
public sealed class ButtonInteraction : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>"Click0" to "Click9", made once, so a press builds no name.</summary>
    private static readonly string[] ClickClips = MakeClickClips();

    public int audioNumber;
    public bool if_ImageChange;
    public bool if_AniChange;
    public bool if_SetNative;
    public Sprite? normalSprite;
    public Sprite? pressSprite;
    public float normalScale = 1f;
    public float pressScale = 0.8f;
    public Image? image;

    public void OnPointerDown(PointerEventData eventData) => Show(pressSprite, pressScale);

    public void OnPointerUp(PointerEventData eventData)
    {
        Show(normalSprite, normalScale);
        AudioManager.Instance?.PlayEffectAudioClip(ClickClipOf(audioNumber));
    }

    /// <summary>The clip a button of this number plays.</summary>
    public static string ClickClipOf(int number) =>
        number >= 0 && number < ClickClips.Length ? ClickClips[number] : ClipNames.ClickPrefix + number;

    protected override void OnStart() => image ??= GetComponent<Image>();

    private void Show(Sprite? sprite, float scale)
    {
        if (if_ImageChange && image != null) image.Sprite = sprite;
        if (if_AniChange) Transform.LocalScale = new Vector3(scale, scale, scale);
        if (if_SetNative) image?.SetNativeSize();
    }

    private static string[] MakeClickClips()
    {
        var names = new string[10];
        for (var i = 0; i < names.Length; i++) names[i] = ClipNames.ClickPrefix + i;
        return names;
    }
}
