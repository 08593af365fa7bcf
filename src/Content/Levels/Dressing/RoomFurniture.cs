using System.Numerics;
using TacticStrike.Content.Art;

namespace TacticStrike.Content;

/// <summary>
/// One piece of a room's furniture (with the piece that goes beside it, such as a desk's chair), the end of the room it
/// is placed from, and the pieces each use of a storey is furnished with, in the order they are placed.
/// </summary>
internal sealed record RoomFurniture(string Sprite, Vector2 Size, RoomFurniture.Side From, string? Companion = null, Vector2 CompanionSize = default, float CompanionGap = 0f)
{
    public enum Side
    {
        Left,
        Right,
        Middle,
    }

    /// <summary>The room the piece and its companion take together.</summary>
    public Vector2 SetSize => Companion == null ? Size : new Vector2(Size.X + CompanionGap + CompanionSize.X, MathF.Max(Size.Y, CompanionSize.Y));

    private static readonly Vector2 DeskSize = new(1.5f, 1f);
    private static readonly Vector2 ChairSize = new(0.75f, 1f);

    private static readonly RoomFurniture[] Office =
    [
        new(SpriteNames.Desk, DeskSize, Side.Left, SpriteNames.OfficeChair, ChairSize, -0.2f),
        new(SpriteNames.FilingCabinet, new(0.75f, 1.25f), Side.Right),
        new(SpriteNames.Desk, DeskSize, Side.Middle, SpriteNames.OfficeChair, ChairSize, -0.2f),
        new(SpriteNames.WaterCooler, new(0.62f, 1.37f), Side.Right),
        new(SpriteNames.PotPlant, new(0.75f, 1.25f), Side.Left),
    ];

    private static readonly RoomFurniture[] Flat =
    [
        new(SpriteNames.Sofa, new(2f, 1f), Side.Middle),
        new(SpriteNames.TvStand, new(1.25f, 1.25f), Side.Left),
        new(SpriteNames.FloorLamp, new(0.5f, 1.75f), Side.Middle),
        new(SpriteNames.Shelf, new(1.25f, 1.5f), Side.Right),
        new(SpriteNames.PotPlant, new(0.75f, 1.25f), Side.Right),
    ];

    private static readonly RoomFurniture[] Warehouse =
    [
        new(SpriteNames.Racking, new(2f, 2f), Side.Left),
        new(SpriteNames.Pallet, new(1.25f, 1f), Side.Right),
        new(SpriteNames.Racking, new(2f, 2f), Side.Right),
        new(SpriteNames.Pallet, new(1.25f, 1f), Side.Left),
        new(SpriteNames.Crate, Vector2.One, Side.Middle),
    ];

    private static readonly RoomFurniture[] Kitchen =
    [
        new(SpriteNames.Counter, new(2f, 1f), Side.Left, SpriteNames.Stove, Vector2.One, 0f),
        new(SpriteNames.Fridge, new(0.87f, 1.75f), Side.Right),
        new(SpriteNames.Table, new(1.5f, 0.75f), Side.Middle, SpriteNames.Chair, new(0.75f, 1f), 0.05f),
    ];

    private static readonly RoomFurniture[] Storeroom =
    [
        new(SpriteNames.Shelf, new(1.25f, 1.5f), Side.Left),
        new(SpriteNames.Racking, new(2f, 2f), Side.Right),
        new(SpriteNames.Boxes, Vector2.One, Side.Left),
        new(SpriteNames.Crate, Vector2.One, Side.Right),
        new(SpriteNames.Boxes, new(0.8f, 0.8f), Side.Middle),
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
