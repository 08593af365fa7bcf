using Raylib_cs;
using TacticStrike.Content;
using TacticStrike.Content.Art;
using TacticStrike.Content.Caching;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Desktop;

/// <summary>Runs the game in its window: input in, one host step, the frame drawn, until the window closes or the frame limit.</summary>
internal static class DesktopApp
{
    public const string LogFileName = "tactic-strike.log";

    /// <summary>Logged once the first frame is on the screen, followed by the active scene's name.</summary>
    public const string FirstFrameLine = "First frame drawn in scene";

    /// <summary>How the line that follows a change of the window's size starts ("Window size WxH").</summary>
    public const string WindowSizeLine = "Window size";

    public static int Run(LaunchOptions options)
    {
        // The art and the sounds take longest of all: they come from the cache when it holds them, and are made on
        // worker threads while the rest starts; the first scene's boot waits only for what is not done yet.
        var cache = new ContentCache(options.CacheDir ?? ContentCache.DefaultFolder(), ContentCache.CurrentContentVersion());
        cache.RemoveStaleTemporaries();
        ArtLibrary.SharedCache = cache;
        GameClips.Cache = cache;
        _ = MipChains.PrepareAfter(ArtLibrary.Shared.PaintInBackground(), ArtLibrary.Shared.Atlases);
        _ = GameClips.PrepareInBackground();
        // The first physics world and the level files are made ready beside them: the host's creation takes both.
        PhysicsWarmup.Begin();
        LevelScenes.ReadInBackground();
        try
        {
            return RunWindow(options);
        }
        finally
        {
            cache.WaitForWrites(TimeSpan.FromSeconds(5));
        }
    }

    private static int RunWindow(LaunchOptions options)
    {
        var script = options.ScriptFile != null ? InputScript.Load(options.ScriptFile) : null;
        ReplayReader.Result? replay = null;
        if (options.ReplayFile != null && (replay = ReplayReader.Read(options.ReplayFile, out var unreadable)) == null)
        {
            Console.Error.WriteLine("tactic-strike: " + unreadable);
            return 1;
        }

        string? refused = null;
        var dataDir = DataFolder.Prepare(options.DataDir ?? PersistentData.DefaultFolder());

        Raylib.SetTraceLogLevel(TraceLogLevel.Error); // the missing sound card is reported once, below
        using var audio = new RaylibAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var seed = options.SeedGiven || script != null ? options.Seed : NewLaunchSeed();

        // The host is made and its first scene booted, and the glyphs' distance fields made, while the window opens:
        // none of them needs the window, and at a cold start each takes about as long as the window itself.
        GameHost? made = null;
        var boot = Task.Run(() =>
        {
            made = GameSetup.CreateHost(new HostOptions
            {
                DataFolder = dataDir,
                Seed = seed,
                DevMode = options.Dev,
                LogToConsole = true,
                LogFileName = LogFileName,
                AudioDevice = audio,
                // A player's game logs a failing component and plays on.
                FailOnComponentException = false,
            });
            if (!audio.IsReady) EngineLog.Write(RaylibAudioDevice.SilentLine);
            if (options.Scene != null && !made.Scenes.Contains(options.Scene))
                throw new CommandLineError($"there is no scene '{options.Scene}' (scenes: {string.Join(", ", made.Scenes.Names)})");
            audio.Muted = options.Mute; // no blip of music while the first scene boots
            made.Boot();
            if (options.Mute) Mute(audio);
            if (options.Scene != null) ChangeScene(options.Scene);
            if (replay != null && !ReplayManager.Instance!.Watch(replay, out var why)) refused = why;
        });
        var glyphs = Task.Run(() => SdfFontAtlas.Prepare(BundledFont.Bytes, StartupCodepoints()));
        try
        {
            return Play(options, script, replay, boot, glyphs, () => made!, () => refused);
        }
        finally
        {
            WaitQuietly(boot); // the host is disposed on the way out: its boot must be over
            made?.Dispose();
        }
    }

    /// <summary>Opens the window, takes the host once its boot is over (and the reason a replay was refused, if it was), and plays.</summary>
    private static int Play(LaunchOptions options, InputScript? script, ReplayReader.Result? replay, Task boot, Task<SdfGlyphBuild> glyphs,
        Func<GameHost> madeHost, Func<string?> refusal)
    {
        GameWindow window;
        try
        {
            window = new GameWindow(options);
        }
        catch
        {
            WaitQuietly(boot);
            WaitQuietly(glyphs);
            if (glyphs.IsCompletedSuccessfully) glyphs.Result.Dispose();
            // An unknown scene is the first thing to say, as it was found before the window was asked for.
            if (boot.Exception?.InnerException is CommandLineError wrong) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(wrong);
            throw;
        }

        using var windowLifetime = window;
        try
        {
            boot.GetAwaiter().GetResult();
        }
        finally
        {
            WaitQuietly(glyphs);
        }

        var host = madeHost();
        var refused = refusal();
        if (refused != null)
        {
            Console.Error.WriteLine("tactic-strike: " + refused);
            return 1;
        }

        using var font = new SdfFontAtlas(BundledFont.Bytes, glyphs.GetAwaiter().GetResult());
        using var renderer = new FrameRenderer(font);
        var input = new DesktopInput();
        var player = script != null ? new ScriptPlayer(script) { ResizeWindow = Raylib.SetWindowSize } : null;
        var clock = new FixedStepClock(host.Options.FrameTime);

        var frames = 0;
        while (!window.CloseRequested)
        {
            if (DesktopInput.FullscreenToggleRequested()) window.ToggleFullscreen();
            if (Raylib.IsWindowResized()) EngineLog.Write($"{WindowSizeLine} {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}");
            var box = window.Letterbox;
            input.Poll(host, box);
            if (player != null)
            {
                // a scripted run steps one fixed frame per drawn frame so that it plays the same on any machine
                player.Apply(host, host.RealTime);
                host.Step();
            }
            else
            {
                clock.Step(host, frames == 0 ? host.Options.FrameTime : Raylib.GetFrameTime());
            }

            frames++;
            var watched = replay != null ? ReplayManager.Instance?.LastWatchResult : null;
            var last = (options.Frames is { } n && frames >= n) || watched != null;
            Raylib.BeginDrawing();
            renderer.Draw(host.Frame, box);
            if (last && options.ScreenshotFile != null) SaveScreenshot(options.ScreenshotFile);
            Raylib.EndDrawing();
            if (frames == 1) EngineLog.Write($"{FirstFrameLine} {host.ActiveSceneName}");
            if (last) break;
        }

        if (options.ScreenshotFile != null && (options.Frames == null || frames < options.Frames))
        {
            // the window was closed first: the frame drawn last is drawn once more and saved
            Raylib.BeginDrawing();
            renderer.Draw(host.Frame, window.Letterbox);
            SaveScreenshot(options.ScreenshotFile);
            Raylib.EndDrawing();
        }

        EngineLog.Write($"Quit after {frames} frames in scene '{host.ActiveSceneName}'.");
        return replay != null ? ReplayExitCode(options.ReplayFile!) : 0;
    }

    /// <summary>0 when the watched replay ended as its file says; otherwise 1, with the line that says how it did not.</summary>
    private static int ReplayExitCode(string file)
    {
        if (ReplayManager.Instance?.LastWatchResult is not { } result)
        {
            Console.Error.WriteLine($"tactic-strike: the replay '{file}' was not watched to its end");
            return 1;
        }

        if (result.Matched) Console.WriteLine("tactic-strike: " + result.Line);
        else Console.Error.WriteLine("tactic-strike: " + result.Line);
        return result.Matched ? 0 : 1;
    }

    /// <summary>
    /// A seed of its own for each start of the game, so that, for one, endless runs do not repeat from launch to
    /// launch; everything then draws from the engine's generator seeded with it.
    /// </summary>
    private static int NewLaunchSeed() => Guid.NewGuid().GetHashCode();

    private static void WaitQuietly(Task task)
    {
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
            // the caller reports the first failure
        }
    }

    /// <summary>The game's own mute switch (so M and the menu toggle can undo it); the device is silenced when the game has none.</summary>
    private static void Mute(RaylibAudioDevice audio)
    {
        if (AudioManager.Instance is not { } manager) return;
        manager.MuteControl(true); // every sound toggle's picture follows the switch
        audio.Muted = false;
    }

    /// <summary>Through the game's scene changes (fade overlay, music) when its manager is there, else a plain load.</summary>
    private static void ChangeScene(string name)
    {
        if (SceneManageSystem.Instance is { } scenes) scenes.GoToFigureScene(name);
        else SceneLoader.Load(name);
        EngineLog.Write($"Changing to scene '{name}' (--scene).");
    }

    private static IEnumerable<int> StartupCodepoints()
    {
        var set = new HashSet<int>();
        for (var c = 32; c < 127; c++) set.Add(c);
        foreach (var text in AssemblyTexts.ReadGameTexts())
            foreach (var rune in text.EnumerateRunes())
                if (rune.Value >= 32) set.Add(rune.Value);
        return set;
    }

    private static unsafe void SaveScreenshot(string file)
    {
        var path = Path.GetFullPath(file);
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rlgl.DrawRenderBatchActive(); // what was batched must be on the screen before it is read back
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        EngineLog.Write(ok ? $"Screenshot saved: {path}" : $"Screenshot could not be saved: {path}");
        if (!ok) throw new IOException($"cannot write the screenshot '{path}'");
    }
}
