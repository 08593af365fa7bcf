using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Texts;

/// <summary>Collects the texts of the frame just drawn that still carry Chinese characters, by the screen they were on.</summary>
internal sealed class ScreenTexts
{
    private readonly GameHost _host;
    private readonly SortedSet<string> _found = new(StringComparer.Ordinal);

    public ScreenTexts(GameHost host) => _host = host;

    /// <summary>"screen: text" for every Chinese text seen so far.</summary>
    public IReadOnlyCollection<string> Found => _found;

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
        }
    }

    /// <summary>CJK characters and punctuation, and the full-width forms.</summary>
    public static bool HasChinese(string text)
    {
        foreach (var c in text)
            if (c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF') return true;
        return false;
    }
}
