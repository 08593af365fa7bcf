using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>Where the 2960 x 1440 game screen sits in a window: uniform scale, centred, black bars on the rest.</summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int WindowWidth, int WindowHeight)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var w = Math.Max(windowWidth, 1);
        var h = Math.Max(windowHeight, 1);
        var scale = MathF.Min(w / FrameDescription.ScreenWidth, h / FrameDescription.ScreenHeight);
        return new Letterbox(scale, (w - FrameDescription.ScreenWidth * scale) * 0.5f, (h - FrameDescription.ScreenHeight * scale) * 0.5f, w, h);
    }

    public float GameWidth => FrameDescription.ScreenWidth * Scale;
    public float GameHeight => FrameDescription.ScreenHeight * Scale;

    public Vector2 WindowToGame(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public Vector2 GameToWindow(Vector2 game) => new(game.X * Scale + OffsetX, game.Y * Scale + OffsetY);

    /// <summary>The largest size at the game's aspect inside a monitor (minus room for panels), or 1480 x 720 when unknown.</summary>
    public static (int Width, int Height) DefaultWindowSize(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (1480, 720);
        var fit = MathF.Min(monitorWidth * 0.92f / FrameDescription.ScreenWidth, monitorHeight * 0.88f / FrameDescription.ScreenHeight);
        var w = (int)(FrameDescription.ScreenWidth * fit);
        var h = (int)(FrameDescription.ScreenHeight * fit);
        return w < 320 ? (1480, 720) : (w, h);
    }
}
