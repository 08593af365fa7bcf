/*
 * Takes the walk of EnglishScreensTests once in each language and fails on texts that ScreenTexts
 * measures as larger than their boxes. The second test looks at the means of fitting: a label
 * lowers its font size until the text fits, but stops at a floor.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Texts;

/// <summary>Every text on every screen, in both languages, fits its box as the desktop lays it out.</summary>
public class TextFitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void No_screen_shows_a_text_running_past_its_box(string language)
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        // The language is fixed in the file before the boot, so the first frame is already drawn
        // in it.
        File.WriteAllText(Path.Combine(folder, SettingsManager.SETTINGS_FILENAME), "{ \"language\": \"" + language + "\" }");
        using var host = GameTestHost.Boot(folder);
        var texts = new ScreenTexts(host);

        EnglishScreensTests.MenuPages(host, texts);
        var levels = LevelManager.Instance!;
        foreach (var record in levels.levelDataList) levels.UnlockedLevel(record.levelIndex);
        CurrencyManager.Instance!.ChangeCoins(100000);
        var selection = OpenLevelSelection(host);
        for (var screen = 0; screen < selection.levelParentsParent.Length; screen++)
        {
            selection.ShowScreen(screen);
            texts.Look("level selection " + (screen + 1));
        }

        foreach (var record in levels.levelDataList) EnglishScreensTests.Briefing(host, texts, record.levelIndex);
        foreach (var record in levels.levelDataList) EnglishScreensTests.Level(host, texts, record);
        EnglishScreensTests.Endless(host, texts);

        // Without this, a walk that drew nothing would pass, having no overflows either.
        Assert.True(texts.TextsSeen > 500, "the walk drew only " + texts.TextsSeen + " texts");
        // The message lists all the overflows at once. One unit of excess is allowed: in a box 300
        // wide, a text measured at 301 passes and one at 302 does not.
        Assert.True(texts.Overflows.Count == 0, string.Join("\n", texts.Overflows));
    }

    [Fact]
    public void A_label_too_long_for_its_box_shrinks_to_fit_and_no_further_than_its_floor()
    {
        using var host = GameTestHost.Boot();
        var canvas = Ui.Canvas("Canvas", 0);
        // The box is 300 by 50 and the wanted size 40. "Rocket" fits as it is, so the size must
        // stay at 40.
        var label = Ui.Label("Label", canvas.Transform, Ui.Center, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300, 50), "Rocket", 40, Color.White);
        host.Step();
        Assert.Equal(40f, label.FittedFontSize);

        // A frame has to run after each change of text before the fitted size is read.
        label.Text = "Rocket launcher";
        host.Step();
        // The upper bound lies just under 40, so a label that did not shrink at all fails here.
        Assert.InRange(label.FittedFontSize, 24f, 39.9f);
        Assert.True(TextMetrics.Measure(label.Text, label.FittedFontSize).X <= 300.5f);

        label.Text = "A rocket launcher with a very long name indeed";
        host.Step();
        // This text would need less than 24 to fit, so the size stops at the floor, and its width
        // is not checked.
        Assert.Equal(24f, label.FittedFontSize, 3);
    }
}
