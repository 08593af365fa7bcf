/*
 * Runs the tool's commands from the command line and turns their outcome into the process's exit
 * status: 0 for a clean run, 1 when a report holds faults, 2 for wrong usage. Main reads the
 * options, gives the fuzzers and the soak a work folder of their own under the temporary folder,
 * and deletes it at the end. The Print overloads write a report and return its status, and where
 * several reports are made the highest status wins. The tiled-kit command goes its own way, as it
 * writes into the level files' folder and takes no options.
 */
using System.Globalization;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Tools.Fuzz;
using TacticStrike.Tools.Soak;

namespace TacticStrike.Tools;

public static class Program
{
    /// <summary>
    /// The default of 10000 cases and the default levels folder are repeated here as text; Main
    /// holds the values in force, so change both together.
    /// </summary>
    private const string Usage = """
        usage: TacticStrike.Tools COMMAND [--cases N] [--seed N]
          fuzz-saves    damaged save files, each started in the real game (default 10000 cases)
          fuzz-levels   damaged level files, each read and, when it reads, played (default 10000 cases)
          fuzz-replays  damaged replays, each read and, when it reads, watched to its end (default 10000 cases)
          fuzz-data     damaged settings, achievements, local profile and platform settings, each started in the game
          fuzz          every kind of file in turn
          soak          one long session: the campaign, endless missions, then random levels [--frames N] [--missions N]
          tiled-kit     writes the Tiled editor's kit beside the level files: tile images, project, object types,
                        templates [FOLDER, default src/Content/Levels]
        """;

    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // Handled before the options are read, because its argument is a folder, which the loop
        // below would refuse as an unknown option.
        if (args[0] == "tiled-kit") return TiledKitFiles(args.Length > 1 ? args[1] : Path.Combine("src", "Content", "Levels"));

        // These defaults hold for any option not given. Options are not matched to commands:
        // --frames is accepted with fuzz-saves too, where nothing reads it.
        var cases = 10_000;
        var seed = 16;
        var frames = 1_000_000L;
        var missions = 100;
        // Each match takes its value with ++i, so for "fuzz-saves --cases 50" the loop reads 50
        // from args[2] and ends at i = 3. An option that comes last without a value fails the
        // length test and is reported as unknown. A value that is no number throws out of Main,
        // before any work folder is in use.
        for (var i = 1; i < args.Length; i++)
        {
            if (args[i] == "--cases" && i + 1 < args.Length) cases = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--seed" && i + 1 < args.Length) seed = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--frames" && i + 1 < args.Length) frames = long.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--missions" && i + 1 < args.Length) missions = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else
            {
                Console.Error.WriteLine("unknown option '" + args[i] + "'");
                Console.Error.WriteLine(Usage);
                return 2;
            }
        }

        // The process id keeps runs at the same time out of each other's files, which matters
        // since the folder is deleted whole at the end.
        var work = Path.Combine(Path.GetTempPath(), "tactic-strike-tools", Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        try
        {
            // For "fuzz", Math.Max evaluates both its arguments first, so a fault in the saves
            // does not keep the levels, replays and data files from running.
            return args[0] switch
            {
                "soak" => Print(new SoakRun(Path.Combine(work, "soak"), seed).Run(frames, missions)),
                "fuzz-saves" => Print(new SaveFuzz(work).Run(cases, seed)),
                "fuzz-levels" => Print(new LevelFuzz(work).Run(cases, seed)),
                "fuzz-replays" => Print(new ReplayFuzz(work).Run(cases, seed)),
                "fuzz-data" => FuzzDataFiles(work, cases, seed),
                "fuzz" => Math.Max(Math.Max(Print(new SaveFuzz(work).Run(cases, seed)), Print(new LevelFuzz(work).Run(cases, seed))),
                    Math.Max(Print(new ReplayFuzz(work).Run(cases, seed)), FuzzDataFiles(work, cases, seed))),
                _ => Unknown(args[0]),
            };
        }
        finally
        {
            // Runs after an exception as well. The check is needed because Delete throws on a
            // missing folder, as after an unknown command.
            if (Directory.Exists(work)) Directory.Delete(work, true);
        }
    }

    private static int Print(FuzzReport report)
    {
        foreach (var fault in report.Faults) Console.WriteLine("FAULT " + fault);
        Console.WriteLine(report.Summary());
        return report.FaultCount == 0 ? 0 : 1;
    }

    private static int FuzzDataFiles(string work, int cases, int seed)
    {
        var status = 0;
        // Each kind runs with the full number of cases and the same seed; Max keeps a 1 from an
        // earlier kind when a later one returns 0.
        foreach (var kind in DataFileFuzz.Every) status = Math.Max(status, Print(new DataFileFuzz(work).Run(kind, cases, seed)));
        return status;
    }

    private static int Print(SoakReport report)
    {
        foreach (var fault in report.Faults) Console.WriteLine("FAULT " + fault);
        Console.WriteLine("objects at each return to the menu: " + string.Join(" ", report.MenuObjects));
        Console.WriteLine("routines at each return to the menu: " + string.Join(" ", report.MenuRoutines));
        var memory = new List<string>();
        // Bytes to binary megabytes: 52,428,800 bytes prints as 50.0.
        foreach (var bytes in report.MenuMemory) memory.Add((bytes / (1024.0 * 1024)).ToString("F1", CultureInfo.InvariantCulture));
        Console.WriteLine("managed MB at each return to the menu: " + string.Join(" ", memory));
        Console.WriteLine(report.Summary());
        // ObjectMismatches also counts changed routine counts and held-back scene loads, so those
        // fail the run too. Memory growth is only printed and does not change the status.
        return report.Faults.Count == 0 && report.ObjectMismatches() == 0 ? 0 : 1;
    }

    private static int TiledKitFiles(string levelsFolder)
    {
        if (!Directory.Exists(levelsFolder))
        {
            Console.Error.WriteLine("no folder '" + levelsFolder + "' (run from the repository's root or name the level files' folder)");
            return 2;
        }

        foreach (var file in LevelTileImages.WriteAll(levelsFolder)) Console.WriteLine(file);
        // The object types' defaults are read off the objects as the running game makes them.
        var data = Path.Combine(Path.GetTempPath(), "tactic-strike-tools", Environment.ProcessId.ToString(CultureInfo.InvariantCulture), "kit");
        // The host gets a throwaway data folder and a fixed seed. The using block ends before the
        // folder is deleted below, so the host is disposed of first.
        using (var host = GameSetup.CreateHost(new HostOptions { DataFolder = data, Seed = 1 }))
        {
            host.Boot();
            foreach (var (path, text) in TiledKit.Files(TiledKit.ComponentAsMade))
            {
                var file = Path.Combine(levelsFolder, path);
                // The kit's paths may name subfolders, so the folder is made first;
                // CreateDirectory does nothing when it is there already. WriteAllText then
                // replaces an existing file.
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, text);
                Console.WriteLine(file);
            }
        }

        if (Directory.Exists(data)) Directory.Delete(data, true);
        return 0;
    }

    private static int Unknown(string command)
    {
        Console.Error.WriteLine("unknown command '" + command + "'");
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
