namespace TacticStrike.Desktop;

/// <summary>
/// Makes the data folder ready before anything is written to it. A folder that cannot be had at all (the path is a
/// file, or the folder cannot be made) stops the run with one line; a folder that exists but is read-only is used as
/// it is: the game runs, and the log and the saves say that they cannot be written.
/// </summary>
internal static class DataFolder
{
    /// <summary>The folder's full path, made when it is missing; a <see cref="CommandLineError"/> when it cannot be.</summary>
    public static string Prepare(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (File.Exists(full)) throw new CommandLineError($"the data folder '{full}' is a file, not a folder");
        if (Directory.Exists(full)) return full;
        if (FileOnThePath(full) is { } file) throw Uncreatable(full, $"'{file}' is a file");
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (UnauthorizedAccessException)
        {
            throw Uncreatable(full, "permission denied");
        }
        catch (IOException e)
        {
            throw Uncreatable(full, e.Message);
        }

        return full;
    }

    private static CommandLineError Uncreatable(string folder, string why) => new($"cannot create the data folder '{folder}': {why}");

    /// <summary>The nearest existing part of the path when it is a file (so no folder can be made below it).</summary>
    private static string? FileOnThePath(string full)
    {
        for (var dir = Path.GetDirectoryName(full); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) return null;
            if (File.Exists(dir)) return dir;
        }

        return null;
    }
}
