/*
 * Builds the page for changing key bindings, hidden, with one row for each entry of
 * KeyBindingSettings.Actions. Each row pairs a caption with a button whose KeyRebindButton
 * component is told which action it serves. The panel's height and the rows' positions both follow
 * from the number of entries, so the list can grow without layout changes, though a new action
 * also needs a caption in CaptionOf.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The keys page over the settings: one row per remappable action with its key; pressing a key's button waits for
/// the next key pressed and binds the action to it. Built hidden.
/// </summary>
public static class KeysPage
{
    public const string PageName = "KeysPage";

    private const float RowWidth = 1200;
    private const float RowHeight = 120;
    private const float RowGap = 16;
    private const float TitleSpace = 250;

    public static SceneObject Build(Transform parent)
    {
        var page = MenuStyle.Page(PageName, parent);
        var count = KeyBindingSettings.Actions.Count;
        // The height is the title space, one row and gap per action, and 60 at the bottom; seven
        // actions would give 250 + 7 * 136 + 60 = 1262.
        var size = new Vector2(RowWidth + 160, TitleSpace + count * (RowHeight + RowGap) + 60);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, size);
        MenuStyle.TitleBarOf(panel, GameTexts.KeysCaption, size.X - 360);
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));
        for (var i = 0; i < count; i++)
        {
            var action = KeyBindingSettings.Actions[i].Action;
            // Offsets run down from the panel's top edge to each row's centre: -310 for the first
            // row, then 136 lower for each one after.
            var row = MenuStyle.InsetPanel(action.ToString(), panel, Ui.Top, new Vector2(0, -TitleSpace - RowHeight / 2 - i * (RowHeight + RowGap)),
                new Vector2(RowWidth, RowHeight));
            Ui.Label("Caption", row, Ui.Center, new Vector2(-260, 0), new Vector2(620, RowHeight - 10), CaptionOf(action), MenuStyle.BodySize, UiPalette.Text,
                TextAnchor.MiddleLeft);
            // The caption starts empty because the key to show depends on the current binding, not
            // on this layout.
            var button = MenuStyle.Secondary("KeyButton", row, Ui.Center, new Vector2(330, 0), new Vector2(460, RowHeight - 20), "", MenuStyle.BodySize);
            var rebind = button.SceneObject.AddComponent<KeyRebindButton>();
            rebind.action = action;
            rebind.button = button;
        }

        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// The last arm catches every key not named above it, so an action added to the settings
    /// without its own arm would be captioned as the faster action.
    /// </summary>
    private static GameText CaptionOf(Key action) => action switch
    {
        Key.Escape => GameTexts.BackOrPauseAction,
        Key.Space => GameTexts.GoAction,
        Key.M => GameTexts.MuteAction,
        Key.Undo => GameTexts.UndoAction,
        Key.Redo => GameTexts.RedoAction,
        Key.RunSlower => GameTexts.SlowerAction,
        _ => GameTexts.FasterAction,
    };
}
