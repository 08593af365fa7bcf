using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The game actions the player can put on other keys, with their default keys, as the settings file stores them: an
/// action's name (the logical key the engine sees) to a binding text, a physical key's name with "Ctrl+" and "Shift+"
/// before it ("Ctrl+Shift+Z"). The desktop turns a physical key into the action before the engine sees it, so a
/// replay's tape of actions plays the same whatever the keys.
/// </summary>
public static class KeyBindingSettings
{
    public const string CtrlPrefix = "Ctrl+";
    public const string ShiftPrefix = "Shift+";

    /// <summary>The remappable actions in the order the keys page lists them, with their default bindings.</summary>
    public static readonly IReadOnlyList<(Key Action, string Default)> Actions =
    [
        (Key.Escape, "Escape"),
        (Key.Space, "Space"),
        (Key.M, "M"),
        (Key.Undo, "Ctrl+Z"),
        (Key.Redo, "Ctrl+Shift+Z"),
        (Key.RunSlower, "LeftBracket"),
        (Key.RunFaster, "RightBracket"),
    ];

    /// <summary>
    /// The physical keys an action may take, by the desktop's key names. F11 stays the full-screen switch, and the
    /// modifier keys only modify.
    /// </summary>
    public static readonly IReadOnlyList<string> PhysicalKeys = MakePhysicalKeys();

    private static readonly (string Name, string Shown)[] ShownNames =
    [
        ("Escape", "Esc"), ("LeftBracket", "["), ("RightBracket", "]"), ("Minus", "-"), ("Equal", "="), ("Comma", ","),
        ("Period", "."), ("Slash", "/"), ("Backslash", "\\"), ("Semicolon", ";"), ("Apostrophe", "'"), ("Grave", "`"),
        ("Zero", "0"), ("One", "1"), ("Two", "2"), ("Three", "3"), ("Four", "4"), ("Five", "5"), ("Six", "6"),
        ("Seven", "7"), ("Eight", "8"), ("Nine", "9"), ("PageUp", "Page Up"), ("PageDown", "Page Down"),
    ];

    public static string DefaultOf(Key action)
    {
        foreach (var (a, binding) in Actions)
            if (a == action) return binding;
        return "";
    }

    /// <summary>The binding of <paramref name="action"/> in <paramref name="keys"/>, or its default.</summary>
    public static string BindingOf(IReadOnlyDictionary<string, string> keys, Key action) =>
        keys.TryGetValue(action.ToString(), out var binding) ? binding : DefaultOf(action);

    /// <summary>Reads a binding text; false when it names no key an action may take.</summary>
    public static bool TryParse(string? binding, out string physical, out bool ctrl, out bool shift)
    {
        physical = binding ?? "";
        ctrl = physical.StartsWith(CtrlPrefix, StringComparison.Ordinal);
        if (ctrl) physical = physical[CtrlPrefix.Length..];
        shift = physical.StartsWith(ShiftPrefix, StringComparison.Ordinal);
        if (shift) physical = physical[ShiftPrefix.Length..];
        for (var i = 0; i < PhysicalKeys.Count; i++)
            if (PhysicalKeys[i] == physical) return true;
        return false;
    }

    /// <summary>The binding text of a physical key with its modifiers.</summary>
    public static string Compose(string physical, bool ctrl, bool shift) => (ctrl ? CtrlPrefix : "") + (shift ? ShiftPrefix : "") + physical;

    /// <summary>A binding as the keys page shows it ("Ctrl+Z", "[", "Esc").</summary>
    public static string Label(string binding)
    {
        if (!TryParse(binding, out var physical, out var ctrl, out var shift)) return binding;
        var shown = physical;
        foreach (var (name, label) in ShownNames)
            if (name == physical) shown = label;
        return Compose(shown, ctrl, shift);
    }

    /// <summary>
    /// Binds <paramref name="action"/> to <paramref name="binding"/> in <paramref name="keys"/>; an action that had that
    /// binding takes the action's old one, so no key ever does two things. False (and nothing changed) for a binding
    /// no action may take.
    /// </summary>
    public static bool Bind(Dictionary<string, string> keys, Key action, string binding)
    {
        if (!TryParse(binding, out _, out _, out _)) return false;
        var old = BindingOf(keys, action);
        foreach (var (other, _) in Actions)
            if (other != action && BindingOf(keys, other) == binding) keys[other.ToString()] = old;
        keys[action.ToString()] = binding;
        return true;
    }

    /// <summary>Keeps the stored bindings that name an action and a key and clash with no other; the rest go back to their defaults.</summary>
    public static Dictionary<string, string> Mend(Dictionary<string, string> keys, SettingsMender mender)
    {
        var mended = new Dictionary<string, string>();
        foreach (var (name, binding) in keys)
        {
            var known = false;
            foreach (var (action, _) in Actions) known |= action.ToString() == name;
            if (!known) mender.Note("keys." + name, "is no action that takes a key; it is left out.");
            else if (!TryParse(binding, out _, out _, out _)) mender.Note("keys." + name, "\"" + binding + "\" is no key; the default is used.");
            else mended[name] = binding;
        }

        foreach (var (action, _) in Actions)
        foreach (var (other, _) in Actions)
        {
            if (other <= action || !mended.ContainsKey(other.ToString()) || BindingOf(mended, other) != BindingOf(mended, action)) continue;
            mender.Note("keys." + other, "has the key of " + action + "; the default is used.");
            mended.Remove(other.ToString());
        }

        return mended;
    }

    private static List<string> MakePhysicalKeys()
    {
        var names = new List<string>();
        for (var c = 'A'; c <= 'Z'; c++) names.Add(c.ToString());
        names.AddRange(["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"]);
        for (var f = 1; f <= 10; f++) names.Add("F" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
        names.Add("F12");
        names.AddRange(["Escape", "Space", "Enter", "Tab", "Backspace", "Insert", "Delete", "Home", "End", "PageUp", "PageDown",
            "Left", "Right", "Up", "Down", "LeftBracket", "RightBracket", "Minus", "Equal", "Comma", "Period", "Slash",
            "Backslash", "Semicolon", "Apostrophe", "Grave"]);
        return names;
    }
}
