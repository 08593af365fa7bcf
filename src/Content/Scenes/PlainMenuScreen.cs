/*
 * Lays out the level records, sorted by number, as centred rows of start buttons, and leaves what
 * a press does to the components added to the buttons. Without records a single line of text takes
 * the grid's place.
 */
using System.Globalization;
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>A plain screen with the title, a mute toggle and a start button per level (unlocked ones can be pressed).</summary>
public static class PlainMenuScreen
{
    private const int PerRow = 6;

    public static void Build(string title)
    {
        var canvas = Ui.Canvas("MenuCanvas", 0);
        Ui.Fill("Background", canvas.Transform).AddComponent<Image>().Color = UiPalette.Backdrop;
        Ui.Label("Title", canvas.Transform, Ui.Top, new Vector2(0, -220), new Vector2(2000, 220), title, 150, UiPalette.Accent).Bold = true;
        MuteToggle(canvas.Transform);

        var levels = Resources.LoadAll<LevelData>(LevelCatalogue.Folder);
        levels.Sort(static (a, b) => a.levelIndex.CompareTo(b.levelIndex));
        if (levels.Count == 0)
            Ui.Label("NoLevels", canvas.Transform, Ui.Center, Vector2.Zero, new Vector2(2000, 120), "暂无关卡", 72, UiPalette.TextDim);

        for (var i = 0; i < levels.Count; i++)
        {
            // The number comes from the record and not from i, so a gap in the numbering still
            // starts the right level.
            var index = levels[i].levelIndex;
            // The last row may be short and is centred by its own count. With 8 levels, i = 7 is
            // in row 1, which holds min(6, 8 - 6) = 2 buttons, so x = (1 - 0.5) * 420 = 210 and y
            // = 120 - 260 = -140. The integer division has to come before the multiplication, or
            // the rows would not form.
            var inRow = Math.Min(PerRow, levels.Count - i / PerRow * PerRow);
            var x = (i % PerRow - (inRow - 1) / 2f) * 420;
            var y = 120 - i / PerRow * 260;
            var button = Ui.Button("Level" + index, canvas.Transform, Ui.Center, new Vector2(x, y), new Vector2(360, 200),
                "行动 " + index.ToString(CultureInfo.InvariantCulture), fontSize: 72);
            var start = button.SceneObject.AddComponent<LevelQuickStart>();
            start.levelIndex = index;
            start.button = button;
        }
    }

    private static void MuteToggle(Transform canvas)
    {
        var button = Ui.Button("Sound", canvas, Ui.TopRight, new Vector2(-130, -120), new Vector2(150, 150), "");
        var toggle = button.SceneObject.AddComponent<AudioControlButton>();
        toggle.button = button;
        var icon = new Vector2(96, 96);
        // Both icons sit at the same spot on the button, and AudioControlButton receives the two
        // objects to switch between.
        toggle.openSprite = Ui.Picture("On", button.Transform, Ui.Center, Vector2.Zero, icon, SpriteNames.SoundOn, UiPalette.Text).SceneObject;
        toggle.muteSprite = Ui.Picture("Off", button.Transform, Ui.Center, Vector2.Zero, icon, SpriteNames.SoundOff, UiPalette.TextDim).SceneObject;
    }
}
