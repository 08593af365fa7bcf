namespace TacticStrike.Game;

/// <summary>
/// One text a player reads, in both languages. <see cref="Text"/> is the one of the language in force; a text
/// with a place for a number or a name marks it "{0}" (and "{1}") and is filled by <see cref="With(string)"/>.
/// </summary>
public sealed class GameText
{
    public GameText(string chinese, string english)
    {
        Chinese = chinese;
        English = english;
    }

    public string Chinese { get; }

    public string English { get; }

    /// <summary>The text in the language in force.</summary>
    public string Text => In(TextLanguage.Current);

    /// <summary>A text that reads the same in both languages (a number, a sign, a name).</summary>
    public static GameText Same(string text) => new(text, text);

    public string In(Language language) => language == Language.English ? English : Chinese;

    /// <summary>The text with "{0}" replaced by <paramref name="first"/>.</summary>
    public string With(string first) => Text.Replace("{0}", first, StringComparison.Ordinal);

    /// <summary>The text with "{0}" and "{1}" replaced.</summary>
    public string With(string first, string second) => With(first).Replace("{1}", second, StringComparison.Ordinal);

    /// <summary>This text followed by <paramref name="next"/>, in each language.</summary>
    public GameText Then(GameText next) => new(Chinese + next.Chinese, English + next.English);

    public override string ToString() => Text;
}
