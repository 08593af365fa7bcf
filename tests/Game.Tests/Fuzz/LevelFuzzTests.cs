/*
 * Checks how the level reader and the game cope with broken level files. One test lets LevelFuzz
 * damage files from a fixed seed and looks at its report; the other changes one value of level 1
 * by hand and expects LevelFileReader to name the exact field.
 */
using System.Text.Json.Nodes;
using TacticStrike.Content;
using TacticStrike.Tools.Fuzz;

namespace TacticStrike.Game.Tests.Fuzz;

public class LevelFuzzTests
{
    [Fact]
    public void Damaged_level_files_are_refused_naming_file_and_field_or_play_without_throwing()
    {
        var work = GameTestHost.NewDataFolder();
        try
        {
            var report = new LevelFuzz(work).Run(cases: 300, seed: 16);

            Assert.True(report.FaultCount == 0, string.Join("\n", report.Faults));
            // Both endings must occur among the 300 cases, or the run would have tested only half
            // of the promise.
            Assert.True(report.Outcome(LevelFuzz.Played) > 0, report.Summary());
            Assert.True(report.Outcome(LevelFuzz.Refused) > 0, report.Summary());
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, true);
        }
    }

    // Values of the wrong kind where the reader expects an object, a number or a text.
    [Theory]
    [InlineData("layer", "the map: field 'layers': item 0 is not an object, found \"text\"")]
    [InlineData("object x", "field 'x': expected a number, found true")]
    [InlineData("object width", "field 'width': expected a number, found \"wide\"")]
    [InlineData("cell", "field 'data': cell 0 is not a tile number")]
    [InlineData("encoding", "field 'encoding': expected text, found 5")]
    [InlineData("int value", "expected a int, found \"5\"")]
    public void A_value_of_the_wrong_kind_is_the_files_own_error(string where, string expected)
    {
        // Each case starts from a newly parsed level 1, so the single change below can't leak into
        // another case.
        var map = JsonNode.Parse(LevelScenes.ReadEmbedded("Level1.tmj")!)!;
        var layers = map["layers"]!.AsArray();
        var tiles = FirstOf(layers, "tilelayer");
        var objects = FirstOf(layers, "objectgroup")["objects"]!.AsArray();
        switch (where)
        {
            // The text goes in front, which is why the message speaks of item 0. The tile and
            // object layers were looked up before this shift.
            case "layer": layers.Insert(0, "text"); break;
            case "object x": objects[0]!["x"] = true; break;
            case "object width": objects[0]!["width"] = "wide"; break;
            case "cell": tiles["data"]!.AsArray()[0] = JsonValue.Create("a"); break;
            case "encoding": tiles["encoding"] = 5; break;
            // Handles the "int value" row: a property declared as int whose value is the text "5".
            default:
                objects[0]!["properties"] = new JsonArray(new JsonObject { ["name"] = "Order", ["type"] = "int", ["value"] = "5" });
                break;
        }

        var e = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("Level1.tmj", map.ToJsonString()));
        Assert.StartsWith("Level file 'Level1.tmj': ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// Skips entries that aren't objects and throws when no layer has the type, so a changed
    /// template fails clearly.
    /// </summary>
    private static JsonObject FirstOf(JsonArray layers, string type)
    {
        foreach (var layer in layers)
            if (layer is JsonObject o && (string?)o["type"] == type) return o;
        throw new InvalidOperationException("no " + type + " layer");
    }
}
