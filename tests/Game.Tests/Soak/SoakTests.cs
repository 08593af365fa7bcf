using TacticStrike.Tools.Soak;

namespace TacticStrike.Game.Tests.Soak;

public class SoakTests
{
    [Fact]
    public void A_short_session_of_levels_a_special_level_and_endless_missions_leaves_nothing_behind()
    {
        var folder = GameTestHost.NewDataFolder();
        try
        {
            var report = new SoakRun(folder, seed: 16).Run(frames: 40_000, endlessMissions: 4, campaign: [1, 2, LevelGroups.FirstGroupEnd]);

            Assert.True(report.Faults.Count == 0, string.Join("\n", report.Faults));
            Assert.True(report.Frames >= 40_000, report.Summary());
            Assert.True(report.SpecialLevels > 0 && report.EndlessMissions == 4, report.Summary());
            // Every scene's objects and routines go with it: the menu holds as many at each return as at the first.
            Assert.True(report.ObjectMismatches() == 0, report.Summary() + "\nobjects: " + string.Join(" ", report.MenuObjects) + "\nroutines: " + string.Join(" ", report.MenuRoutines));
            // No scene leaves memory behind: a leak of one level's scene graph would be megabytes.
            Assert.True(report.MemoryGrowth() < 4L * 1024 * 1024, report.Summary());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
