using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The colours that carry meaning in play: aim lines, the figures' outlines, the HUD counters and the alarm preview
/// (the markers have a cross-hair of their own per palette). <see cref="Standard"/> is the game's own look; <see cref="ColourBlindSafe"/> takes its hues from the
/// Okabe-Ito set (blue against orange and vermilion), which stay apart under red-green and blue-yellow colour blindness.
/// </summary>
public sealed class GamePalette
{
    public static readonly GamePalette Standard = new()
    {
        AimLine = new Color(1f, 0f, 0f, 1f),
        EnemyOutline = new Color(0.55f, 0.12f, 0.1f, 1f),
        HostageOutline = new Color(0.2f, 0.45f, 0.8f, 1f),
        KillCounter = Color.White,
        EnemyCounter = Color.White,
        HostageCounter = Color.White,
        AlarmBox = new Color(1f, 0.82f, 0.3f, 0.7f),
        AlarmLink = new Color(1f, 0.82f, 0.3f, 1f),
        Danger = new Color(1f, 0.25f, 0.25f, 0.9f),
    };

    public static readonly GamePalette ColourBlindSafe = new()
    {
        AimLine = new Color(0.337f, 0.706f, 0.914f, 1f),
        EnemyOutline = new Color(0.835f, 0.369f, 0f, 1f),
        HostageOutline = new Color(0f, 0.447f, 0.698f, 1f),
        KillCounter = new Color(0.941f, 0.894f, 0.259f, 1f),
        EnemyCounter = new Color(0.902f, 0.624f, 0f, 1f),
        HostageCounter = new Color(0.337f, 0.706f, 0.914f, 1f),
        AlarmBox = new Color(0.902f, 0.624f, 0f, 0.75f),
        AlarmLink = new Color(0.902f, 0.624f, 0f, 1f),
        Danger = new Color(0.8f, 0.475f, 0.655f, 0.95f),
    };

    static GamePalette() => StaticState.RegisterReset(static () => Current = Standard);

    /// <summary>The palette in force; the settings manager sets the stored choice when it reads the settings file.</summary>
    public static GamePalette Current { get; set; } = Standard;

    public Color AimLine { get; private init; }

    public Color EnemyOutline { get; private init; }

    public Color HostageOutline { get; private init; }

    public Color KillCounter { get; private init; }

    public Color EnemyCounter { get; private init; }

    public Color HostageCounter { get; private init; }

    public Color AlarmBox { get; private init; }

    public Color AlarmLink { get; private init; }

    public Color Danger { get; private init; }
}
