namespace TacticStrike.Content;

/// <summary>
/// Sorting orders of a level's dressing, all behind the gameplay: the level's own background (-20), decoration (-10),
/// sniper nest (-5), walls (0) and figures (20 and up) draw over them.
/// </summary>
public static class DressingOrder
{
    public const int Sky = -100;
    public const int Moon = -98;
    public const int Clouds = -96;
    public const int SkylineFar = -94;
    public const int SkylineNear = -92;
    public const int Street = -60;
    public const int Scaffold = -50;
    public const int RoofFixtures = -42;
    public const int Parapet = -40;
    public const int RoomWall = -19;
    public const int Fixtures = -9;
    public const int Furniture = -8;

    /// <summary>The highest order any dressing piece uses.</summary>
    public const int Highest = Furniture;
}
