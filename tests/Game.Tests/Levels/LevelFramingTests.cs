/*
 * Checks that the camera and the dressing fit buildings of many shapes, and that the shipped
 * levels keep the storey height the figures are sized for. The first test generates a map with
 * BuildingMap, registers it as a scene and compares the camera's view, the tactic bar and the
 * sprites with the outline measured from the same text. The second only measures files and needs
 * no host.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

public class LevelFramingTests
{
    /// <summary>
    /// The last column is exclusive: 8 and 22 mean columns 8 to 21, 14 wide. The rows range from
    /// narrow and tall to wide and low.
    /// </summary>
    public static TheoryData<int, int, int, int> Buildings => new()
    {
        // map width, storeys, the building's first column and the column after its last
        { 24, 2, 8, 22 },
        { 33, 3, 11, 32 },
        { 40, 6, 12, 38 },
        { 60, 4, 14, 58 },
        { 26, 6, 8, 25 },
    };

    [Theory]
    [MemberData(nameof(Buildings))]
    public void Any_building_is_framed_whole_with_its_street_above_the_tactic_bar(int mapWidth, int storeys, int left, int right)
    {
        using var host = GameTestHost.Boot();
        var text = BuildingMap.Make(mapWidth, storeys, left, right);
        var level = LevelFileReader.Read("Framed.tmj", text);
        var outline = BuildingOutline.Measure(level);
        // Confirms that the outline sees the storeys asked for, as the later checks rest on its
        // floors and roof.
        Assert.Equal(storeys, outline.Floors.Count);
        Assert.True(LevelScenes.RegisterFile(host.Scenes, "Framed.tmj", text));
        GameTestHost.ChangeScene(host, "Framed");
        host.Step();

        var view = Camera.Main!.ViewRect;
        Assert.True(view.X <= 0.01f && view.XMax >= mapWidth - 0.01f, "the view " + view + " cuts the map's width " + mapWidth);
        Assert.True(view.YMax >= outline.RoofTop + 1.5f, "the view " + view + " cuts the roof at " + outline.RoofTop);
        var bar = host.ScreenRectOf(host.FindObject("TacticBar")!);
        var street = host.WorldToScreen(new Vector3(mapWidth / 2f, outline.GroundTop, 0f));
        // Screen y grows downwards, so a smaller value is higher up. With the bar at 600, the
        // street must lie between 480 and 600.
        Assert.True(street.Y < bar.Y, "the street's top at screen y " + street.Y + " hides behind the bar from " + bar.Y);
        Assert.True(street.Y > bar.Y - 120f, "the street's top at screen y " + street.Y + " floats far above the bar at " + bar.Y);

        // The dressing fills the whole view: sky over its width and top, the street along its width.
        var place = level.Place;
        AssertCovers(host, SpriteNames.SkyOf(place.TimeOfDay), view.X, view.XMax, view.YMax);
        // The pavement need only reach just under the street's top, while the sky must reach the
        // top of the view.
        AssertCovers(host, SpriteNames.PavementOf(place.Street), view.X, view.XMax, outline.GroundTop - 0.1f);

        // The guard stands on the top storey at the size figures have against every storey.
        var guard = host.Find<Enemy>()!;
        var feet = guard.LegCollider!.Bounds.Min.Y;
        var head = guard.HeadCollider!.Bounds.Max.Y;
        Assert.InRange(feet, outline.Floors[^1] - 0.1f, outline.Floors[^1] + 0.1f);
        Assert.True((head - feet) / BuildingMap.StoreyRows >= 0.42f, "a figure " + (head - feet) + " tall against a storey of " + BuildingMap.StoreyRows);
    }

    [Fact]
    public void Every_level_file_builds_its_storeys_as_tall_as_the_figures_are_made_for()
    {
        foreach (var file in LevelScenes.Files)
        {
            var outline = BuildingOutline.Measure(LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!));
            if (!outline.HasBuilding) continue;
            var floors = outline.Floors;
            Assert.InRange(floors.Count, 2, 6);
            for (var i = 1; i < floors.Count; i++)
                Assert.True(floors[i] - floors[i - 1] == BuildingMap.StoreyRows, file + ": storey " + i + " is " + (floors[i] - floors[i - 1]) + " rows tall");
            // The top storey has no floor above it, so it is measured up to the roof.
            Assert.True(outline.RoofTop - floors[^1] == BuildingMap.StoreyRows, file + ": the top storey is " + (outline.RoofTop - floors[^1]) + " rows tall");
        }
    }

    private static void AssertCovers(GameHost host, string sprite, float from, float to, float up)
    {
        // Merges all pieces with the sprite into one extent; if none is found, the inverted start
        // values fail the check.
        float lo = float.MaxValue, hi = float.MinValue, top = float.MinValue;
        foreach (var r in host.FindAll<SpriteRenderer>())
        {
            if (r.Sprite?.Name != sprite) continue;
            var (min, max) = WorldBox(r);
            lo = MathF.Min(lo, min.X);
            hi = MathF.Max(hi, max.X);
            top = MathF.Max(top, max.Y);
        }

        Assert.True(lo <= from && hi >= to && top >= up, sprite + " spans " + lo + ".." + hi + " up to " + top + ", the view " + from + ".." + to + " up to " + up);
    }

    /// <summary>
    /// A negative x scale swaps left and right, so the smaller and larger product are picked.
    /// Bounds of 0 to 2 at scale -1 and position 5 give 3 to 5.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) WorldBox(SpriteRenderer r)
    {
        var (min, max) = r.LocalBounds;
        var p = r.Transform.Position;
        var s = r.Transform.LocalScale;
        return (new Vector2(p.X + MathF.Min(min.X * s.X, max.X * s.X), p.Y + min.Y * s.Y), new Vector2(p.X + MathF.Max(min.X * s.X, max.X * s.X), p.Y + max.Y * s.Y));
    }
}
