using System.Runtime.InteropServices;

namespace TacticStrike.Desktop;

/// <summary>
/// Whether a window can be opened at all. Raylib's window start crashes the process when GLFW finds no display, so
/// on X11 the display is opened here first, and its absence becomes a clear message. The connection is held until
/// the window is open (dispose then): closing it at once would let a server that resets when its last client leaves
/// (as Xvfb does) be in the middle of that reset when the window connects.
/// </summary>
internal sealed unsafe class DisplayCheck : IDisposable
{
    private nint _x11;
    private nint _display;

    private DisplayCheck(nint x11, nint display)
    {
        _x11 = x11;
        _display = display;
    }

    /// <summary>Null when a window can be tried (then <paramref name="hold"/> keeps the display open), else why not.</summary>
    public static string? Problem(out DisplayCheck? hold)
    {
        hold = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "there is no display to open a window on (DISPLAY is not set)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 library libX11.so.6 is not installed";
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var display = open(null);
        if (display == 0)
        {
            NativeLibrary.Free(x11);
            return $"cannot open the display '{name}'";
        }

        hold = new DisplayCheck(x11, display);
        return null;
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XCloseDisplay");
            close(_display);
            _display = 0;
        }

        if (_x11 != 0) NativeLibrary.Free(_x11);
        _x11 = 0;
    }
}
