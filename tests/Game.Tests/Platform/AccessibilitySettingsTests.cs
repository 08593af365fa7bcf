/*
 * Exercises the accessibility settings at three depths: by clicking through the settings page, by
 * calling the key binding rules on a bare dictionary, and by changing SettingsManager while a
 * level runs. Persistence is shown by booting a second host on the data folder of the first. The
 * level tests take references to markers, outlines and counters before a change and inspect the
 * same objects afterwards, so a change must reach what is already on the screen.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Platform;

/// <summary>The palette, the interface scale and the keys: chosen on the settings page, shown at once, kept across a restart.</summary>
public class AccessibilitySettingsTests
{
    private static SceneObject OpenSettings(GameHost host)
    {
        Click(host, host.FindObject("Settings")!);
        host.Step();
        return host.FindObject("SettingPage")!;
    }

    /// <summary>
    /// Finds the row first and searches for the button only inside it.
    /// </summary>
    private static void Press(GameHost host, SceneObject page, string row, string button) => Click(host, Shown(Shown(page, row), button));

    [Fact]
    public void Every_accessibility_setting_chosen_on_the_page_comes_back_after_a_restart()
    {
        // Both boots share this folder, which is what carries the settings over the restart.
        var folder = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Boot(folder))
        {
            var page = OpenSettings(host);
            // One press moves the palette on to the colour-blind one, while the scale needs two
            // presses to reach 150 percent, a factor of 1.5.
            Press(host, page, SettingsPanel.PaletteName, "PaletteButton");
            Press(host, page, SettingsPanel.UiScaleName, "UiScaleButton");
            Press(host, page, SettingsPanel.UiScaleName, "UiScaleButton");
            Press(host, page, SettingsPanel.KeysName, "KeysButton");
            var keys = host.FindObject(KeysPage.PageName)!;
            Click(host, Shown(Shown(keys, nameof(Key.Escape)), "KeyButton"));
            // The order matters: clicking the key button makes the capture wait for Escape's new
            // key, and only then is P offered. The frames after it let the offer take effect.
            Assert.Equal(Key.Escape, KeyCapture.Waiting);
            KeyCapture.Offer("P");
            host.Step(2);
            Assert.Equal((GamePalette.ColourBlindSafe, 1.5f), (GamePalette.Current, UiScale.Factor));
            host.Step(2);
        }

        using var again = GameTestHost.Boot(folder);
        var data = SettingsManager.Instance!.Data;
        Assert.Equal((GamePalette.ColourBlindSafe, 1.5f), (GamePalette.Current, UiScale.Factor));
        Assert.Equal("P", KeyBindingSettings.BindingOf(data.keys, Key.Escape));
        // Undo was not touched, so it must still report its default. Rebinding one action leaves
        // the others alone.
        Assert.Equal("Ctrl+Z", KeyBindingSettings.BindingOf(data.keys, Key.Undo));
        var reopened = OpenSettings(again);
        Assert.Equal("150 %", Shown(Shown(reopened, SettingsPanel.UiScaleName), "UiScaleButton").GetComponentInChildren<TextLabel>()!.Text);
    }

    [Fact]
    public void A_key_taken_by_another_action_swaps_so_no_key_does_two_things()
    {
        // An empty dictionary means that the actions have their default keys. Giving M to Escape
        // therefore takes it from the M action, which receives Escape's former key in exchange.
        var keys = new Dictionary<string, string>();
        Assert.True(KeyBindingSettings.Bind(keys, Key.Escape, "M"));
        Assert.Equal(("M", "Escape"), (KeyBindingSettings.BindingOf(keys, Key.Escape), KeyBindingSettings.BindingOf(keys, Key.M)));
        // F11 can't be assigned: Bind reports false and Space keeps its default key.
        Assert.False(KeyBindingSettings.Bind(keys, Key.Space, "F11"));
        Assert.Equal("Space", KeyBindingSettings.BindingOf(keys, Key.Space));
    }

    [Fact]
    public void The_colour_blind_palette_recolours_markers_aim_lines_outlines_and_counters_of_the_level_at_once()
    {
        using var run = LevelDriver.Start(2, (ItemIds.SniperRifle, 1));
        var marker = run.Place(ItemIds.SniperRifle, run.HeadOf("Patrol West"));
        var ring = marker.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>()!;
        var standardRing = ring.Sprite;
        var beam = marker.GetComponent<InfraredBeam>()!.lineRenderer!;
        var outlines = run.Figure("Hostage").SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).FindAll(r => r.Name == PaletteTint.OutlineName);
        var counter = run.Host.FindObject("HostageLeft")!.GetComponent<TextLabel>()!;
        var standardCounter = counter.Color;
        // TrueForAll is true for an empty list, so without this check the outline assertions would
        // pass on a figure that has no outlines.
        Assert.NotEmpty(outlines);
        Assert.True(outlines.TrueForAll(r => !r.Enabled), "the standard palette shows no outlines");

        SettingsManager.Instance!.SetPalette(GamePalette.ColourBlindSafe);
        var safe = GamePalette.ColourBlindSafe;
        // No frame is stepped after SetPalette, so the recolouring must happen within the call.
        // The ring changes by getting another sprite, hence the comparison by reference.
        Assert.NotSame(standardRing, ring.Sprite);
        Assert.Equal((safe.AimLine, safe.HostageCounter), (beam.StartColor, counter.Color));
        Assert.True(outlines.TrueForAll(r => r.Enabled && r.Color == safe.HostageOutline));

        SettingsManager.Instance.SetPalette(GamePalette.Standard);
        // Going back must restore the very same sprite and the counter's earlier colour, so
        // switching palettes leaves no trace.
        Assert.Same(standardRing, ring.Sprite);
        Assert.Equal((GamePalette.Standard.AimLine, standardCounter), (beam.StartColor, counter.Color));
        Assert.True(outlines.TrueForAll(r => !r.Enabled));
    }

    [Fact]
    public void A_larger_interface_grows_the_controls_keeps_the_world_view_and_keeps_big_panels_on_the_screen()
    {
        using var run = LevelDriver.Start(2, (ItemIds.SniperRifle, 1));
        var host = run.Host;
        var pause = host.Find<PauseButton>()!.SceneObject;
        var before = host.ScreenRectOf(pause);
        var world = run.HeadOf("Hostage");

        SettingsManager.Instance!.SetUiScale(150);
        host.Step(2);
        var after = host.ScreenRectOf(pause);
        Assert.Equal(before.Width * 1.5f, after.Width, 0.5f);
        // The hostage's head must stay at the same point, since the scale applies to the controls
        // and not to the level.
        Assert.Equal(world, run.HeadOf("Hostage"));

        host.Keyboard.Press(Key.Escape);
        host.Step(2);
        Click(host, host.FindObject("PausePage")!, "Settings");
        host.Step(2);
        var panel = host.ScreenRectOf(Shown(host.FindObject("SettingPage")!, "Panel"));
        // All four edges are checked, because an enlarged panel could leave the screen on any
        // side.
        Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.X + panel.Width <= FrameDescription.ScreenWidth && panel.Y + panel.Height <= FrameDescription.ScreenHeight,
            "the settings panel left the screen: " + panel);
        // Works out to 60 percent of the screen width. Together with the check above, the panel
        // must lie between that and the full width, so it can't pass by simply not growing.
        Assert.True(panel.Width > 1.2f * FrameDescription.ScreenWidth / 2, "the settings panel did not grow: " + panel);
    }
}
