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
        HidePosts(level, outline, structure);
        foreach (var (min, size) in outline.Nests)
        {
            var bottom = (float)outline.GroundTop;
            var top = min.Y;
            if (top - bottom < 0.5f) continue;
            // A file that stands its nest on its own scaffold keeps it.
            if (outline.FilePlacesAcross(SpriteNames.Scaffold, min.X, min.X + size.X)) continue;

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

    /// <summary>
    /// The posts a file stacks in the yard past the building's far side (a second firing place, such as one a muzzle
    /// switch moves to): hidden like the nest's and replaced by a narrow scaffold tower up to their top, so the place
    /// reads as a lookout instead of a grey column standing off the façade.
    /// </summary>
    public static void BuildFarSide(Transform root, LevelFile level, BuildingOutline outline, HiddenCells structure)
    {
        if (!outline.HasBuilding || level.Layer(LevelFile.StructureLayer) is not { } layer) return;
        int left = int.MaxValue, right = int.MinValue, top = outline.GroundTop;
        for (var y = outline.GroundTop; y < layer.Height; y++)
        for (var x = outline.Right; x < layer.Width; x++)
        {
            if (layer[x, y] == null) continue;
            structure.Hide(LevelFile.StructureLayer, x, y);
            left = Math.Min(left, x);
            right = Math.Max(right, x + 1);
            top = Math.Max(top, y + 1);
        }

        var height = (float)(top - outline.GroundTop);
        if (right <= left || height < 0.5f || outline.FilePlacesAcross(SpriteNames.Scaffold, left, right)) return;
        // At least half a section wide, so the bracing still reads; it may reach past the map's edge into the margin.
        var width = MathF.Max(right - left - Inset, SectionWidth / 2f);
        var rows = Math.Max(1, (int)MathF.Round(height / (1.4f * SectionHeight)));
        var cell = new Vector2(width, height / rows);
        for (var row = 0; row < rows; row++)
        {
            var piece = DressingPieces.Stretch(root, SpriteNames.Scaffold, new Vector2(left + Inset / 2f, outline.GroundTop + row * cell.Y), cell, DressingOrder.Scaffold);
            // The ladder on the outer side, away from the façade.
            piece.FlipX = true;
        }
    }

    // The posts a file stacks in the yard before the building, where the nest stands.
    private static void HidePosts(LevelFile level, BuildingOutline outline, HiddenCells structure)
    {
        if (outline.Nests.Count == 0 || level.Layer(LevelFile.StructureLayer) is not { } layer) return;
        var yard = outline.HasBuilding ? outline.Left : level.Width;
        for (var y = outline.GroundTop; y < layer.Height; y++)
        for (var x = 0; x < yard; x++)
            if (layer[x, y] != null) structure.Hide(LevelFile.StructureLayer, x, y);
    }
}
