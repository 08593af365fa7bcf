namespace TacticStrike.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    public string? DataDir { get; set; }

    /// <summary>Folder of the generated content kept between starts, or null for the per-user cache folder.</summary>
    public string? CacheDir { get; set; }
    public bool Fullscreen { get; set; }

    /// <summary>Window size in pixels, or null for the largest size that fits the monitor.</summary>
    public int? WindowWidth { get; set; }

    public int? WindowHeight { get; set; }
    public int Seed { get; set; }

    /// <summary>--seed was given; otherwise a player's start gets a new seed (a scripted run keeps 0, to play the same every time).</summary>
    public bool SeedGiven { get; set; }
    public bool Mute { get; set; }
    public string? Scene { get; set; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; set; }

    public string? ScreenshotFile { get; set; }
    public string? ScriptFile { get; set; }

    /// <summary>A replay file to play; the program exits when its run ends (0 when it ends as the file says).</summary>
    public string? ReplayFile { get; set; }
    public bool Dev { get; set; }
    public bool Help { get; set; }
}
