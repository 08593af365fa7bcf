/*
 * Turns what fills the screen of each level into a list of nine text features and compares it with
 * the lists of the levels read before it. A pair passes only when at least three features differ,
 * so a new level cannot be a near copy of an older one.
 */
using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Levels;

public class LevelLooksTests
{
    // What fills the screen of a level, each one a feature two levels may share.
    private static string[] FeaturesOf(LevelFile level)
    {
        var place = level.Place;
        var outline = BuildingOutline.Measure(level);
        return
        [
            "façade " + place.Facade,
            "time " + place.TimeOfDay,
            "skyline " + place.Skyline,
            "street " + place.Street,
            "roof " + place.Roof,
            "ground floor " + place.InteriorOf(0) + " " + place.RoomsOf(0),
            "upper floors " + place.InteriorOf(1) + " " + place.RoomsOf(1),
            "storeys " + outline.Floors.Count,
            "building " + (outline.Right - outline.Left) + " wide on a map " + level.Width + " wide",
        ];
    }

    [Fact]
    public void No_two_levels_look_alike()
    {
        const int apartAtLeast = 3;
        var seen = new List<(string File, string[] Features)>();
        foreach (var file in LevelScenes.Files)
        {
            var features = FeaturesOf(LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!));
            // Looking back at earlier files only still covers each pair once. Features are matched
            // by index, which works because FeaturesOf returns the same features in the same order
            // for every level.
            foreach (var (other, theirs) in seen)
            {
                var apart = 0;
                for (var i = 0; i < features.Length; i++)
                    if (features[i] != theirs[i]) apart++;
                Assert.True(apart >= apartAtLeast, file + " looks like " + other + ", apart in only " + apart + " of: " + string.Join("; ", features));
            }

            seen.Add((file, features));
        }

        // With no files, or just one, the loops compare nothing and would pass, so the count is
        // checked too.
        Assert.True(seen.Count >= 11, "level files found: " + seen.Count);
    }
}
