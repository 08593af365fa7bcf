/*
 * Opens a resizable Raylib window in the constructor and closes it in Dispose. The constructor
 * asks DisplayCheck for a reason not to start, creates the window, fits it to the monitor unless a
 * width was given, then applies frame rate and full screen. The other members act on Raylib's
 * global window state, so they are meaningful only between construction and Dispose.
 */
using Raylib_cs;

namespace TacticStrike.Desktop;

/// <summary>The program's window: title, size, full screen (borderless, so the window's size is the screen's) and frame rate.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Tactic Strike";
    public const int TargetFps = 90;

    /// <summary>Opens the window; throws <see cref="WindowUnavailableException"/> when there is no display.</summary>
    public GameWindow(LaunchOptions options)
    {
        if (DisplayCheck.Problem(out var hold) is { } problem) throw new WindowUnavailableException(problem);
        // Keeps the display connection until the constructor ends, also when a later line throws;
        // a null hold is skipped.
        using var holdDisplay = hold;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth ?? 1480, options.WindowHeight ?? 720, Title);
        if (!Raylib.IsWindowReady()) throw new WindowUnavailableException("the window could not be opened");
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game
        Raylib.SetWindowMinSize(320, 156);
        if (options.WindowWidth == null)
        {
            var monitor = Raylib.GetCurrentMonitor();
            var (w, h) = Letterbox.DefaultWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight())
            {
                Raylib.SetWindowSize(w, h);
                var mw = Raylib.GetMonitorWidth(monitor);
                var mh = Raylib.GetMonitorHeight(monitor);
                var at = Raylib.GetMonitorPosition(monitor);
                // Centres the window on its monitor: 1920 x 1080 at (0, 0) gives a 1766 x 859
                // window at (77, 110).
                Raylib.SetWindowPosition((int)at.X + (mw - w) / 2, (int)at.Y + (mh - h) / 2);
            }
        }

        Raylib.SetTargetFPS(TargetFps);
        if (options.Fullscreen) ToggleFullscreen();
    }

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// Computed from the current size on each read, so a resize is picked up without an event.
    /// </summary>
    public Letterbox Letterbox => Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
