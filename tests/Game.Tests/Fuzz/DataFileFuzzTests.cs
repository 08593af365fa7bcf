/*
 * Runs the data file fuzzer on one kind of file at a time, in a folder of its own, and fails on
 * any fault it reports.
 */
using TacticStrike.Tools.Fuzz;

namespace TacticStrike.Game.Tests.Fuzz;

public class DataFileFuzzTests
{
    [Theory]
    [InlineData("settings")]
    [InlineData("achievements")]
    [InlineData("profile")]
    [InlineData("platform")]
    public void Damaged_data_files_start_the_game_naming_the_file_keeping_it_aside_and_showing_no_secret(string kind)
    {
        var work = GameTestHost.NewDataFolder();
        try
        {
            var report = new DataFileFuzz(work).Run(DataFileFuzz.Every.First(k => k.Name == kind), cases: 120, seed: 16);

            Assert.True(report.FaultCount == 0, string.Join("\n", report.Faults));
            // No faults would prove little if all cases ended alike, so both outcomes must occur.
            Assert.True(report.Outcome(DataFileFuzz.Read) > 0 && report.Outcome(DataFileFuzz.Damaged) > 0, report.Summary());
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, true);
        }
    }
}
