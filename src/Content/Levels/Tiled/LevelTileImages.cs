using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content;

/// <summary>
/// The level tiles' images as the Tiled editor shows them (src/Content/Levels/tiles/&lt;Name&gt;.png, the paths the
/// level files' tilesets name): each tile's own generated art, cut out of its atlas, as a PNG.
/// </summary>
public static class LevelTileImages
{
    public const string Folder = "tiles";

    /// <summary>The image's path beside the level files, as a tileset names it.</summary>
    public static string PathOf(string tile) => Folder + "/" + tile + ".png";

    /// <summary>The PNG of a tile's art, painted as the game paints it.</summary>
    public static byte[] Encode(string tile)
    {
        var sprite = ArtLibrary.Shared.Get(tile);
        var rect = sprite.Rect;
        var source = sprite.Image;
        var rgba = new byte[rect.Width * rect.Height * 4];
        for (var y = 0; y < rect.Height; y++)
            Array.Copy(source.Rgba, ((rect.Y + y) * source.Width + rect.X) * 4, rgba, y * rect.Width * 4, rect.Width * 4);
        return PngEncoder.Encode(rect.Width, rect.Height, rgba);
    }

    /// <summary>Writes every tile's image into <paramref name="levelsFolder"/>/tiles; returns the files written.</summary>
    public static List<string> WriteAll(string levelsFolder)
    {
        var folder = Path.Combine(levelsFolder, Folder);
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var entry in LevelTiles.Entries)
        {
            var file = Path.Combine(levelsFolder, PathOf(entry.Name));
            File.WriteAllBytes(file, Encode(entry.Name));
            written.Add(file);
        }

        return written;
    }
}
