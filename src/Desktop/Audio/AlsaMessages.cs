using System.Runtime.InteropServices;

namespace TacticStrike.Desktop;

/// <summary>
/// Keeps ALSA's own error messages off the console: on a machine without a sound card it prints a screenful while the
/// audio device is probed, and the program reports the missing device itself in one line.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool _installed;

    public static void Silence()
    {
        if (_installed || !OperatingSystem.IsLinux()) return;
        _installed = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var set)) return;
        // the handler is variadic in C; a callee that reads none of the extra arguments is safe on the platform ABIs
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int err, nint fmt)
    {
    }
}
