/*
 * Runs the art and sound libraries over a ContentCache in a temporary folder, damages the entry
 * files and compares what the libraries then give with content made without them. A write may
 * still be under way when the call that caused it returns, so the tests call WaitForWrites before
 * they list, damage or read back files. Cache makes each cache and records it, which lets Dispose
 * wait for all of them before it deletes the folder. Spoil puts one chosen fault into a file and
 * depends on the entry layout that HeaderLength adds up.
 */
using TacticStrike.Content.Art;
using TacticStrike.Content.Caching;
using TacticStrike.Content.Sound;

namespace TacticStrike.Game.Tests.Content.Caching;

/// <summary>The art and sound kept between runs: an intact entry is used, anything else is made anew and never shown.</summary>
public sealed class ContentCacheTests : IDisposable
{
    private const string Version = "test-version";
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ts-cache-test-");
    private readonly List<ContentCache> _caches = new();

    public void Dispose()
    {
        // Waiting comes first because a write still running could hold or create a file while the
        // folder is being deleted.
        foreach (var c in _caches) c.WaitForWrites(TimeSpan.FromSeconds(30));
        _folder.Delete(true);
    }

    /// <summary>A cache over the test's folder (or <paramref name="folder"/>), whose writes end before the folder goes.</summary>
    private ContentCache Cache(string version = Version, string? folder = null)
    {
        var cache = new ContentCache(folder ?? _folder.FullName, version);
        _caches.Add(cache);
        return cache;
    }

    /// <summary>
    /// None must stay the first value: the atlas test skips index 0 to get only real faults.
    /// </summary>
    public enum Damage
    {
        None,
        PayloadByteFlipped,
        HeaderByteFlipped,
        CutShort,
        Empty,
        OtherVersion,
        OneByteMore,
    }

    [Fact]
    public void Every_damaged_or_stale_atlas_is_painted_anew_and_rewritten_and_an_intact_one_is_read()
    {
        var cache = Cache();
        var first = ArtLibrary.CreateSeparate(cache);
        var painted = first.Atlases();
        cache.WaitForWrites(TimeSpan.FromSeconds(30));
        var files = new Dictionary<string, string>();
        // Exactly one file per atlas must exist; the name's last part is left open by the
        // wildcard.
        foreach (var image in painted) files[image.Name] = Assert.Single(Directory.GetFiles(_folder.FullName, $"art-{image.Name}-*.bin"));

        // Each atlas's entry gets a fault of its own; the last one is replaced by an intact entry of other pixels, so
        // the test also sees that an intact entry really is what the library shows.
        var damages = Enum.GetValues<Damage>();
        var planted = new Dictionary<string, byte[]>();
        for (var i = 0; i < painted.Count; i++)
        {
            var image = painted[i];
            if (i == painted.Count - 1)
            {
                var other = new byte[image.Rgba.Length];
                Array.Fill(other, (byte)0x5a);
                var entry = Path.GetFileNameWithoutExtension(files[image.Name]);
                // The entry keeps its name and length and gets a valid header, so only its pixels
                // differ from the painting.
                cache.Write(entry, other);
                planted[image.Name] = other;
            }
            else
            {
                // The index runs through the six faults and starts again: i = 0 gives
                // PayloadByteFlipped, 5 gives OneByteMore and 6 gives PayloadByteFlipped once
                // more.
                Spoil(files[image.Name], damages[1 + i % (damages.Length - 1)]);
            }
        }

        cache.WaitForWrites(TimeSpan.FromSeconds(30));
        // A new cache and library start from the files on disk, with nothing carried over from the
        // first pair.
        var again = Cache();
        var second = ArtLibrary.CreateSeparate(again).Atlases();
        for (var i = 0; i < painted.Count; i++)
        {
            var expected = planted.TryGetValue(painted[i].Name, out var p) ? p : painted[i].Rgba;
            Assert.True(expected.AsSpan().SequenceEqual(second[i].Rgba), $"atlas {painted[i].Name} shows other pixels than its {(p != null ? "intact entry" : "painting")}");
        }

        // The faulty entries were written again: a third library reads every one of them intact.
        again.WaitForWrites(TimeSpan.FromSeconds(30));
        // The last atlas is left out, since its file holds the planted pixels and not the
        // painting.
        for (var i = 0; i < painted.Count - 1; i++)
        {
            var buffer = new byte[painted[i].Rgba.Length];
            Assert.True(again.TryReadInto(Path.GetFileNameWithoutExtension(files[painted[i].Name]), buffer), $"{painted[i].Name} was not rewritten");
            Assert.True(buffer.AsSpan().SequenceEqual(painted[i].Rgba));
        }
    }

    [Fact]
    public void A_cache_of_another_content_version_is_not_read()
    {
        var old = Cache("an-older-build");
        var entry = "art-Markers-1x1";
        old.Write(entry, new byte[] { 1, 2, 3, 4 });
        old.WaitForWrites(TimeSpan.FromSeconds(10));
        // Filled with nines so that the check below can tell a buffer cleared by the refused read
        // from one left untouched. The old cache then reads the same entry, which shows that only
        // the version kept it from being used.
        var buffer = new byte[] { 9, 9, 9, 9 };
        Assert.False(Cache().TryReadInto(entry, buffer));
        Assert.Equal(new byte[4], buffer);
        Assert.True(old.TryReadInto(entry, buffer));
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, buffer);
    }

    [Theory]
    [InlineData(Damage.None)]
    [InlineData(Damage.PayloadByteFlipped)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.OtherVersion)]
    public void A_clip_from_the_cache_has_exactly_the_synthesised_samples(Damage damage)
    {
        const string clip = "Click3";
        // Made without a cache, as the reference for both the intact and the damaged cases.
        var made = new SoundLibrary().Get(clip).Samples;
        var cache = Cache();
        // Called only for its effect of writing the entry; the clip itself is not needed.
        new SoundLibrary(cache: cache).Get(clip);
        cache.WaitForWrites(TimeSpan.FromSeconds(10));
        var file = Assert.Single(Directory.GetFiles(_folder.FullName, $"sound-{clip}-*.bin"));
        if (damage != Damage.None) Spoil(file, damage);
        // An intact entry is read and a damaged one is synthesised again, so the same samples are
        // expected in each case.
        var read = new SoundLibrary(cache: Cache()).Get(clip).Samples;
        Assert.Equal(made, read);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_only_means_the_content_is_made_every_time()
    {
        // A plain file stands where the folder should be, so no entry can be created there. Get
        // must still return the clip.
        var blocked = Path.Combine(_folder.FullName, "a-file");
        File.WriteAllText(blocked, "not a folder");
        var cache = Cache(folder: blocked);
        var samples = new SoundLibrary(cache: cache).Get("Click1").Samples;
        cache.WaitForWrites(TimeSpan.FromSeconds(10));
        Assert.Equal(new SoundLibrary().Get("Click1").Samples, samples);
        Assert.Null(cache.TryReadFloats("sound-Click1"));
    }

    [Fact]
    public void Temporaries_left_by_a_run_that_ended_are_removed_and_those_of_running_writers_stay()
    {
        var cache = Cache();
        // The number after ".bin." is the writer's process id. int.MaxValue is taken as a process
        // that is not running, while the file with this process's own id must stay.
        var ended = Path.Combine(_folder.FullName, "atlas-0.bin." + int.MaxValue + ".7.tmp");
        var odd = Path.Combine(_folder.FullName, "leftover.tmp");
        var ours = Path.Combine(_folder.FullName, "atlas-1.bin." + Environment.ProcessId + ".9.tmp");
        var entry = Path.Combine(_folder.FullName, "atlas-2.bin");
        foreach (var f in new[] { ended, odd, ours, entry }) File.WriteAllText(f, "x");

        // Two go: the one whose writer has ended and the one whose name holds no process id.
        Assert.Equal(2, cache.RemoveStaleTemporaries());
        Assert.False(File.Exists(ended));
        Assert.False(File.Exists(odd));
        Assert.True(File.Exists(ours));
        Assert.True(File.Exists(entry));
        // A folder that does not exist counts as nothing to remove and throws nothing.
        Assert.Equal(0, Cache(folder: Path.Combine(_folder.FullName, "missing")).RemoveStaleTemporaries());
    }

    private void Spoil(string file, Damage damage)
    {
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.PayloadByteFlipped:
                // Counts a third of the length back from the end, well past the short header: in a
                // file of 3000 bytes this is index 2000.
                bytes[^(bytes.Length / 3)] ^= 0x40;
                break;
            case Damage.HeaderByteFlipped:
                // Byte 2 lies in the four magic bytes at the start.
                bytes[2] ^= 0x01;
                break;
            case Damage.CutShort:
                Array.Resize(ref bytes, bytes.Length - 7);
                break;
            case Damage.Empty:
                bytes = [];
                break;
            case Damage.OneByteMore:
                Array.Resize(ref bytes, bytes.Length + 1);
                break;
            case Damage.OtherVersion:
                var stale = Cache("another-version");
                // Takes everything after the header, which is 60 bytes long for a version of 12
                // bytes, and stores it under another version. The entry is whole in itself, so the
                // version is its only fault.
                stale.Write(Path.GetFileNameWithoutExtension(file), bytes[^(bytes.Length - HeaderLength(bytes))..]);
                stale.WaitForWrites(TimeSpan.FromSeconds(30));
                // The other cache has already written the file; going on to the write below would
                // put the old bytes back.
                return;
        }

        File.WriteAllBytes(file, bytes);
    }

    // magic, version length, version, payload length, SHA-256
    private static int HeaderLength(byte[] file) => 4 + 4 + BitConverter.ToInt32(file, 4) + 8 + 32;
}
