using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Keeps the text label on its object in the language in force: it shows its <see cref="text"/> again whenever the
/// language changes. Code that gives such a label another text goes through <see cref="Show"/>, so a later change
/// of language does not bring the old text back.
/// </summary>
public sealed class TranslatedText : Component
{
    public GameText? text;

    private TextLabel? _label;
    private int _version;

    /// <summary>Gives <paramref name="label"/> the text <paramref name="shown"/>, and keeps it in the language in force.</summary>
    public static void Show(TextLabel? label, GameText shown)
    {
        if (label == null) return;
        label.Text = shown.Text;
        var translated = label.GetComponent<TranslatedText>() ?? label.SceneObject.AddComponent<TranslatedText>();
        translated.text = shown;
        translated._version = TextLanguage.Version;
    }

    /// <summary>Gives <paramref name="label"/> a text made by code (a count, a name), which no change of language rewrites.</summary>
    public static void ShowMade(TextLabel? label, string made)
    {
        if (label == null) return;
        label.Text = made;
        if (label.GetComponent<TranslatedText>() is { } translated) translated.text = null;
    }

    /// <summary>Ties a label built with <paramref name="shown"/> (in the language in force) to it.</summary>
    public static void Attach(TextLabel label, GameText shown)
    {
        var translated = label.SceneObject.AddComponent<TranslatedText>();
        translated.text = shown;
        translated._version = TextLanguage.Version;
    }

    internal void Apply()
    {
        _version = TextLanguage.Version;
        if (text == null) return;
        _label ??= GetComponent<TextLabel>();
        if (_label != null) _label.Text = text.Text;
    }

    protected override void OnCreate()
    {
        TextLanguage.Add(this);
        // Built (or last shown) before a change of language: catch up.
        if (_version != TextLanguage.Version) Apply();
    }

    protected override void OnDestroyed() => TextLanguage.Remove(this);
}
