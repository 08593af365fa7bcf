using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Texts;

/// <summary>
/// Collects the texts of the frame just drawn that still carry Chinese characters, and those that do not fit their
/// boxes as the desktop lays them out, by the screen they were on.
/// </summary>
internal sealed class ScreenTexts
{
    private readonly GameHost _host;
    private readonly SortedSet<string> _found = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _overflows = new(StringComparer.Ordinal);

    public ScreenTexts(GameHost host) => _host = host;

    /// <summary>"screen: text" for every Chinese text seen so far.</summary>
    public IReadOnlyCollection<string> Found => _found;

    /// <summary>"screen: text (why)" for every text seen so far that runs past its box.</summary>
    public IReadOnlyCollection<string> Overflows => _overflows;

    /// <summary>How many texts the frames looked at held, so a walk that drew nothing cannot pass.</summary>
    public int TextsSeen { get; private set; }

    /// <summary>Draws a frame and notes its Chinese texts under <paramref name="screen"/>.</summary>
    public void Look(string screen)
    {
        _host.Step();
        foreach (ref readonly var command in _host.Frame.Commands)
        {
            if (command.Kind != DrawKind.Text || command.Text is not { Length: > 0 } text) continue;
            TextsSeen++;
            if (HasChinese(text)) _found.Add(screen + ": " + text.ReplaceLineEndings(" "));
            if (Overflow(in command) is { } why) _overflows.Add(screen + ": " + text.ReplaceLineEndings(" ") + " (" + why + ")");
        }
    }

    /// <summary>Why the text runs past its box at its drawn size, or null when it fits (or has no box to fit).</summary>
    public static string? Overflow(in DrawCommand text)
    {
        var width = text.P2.X - text.P0.X;
        var height = text.P2.Y - text.P0.Y;
        if (width <= 0f || height <= 0f) return null;
        var measured = TextMetrics.Measure(text.Text!, text.Size, text.Wrap ? width : float.PositiveInfinity);
        if (measured.X > width + 1f) return "width " + measured.X.ToString("0") + " in " + width.ToString("0");
        var lines = (int)MathF.Round(measured.Y / (TextMetrics.LineHeight * text.Size));
        var inked = (lines - 1) * TextMetrics.LineHeight * text.Size + text.Size;
        return lines > 1 && inked > height + 1f ? lines + " lines, " + inked.ToString("0") + " high in " + height.ToString("0") : null;
    }

    /// <summary>CJK characters and punctuation, and the full-width forms.</summary>
    public static bool HasChinese(string text)
    {
        foreach (var c in text)
            if (c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF') return true;
        return false;
    }
}
