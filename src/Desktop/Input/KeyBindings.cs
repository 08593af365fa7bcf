using Raylib_cs;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Desktop;

/// <summary>
/// Turns the physical keys the player bound (the settings' keys, or their defaults) into the game actions the engine
/// sees, rebuilt whenever the bindings change; while the keys page waits for a key, the next key pressed goes to it
/// instead, with the Ctrl and Shift held.
/// </summary>
public sealed class KeyBindings
{
    private readonly List<ActionKeyBinding> _table = new();
    private int _version = -1;

    public IReadOnlyList<ActionKeyBinding> Table => _table;

    public void Poll(GameHost host)
    {
        if (KeyCapture.Waiting != null)
        {
            Capture();
            return;
        }

        var settings = SettingsManager.Instance;
        var version = settings?.KeysVersion ?? 0;
        if (version != _version || _table.Count == 0)
        {
            _version = version;
            _table.Clear();
            _table.AddRange(Build(settings?.Data.keys ?? new Dictionary<string, string>()));
        }

        ActionKeyBindings.Poll(host, _table);
    }

    /// <summary>The table of <paramref name="keys"/>: each action on its bound key, or on its default when the key has no physical name here.</summary>
    public static List<ActionKeyBinding> Build(IReadOnlyDictionary<string, string> keys)
    {
        var table = new List<ActionKeyBinding>(KeyBindingSettings.Actions.Count);
        foreach (var (action, fallback) in KeyBindingSettings.Actions)
        {
            if (TryResolve(KeyBindingSettings.BindingOf(keys, action), action, out var binding) || TryResolve(fallback, action, out binding))
                table.Add(binding);
        }

        return table;
    }

    private static bool TryResolve(string text, Key action, out ActionKeyBinding binding)
    {
        binding = default;
        if (!KeyBindingSettings.TryParse(text, out var physical, out var ctrl, out var shift)) return false;
        if (!Enum.TryParse<KeyboardKey>(physical, ignoreCase: false, out var key)) return false;
        binding = new ActionKeyBinding(action, key, ctrl, shift);
        return true;
    }

    private static void Capture()
    {
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var name = ((KeyboardKey)code).ToString();
            // A modifier alone binds nothing; a key no action may take is passed over.
            var text = KeyBindingSettings.Compose(name, ctrl, shift);
            if (KeyBindingSettings.TryParse(text, out _, out _, out _)) KeyCapture.Offer(text);
        }
    }
}
