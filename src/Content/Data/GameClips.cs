using TacticStrike.Content.Caching;
using TacticStrike.Content.Sound;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The game's clips from the synthesised sound library, made once per process (side by side) on first use.</summary>
public static class GameClips
{
    private static readonly Lazy<SoundLibrary> Library = new(MakeAll);

    /// <summary>Every clip with its name and own volume: the rows of the audio table.</summary>
    public static List<SoundEntry> Table()
    {
        lock (Library) return Library.Value.CreateAudioTable();
    }

    /// <summary>
    /// Starts synthesising every clip on worker threads and returns at once; the first caller of <see cref="Table"/> or
    /// <see cref="ByName"/> waits for the rest. Call it first thing, so the sounds are made while the program starts.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() => _ = Library.Value);

    public static AudioClip? ByName(string name)
    {
        lock (Library) return Library.Value.Find(name);
    }

    /// <summary>Where the clips are kept between runs; set it before the first clip is asked for (the program does, first thing).</summary>
    public static ContentCache? Cache { get; set; }

    private static SoundLibrary MakeAll()
    {
        var library = new SoundLibrary(cache: Cache);
        library.CreateAudioTable();
        return library;
    }
}
