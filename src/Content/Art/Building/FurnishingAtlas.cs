/*
 * Registers furniture, street and roof sprites by pairing a name and a pixel size with the method
 * that paints it. AddTo hands each pairing to the private Add, which works out the pivot and
 * passes the painter on as a delegate to the atlas builder. Nothing is kept here between calls.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Building;

/// <summary>Adds the rooms' furniture, the loading bay and the street props to an atlas; every piece's pivot is at its foot.</summary>
internal static class FurnishingAtlas
{
    public static void AddTo(AtlasBuilder atlas)
    {
        // The sizes must agree with the coordinates written into the painters, since those in
        // FurniturePainter never read the canvas's size. The desk's legs end at y 128: a lower
        // canvas would cut them off, and a taller one would leave the desk above its pivot.
        Add(atlas, SpriteNames.Desk, 192, 128, FurniturePainter.Desk);
        Add(atlas, SpriteNames.OfficeChair, 96, 128, FurniturePainter.OfficeChair);
        Add(atlas, SpriteNames.FilingCabinet, 96, 160, FurniturePainter.FilingCabinet);
        Add(atlas, SpriteNames.WaterCooler, 80, 176, FurniturePainter.WaterCooler);
        Add(atlas, SpriteNames.PotPlant, 96, 160, FurniturePainter.PotPlant);
        Add(atlas, SpriteNames.Sofa, 256, 128, FurniturePainter.Sofa);
        Add(atlas, SpriteNames.FloorLamp, 64, 224, FurniturePainter.FloorLamp);
        Add(atlas, SpriteNames.TvStand, 160, 160, FurniturePainter.TvStand);
        Add(atlas, SpriteNames.Racking, 256, 256, FurniturePainter.Racking);
        Add(atlas, SpriteNames.Pallet, 160, 128, FurniturePainter.Pallet);
        Add(atlas, SpriteNames.Counter, 256, 128, FurniturePainter.Counter);
        Add(atlas, SpriteNames.Stove, 128, 128, FurniturePainter.Stove);
        Add(atlas, SpriteNames.Fridge, 112, 224, FurniturePainter.Fridge);
        Add(atlas, SpriteNames.Boxes, 128, 128, FurniturePainter.Boxes);
        Add(atlas, SpriteNames.LoadingBay, 384, 320, FurniturePainter.LoadingBay);
        Add(atlas, SpriteNames.StreetLamp, 128, 448, StreetPropPainter.StreetLamp);
        Add(atlas, SpriteNames.Hydrant, 64, 96, StreetPropPainter.Hydrant);
        Add(atlas, SpriteNames.Bench, 192, 96, StreetPropPainter.Bench);
        Add(atlas, SpriteNames.TrafficCone, 64, 96, StreetPropPainter.TrafficCone);
        Add(atlas, SpriteNames.Skip, 320, 160, StreetPropPainter.Skip);
        Add(atlas, SpriteNames.Tree, 256, 384, StreetPropPainter.Tree);
        Add(atlas, SpriteNames.Helipad, 384, 96, RoofPainter.Helipad);
        Add(atlas, SpriteNames.Skylight, 256, 128, RoofPainter.Skylight);
    }

    /// <summary>
    /// The pivot is the middle of the bottom edge, with y running downward: the desk's is (96,
    /// 128). Dividing by 2f keeps the half pixel of an odd width.
    /// </summary>
    private static void Add(AtlasBuilder atlas, string name, int width, int height, Action<PixelCanvas> paint) =>
        atlas.Add(name, width, height, paint, new Vector2(width / 2f, height));
}
