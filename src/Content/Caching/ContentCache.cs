using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace TacticStrike.Content.Caching;

/// <summary>
/// Generated content (painted atlases, synthesised clips) kept between runs in a folder, one file per entry. Each file
/// carries the content's <see cref="Version"/> and a SHA-256 of its bytes: an entry of another version, or one cut short
/// or damaged, reads as missing, so its owner makes it anew and writes it again. Nothing here ever fails the caller:
/// a folder that cannot be read or written only means the content is made every time.
/// </summary>
public sealed class ContentCache
{
    private static readonly byte[] Magic = "TSC1"u8.ToArray();
    private const int HashLength = 32;
    private readonly string _folder;
    private readonly byte[] _version;
    private readonly List<Task> _writes = new();

    public ContentCache(string folder, string version)
    {
        _folder = folder;
        Version = version;
        _version = Encoding.UTF8.GetBytes(version);
    }

    public string Folder => _folder;

    /// <summary>The version entries must carry to be read (see <see cref="CurrentContentVersion"/>).</summary>
    public string Version { get; }

    /// <summary>
    /// The version of the content this build makes: the builds of the code that paints and synthesises it (the content
    /// and engine assemblies) and of the runtime it runs on, so any change to them makes every entry stale.
    /// </summary>
    public static string CurrentContentVersion()
    {
        var text = typeof(ContentCache).Assembly.ManifestModule.ModuleVersionId.ToString("N") + "/"
            + typeof(Engine.SpriteImage).Assembly.ManifestModule.ModuleVersionId.ToString("N") + "/" + Environment.Version;
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32];
    }

    /// <summary>The per-user cache folder: $XDG_CACHE_HOME (~/.cache) on Linux, ~/Library/Caches on macOS, local application data on Windows.</summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            var baseDir = string.IsNullOrEmpty(xdg) ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache") : xdg;
            return Path.Combine(baseDir, "TacticStrike");
        }

        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Caches", "TacticStrike");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "TacticStrike", "Cache");
    }

    /// <summary>Fills <paramref name="destination"/> with the entry's bytes; false (and the destination cleared) when the entry is missing, stale or damaged.</summary>
    public bool TryReadInto(string entry, Span<byte> destination)
    {
        if (TryRead(entry, destination.Length, destination, out _)) return true;
        destination.Clear();
        return false;
    }

    /// <summary>The entry as samples, or null when it is missing, stale or damaged.</summary>
    public float[]? TryReadFloats(string entry)
    {
        try
        {
            using var file = Open(entry, out var length, out var hash);
            if (file == null || length % sizeof(float) != 0 || length > int.MaxValue) return null;
            var samples = new float[length / sizeof(float)];
            var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
            return ReadPayload(file, bytes, hash) ? samples : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the entry on a worker thread (whole or not at all); <see cref="WaitForWrites"/> waits for the writes begun.</summary>
    public void Write(string entry, byte[] payload)
    {
        var task = Task.Run(() => WriteNow(entry, payload));
        lock (_writes) _writes.Add(task);
    }

    public void Write(string entry, float[] samples) => Write(entry, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());

    /// <summary>Waits (up to <paramref name="timeout"/>) for the writes begun, so a short run still leaves its entries behind.</summary>
    public void WaitForWrites(TimeSpan timeout)
    {
        Task[] pending;
        lock (_writes) pending = _writes.ToArray();
        try
        {
            Task.WaitAll(pending, timeout);
        }
        catch (AggregateException)
        {
            // a write that failed leaves no entry; the next run makes the content again
        }
    }

    /// <summary>
    /// Deletes the temporaries that a run which ended mid-write left behind (named "entry.bin.PID.THREAD.tmp"); those
    /// of a process still running are its writes in flight and stay. Returns how many were deleted.
    /// </summary>
    public int RemoveStaleTemporaries()
    {
        var removed = 0;
        try
        {
            if (!Directory.Exists(_folder)) return 0;
            foreach (var path in Directory.EnumerateFiles(_folder, "*.tmp"))
            {
                if (WriterIsRunning(Path.GetFileName(path))) continue;
                if (TryDelete(path)) removed++;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return removed;
    }

    public string PathOf(string entry) => Path.Combine(_folder, entry + ".bin");

    private bool TryRead(string entry, int expectedLength, Span<byte> destination, out long length)
    {
        length = 0;
        try
        {
            using var file = Open(entry, out length, out var hash);
            return file != null && length == expectedLength && ReadPayload(file, destination, hash);
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The file positioned at its payload, with the payload's length and hash; null when the header does not match.</summary>
    private FileStream? Open(string entry, out long length, out byte[] hash)
    {
        length = 0;
        hash = [];
        var path = PathOf(entry);
        if (!File.Exists(path)) return null;
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        Span<byte> header = stackalloc byte[Magic.Length + 4];
        if (file.ReadAtLeast(header, header.Length, false) != header.Length || !header[..Magic.Length].SequenceEqual(Magic))
            return Reject(file);
        var versionLength = BinaryPrimitives.ReadInt32LittleEndian(header[Magic.Length..]);
        if (versionLength != _version.Length) return Reject(file);
        Span<byte> rest = stackalloc byte[versionLength + 8 + HashLength];
        if (file.ReadAtLeast(rest, rest.Length, false) != rest.Length || !rest[..versionLength].SequenceEqual(_version)) return Reject(file);
        length = BinaryPrimitives.ReadInt64LittleEndian(rest.Slice(versionLength, 8));
        hash = rest[(versionLength + 8)..].ToArray();
        if (length < 0 || file.Length - file.Position != length) return Reject(file);
        return file;
    }

    private static FileStream? Reject(FileStream file)
    {
        file.Dispose();
        return null;
    }

    private static bool ReadPayload(FileStream file, Span<byte> destination, byte[] hash)
    {
        if (file.ReadAtLeast(destination, destination.Length, false) != destination.Length) return false;
        Span<byte> actual = stackalloc byte[HashLength];
        SHA256.HashData(destination, actual);
        return actual.SequenceEqual(hash);
    }

    private void WriteNow(string entry, byte[] payload)
    {
        var path = PathOf(entry);
        var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> number = stackalloc byte[8];
                file.Write(Magic);
                BinaryPrimitives.WriteInt32LittleEndian(number, _version.Length);
                file.Write(number[..4]);
                file.Write(_version);
                BinaryPrimitives.WriteInt64LittleEndian(number, payload.Length);
                file.Write(number);
                file.Write(SHA256.HashData(payload));
                file.Write(payload);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (IOException)
        {
            TryDelete(temp);
        }
        catch (UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    private static bool WriterIsRunning(string name)
    {
        // name: entry.bin.PID.THREAD.tmp; a name not of that shape has no writer to wait for
        var parts = name.Split('.');
        if (parts.Length < 4 || !int.TryParse(parts[^3], NumberStyles.None, CultureInfo.InvariantCulture, out var pid)) return false;
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
