namespace TacticStrike.Content;

/// <summary>
/// Where a level plays, chosen in its file's map values: the façade, the rooms' finish and use per storey, the windows,
/// the time of day, the skyline, the street and what stands on the roof. A file that names none of them is a red-brick
/// block on a city street at noon, its storeys furnished in turns.
/// </summary>
public sealed record LevelPlace
{
    public const string FacadeValue = "Facade";
    public const string InteriorValue = "Interior";
    public const string WindowsValue = "Windows";
    public const string TimeOfDayValue = "TimeOfDay";
    public const string SkylineValue = "Skyline";
    public const string StreetValue = "Street";
    public const string RoofValue = "Roof";
    public const string RoomsValue = "Rooms";

    /// <summary>The map values that choose the place.</summary>
    public static readonly string[] ValueNames = { FacadeValue, InteriorValue, RoomsValue, WindowsValue, TimeOfDayValue, SkylineValue, StreetValue, RoofValue };

    public FacadeMaterial Facade { get; init; } = FacadeMaterial.Brick;

    /// <summary>The rooms' finish from the ground floor up; storeys above the last take the last.</summary>
    public IReadOnlyList<InteriorFinish> Interiors { get; init; } = new[] { InteriorFinish.Cream };

    /// <summary>What the storeys are used as from the ground floor up; storeys above the last take the last.</summary>
    public IReadOnlyList<RoomKind> Rooms { get; init; } = new[] { RoomKind.Mixed };

    public WindowStyle Windows { get; init; } = WindowStyle.Wood;
    public TimeOfDay TimeOfDay { get; init; } = TimeOfDay.Noon;
    public SkylineKind Skyline { get; init; } = SkylineKind.City;
    public StreetKind Street { get; init; } = StreetKind.City;
    public RoofKind Roof { get; init; } = RoofKind.Antenna;

    public bool IsNight => TimeOfDay == TimeOfDay.Night;

    /// <summary>The finish of storey <paramref name="storey"/> (0 is the ground floor).</summary>
    public InteriorFinish InteriorOf(int storey) => Interiors[Math.Clamp(storey, 0, Interiors.Count - 1)];

    /// <summary>The use of storey <paramref name="storey"/> (0 is the ground floor).</summary>
    public RoomKind RoomsOf(int storey) => Rooms[Math.Clamp(storey, 0, Rooms.Count - 1)];

    // The storeys' finishes compare by their contents, not by the list that holds them.
    public bool Equals(LevelPlace? other) => other is not null && ToString() == other.ToString();

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    /// <summary>The place in one line, the way a level file spells it.</summary>
    public override string ToString() =>
        FacadeValue + "=" + Facade + ", " + InteriorValue + "=" + string.Join(",", Interiors) + ", " + RoomsValue + "=" + string.Join(",", Rooms) + ", " + WindowsValue + "=" + Windows + ", "
        + TimeOfDayValue + "=" + TimeOfDay + ", " + SkylineValue + "=" + Skyline + ", " + StreetValue + "=" + Street + ", " + RoofValue + "=" + Roof;
}
