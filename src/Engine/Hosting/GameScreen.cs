namespace TacticStrike.Engine;

/// <summary>
/// The game screen the game asks for, in pixels. The desktop shows this screen scaled into its window
/// (letter-boxed when the aspects differ) and may honour the full-screen wish, reading these values each frame;
/// headless hosts only record them. Every new host starts from the reference screen, windowed.
/// </summary>
public static class GameScreen
{
    /// <summary>The reference screen of the game's UI: 2960 pixels.</summary>
    public const int ReferenceWidth = 2960;

    /// <summary>The reference screen of the game's UI: 1440 pixels.</summary>
    public const int ReferenceHeight = 1440;

    private static int _width = ReferenceWidth;
    private static int _height = ReferenceHeight;
    private static bool _fullScreen;

    static GameScreen() => StaticState.RegisterReset(Reset);

    public static int Width => _width;

    public static int Height => _height;

    public static bool FullScreen => _fullScreen;

    /// <summary>Asks for a screen of <paramref name="width"/> x <paramref name="height"/> pixels, full screen or windowed.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A screen needs a positive size.");
        _width = width;
        _height = height;
        _fullScreen = fullScreen;
    }

    private static void Reset()
    {
        _width = ReferenceWidth;
        _height = ReferenceHeight;
        _fullScreen = false;
    }
}
