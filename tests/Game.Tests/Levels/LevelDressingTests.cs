/*
 * Boots a host, loads level scenes into it and checks what is drawn around the gameplay: the
 * place's sprites, their sorting, the scaffolds, the tint of the time of day and the figures' rims
 * by night. The first three tests read each level file with LevelFileReader for the expected
 * values, two of them also measuring a BuildingOutline, and compare these with the renderers and
 * tile maps of the running scene. One host serves all levels of a test, so ChangeScene and a step
 * must come before any lookup, or the previous level's objects would be measured.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

public class LevelDressingTests
{
    [Fact]
    public void Every_level_is_dressed_behind_its_gameplay_and_its_nest_stands_on_a_scaffold_from_the_street()
    {
        using var host = GameTestHost.Boot();
        foreach (var file in LevelScenes.Files)
        {
            var level = LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!);
            var outline = BuildingOutline.Measure(level);
            GameTestHost.ChangeScene(host, LevelScenes.SceneNameOf(file));
            host.Step();

            var root = host.FindObject(LevelDressing.RootName);
            Assert.NotNull(root);
            var pieces = root.GetComponentsInChildren<SpriteRenderer>();
            var names = new HashSet<string>();
            foreach (var piece in pieces)
            {
                names.Add(piece.Sprite!.Name);
                // The comparison is strict: a piece sharing the walls' order fails too, so drawing
                // order is never left to a tie.
                Assert.True(piece.SortingOrder < LevelSceneBuilder.WallOrder, file + ": " + piece.SceneObject.Name + " sorts over the walls");
            }

            // The level's place: its sky, skyline, street and parapet, and its façade and rooms on the tile maps.
            var place = level.Place;
            foreach (var sprite in (string[])[SpriteNames.SkyOf(place.TimeOfDay), SpriteNames.SkylineOf(place.Skyline, level.Night), SpriteNames.Cloud,
                         SpriteNames.RoadOf(place.Street), SpriteNames.PavementOf(place.Street), SpriteNames.FacadeParapet(place.Facade)])
                Assert.True(names.Contains(sprite), file + ": no " + sprite + " for " + place);
            // Every window, the file's own and the dressing's, is framed in the place's style.
            var style = place.Windows;
            // Two window kinds with two states each give four allowed names for the level's style.
            string[] styled = [SpriteNames.WindowFrameOf(style, false), SpriteNames.WindowFrameOf(style, true), SpriteNames.WindowLargeOf(style, false), SpriteNames.WindowLargeOf(style, true)];
            // The prefix test picks out window sprites of whatever style, and the exact lookup
            // then rejects those outside the four names. Renderers without a sprite fall out at
            // the null pattern.
            foreach (var r in host.FindAll<SpriteRenderer>())
                if (r.Sprite?.Name is { } n && (n.StartsWith(SpriteNames.WindowLarge, StringComparison.Ordinal) || n.StartsWith(SpriteNames.WindowFrame, StringComparison.Ordinal)))
                    Assert.True(Array.IndexOf(styled, n) >= 0, file + ": a " + n + " window in a level of " + style + " windows");
            // The façade ignores the row, while the interior art below is chosen by the storey the
            // row lies in. A special level may have no such cells, but those it has are still
            // checked.
            AssertTilesDrawn(host, file, LevelFile.WallsLayer, SpriteNames.BrickWall, _ => SpriteNames.FacadeWall(place.Facade), required: !level.IsSpecial);
            AssertTilesDrawn(host, file, LevelFile.BackgroundLayer, SpriteNames.InteriorWall, y => SpriteNames.InteriorWallOf(place.InteriorOf(StoreyOf(outline, y))), required: !level.IsSpecial);
            Assert.True(pieces.Count < 200, file + ": " + pieces.Count + " pieces");

            // Starting from the largest int lets a level without enemies pass, since there is no
            // figure for a piece to cover.
            var lowestFigure = int.MaxValue;
            foreach (var enemy in host.FindAll<Enemy>())
            foreach (var r in enemy.SceneObject.GetComponentsInChildren<SpriteRenderer>())
                lowestFigure = Math.Min(lowestFigure, r.SortingOrder);
            foreach (var piece in pieces) Assert.True(piece.SortingOrder < lowestFigure, file + ": " + piece.SceneObject.Name + " sorts over a figure");

            // Without this, a level whose outline yields no nest would skip the whole scaffold
            // check and pass.
            Assert.NotEmpty(outline.Nests);
            var structure = host.FindObject(LevelFile.StructureLayer)!;
            foreach (var (min, size) in outline.Nests)
            {
                // The inverted start values make a missing scaffold fail: with no piece found,
                // bottom and top stay at the float extremes, far outside the 0.05 tolerance below.
                // Several pieces merge into one span from the lowest foot to the highest top.
                float bottom = float.MaxValue, top = float.MinValue;
                // The scaffold is the dressing's or one the level file places itself.
                foreach (var piece in host.FindAll<SpriteRenderer>())
                {
                    if (piece.Sprite?.Name != SpriteNames.Scaffold) continue;
                    var (lo, hi) = WorldBox(piece);
                    // Keeps pieces that overlap the nest's columns, touching edges included. For a
                    // nest from x 2 to 5, a piece spanning 5 to 6 counts and one spanning 5.1 to 6
                    // does not.
                    if (hi.X < min.X || lo.X > min.X + size.X) continue;
                    bottom = Math.Min(bottom, lo.Y);
                    top = Math.Max(top, hi.Y);
                }

                Assert.True(MathF.Abs(bottom - outline.GroundTop) < 0.05f, file + ": the scaffold's foot is at " + bottom + ", the street at " + outline.GroundTop);
                Assert.True(MathF.Abs(top - min.Y) < 0.05f, file + ": the scaffold's top is at " + top + ", the nest's deck at " + min.Y);

                // The posts the file stacks under the nest still collide but are no longer drawn.
                var map = structure.GetComponent<TileMap>()!;
                var collider = structure.GetComponent<TileMapCollider>()!;
                // Covers the rows from the street up to the one below the deck: with the street at
                // 2 and the deck at 5, rows 2, 3 and 4.
                for (var y = outline.GroundTop; y < (int)min.Y; y++)
                for (var x = (int)min.X; x < (int)(min.X + size.X); x++)
                {
                    var cell = new Vector2Int(x, y);
                    // Gaps are allowed, as posts need not fill the whole area under the nest.
                    if (map.GetTile(cell) is not { } tile) continue;
                    Assert.Null(tile.Sprite);
                    Assert.True(collider.IsSolid(cell));
                }
            }
        }
    }

    /// <summary>
    /// Walks the structure cells outside the building's columns and above the street, then compares
    /// the posts past its right side with the scaffold drawn over them. A crate overlapping such a
    /// column must rest at or above the posts' top, or lie wholly at or below street level.
    /// </summary>
    [Fact]
    public void Posts_beside_a_building_are_drawn_as_a_scaffold_to_their_top_and_a_crate_on_them_stands_clear()
    {
        using var host = GameTestHost.Boot();
        // Counts over all levels, so that the final assertion can tell a real pass from one where
        // no cell was ever compared.
        var checkedPosts = 0;
        foreach (var file in LevelScenes.Files)
        {
            var level = LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!);
            var outline = BuildingOutline.Measure(level);
            if (!outline.HasBuilding) continue;
            GameTestHost.ChangeScene(host, LevelScenes.SceneNameOf(file));
            host.Step();
            var structure = host.FindObject(LevelFile.StructureLayer)!;
            var map = structure.GetComponent<TileMap>()!;
            var collider = structure.GetComponent<TileMapCollider>()!;

            foreach (var (cell, entry) in map)
            {
                // Cells below the street and cells in the building's own columns are ordinary
                // structure and keep whatever art they have.
                if (cell.Y < outline.GroundTop || outline.InBuilding(cell.X)) continue;
                // Beside the building above the street: still solid, but the dressing draws it.
                Assert.True(entry.Tile.Sprite == null, file + ": the post cell " + cell + " is drawn as a bare block");
                Assert.True(collider.IsSolid(cell));
                // The posts under the nest are covered by its scaffold (checked above); those past the far side stand alone.
                if (cell.X < outline.Right) continue;
                checkedPosts++;

                // Climbs from this cell to the first empty one, whose row number is also the world
                // height of the column's top edge. With posts in rows 3, 4 and 5, starting at row
                // 3 tries 4, 5 and 6 and stops at 6.
                var top = cell.Y + 1;
                while (map.GetTile(new Vector2Int(cell.X, top)) != null) top++;
                var scaffoldTop = float.MinValue;
                foreach (var piece in host.FindAll<SpriteRenderer>())
                {
                    if (piece.Sprite?.Name != SpriteNames.Scaffold) continue;
                    var (lo, hi) = WorldBox(piece);
                    // A piece counts for the column only if it spans the column's centre, half a
                    // unit right of the cell's left edge, so a neighbour that merely touches the
                    // column does not.
                    if (lo.X <= cell.X + 0.5f && hi.X >= cell.X + 0.5f) scaffoldTop = Math.Max(scaffoldTop, hi.Y);
                }

                Assert.True(scaffoldTop >= top - 0.05f, file + ": no scaffold up to the top " + top + " of the posts at column " + cell.X);
                // A file decoration on the posts sits on their top instead of sinking into them.
                foreach (var (sprite, min, size) in outline.Decorations)
                    if (sprite == SpriteNames.Crate && min.X < cell.X + 1 && min.X + size.X > cell.X)
                        Assert.True(min.Y >= top - 0.05f || min.Y + size.Y <= outline.GroundTop, file + ": the crate at " + min + " sinks into the posts");
            }
        }

        Assert.True(checkedPosts > 0, "no level has posts past the far side of its building");
    }

    // Every cell the file fills with the tile keeps the tile's name and shows the place's art for its row.
    private static void AssertTilesDrawn(GameHost host, string file, string layer, string tile, Func<int, string> sprite, bool required)
    {
        // Tells a layer that holds no such tile from one whose tiles all matched, as both run the
        // loop without a failure.
        var count = 0;
        foreach (var (cell, entry) in host.FindObject(layer)!.GetComponent<TileMap>()!)
        {
            // The tile's name is matched against the file's tile while its sprite is checked
            // separately, because the dressing changes the art and leaves the name.
            if (entry.Tile.Name != tile) continue;
            count++;
            Assert.True(entry.Tile.Sprite?.Name == sprite(cell.Y), file + ": " + layer + " cell " + cell + " shows " + entry.Tile.Sprite?.Name + ", not " + sprite(cell.Y));
        }

        Assert.True(count > 0 || !required, file + ": no " + tile + " cells in " + layer);
    }

    /// <summary>
    /// Gives the index of the last floor at or below the row, relying on floors listed from the
    /// bottom up. With floors at 2, 7 and 12, row 8 gives storey 1; a row under the first floor
    /// gives 0.
    /// </summary>
    private static int StoreyOf(BuildingOutline outline, int y)
    {
        var storey = 0;
        for (var i = 1; i < outline.Floors.Count; i++)
            if (outline.Floors[i] <= y) storey = i;
        return storey;
    }

    [Fact]
    public void The_time_of_day_lights_the_building_and_the_street_but_not_the_sky()
    {
        using var host = GameTestHost.Boot();
        foreach (var file in LevelScenes.Files)
        {
            var level = LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!);
            GameTestHost.ChangeScene(host, LevelScenes.SceneNameOf(file));
            host.Step();
            var tint = PlaceTint.Of(level.Place.TimeOfDay);
            // The tint sits on the tile map as a whole, so one comparison covers every wall cell.
            Assert.Equal(tint, host.FindObject(LevelFile.WallsLayer)!.GetComponent<TileMap>()!.Color);
            foreach (var piece in host.FindObject(LevelDressing.RootName)!.GetComponentsInChildren<SpriteRenderer>())
            {
                var name = piece.Sprite!.Name;
                // Only pieces that are present get compared here; that the pavement, parapet and
                // sky exist at all is asserted by the first test.
                if (name == SpriteNames.PavementOf(level.Place.Street) || name == SpriteNames.FacadeParapet(level.Place.Facade)) Assert.Equal(tint, piece.Color);
                // Night levels are left out, so the sky's colour is free there.
                if (name == SpriteNames.SkyOf(level.Place.TimeOfDay) && !level.Night) Assert.Equal(Color.White, piece.Color);
            }
        }
    }

    [Fact]
    public void By_night_every_figure_keeps_a_faint_rim_over_the_darkness_and_by_day_it_draws_none()
    {
        using var host = GameTestHost.Boot();
        // One night level and one day level, with the expected outcome beside each name; changing
        // either level's time of day breaks the pair.
        foreach (var (scene, night) in new[] { ("Level3", true), ("Level1", false) })
        {
            GameTestHost.ChangeScene(host, scene);
            host.Step();
            var figures = host.FindAll<Enemy>();
            Assert.NotEmpty(figures);
            var afterLighting = QuadsAfterLighting(host);
            // The list is null exactly when the frame had no lighting command, so this also checks
            // that the day level runs no lighting pass.
            Assert.Equal(night, afterLighting != null);
            if (!night) continue;

            foreach (var figure in figures)
            {
                var at = host.WorldToScreen(figure.Transform.Position);
                // The midpoint of P0 and P2 stands for the quad's position, and 150 screen units
                // is the reach around the figure. Figures standing closer together than that share
                // some of the counted quads.
                var near = afterLighting!.FindAll(c => Vector2.Distance((c.P0 + c.P2) / 2f, at) < 150f);
                // Head, torso, both legs and the arms at least, each outlined, faint but not invisible.
                Assert.True(near.Count >= 6, scene + ": " + figure.SceneObject.Name + " has " + near.Count + " rim pieces over the dark");
                Assert.All(near, c => Assert.InRange(c.Color.A, 0.5f, 1f));
            }
        }
    }

    // The quads drawn after the lighting pass (the world over the dark, then the UI), or nothing without one.
    private static List<DrawCommand>? QuadsAfterLighting(GameHost host)
    {
        List<DrawCommand>? after = null;
        foreach (var c in host.Frame.Commands)
        {
            // Each lighting command starts a fresh list, so only quads after the last pass are
            // returned, and an empty list still means that a pass took place.
            if (c.Kind == DrawKind.Lighting) after = new List<DrawCommand>();
            else if (after != null && c.Kind == DrawKind.Quad) after.Add(c);
        }

        return after;
    }

    /// <summary>
    /// Scales the local bounds and shifts them by the position, without rotation. Bounds of -0.5 to
    /// 0.5 at scale 4 and position 10 give 8 to 12.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) WorldBox(SpriteRenderer r)
    {
        var (min, max) = r.LocalBounds;
        var p = r.Transform.Position;
        var s = r.Transform.LocalScale;
        return (new Vector2(p.X + min.X * s.X, p.Y + min.Y * s.Y), new Vector2(p.X + max.X * s.X, p.Y + max.Y * s.Y));
    }
}
