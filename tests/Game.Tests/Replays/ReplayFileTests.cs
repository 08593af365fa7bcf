/*
 * Checks that replay text is either read or refused with a reason, and that saved runs are pruned
 * per level. The refusal tests call ReplayReader directly and expect null plus a problem line, so
 * they need no running game. The last test starts a level first, because it works through
 * ReplayManager.Instance and reads refusals from the host's log.
 */
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Replays;

/// <summary>Replay files that cannot be played say so in one line; the folder keeps a level's latest runs and its best.</summary>
public class ReplayFileTests
{
    /// <summary>
    /// The damage cases find their parts by exact text, so the spacing here matters: a part that no
    /// longer occurs would leave Replace without effect. The tape's frames 0, 3, 4 and 9 rise and
    /// stay below endFrame 20.
    /// </summary>
    private const string Valid = """
        {"version":1,"number":1,"level":1,"scene":"Level1","levelHash":"x","seed":5,"uiScale":1,"loadout":[{"id":1000,"pieces":1}],
         "markers":[],"actionFrame":-1,"tape":["0 m 10 20","3 d 10 20","4 u","9 kd Undo"],"endFrame":20,
         "outcome":{"stars":3,"score":400,"kills":1,"stateHash":"0"}}
        """;

    /// <summary>
    /// An array and null are well-formed JSON but no replay object, and 99999999999 is beyond a
    /// 32-bit integer. The version 2 text also lacks a scene, yet the version is what gets
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("", "not a replay file")]
    [InlineData("{", "not a replay file")]
    [InlineData("[1,2]", "not a replay file")]
    [InlineData("null", "not a replay file")]
    [InlineData("{\"version\":1,\"level\":99999999999}", "not a replay file")]
    [InlineData("{\"version\":2}", "another version of the game")]
    [InlineData("{\"version\":1,\"scene\":\"\"}", "names no level scene")]
    public void Text_that_is_no_replay_is_refused_with_one_line_naming_the_file(string text, string why)
    {
        Assert.Null(ReplayReader.Parse(text, "run.json", out var problem));
        Assert.StartsWith("replay 'run.json' cannot be played: ", problem);
        Assert.Contains(why, problem);
        Assert.DoesNotContain('\n', problem);
    }

    /// <summary>
    /// Events count from 1 in the messages. "2 u" steps back behind the press at frame 3, "30 kd"
    /// lies beyond endFrame 20, and NaN is a value that .NET parses as a number, so it needs a
    /// refusal of its own.
    /// </summary>
    [Theory]
    [InlineData("\"0 m 10 20\"", "\"0 m 10\"", "input event 1")]
    [InlineData("\"3 d 10 20\"", "\"3 d NaN 20\"", "input event 2")]
    [InlineData("\"4 u\"", "\"2 u\"", "input event 3")]
    [InlineData("\"9 kd Undo\"", "\"9 kd Jump\"", "input event 4")]
    [InlineData("\"9 kd Undo\"", "\"30 kd Undo\"", "past the frame the run ended in")]
    [InlineData("\"9 kd Undo\"", "null", "input event 4")]
    [InlineData("\"stars\":3", "\"stars\":4", "its result is damaged")]
    [InlineData("\"uiScale\":1", "\"uiScale\":-1", "interface scale")]
    [InlineData("\"pieces\":1", "\"pieces\":-5", "loadout is damaged")]
    [InlineData("\"endFrame\":20", "\"endFrame\":-1", "frame numbers")]
    public void A_damaged_part_is_named(string part, string damaged, string why)
    {
        // The unspoiled text must be accepted first, which ties the refusal below to the one
        // swapped part.
        Assert.NotNull(ReplayReader.Parse(Valid, "run.json", out _));
        Assert.Null(ReplayReader.Parse(Valid.Replace(part, damaged), "run.json", out var problem));
        Assert.Contains(why, problem);
    }

    [Fact]
    public void A_missing_or_oversized_file_is_refused_without_an_exception()
    {
        var dir = Directory.CreateTempSubdirectory("ts-replay-file-").FullName;
        Assert.Null(ReplayReader.Read(Path.Combine(dir, "none.json"), out var missing));
        Assert.Contains("there is no such file", missing);
        var big = Path.Combine(dir, "big.json");
        // A space is one byte in UTF-8 and WriteAllText adds no byte order mark, so the file is
        // exactly one byte over the limit.
        File.WriteAllText(big, new string(' ', (int)ReplayReader.MaxFileBytes + 1));
        Assert.Null(ReplayReader.Read(big, out var oversized));
        Assert.Contains("far more than a replay", oversized);
        // A folder's path must also come back as null instead of throwing.
        Assert.Null(ReplayReader.Read(dir, out _));
    }

    [Fact]
    public void A_replay_of_other_level_data_is_refused_and_a_level_keeps_its_latest_three_runs_and_its_best()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var replays = ReplayManager.Instance!;

        // Level and scene are right here, so only the hash can cause the refusal.
        var file = new ReplayFile { level = 1, scene = "Level1", levelHash = "not this level", endFrame = 10 };
        var path = Path.Combine(GameTestHost.NewDataFolder(), "old.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonRecords.Serialize(file));
        Assert.False(replays.Watch(path));
        Assert.Contains("was made with other level data", level.Host.LogLines[^1]);
        Assert.False(ReplayManager.IsWatching);
        // Nor is a run of a scene that is no level's (the menu, say) played.
        File.WriteAllText(path, JsonRecords.Serialize(new ReplayFile { level = 0, scene = SceneNames.Menu, levelHash = ReplayLevelHash.Of(SceneNames.Menu), endFrame = 10 }));
        // The hash is the menu's real one, so the refusal has to come from comparing the scene
        // with the level.
        Assert.False(replays.Watch(path));
        Assert.Contains("does not match this game's level 0", level.Host.LogLines[^1]);

        // Six runs, the second the best: the last three and that one stay.
        var scores = new[] { 100f, 900f, 200f, 300f, 400f, 500f };
        var kept = new List<string>();
        foreach (var score in scores)
            kept.Add(ReplayStore.Save(new ReplayFile { level = 1, scene = "Level1", endFrame = 10, outcome = new ReplayOutcome { score = score } })!);
        // "level10" begins with "level1", so a level 10 run shows that the store does not mix up
        // the two levels' files.
        ReplayStore.Save(new ReplayFile { level = 10, scene = "Level10", endFrame = 10 });
        var left = ReplayStore.RunsOf(1).ConvertAll(r => r.File.outcome.score);
        // Newest first: 500, 400 and 300 are the latest three, and 900 stays as the best although
        // it is older; 100 and 200 are gone.
        Assert.Equal(new[] { 500f, 400f, 300f, 900f }, left);
        Assert.Equal(kept[1], ReplayStore.BestOf(1));
        Assert.Single(ReplayStore.RunsOf(10));
    }
}
