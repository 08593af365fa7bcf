/*
 * Tests how LevelFileReader checks the values set on props in a level file. WithValue edits the
 * JSON of an embedded level in memory, and the tests expect the reader to refuse the result with a
 * LevelFileException that names the culprit. The last test reads five prop levels unedited, so the
 * checks do not turn away valid files.
 */
using System.Text.Json.Nodes;
using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Levels;

public class PropLevelFileTests
{
    /// <summary>A level's file with one value added to the object named <paramref name="objectName"/>.</summary>
    private static string WithValue(string objectName, string name, string type, JsonNode value, string file = "Level6.tmj")
    {
        var map = JsonNode.Parse(LevelScenes.ReadEmbedded(file)!)!;
        foreach (var layer in map["layers"]!.AsArray())
        {
            // Layers without an object list, such as tile layers, have nothing to edit.
            if (layer!["objects"] is not JsonArray objects) continue;
            foreach (var o in objects)
            {
                if ((string?)o!["name"] != objectName) continue;
                // An object without properties gets a new array, attached below. The name must
                // match a single object, because a JsonNode can have only one parent and adding
                // the same value twice throws.
                var values = o["properties"] as JsonArray ?? new JsonArray();
                values.Add(new JsonObject { ["name"] = name, ["type"] = type, ["value"] = value });
                o["properties"] = values;
            }
        }

        return map.ToJsonString();
    }

    [Fact]
    public void PropValuesAreCheckedAgainstTheirComponentWithMessagesNamingTheObject()
    {
        var unknown = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("Level6.tmj", WithValue("Barrel 1", "Fuse", "float", 1.5)));
        Assert.Contains("Barrel 1", unknown.Message);
        Assert.Contains("Fuse", unknown.Message);

        // This property is known, unlike "Fuse", but is refused for its type, so the message has
        // to name it.
        var wrongType = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("Level6.tmj", WithValue("Barrel 1", "searchSizeCube", "float", 2)));
        Assert.Contains("searchSizeCube", wrongType.Message);
    }

    [Fact]
    public void AnAttackPlaceTakesNoValues()
    {
        // The file name is given twice: once as the name the reader reports, once to choose the
        // embedded level that WithValue edits.
        var e = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("Level8.tmj", WithValue("East Muzzle", "Height", "float", 2, "Level8.tmj")));
        Assert.Contains("East Muzzle", e.Message);
    }

    [Fact]
    public void EveryPropLevelFileReads()
    {
        foreach (var file in new[] { "Level4.tmj", "Level5.tmj", "Level6.tmj", "Level7.tmj", "Level8.tmj" })
            Assert.NotNull(LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!));
    }
}
