/*
 * Checks how achievements are reached, stored, announced and listed. A report goes by name through
 * TapManager.ReachAchievement. The results are then read from Local.Achievements, the toast, the
 * achievements page, or the JSON file in the data folder. Time comes from a calendar the test
 * supplies, so recorded moments can be compared exactly. Several tests write the file by hand
 * before booting, because the store reads it at start.
 */
using System.Text.Json.Nodes;
using static TacticStrike.Game.Tests.Menus.MenuDriver;
using static TacticStrike.Game.Tests.Platform.PlatformDriver;

namespace TacticStrike.Game.Tests.Platform;

public class AchievementTests
{
    /// <summary>
    /// Reads the file without going through the store. An achievement that is listed but not
    /// reached gives 0, while one missing from the file throws, so the two can't be confused.
    /// </summary>
    private static long ReachedAtInFile(string folder, string name)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, LocalAchievementStore.FileName)))!;
        foreach (var entry in root["achievements"]!.AsArray())
            if ((string)entry!["name"]! == name) return (long)entry["reachedAtUnixMs"]!;
        throw new InvalidOperationException(name + " is not in the file");
    }

    [Fact]
    public void The_first_reach_is_kept_with_its_time_toasted_once_and_survives_a_restart()
    {
        var folder = GameTestHost.NewDataFolder();
        var now = Today;
        // The lambda reads the variable each time it is called, so assigning to now later moves
        // the date of the running game.
        using (var host = Boot(folder, calendar: () => now))
        {
            host.Step(3);
            TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.StartTheGame));
            host.Step();
            Assert.Equal("成就达成：初出茅庐", ToastNotice.Instance!.CurrentText);
            // Waits until the first toast is gone. Only then does the empty text further down
            // prove that the second report raised none.
            host.StepSeconds(3);
            // With the clock a day ahead, a second report that overwrote the first would show up
            // as a different time in the file.
            now = Today.AddDays(1);
            TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.StartTheGame));
            host.Step(2);
            Assert.Null(ToastNotice.Instance!.CurrentText);
            Assert.Equal(Today.ToUnixTimeMilliseconds(), ReachedAtInFile(folder, "StartTheGame"));
            // Achievements not yet reached are written too, with time 0.
            Assert.Equal(0, ReachedAtInFile(folder, "AllWeapon"));
            Assert.Equal(0, GameTestHost.CountLines(host, "成就状态更新失败"));
            // No temporary file may remain beside the real one after writing.
            Assert.False(File.Exists(Path.Combine(folder, LocalAchievementStore.FileName + ".tmp")));
        }

        using var again = Boot(folder, calendar: () => now);
        again.Step(3);
        Assert.True(Local.Achievements.IsReached(AllAchievementID.StartTheGame));
        Assert.Equal(Today.ToUnixTimeMilliseconds(), Local.Achievements.ReachedAt(AllAchievementID.StartTheGame));
        Assert.Equal(1, Local.Achievements.ReachedCount);
    }

    [Fact]
    public void The_menu_opens_the_page_with_all_eight_titles_and_it_fills_as_they_are_reached()
    {
        using var host = Boot(GameTestHost.NewDataFolder());
        host.Step(3);
        Click(host, host.FindObject("Achievements")!);
        host.Step();
        var page = host.FindObject("AchievementsPage")!;
        Assert.True(page.ActiveInHierarchy);
        var view = host.Find<AchievementsPage>()!;
        Assert.Equal(8, view.rows.Count);
        // Eight rows alone could repeat one title, so the distinct titles are counted as well.
        Assert.Equal(8, view.rows.Select(r => r.title!.Text).Distinct().Count());
        Assert.All(view.rows, r => Assert.Equal(AchievementRowView.NotReached.Chinese, r.state!.Text));
        Assert.Equal("已达成 0 / 8", view.countLabel!.Text);

        TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.PassMissionTen));
        host.Step(2);
        var row = view.rows.Single(r => r.id == AllAchievementID.PassMissionTen);
        Assert.EndsWith(" 达成", row.state!.Text);
        // The last digit of the day is left open, so any day from 01 to 09 passes.
        Assert.StartsWith("2027-01-0", row.state.Text);
        Assert.True(row.reachedBadge!.ActiveSelf);
        // The page stayed open during the report, so the row and the counter must refresh without
        // reopening.
        Assert.Equal("已达成 1 / 8", view.countLabel.Text);

        Click(host, page, "Close");
        Assert.False(page.ActiveInHierarchy);
        // From the settings page too.
        Click(host, host.FindObject("Settings")!);
        Click(host, host.FindObject("SettingPage")!, "ShowAchievements");
        host.Step();
        Assert.True(page.ActiveInHierarchy);
    }

    /// <summary>
    /// Text that is not JSON is kept aside under the .damaged suffix, while valid JSON of the wrong
    /// shape is not. The last case holds a null entry, an unknown name, a negative time and a
    /// number as a name. None of them may count as reached.
    /// </summary>
    [Theory]
    [InlineData("not json", true)]
    [InlineData("""{ "achievements": "many" }""", false)]
    [InlineData("""{ "achievements": [ null, { "name": "Nope", "reachedAtUnixMs": 5 }, { "name": "AdShow", "reachedAtUnixMs": -4 }, { "name": "3" } ] }""", false)]
    public void A_damaged_or_hand_edited_file_loses_nothing_readable_and_the_next_reach_writes_a_sound_one(string text, bool keptAside)
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, LocalAchievementStore.FileName);
        File.WriteAllText(path, text);

        using var host = Boot(folder);
        host.Step(3);

        Assert.Equal(0, Local.Achievements.ReachedCount);
        Assert.Equal(keptAside, File.Exists(path + ".damaged"));
        TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.AdShow));
        host.Step();
        // One report is enough to write a complete file with eight entries, whatever the old one
        // held.
        Assert.Equal(8, JsonNode.Parse(File.ReadAllText(path))!["achievements"]!.AsArray().Count);
        // In the last case AdShow stood at -4. That must not count as an earlier reach, so today's
        // time is recorded.
        Assert.Equal(Today.ToUnixTimeMilliseconds(), ReachedAtInFile(folder, "AdShow"));
    }

    [Fact]
    public void A_file_with_the_same_achievement_twice_keeps_the_earlier_time()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, LocalAchievementStore.FileName),
            """{ "achievements": [ { "name": "AllWeapon", "reachedAtUnixMs": 900 }, { "name": "AllWeapon", "reachedAtUnixMs": 300 }, { "name": "AllWeapon", "reachedAtUnixMs": 0 } ] }""");
        using var host = Boot(folder);
        host.Step(3);
        // Of 900, 300 and 0 the smallest time above zero wins. The 0 stands for not reached and
        // must not erase the other two.
        Assert.Equal(300, Local.Achievements.ReachedAt(AllAchievementID.AllWeapon));
    }

    [Fact]
    public void A_report_while_nobody_is_logged_in_is_not_recorded_and_its_failure_is_logged()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = Boot(folder, nobody: true);
        TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.AdShow));
        host.Step(2);
        Assert.Equal(1, GameTestHost.CountLines(host, "成就状态更新失败"));
        // The refused report doesn't even create the file.
        Assert.False(File.Exists(Path.Combine(folder, LocalAchievementStore.FileName)));
    }
}
