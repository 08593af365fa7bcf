/*
 * Feeds 200 damaged replays to the fuzzer and fails on any fault in its report.
 */
using TacticStrike.Tools.Fuzz;

namespace TacticStrike.Game.Tests.Fuzz;

public class ReplayFuzzTests
{
    [Fact]
    public void Damaged_replays_are_refused_naming_the_file_or_are_watched_to_their_end()
    {
        var work = GameTestHost.NewDataFolder();
        try
        {
            var report = new ReplayFuzz(work).Run(cases: 200, seed: 16);

            Assert.True(report.FaultCount == 0, string.Join("\n", report.Faults));
            // Both endings must occur, so neither watching nor refusing goes untested.
            Assert.True(report.Outcome(ReplayFuzz.Watched) > 0, report.Summary());
            Assert.True(report.Outcome(ReplayFuzz.Refused) > 0, report.Summary());
        }
        finally
        {
            // NewDataFolder only makes up a path, so the folder may not exist.
            if (Directory.Exists(work)) Directory.Delete(work, true);
        }
    }
}
