using TacticStrike.Tools.Fuzz;

namespace TacticStrike.Game.Tests.Fuzz;

public class SaveFuzzTests
{
    [Fact]
    public void Damaged_save_files_load_as_written_or_fresh_and_are_kept_aside()
    {
        var work = GameTestHost.NewDataFolder();
        try
        {
            var report = new SaveFuzz(work).Run(cases: 300, seed: 16);

            Assert.True(report.FaultCount == 0, string.Join("\n", report.Faults));
            // The seed reaches every ending: files read as they are, read with values brought into range, refused.
            Assert.True(report.Outcome(SaveFuzz.Read) > 0, report.Summary());
            Assert.True(report.Outcome(SaveFuzz.Repaired) > 0, report.Summary());
            Assert.True(report.Outcome(SaveFuzz.Refused) > 0, report.Summary());
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, true);
        }
    }
}
