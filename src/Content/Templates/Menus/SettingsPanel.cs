using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The settings panel of the menu and of every level: sound on or off, a slot for the volume controls, a close
/// control, and in developer mode the tester's shortcut (every level, 100000 coins). Built hidden.
/// </summary>
public static class SettingsPanel
{
    public const float PanelWidth = 1300;

    /// <summary>The panel's body under the title, where further settings rows go.</summary>
    public const string RowsName = "Rows";

    private const float RowWidth = 1140;

    public static SceneObject Build(Transform parent)
    {
        var page = MenuStyle.Page("SettingPage", parent);
        var dev = RunOptions.DevMode;
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, new Vector2(PanelWidth, dev ? 680 : 480));
        MenuStyle.TitleBarOf(panel, "设置", PanelWidth - 360);
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));

        var rows = Ui.Rect(RowsName, panel, Ui.Top, new Vector2(0, -500), new Vector2(RowWidth, 600)).Transform;
        SoundRow(rows);
        if (dev) TesterRow(rows);

        page.SetActive(false);
        return page;
    }

    private static void SoundRow(Transform rows)
    {
        var row = MenuStyle.InsetPanel("Sound", rows, Ui.Top, new Vector2(0, -90), new Vector2(RowWidth, 160));
        Ui.Label("Caption", row, Ui.Center, new Vector2(-260, 0), new Vector2(520, 120), "声音", MenuStyle.HeadingSize, UiPalette.Text, TextAnchor.MiddleLeft);
        SoundToggle.Build(row, Ui.Center, new Vector2(330, 0), new Vector2(300, 110), "开启", "静音");
    }

    private static void TesterRow(Transform rows)
    {
        var row = MenuStyle.InsetPanel("Tester", rows, Ui.Top, new Vector2(0, -290), new Vector2(RowWidth, 160));
        Ui.Label("Caption", row, Ui.Center, new Vector2(-260, 0), new Vector2(520, 120), "测试：全部解锁", MenuStyle.BodySize, UiPalette.TextDim, TextAnchor.MiddleLeft);
        var button = MenuStyle.Secondary("TestButton", row, Ui.Center, new Vector2(330, 0), new Vector2(300, 110), "执行", MenuStyle.BodySize);
        button.OnClick.AddListener(static () => LevelManager.Instance?.TestorUse());
    }
}
