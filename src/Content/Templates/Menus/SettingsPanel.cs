/*
 * Builds the settings page as a tree of scene objects and returns its root switched off. Build
 * passes one SettingsRowStack through the row methods; a row method takes the next free slot and
 * puts its control there, so the order of the calls is the order on screen. The frame can be sized
 * only after stack.Finish, since the width and height follow from the number of rows, and the
 * finished rows are then moved into it. What a control does lies mostly in the component attached
 * to its button, while the two volume sliders are linked to one PlayerSettings on the page.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The settings page of the menu and of every level: sound on or off, the music and effect volumes, the picture
/// quality, the account (name and log-out), the achievements, and in developer mode the tester's shortcut (every level, 100000 coins), with a close control. Each
/// setting is one row of a <see cref="SettingsRowStack"/>; a new setting adds one row method and one call in
/// <see cref="Build"/>. Built hidden.
/// </summary>
public static class SettingsPanel
{
    /// <summary>The panel's body under the title, where the settings rows go.</summary>
    public const string RowsName = "Rows";

    public const string MainVolumeName = "MainVolume";
    public const string EffectVolumeName = "EffectVolume";
    public const string QualityName = "Quality";
    public const string LanguageName = "Language";
    public const string PaletteName = "Palette";
    public const string UiScaleName = "UiScale";
    public const string KeysName = "Keys";
    public const string LogoutName = "Logout";

    /// <summary>
    /// Used twice in Build, once to make the panel taller and once to push the rows down, so both
    /// uses have to keep the same value.
    /// </summary>
    private const float TitleSpace = 260;
    private const float Margin = 80;

    public static SceneObject Build(Transform parent)
    {
        var page = MenuStyle.Page("SettingPage", parent);
        var panelObject = Ui.Rect("PanelHolder", page.Transform, Ui.Center, Vector2.Zero, Vector2.Zero);
        // Starts with no size, because Finish sets it. Finish also places this transform's
        // children by index, so nothing but rows may be added under it before that call.
        var rows = Ui.Rect(RowsName, panelObject.Transform, Ui.Top, Vector2.Zero, Vector2.Zero).Transform;
        var stack = new SettingsRowStack(rows);

        SoundRow(stack);
        var volumes = page.AddComponent<PlayerSettings>();
        volumes.mainVolumeSlider = VolumeRow(stack, MainVolumeName, GameTexts.MusicVolume);
        volumes.effectVolumeSlider = VolumeRow(stack, EffectVolumeName, GameTexts.EffectVolume);
        QualityRow(stack);
        LanguageRow(stack);
        PaletteRow(stack);
        UiScaleRow(stack);
        // Built before its row because the row's click handler captures the page object. As a
        // child of the settings page it disappears together with it.
        var keys = KeysPage.Build(page.Transform);
        KeysRow(stack, keys);
        ProfileRow(stack);
        AchievementsRow(stack);
        if (RunOptions.DevMode) TesterRow(stack);
        // Rows 0 to 5 were placed while the stack still counted one column, so they sit at x 0
        // until this call moves them to the left column.
        stack.Finish();

        // Ten rows fill two columns of at most six lines, which gives a stack of 2340 by 1020 and
        // a panel of 2500 by 1360. The eleventh row in developer mode changes neither number.
        var size = new Vector2(stack.Size.X + 2 * Margin, stack.Size.Y + TitleSpace + Margin);
        var panel = MenuStyle.Frame("Panel", panelObject.Transform, Ui.Center, Vector2.Zero, size);
        // The title bar leaves 360 units of the panel's width free and stops growing at 1800, so
        // the 2500 wide panel gets 1800 and not 2140.
        MenuStyle.TitleBarOf(panel, GameTexts.Settings, Math.Min(size.X - 360, 1800));
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));
        // The rows go over the panel, below its title.
        rows.SetParent(panel, false);
        var rowsRect = rows.SceneObject.GetComponent<RectTransform>()!;
        rowsRect.AnchoredPosition = new Vector2(0, -TitleSpace);
        // With the pivot on the top edge, the offset above measures from the panel's top to the
        // top of the first row, whatever the height of the stack.
        rowsRect.Pivot = new Vector2(0.5f, 1f);
        // The keys page opens over the settings panel.
        keys.Transform.SetAsLastSibling();

        page.SetActive(false);
        return page;
    }

    private static void SoundRow(SettingsRowStack stack)
    {
        var row = stack.Next("Sound", GameTexts.Sound);
        SoundToggle.Build(row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize, GameTexts.SoundOn, GameTexts.SoundMuted);
    }

    /// <summary>
    /// Returns the slider so that Build can hand it to PlayerSettings; no value is set and no
    /// listener is added here.
    /// </summary>
    private static Slider VolumeRow(SettingsRowStack stack, string name, GameText caption)
    {
        var row = stack.Next(name, caption);
        return SliderControl.Build("Slider", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize);
    }

    private static void QualityRow(SettingsRowStack stack)
    {
        var row = stack.Next(QualityName, GameTexts.Quality);
        var button = MenuStyle.Secondary("QualityButton", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize,
            ChangeQualityButton.LabelBefore(1), MenuStyle.BodySize);
        var quality = button.SceneObject.AddComponent<ChangeQualityButton>();
        quality.button = button;
        // Takes the first label found under the button, so a further label placed ahead of the
        // caption would be picked instead.
        quality.textMeshPro = button.SceneObject.GetComponentInChildren<TextLabel>();
    }

    private static void LanguageRow(SettingsRowStack stack)
    {
        var row = stack.Next(LanguageName, GameTexts.LanguageCaption);
        var button = MenuStyle.Secondary("LanguageButton", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize,
            GameTexts.LanguageName, MenuStyle.BodySize);
        button.SceneObject.AddComponent<LanguageButton>().button = button;
    }

    private static void PaletteRow(SettingsRowStack stack)
    {
        var row = stack.Next(PaletteName, GameTexts.PaletteCaption);
        var button = MenuStyle.Secondary("PaletteButton", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize,
            GameTexts.PaletteStandard, MenuStyle.BodySize);
        button.SceneObject.AddComponent<PaletteButton>().button = button;
    }

    private static void UiScaleRow(SettingsRowStack stack)
    {
        var row = stack.Next(UiScaleName, GameTexts.UiScaleCaption);
        var button = MenuStyle.Secondary("UiScaleButton", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize,
            "100 %", MenuStyle.BodySize);
        button.SceneObject.AddComponent<UiScaleButton>().button = button;
    }

    private static void KeysRow(SettingsRowStack stack, SceneObject keys)
    {
        var row = stack.Next(KeysName, GameTexts.KeysCaption);
        MenuStyle.Secondary("KeysButton", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize,
            GameTexts.ChangeKeys, MenuStyle.BodySize).OnClick.AddListener(() => keys.SetActive(true));
    }

    /// <summary>
    /// Departs from the usual single control, since the row holds both a name and a button. The
    /// button spans 220 to 520 from the row's centre, ending at the same right edge as the standard
    /// control (300 + 220).
    /// </summary>
    private static void ProfileRow(SettingsRowStack stack)
    {
        var row = stack.Next("Profile", GameTexts.Account);
        var profile = row.SceneObject.AddComponent<ProfileRow>();
        profile.nameLabel = Ui.Label("Name", row, Ui.Center, new Vector2(-70, 0), new Vector2(380, 110), "", MenuStyle.BodySize, UiPalette.Accent, TextAnchor.MiddleLeft);
        // Keeps a long account name on one line, as the row has height for only one.
        profile.nameLabel.Wrap = false;
        MenuStyle.Secondary(LogoutName, row, Ui.Center, new Vector2(370, 0), new Vector2(300, 110), GameTexts.LogOut, MenuStyle.BodySize).OnClick.AddListener(profile.LogOut);
    }

    private static void AchievementsRow(SettingsRowStack stack)
    {
        var row = stack.Next("AchievementsRow", GameTexts.Achievements);
        var button = MenuStyle.Secondary("ShowAchievements", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize, GameTexts.ViewAchievements, MenuStyle.BodySize);
        button.SceneObject.AddComponent<ShowAchievementButton>();
    }

    private static void TesterRow(SettingsRowStack stack)
    {
        // Uses the smaller body size for the caption in place of the stack's default heading size.
        var row = stack.Next("Tester", GameTexts.TesterUnlockAll, MenuStyle.BodySize);
        var button = MenuStyle.Secondary("TestButton", row, Ui.Center, SettingsRowStack.ControlPosition, SettingsRowStack.ControlSize, GameTexts.Execute, MenuStyle.BodySize);
        var test = button.SceneObject.AddComponent<TestButton>();
        button.OnClick.AddListener(test.Test);
    }
}
