/*
 * Checks that volume and quality settings travel from the settings page to the audio manager and
 * the settings file, and back after a restart. The first tests work the page by drag and click,
 * dispose the host and boot another on the same folder. The others write the file before booting,
 * to tell two repairs apart: a bad field is mended alone, while a file that cannot be parsed as a
 * whole is set aside and replaced.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Platform;

public class SettingsTests
{
    /// <summary>
    /// Opens the page through the menu button and fails here if it did not become active, so that
    /// callers can use the result directly.
    /// </summary>
    private static SceneObject OpenSettings(GameHost host)
    {
        Click(host, host.FindObject("Settings")!);
        host.Step();
        var page = host.FindObject("SettingPage")!;
        Assert.True(page.ActiveInHierarchy);
        return page;
    }

    /// <summary>Drags the slider of a row to the fraction of its track.</summary>
    private static void DragSlider(GameHost host, SceneObject page, string row, float fraction)
    {
        // The drag starts at the middle of the track and ends at the fraction, at constant height.
        // On a track from x = 100 with width 200, a fraction of 0.25 drags from 200 to 150.
        var track = host.ScreenRectOf(Shown(Shown(page, row), "Slider"));
        var y = track.Center.Y;
        PointerGestures.Drag(host, new Vector2(track.X + track.Width / 2, y), new Vector2(track.X + track.Width * fraction, y));
        host.Step();
    }

    [Fact]
    public void The_volume_sliders_reach_the_audio_manager_and_come_back_after_a_restart()
    {
        var folder = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Boot(folder))
        {
            var page = OpenSettings(host);
            DragSlider(host, page, SettingsPanel.MainVolumeName, 0.25f);
            DragSlider(host, page, SettingsPanel.EffectVolumeName, 0.75f);

            var audio = AudioManager.Instance!;
            // A drag lands on a screen position, not on an exact value, hence the tolerance of
            // 0.02. The setting and the volume of the audio source are checked separately, as one
            // could change without the other.
            Assert.Equal(0.25f, audio.mainSettingVolume, 0.02f);
            Assert.Equal(0.75f, audio.effectSettingVolume, 0.02f);
            Assert.Equal(0.25f, audio.mainAudioSource!.Volume, 0.02f);
            Assert.Equal(0.75f, audio.effectAudioSource!.Volume, 0.02f);
            // Read while the host is still running, so the value must have been saved without
            // waiting for shutdown.
            var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, SettingsManager.SETTINGS_FILENAME)))!;
            Assert.Equal(0.25f, (float)stored["mainVolume"]!, 0.02f);
        }

        using var again = GameTestHost.Boot(folder);
        Assert.Equal(0.25f, AudioManager.Instance!.mainSettingVolume, 0.02f);
        Assert.Equal(0.75f, AudioManager.Instance!.effectSettingVolume, 0.02f);
        var reopened = OpenSettings(again);
        var slider = Shown(Shown(reopened, SettingsPanel.EffectVolumeName), "Slider").GetComponent<Slider>()!;
        Assert.Equal(0.75f, slider.Value, 0.02f);
    }

    [Fact]
    public void The_quality_button_cycles_its_labels_and_keeps_its_place_across_a_restart()
    {
        var folder = GameTestHost.NewDataFolder();
        var seen = new List<string>();
        using (var host = GameTestHost.Boot(folder))
        {
            var page = OpenSettings(host);
            var button = Shown(page, "QualityButton");
            var label = button.GetComponentInChildren<TextLabel>()!;
            Assert.Equal("画质:低", label.Text);
            // The cycle has four labels, so six clicks make one full round and two more, ending on
            // "画质:高" rather than back at the start.
            for (var i = 0; i < 6; i++)
            {
                Click(host, button);
                seen.Add(label.Text);
            }

            host.Step();
        }

        Assert.Equal(new[] { "画质:中", "画质:高", "都是骗人的啦", "画质:低", "画质:中", "画质:高" }, seen);
        using var again = GameTestHost.Boot(folder);
        var shown = Shown(OpenSettings(again), "QualityButton");
        Assert.Equal("画质:高", shown.GetComponentInChildren<TextLabel>()!.Text);
        // One more click must go on from the restored place; a restored label with a reset index
        // would show a different text here.
        Click(again, shown);
        Assert.Equal("都是骗人的啦", shown.GetComponentInChildren<TextLabel>()!.Text);
    }

    /// <summary>
    /// Volumes outside 0..1 are clamped (3 to 1, -1 to 0), but a quality index of 9 goes back to
    /// the default 1 and not to the nearest valid one. Values of a wrong type, null included, take
    /// the default as well. The last row has an unknown field, which does no harm, and its valid
    /// values are kept.
    /// </summary>
    [Theory]
    [InlineData("""{ "mainVolume": 3, "effectVolume": -1, "qualityClickIndex": 9 }""", 1f, 0f, 1, "mainVolume 3 is outside 0..1")]
    [InlineData("""{ "mainVolume": "loud", "effectVolume": 0.5 }""", 1f, 0.5f, 1, "the field mainVolume is not a number")]
    [InlineData("""{ "mainVolume": "NaN", "effectVolume": null, "qualityClickIndex": 2.5 }""", 1f, 1f, 1, "qualityClickIndex is not a whole number")]
    [InlineData("""{ "mainVolume": 0.3, "unknown": [1, 2], "qualityClickIndex": 3 }""", 0.3f, 1f, 3, null)]
    public void Hand_edited_settings_are_mended_field_by_field_with_a_line_naming_the_field(string text, float main, float effect, int quality, string? line)
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, SettingsManager.SETTINGS_FILENAME);
        File.WriteAllText(path, text);

        using var host = GameTestHost.Boot(folder);

        var data = SettingsManager.Instance!.Data;
        Assert.Equal((main, effect, quality), (data.mainVolume, data.effectVolume, data.qualityClickIndex));
        Assert.Equal(main, AudioManager.Instance!.mainSettingVolume);
        if (line != null) Assert.Contains(host.LogLines, l => l.Contains(SettingsManager.SETTINGS_FILENAME, StringComparison.Ordinal) && l.Contains(line, StringComparison.Ordinal));
        // Mending single fields must not set the file aside; that is kept for files damaged as a
        // whole.
        Assert.False(File.Exists(path + ".damaged"));
    }

    /// <summary>
    /// An array is valid JSON but not an object, and a field given twice counts as damage too. In
    /// the last two rows a volume of 0.2 could be made out, yet nothing is salvaged: mainVolume is
    /// back at 1.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    [InlineData("{ \"mainVolume\": 0.2")]
    [InlineData("{ \"mainVolume\": 0.2, \"mainVolume\": 0.3 }")]
    public void A_damaged_settings_file_is_kept_aside_and_a_sound_one_written(string text)
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, SettingsManager.SETTINGS_FILENAME);
        File.WriteAllText(path, text);

        using var host = GameTestHost.Boot(folder);
        host.Step();

        // The player's text must survive exactly, even when it is empty.
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        Assert.Equal(1f, SettingsManager.Instance!.Data.mainVolume);
        Assert.Equal(1f, (float)JsonNode.Parse(File.ReadAllText(path))!["mainVolume"]!);
        Assert.Contains(host.LogLines, l => l.StartsWith(SettingsManager.SETTINGS_FILENAME + " is damaged", StringComparison.Ordinal));
    }
}
