/*
 * Turns the program's arguments into a LaunchOptions in one left-to-right pass, then checks the
 * one rule that spans several options. Parse splits an inline --name=value, matches the name
 * exactly and passes the text through small helpers that fetch and validate it. Value shares
 * Parse's loop index and moves it when an option takes the next argument. Bad input throws, so a
 * caller never receives half-filled options. Only form and range are checked here; paths and scene
 * names are tested where they are used.
 */
using System.Globalization;

namespace TacticStrike.Desktop;

/// <summary>Reads the program's options; throws <see cref="CommandLineError"/> with one clear line on anything wrong.</summary>
public static class CommandLineParser
{
    /// <summary>
    /// Parsing does not read this text, so a new option has to be added both here and to the switch
    /// in Parse.
    /// </summary>
    public const string Usage =
        """
        usage: tactic-strike [OPTIONS]

          --help             print this help and exit
          --data-dir DIR     folder of the save file, achievements and log (default: the per-user data folder)
          --cache-dir DIR    folder of the painted art and made sounds kept between starts
                             (default: the per-user cache folder)
          --fullscreen       start in full screen
          --window WxH       window size in pixels, e.g. 1480x720
          --seed N           seed of the game's random generator (an integer;
                             default: a new one each start, 0 with --script)
          --mute             start with sound and music muted
          --scene NAME       boot through the first scene, then change to scene NAME
          --frames N         quit after N frames
          --screenshot FILE  save the last frame drawn as a PNG file
          --script FILE      play timed pointer and key actions from FILE:
                               at SECONDS down X Y | at SECONDS move X Y | at SECONDS up | at SECONDS key NAME
                               | at SECONDS window WxH
                             (X Y in game-screen pixels of 2960 x 1440; WxH the window's new size)
          --replay FILE      play a kept run (a file of replays/ in the data folder) and exit:
                             status 0 when it ends as the file says (stars and score), 1 when not
          --dev              show developer shortcuts
        """;

    /// <summary>
    /// A repeated option overwrites the earlier one, and --help does not end the pass, so a mistake
    /// after it still throws.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var eq = arg.IndexOf('=');
            // Requires at least one character between the dashes and the first '='. "--seed=5" has
            // eq = 6 and splits into "--seed" and "5", while "--=5" stays whole and ends as an
            // unknown option. "--scene=" gives an empty string, not null, so it counts as a value
            // that was given.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            switch (arg)
            {
                case "--help":
                case "-h":
                    NoValue(arg, inlineValue);
                    o.Help = true;
                    break;
                case "--fullscreen":
                    NoValue(arg, inlineValue);
                    o.Fullscreen = true;
                    break;
                case "--mute":
                    NoValue(arg, inlineValue);
                    o.Mute = true;
                    break;
                case "--dev":
                    NoValue(arg, inlineValue);
                    o.Dev = true;
                    break;
                case "--data-dir":
                    o.DataDir = NonEmpty(arg, Value(args, ref i, arg, inlineValue));
                    break;
                case "--cache-dir":
                    o.CacheDir = NonEmpty(arg, Value(args, ref i, arg, inlineValue));
                    break;
                case "--window":
                    (o.WindowWidth, o.WindowHeight) = WindowSize(Value(args, ref i, arg, inlineValue));
                    break;
                case "--seed":
                    o.Seed = Integer(arg, Value(args, ref i, arg, inlineValue), int.MinValue);
                    // Zero is a valid seed, so the number alone cannot tell whether the option was
                    // given.
                    o.SeedGiven = true;
                    break;
                case "--scene":
                    o.Scene = NonEmpty(arg, Value(args, ref i, arg, inlineValue));
                    break;
                case "--frames":
                    o.Frames = Integer(arg, Value(args, ref i, arg, inlineValue), 1);
                    break;
                case "--screenshot":
                    o.ScreenshotFile = NonEmpty(arg, Value(args, ref i, arg, inlineValue));
                    break;
                case "--script":
                    o.ScriptFile = NonEmpty(arg, Value(args, ref i, arg, inlineValue));
                    break;
                case "--replay":
                    o.ReplayFile = NonEmpty(arg, Value(args, ref i, arg, inlineValue));
                    break;
                default:
                    throw new CommandLineError(arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unexpected argument '{arg}'");
            }
        }

        // Tested after the loop so that the order of the options does not matter.
        if (o.ReplayFile != null && (o.ScriptFile != null || o.Scene != null))
            throw new CommandLineError("--replay plays its own input: it goes with neither --script nor --scene");
        return o;
    }

    private static void NoValue(string option, string? inlineValue)
    {
        if (inlineValue != null) throw new CommandLineError($"{option} takes no value");
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string option, string? inlineValue)
    {
        if (inlineValue != null) return inlineValue;
        // "--scene --mute" reports a missing value instead of taking the next option as the name.
        // A single dash passes, which lets "--seed -5" work; a value that itself begins with two
        // dashes must be written inline after '='.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new CommandLineError($"{option} needs a value");
        // Moves the caller's index onto the value, so the loop's own increment then steps past it.
        return args[++i];
    }

    private static string NonEmpty(string option, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new CommandLineError($"{option} needs a value") : value;

    private static int Integer(string option, string value, int min)
    {
        // Accepts digits with an optional leading sign; spaces, decimals and numbers beyond the
        // int range fail to parse. The minimum also picks the message: only a minimum of 1 is
        // named in it.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || n < min)
            throw new CommandLineError(min == 1
                ? $"{option} needs a whole number of at least 1, not '{value}'"
                : $"{option} needs a whole number, not '{value}'");
        return n;
    }

    /// <summary>A window size WxH between 160x90 and 16384x16384, as <c>--window</c> and a script's window line give it.</summary>
    public static bool TryParseWindowSize(string value, out int width, out int height)
    {
        // For "1480x720" x is 4, leaving "1480" and "720". A missing separator gives -1 and a
        // leading one 0, both refused below.
        var x = value.IndexOfAny(['x', 'X']);
        width = height = 0;
        // NumberStyles.None admits digits alone, so signs and spaces fail. The outputs count only
        // when this returns true: "100x720" is refused yet leaves 100 and 720 in them.
        return x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= 160 && height >= 90 && width <= 16384 && height <= 16384;
    }

    private static (int, int) WindowSize(string value)
    {
        if (TryParseWindowSize(value, out var w, out var h)) return (w, h);
        throw new CommandLineError($"--window needs a size WxH between 160x90 and 16384x16384, such as 1480x720, not '{value}'");
    }
}
