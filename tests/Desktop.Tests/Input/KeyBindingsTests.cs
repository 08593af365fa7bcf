/*
 * Checks how stored key names become the desktop's key table, and that the names offered by the
 * game's settings exist in Raylib's key enum.
 */
using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

public class KeyBindingsTests
{
    [Fact]
    public void Each_action_is_on_its_bound_key_or_on_its_default_when_the_stored_key_is_none_the_desktop_knows()
    {
        // Three stored cases: a plain key, a key with both modifiers, and a name that cannot be
        // read.
        var table = KeyBindings.Build(new Dictionary<string, string> { ["Escape"] = "P", ["Space"] = "Ctrl+Shift+Enter", ["M"] = "Nonsense" });

        // Three actions are stored but seven come back: the others, such as Redo, get their
        // defaults.
        Assert.Equal(7, table.Count);
        Assert.Contains(new ActionKeyBinding(Key.Escape, KeyboardKey.P, false, false), table);
        Assert.Contains(new ActionKeyBinding(Key.Space, KeyboardKey.Enter, true, true), table);
        Assert.Contains(new ActionKeyBinding(Key.M, KeyboardKey.M, false, false), table);
        Assert.Contains(new ActionKeyBinding(Key.Redo, KeyboardKey.Z, true, true), table);
        Assert.Contains(new ActionKeyBinding(Key.RunFaster, KeyboardKey.RightBracket, false, false), table);
    }

    [Fact]
    public void Every_key_an_action_may_take_has_a_physical_key_of_the_same_name()
    {
        // The names are matched by text alone, so a name missing from the enum could not be turned
        // into a key.
        foreach (var name in Game.KeyBindingSettings.PhysicalKeys)
            Assert.True(Enum.TryParse<KeyboardKey>(name, out _), name + " is no key of the desktop");
    }
}
