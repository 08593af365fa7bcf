using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The light of the time of day on the building, its rooms, the street and what stands there (the sky has its own
/// colours and night its lighting pass): warm in the morning, rose-orange at dusk, grey under clouds. Figures keep
/// their own colours so they always read.
/// </summary>
public static class PlaceTint
{
    public static Color Of(TimeOfDay time) => time switch
    {
        TimeOfDay.Morning => Color.Rgb(0xFF, 0xF4, 0xE4),
        TimeOfDay.Dusk => Color.Rgb(0xF6, 0xD2, 0xC4),
        TimeOfDay.Overcast => Color.Rgb(0xDE, 0xE2, 0xE8),
        _ => Color.White,
    };

    /// <summary>Whether a piece of that sprite stands in the day's light (not the sky and what hangs in it).</summary>
    public static bool Lights(string sprite) => !IsSky(sprite);

    /// <summary>Whether the sprite is the sky's or hangs in it: its gradient, skylines, sun, moon and clouds.</summary>
    public static bool IsSky(string sprite) => SkyPieces.Contains(sprite);

    private static readonly HashSet<string> SkyPieces = MakeSkyPieces();

    private static HashSet<string> MakeSkyPieces()
    {
        var names = new HashSet<string>(StringComparer.Ordinal) { SpriteNames.SkyNight, SpriteNames.SunMorning, SpriteNames.SunDusk, SpriteNames.Cloud, SpriteNames.Moon };
        foreach (var time in Enum.GetValues<TimeOfDay>()) names.Add(SpriteNames.SkyOf(time));
        foreach (var kind in Enum.GetValues<SkylineKind>())
        {
            names.Add(SpriteNames.SkylineOf(kind, night: false));
            names.Add(SpriteNames.SkylineOf(kind, night: true));
        }

        return names;
    }
}
