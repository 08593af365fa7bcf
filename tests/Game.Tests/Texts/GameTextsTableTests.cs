/*
 * Checks the texts at their source, without booting a game. Entries pairs the Chinese and English
 * of each GameText field, found by reflection, with those of the level and item catalogues, and
 * the theory tests each pair as its own case. Titles built from a number are methods, which the
 * reflection does not reach, so the last test checks them by example.
 */
using System.Reflection;
using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Texts;

/// <summary>Every text of the table, and every briefing and item name of the catalogues, comes in both languages.</summary>
public class GameTextsTableTests
{
    public static TheoryData<string, string, string> Entries()
    {
        var data = new TheoryData<string, string, string>();
        // A new public static GameText field is covered without a change here; fields of other
        // types are passed over.
        foreach (var field in typeof(GameTexts).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is GameText text) data.Add(field.Name, text.Chinese, text.English);
        foreach (var level in LevelCatalogue.Create()) data.Add("briefing of level " + level.levelIndex, level.story, level.storyEnglish);
        foreach (var item in ItemCatalogue.Create())
        {
            data.Add("name of item " + item.id, item.weaponName, item.weaponNameEnglish);
            data.Add("description of item " + item.id, item.weaponDescription, item.weaponDescriptionEnglish);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_has_its_chinese_and_an_english_without_chinese(string entry, string chinese, string english)
    {
        Assert.False(string.IsNullOrWhiteSpace(chinese), entry + " has no Chinese");
        Assert.False(string.IsNullOrWhiteSpace(english), entry + " has no English");
        // One full-width comma is enough to fail, as HasChinese counts punctuation and full-width
        // forms too.
        Assert.False(ScreenTexts.HasChinese(english), entry + "'s English is not English: " + english);
        // A place for a count in one language is a place in the other too.
        foreach (var slot in new[] { "{0}", "{1}" })
            Assert.Equal(chinese.Contains(slot, StringComparison.Ordinal), english.Contains(slot, StringComparison.Ordinal));
    }

    [Fact]
    public void Titles_and_texts_with_counts_read_in_each_language()
    {
        // The Chinese titles spell the number in Chinese numerals, 12 as 十二, while the English
        // ones keep the digits.
        Assert.Equal(("行动十二", "Mission 12"), (GameTexts.MissionTitle(12).Chinese, GameTexts.MissionTitle(12).English));
        Assert.Equal(("第三章", "Chapter 3"), (GameTexts.ChapterTitle(3).Chinese, GameTexts.ChapterTitle(3).English));
        Assert.Equal("获救 1/2", GameTexts.HostagesSaved.With("1", "2"));
    }
}
