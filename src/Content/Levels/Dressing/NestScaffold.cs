using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// A steel scaffold under each sniper nest, from the street up to the nest's deck, in place of the posts the level
/// file stacks there (those cells still collide but are no longer drawn).
/// </summary>
internal static class NestScaffold
{
    // The scaffold section's art: 3.125 x 2 units, its posts 2.34 units apart.
    private const float SectionWidth = 400f / ArtLibrary.PixelsPerUnit;
    private const float SectionHeight = 2f;
    private const float Inset = 0.15f;

    public static void Build(Transform root, LevelFile level, BuildingOutline outline, HiddenCells structure)
    {
        foreach (var (min, size) in outline.Nests)
        {
            var bottom = (float)outline.GroundTop;
            var top = min.Y;
            if (top - bottom < 0.5f) continue;
            HidePosts(level, outline, structure, min.X, min.X + size.X, top);

            var width = size.X - 2 * Inset;
            // Few, tall bays read as one tower; the section's art stretches up to twice its width.
            var columns = Math.Max(1, (int)MathF.Floor(width / (2.2f * SectionWidth)) + 1);
            var rows = Math.Max(1, (int)MathF.Round((top - bottom) / (1.4f * SectionHeight)));
            var cell = new Vector2(width / columns, (top - bottom) / rows);
            for (var row = 0; row < rows; row++)
            for (var col = 0; col < columns; col++)
            {
                var piece = DressingPieces.Stretch(root, SpriteNames.Scaffold, new Vector2(min.X + Inset + col * cell.X, bottom + row * cell.Y), cell, DressingOrder.Scaffold);
                // Sections after the first face the other way, so the ladders stand at the outer ends.
                piece.FlipX = col % 2 == 1;
            }
        }
    }

    private static void HidePosts(LevelFile level, BuildingOutline outline, HiddenCells structure, float left, float right, float top)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(left));
        var x1 = Math.Min(level.Width, (int)MathF.Ceiling(right));
        var y1 = Math.Min(level.Height, (int)MathF.Ceiling(top));
        for (var y = outline.GroundTop; y < y1; y++)
        for (var x = x0; x < x1; x++)
            if (!outline.InBuilding(x)) structure.Hide(LevelFile.StructureLayer, x, y);
    }
}
