using System.Diagnostics;

namespace TacticStrike.Game.Tests.Progress;

/// <summary>
/// A small file system of its own (a 256 KB tmpfs) that a test can make read-only or fill to the last byte: the two
/// ways a real data folder stops taking a save. Mounting needs root and a kernel that lets this process mount; where
/// it cannot be had, <see cref="TryMount"/> says why and the test is skipped.
/// </summary>
internal sealed class ScratchFileSystem : IDisposable
{
    private ScratchFileSystem(string path) => Path = path;

    public string Path { get; }

    public static ScratchFileSystem? TryMount(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) return Fail(out why, "tmpfs is Linux's");
        var path = Directory.CreateTempSubdirectory("ts-scratch-fs-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", "size=256k,mode=0777", "tmpfs", path) is { } error)
        {
            Directory.Delete(path);
            return Fail(out why, "this process cannot mount a file system (" + error + ")");
        }

        return new ScratchFileSystem(path);
    }

    public void ReadOnly() => Require(Run("mount", "-o", "remount,ro", Path));

    public void Writable() => Require(Run("mount", "-o", "remount,rw", Path));

    /// <summary>Fills every free byte with one file; <see cref="Unfill"/> deletes it.</summary>
    public void Fill()
    {
        // Unbuffered, so that what did not fit is not tried again when the stream closes.
        using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // full
        }

        // The last partial block: byte by byte until nothing more goes in.
        try
        {
            while (true) filler.WriteByte(1);
        }
        catch (IOException)
        {
        }
    }

    public void Unfill() => File.Delete(System.IO.Path.Combine(Path, "filler"));

    public void Dispose()
    {
        Run("umount", "-l", Path);
        try
        {
            Directory.Delete(Path);
        }
        catch (IOException)
        {
        }
    }

    private static ScratchFileSystem? Fail(out string why, string reason)
    {
        why = reason;
        return null;
    }

    private static void Require(string? error)
    {
        if (error != null) throw new InvalidOperationException(error);
    }

    // Null when the command succeeded, else its error output.
    private static string? Run(string command, params string[] args)
    {
        var psi = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(psi)!;
            var error = p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? null : error.Trim();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return e.Message;
        }
    }
}
