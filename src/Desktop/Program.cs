/*
 * Turns the command line into a run of the desktop app, and its expected failures into one stderr
 * message and an exit code: 2 for bad arguments, 1 for a window or I/O failure. Other exceptions
 * go uncaught.
 */
namespace TacticStrike.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLineParser.Parse(args);
        }
        catch (CommandLineError e)
        {
            Console.Error.WriteLine($"tactic-strike: {e.Message}");
            Console.Error.WriteLine(CommandLineParser.Usage);
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }

        try
        {
            return DesktopApp.Run(options);
        }
        catch (CommandLineError e)
        {
            // Arguments that parsed can still be refused by the run; the usage text is not
            // repeated.
            Console.Error.WriteLine($"tactic-strike: {e.Message}");
            return 2;
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine($"tactic-strike: {e.Message}");
            return 1;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"tactic-strike: {e.Message}");
            return 1;
        }
    }
}
