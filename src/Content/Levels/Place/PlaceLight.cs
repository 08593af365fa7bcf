using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The light a time of day casts over the whole level: a faint warm or grey wash at dusk and under clouds (night has its
/// own dark light with the lamps), and the colour the camera clears to behind the sky.
/// </summary>
public static class PlaceLight
{
    public const string ObjectName = "Daylight";

    /// <summary>Builds the wash for the time of day; nothing at noon, in the morning and at night.</summary>
    public static void Build(LevelPlace place)
    {
        // Kept close to 1, so figures, markers and aim lines keep their colours.
        var (intensity, color) = place.TimeOfDay switch
        {
            TimeOfDay.Dusk => (0.97f, Color.Rgb(0xFF, 0xE2, 0xC8)),
            TimeOfDay.Overcast => (0.95f, Color.Rgb(0xE4, 0xE8, 0xEE)),
            _ => (1f, Color.White),
        };
        if (intensity >= 1f) return;
        var light = new SceneObject(ObjectName).AddComponent<Light2D>();
        light.LightType = LightType.Global;
        light.Intensity = intensity;
        light.Color = color;
    }

    public static Color BackgroundOf(TimeOfDay time, Color noon) => time switch
    {
        TimeOfDay.Morning => Color.Rgb(0xC9, 0xD9, 0xE6),
        TimeOfDay.Dusk => Color.Rgb(0x9A, 0x5A, 0x7E),
        TimeOfDay.Overcast => Color.Rgb(0xA0, 0xA8, 0xB0),
        _ => noon,
    };
}
