using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The language the texts are shown in, and the labels that follow it: a change rewrites every live
/// <see cref="TranslatedText"/> at once, so an open page behind the settings changes with them. Starts in
/// Chinese in every new host; the settings manager sets the stored choice when it reads the settings file.
/// </summary>
public static class TextLanguage
{
    private static readonly List<TranslatedText> Live = new();

    static TextLanguage() => StaticState.RegisterReset(Reset);

    public static Language Current { get; private set; }

    /// <summary>Counts the changes of language, so a label built before a change knows it is stale.</summary>
    public static int Version { get; private set; }

    public static bool IsEnglish => Current == Language.English;

    public static void Set(Language language)
    {
        if (language == Current) return;
        Current = language;
        Version++;
        for (var i = 0; i < Live.Count; i++) Live[i].Apply();
    }

    internal static void Add(TranslatedText text) => Live.Add(text);

    internal static void Remove(TranslatedText text) => Live.Remove(text);

    private static void Reset()
    {
        Current = Language.Chinese;
        Version = 0;
        Live.Clear();
    }
}
