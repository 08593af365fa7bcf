using System.Numerics;
using TacticStrike.Content.Art;

namespace TacticStrike.Content;

/// <summary>
/// One piece of a room's furniture (with the piece that goes beside it, such as a desk's chair), the end of the room it
/// is placed from, and the pieces each use of a storey is furnished with, in the order they are placed.
/// </summary>
internal sealed record RoomFurniture(string Sprite, Vector2 Size, RoomEnd From, string? Companion = null, Vector2 CompanionSize = default, float CompanionGap = 0f)
{
    /// <summary>The room the piece and its companion take together.</summary>
    public Vector2 SetSize => Companion == null ? Size : new Vector2(Size.X + CompanionGap + CompanionSize.X, MathF.Max(Size.Y, CompanionSize.Y));

    private static readonly Vector2 DeskSize = new(1.5f, 1f);
    private static readonly Vector2 ChairSize = new(0.75f, 1f);

    private static readonly RoomFurniture[] Office =
    [
        new(SpriteNames.Desk, DeskSize, RoomEnd.Left, SpriteNames.OfficeChair, ChairSize, -0.2f),
        new(SpriteNames.FilingCabinet, new(0.75f, 1.25f), RoomEnd.Right),
        new(SpriteNames.Desk, DeskSize, RoomEnd.Middle, SpriteNames.OfficeChair, ChairSize, -0.2f),
        new(SpriteNames.WaterCooler, new(0.62f, 1.37f), RoomEnd.Right),
        new(SpriteNames.PotPlant, new(0.75f, 1.25f), RoomEnd.Left),
    ];

    private static readonly RoomFurniture[] Flat =
    [
        new(SpriteNames.Sofa, new(2f, 1f), RoomEnd.Middle),
        new(SpriteNames.TvStand, new(1.25f, 1.25f), RoomEnd.Left),
        new(SpriteNames.FloorLamp, new(0.5f, 1.75f), RoomEnd.Middle),
        new(SpriteNames.Shelf, new(1.25f, 1.5f), RoomEnd.Right),
        new(SpriteNames.PotPlant, new(0.75f, 1.25f), RoomEnd.Right),
    ];

    private static readonly RoomFurniture[] Warehouse =
    [
        new(SpriteNames.Racking, new(2f, 2f), RoomEnd.Left),
        new(SpriteNames.Pallet, new(1.25f, 1f), RoomEnd.Right),
        new(SpriteNames.Racking, new(2f, 2f), RoomEnd.Right),
        new(SpriteNames.Pallet, new(1.25f, 1f), RoomEnd.Left),
        new(SpriteNames.Crate, Vector2.One, RoomEnd.Middle),
    ];

    private static readonly RoomFurniture[] Kitchen =
    [
        new(SpriteNames.Counter, new(2f, 1f), RoomEnd.Left, SpriteNames.Stove, Vector2.One, 0f),
        new(SpriteNames.Fridge, new(0.87f, 1.75f), RoomEnd.Right),
        new(SpriteNames.Table, new(1.5f, 0.75f), RoomEnd.Middle, SpriteNames.Chair, new(0.75f, 1f), 0.05f),
    ];

    private static readonly RoomFurniture[] Storeroom =
    [
        new(SpriteNames.Shelf, new(1.25f, 1.5f), RoomEnd.Left),
        new(SpriteNames.Racking, new(2f, 2f), RoomEnd.Right),
        new(SpriteNames.Boxes, Vector2.One, RoomEnd.Left),
        new(SpriteNames.Crate, Vector2.One, RoomEnd.Right),
        new(SpriteNames.Boxes, new(0.8f, 0.8f), RoomEnd.Middle),
    ];

    /// <summary>The pieces of a storey used as <paramref name="use"/> (none for the mixed rooms, which furnish in turns).</summary>
    public static IReadOnlyList<RoomFurniture> Of(RoomKind use) => use switch
    {
        RoomKind.Office => Office,
        RoomKind.Flat => Flat,
        RoomKind.Warehouse => Warehouse,
        RoomKind.Kitchen => Kitchen,
        RoomKind.Storeroom => Storeroom,
        _ => [],
    };
}
