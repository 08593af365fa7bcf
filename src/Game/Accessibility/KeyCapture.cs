using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The keys page waiting for the key to bind: while an action waits, the desktop hands it the next physical key
/// pressed (as a binding text) instead of turning that key into an action.
/// </summary>
public static class KeyCapture
{
    private static string? _offered;

    static KeyCapture() => StaticState.RegisterReset(static () => (Waiting, _offered) = (null, null));

    /// <summary>The action waiting for its key, or none.</summary>
    public static Key? Waiting { get; private set; }

    public static void Begin(Key action)
    {
        Waiting = action;
        _offered = null;
    }

    public static void Cancel()
    {
        Waiting = null;
        _offered = null;
    }

    /// <summary>The desktop (or a test in its place): the key pressed while an action waits.</summary>
    public static void Offer(string binding)
    {
        if (Waiting != null) _offered = binding;
    }

    /// <summary>The key offered for <paramref name="action"/>, once; the wait ends with it.</summary>
    public static bool TryTake(Key action, out string binding)
    {
        binding = "";
        if (Waiting != action || _offered == null) return false;
        binding = _offered;
        Cancel();
        return true;
    }
}
