/*
 * Holds listeners in an array that is replaced, never edited, on each change, so a running call
 * finishes over the array it began with.
 */
namespace TacticStrike.Engine;

/// <summary>A UI event with one argument (a slider's new value, a toggle's new state); see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] _listeners = Array.Empty<Action<T>>();

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new Action<T>[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    public void RemoveListener(Action<T> listener)
    {
        // Searches from the end by delegate equality: removing A from A, B, A leaves A, B.
        var i = Array.LastIndexOf(_listeners, listener);
        if (i < 0) return;
        var next = new Action<T>[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, i);
        // With four listeners and i = 1, the last two move to indexes 1 and 2.
        Array.Copy(_listeners, i + 1, next, i, next.Length - i);
        _listeners = next;
    }

    public void RemoveAllListeners() => _listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var listeners = _listeners;
        foreach (var l in listeners)
        {
            // When no engine runs, the log call itself throws, so later listeners are skipped.
            try { l(value); }
            catch (Exception e) { UiEventLog.Exception(e, l); }
        }
    }
}
