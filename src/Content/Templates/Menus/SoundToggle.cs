/*
 * Builds one button with two complete faces on top of each other, one for sound on and one for
 * muted, and gives both to the AudioControlButton. Neither face is switched off here; choosing the
 * visible one is left to that component.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The mute toggle: a button showing "sound on" or "muted" (icon and caption), flipping the audio manager's mute switch.</summary>
public static class SoundToggle
{
    public static AudioControlButton Build(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, GameText onCaption, GameText offCaption)
    {
        // The button's own caption stays empty because the faces bring theirs.
        var button = MenuStyle.Secondary("Sound", parent, anchor, position, size, "", MenuStyle.BodySize);
        var toggle = button.SceneObject.AddComponent<AudioControlButton>();
        toggle.button = button;
        toggle.openSprite = State(button.Transform, "On", size, SpriteNames.SoundOn, onCaption, UiPalette.Text);
        toggle.muteSprite = State(button.Transform, "Off", size, SpriteNames.SoundOff, offCaption, UiPalette.TextDim);
        return toggle;
    }

    private static SceneObject State(Transform button, string name, Vector2 size, string sprite, GameText caption, Color color)
    {
        var state = Ui.Rect(name, button, Ui.Center, Vector2.Zero, size);
        var iconSide = size.Y * 0.62f;
        // Without a sprite the icon is left out and the caption is centred over nearly the full
        // width. For a 440 by 110 button the caption is 420 wide then, against about 332 beside an
        // icon of 68.
        var hasIcon = MenuStyle.SpriteOf(sprite) != null;
        if (hasIcon) MenuStyle.Icon("Icon", state.Transform, Ui.Center, new Vector2(-size.X / 2 + iconSide / 2 + 30, 0), new Vector2(iconSide, iconSide), sprite, "", color);
        var text = Ui.Label("Caption", state.Transform, Ui.Center, new Vector2(hasIcon ? iconSide / 2 : 0, 0), new Vector2(size.X - (hasIcon ? iconSide + 40 : 20), size.Y),
            caption, MenuStyle.BodySize, color);
        text.Bold = true;
        return state;
    }
}
