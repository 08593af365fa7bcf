/*
 * Turns an input tape into lines of text and back, one line per event, so that a replay file can
 * hold it. Encode writes the events in tape order; Decode passes each line to TryDecode, checks
 * that the frames run in order, and gives up at the first line that fails. Both directions use the
 * invariant culture, so the text doesn't depend on the machine's language settings.
 */
using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The input tape of a replay as lines of text: "FRAME d X Y" (pointer down), "FRAME m X Y" (move), "FRAME u" (up),
/// "FRAME kd KEY" and "FRAME ku KEY" (a logical key down and up), "FRAME w DELTA" (the wheel).
/// </summary>
public static class ReplayTapeText
{
    /// <summary>Pointer positions further off the 2960 x 1440 screen than this are damage, not input.</summary>
    private const float PositionLimit = 100000f;

    public static List<string> Encode(InputTape tape)
    {
        var lines = new List<string>(tape.Events.Count);
        foreach (var e in tape.Events)
        {
            var frame = e.Frame.ToString(CultureInfo.InvariantCulture);
            // The last arm takes any kind not named above it and writes it as a wheel event, so a
            // new kind needs its own arm here and a case in TryDecode.
            lines.Add(e.Kind switch
            {
                TapeEventKind.PointerDown => frame + " d " + Number(e.Position.X) + " " + Number(e.Position.Y),
                TapeEventKind.PointerMove => frame + " m " + Number(e.Position.X) + " " + Number(e.Position.Y),
                TapeEventKind.PointerUp => frame + " u",
                TapeEventKind.KeyDown => frame + " kd " + e.Key,
                TapeEventKind.KeyUp => frame + " ku " + e.Key,
                _ => frame + " w " + Number(e.Position.X),
            });
        }

        return lines;
    }

    /// <summary>The tape the lines describe, or nothing with <paramref name="problem"/> naming the first bad line.</summary>
    public static InputTape? Decode(IReadOnlyList<string?> lines, Vector2 startPointer, bool startHeld, out string problem)
    {
        var events = new List<TapeEvent>(lines.Count);
        var last = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            // Frames may repeat but not go back: 5, 5, 7 passes, while 5, 4 stops at the second
            // line.
            if (!TryDecode(lines[i], out var e) || e.Frame < last)
            {
                problem = "input event " + (i + 1) + " is not one the game records ('" + Shorten(lines[i]) + "')";
                return null;
            }

            last = e.Frame;
            events.Add(e);
        }

        problem = "";
        return new InputTape(startPointer, startHeld, events);
    }

    private static bool TryDecode(string? line, out TapeEvent e)
    {
        e = default;
        if (line == null) return false;
        // Splitting at each single space makes a doubled space yield an empty word, so such a line
        // is refused.
        var w = line.Split(' ');
        // NumberStyles.None takes digits only, so a signed frame fails, as does one too large for
        // an int.
        if (w.Length < 2 || !int.TryParse(w[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame)) return false;
        switch (w[1])
        {
            case "d" or "m" when w.Length == 4 && TryNumber(w[2], out var x) && TryNumber(w[3], out var y):
                e = new TapeEvent(frame, w[1] == "d" ? TapeEventKind.PointerDown : TapeEventKind.PointerMove, new Vector2(x, y), Key.None);
                return true;
            case "u" when w.Length == 2:
                e = new TapeEvent(frame, TapeEventKind.PointerUp, default, Key.None);
                return true;
            case "kd" or "ku" when w.Length == 3 && TryKey(w[2], out var key):
                e = new TapeEvent(frame, w[1] == "kd" ? TapeEventKind.KeyDown : TapeEventKind.KeyUp, default, key);
                return true;
            case "w" when w.Length == 3 && TryNumber(w[2], out var delta):
                e = new TapeEvent(frame, TapeEventKind.Wheel, new Vector2(delta, 0), Key.None);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Enum.TryParse also accepts a number as an enum value, hence the digit test. An empty name
    /// fails the parse first, so name[0] is not reached.
    /// </summary>
    private static bool TryKey(string name, out Key key) =>
        Enum.TryParse(name, ignoreCase: false, out key) && key != Key.None && Enum.IsDefined(key) && !char.IsAsciiDigit(name[0]);

    /// <summary>
    /// The parse lets "NaN" and "Infinity" through; IsFinite stops them.
    /// </summary>
    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && MathF.Abs(value) <= PositionLimit;

    /// <summary>
    /// "R" writes a float so that it parses back to the same value, which keeps replayed positions
    /// exact.
    /// </summary>
    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Shorten(string? line) => line == null ? "null" : line.Length <= 40 ? line : line[..40] + "…";
}
