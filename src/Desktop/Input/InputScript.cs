using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// A text file of timed pointer and key actions, one a line: <c>at SECONDS down X Y</c>, <c>at SECONDS move X Y</c>,
/// <c>at SECONDS up</c>, <c>at SECONDS key NAME</c>, <c>at SECONDS window WxH</c> (resizes the window, as a player
/// drags its edge). Blank lines and lines starting with '#' are skipped.
/// </summary>
public sealed class InputScript
{
    private InputScript(List<ScriptAction> actions) => Actions = actions;

    /// <summary>The actions in time order (stable for equal times).</summary>
    public IReadOnlyList<ScriptAction> Actions { get; }

    public static InputScript Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineError($"cannot read the script '{path}': {e.Message}");
        }

        return Parse(text, path);
    }

    /// <summary>Reads a script; a malformed line throws <see cref="CommandLineError"/> naming the file and line number.</summary>
    public static InputScript Parse(string text, string name = "script")
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            actions.Add(ParseLine(line, n + 1, name));
        }

        var sorted = actions.OrderBy(a => a.Seconds).ThenBy(a => a.Line).ToList();
        return new InputScript(sorted);
    }

    private static ScriptAction ParseLine(string line, int number, string name)
    {
        var w = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        CommandLineError Bad(string why) => new($"{name}:{number}: {why}: '{line}'");

        if (w.Length < 3 || w[0] != "at") throw Bad("expected 'at SECONDS down|move|up|key|window ...'");
        if (!double.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var t) || !double.IsFinite(t) || t < 0)
            throw Bad("the time must be a number of seconds, 0 or more");
        switch (w[2])
        {
            case "down":
            case "move":
                if (w.Length != 5) throw Bad($"'{w[2]}' takes X Y");
                if (!float.TryParse(w[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x)
                    || !float.TryParse(w[4], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) || !float.IsFinite(y))
                    throw Bad("X and Y must be numbers (game-screen pixels)");
                return new ScriptAction(t, w[2] == "down" ? ScriptActionKind.Down : ScriptActionKind.Move, new Vector2(x, y), Key.None, number);
            case "up":
                if (w.Length != 3) throw Bad("'up' takes nothing more");
                return new ScriptAction(t, ScriptActionKind.Up, default, Key.None, number);
            case "key":
                if (w.Length != 4) throw Bad("'key' takes one key name");
                if (!Enum.TryParse<Key>(w[3], ignoreCase: true, out var key) || key == Key.None || !Enum.IsDefined(key)
                    || int.TryParse(w[3], out _))
                    throw Bad($"unknown key '{w[3]}' (known: {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
                return new ScriptAction(t, ScriptActionKind.Key, default, key, number);
            case "window":
                if (w.Length != 4 || !CommandLineParser.TryParseWindowSize(w[3], out var width, out var height))
                    throw Bad("'window' takes a size WxH between 160x90 and 16384x16384, e.g. 1480x720");
                return new ScriptAction(t, ScriptActionKind.Window, new Vector2(width, height), Key.None, number);
            default:
                throw Bad($"unknown action '{w[2]}' (down, move, up, key or window)");
        }
    }
}
