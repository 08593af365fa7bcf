using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Runs the game headless or for the desktop: boots the first registered scene, steps frames of a chosen frame time
/// on its own clock, takes pointer and key input in game-screen pixels, and exposes the log and the loaded objects.
/// The same seed and the same input give the same run.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly EngineRuntime _runtime;
    private bool _disposed;
    private bool _exceptionsExpected;
    private long _exceptionsReported;

    public GameHost(HostOptions options)
    {
        Options = options;
        Scenes = new SceneRegistry();
        Resources = new ResourceRegistry();
        _runtime = new EngineRuntime(options, Scenes, Resources);
        Pointer = new PointerDriver(_runtime.Feed);
        Keyboard = new KeyboardDriver(_runtime.Feed);
    }

    public HostOptions Options { get; }

    /// <summary>Scenes by name; register before <see cref="Boot"/>.</summary>
    public SceneRegistry Scenes { get; }

    /// <summary>Templates, sprites, tiles, materials and records by path.</summary>
    public ResourceRegistry Resources { get; }

    public PointerDriver Pointer { get; }

    public KeyboardDriver Keyboard { get; }

    public string ActiveSceneName => _runtime.Director.ActiveSceneName;

    /// <summary>The latest log lines (the last 10,000), oldest first.</summary>
    public IReadOnlyList<string> LogLines => _runtime.Log.Lines;

    /// <summary>What the audio device was asked to play (the null device's record; empty with another device).</summary>
    public IReadOnlyList<AudioLogEntry> AudioLog => (_runtime.Audio.Device as NullAudioDevice)?.Log ?? Array.Empty<AudioLogEntry>();

    /// <summary>The description of the last frame, for the desktop to draw.</summary>
    public FrameDescription Frame => _runtime.Drawing.Frame;

    public float TimeScale => _runtime.Clock.TimeScale;

    public double RealTime => _runtime.Clock.RealTime;

    public int FrameCount => _runtime.Clock.FrameCount;

    public bool DevMode => Options.DevMode;

    /// <summary>How many routines are running now (a routine left waiting for good is a leak a long session shows).</summary>
    public int RunningRoutineCount => _runtime.Routines.Count;

    /// <summary>How many scene loads are requested and not yet activated.</summary>
    public int PendingSceneLoadCount => _runtime.Director.PendingCount;

    /// <summary>How many scene objects are alive now, those kept across scene loads and hidden ones included.</summary>
    public int LiveObjectCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _runtime.Objects.Count; i++)
                if (_runtime.Objects[i].IsAlive) n++;
            return n;
        }
    }

    /// <summary>Raised for every log line as it is written.</summary>
    public event Action<string>? LogLineWritten
    {
        add => _runtime.Log.LineWritten += value;
        remove => _runtime.Log.LineWritten -= value;
    }

    /// <summary>Loads the first registered scene and runs its first frame.</summary>
    public void Boot()
    {
        var first = Scenes.FirstScene ?? throw new InvalidOperationException("No scene is registered.");
        _runtime.Director.ActivateNow(first);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _runtime.RunFrame(Options.FrameTime);
            ThrowOnComponentException();
        }
    }

    /// <summary>Steps one frame of the given length (the desktop's measured frame time).</summary>
    public void StepFrame(double frameTime)
    {
        _runtime.RunFrame(frameTime);
        ThrowOnComponentException();
    }

    /// <summary>
    /// Lets component exceptions be logged without failing (for a test that provokes one and reads the log); see
    /// <see cref="HostOptions.FailOnComponentException"/>.
    /// </summary>
    public void ExpectComponentExceptions() => _exceptionsExpected = true;

    public void StepSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Options.FrameTime - 1e-9);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Steps until the condition holds or <paramref name="maxSeconds"/> of host time have passed; returns whether it came true.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var limit = _runtime.Clock.RealTime + maxSeconds;
        while (!condition())
        {
            if (_runtime.Clock.RealTime >= limit - 1e-9) return false;
            Step();
        }

        return true;
    }

    /// <summary>A world point on the game screen through the main camera.</summary>
    public Vector2 WorldToScreen(Vector3 world) => Camera.Main is { } cam ? cam.WorldToScreen(world) : new Vector2(world.X, world.Y);

    /// <summary>A UI object's rectangle on the game screen; it works for hidden objects too.</summary>
    public ScreenRect ScreenRectOf(SceneObject uiObject) => RectTransform.ScreenRectOf(uiObject);

    /// <summary>The live components of type T in the loaded scenes, those on hidden objects included.</summary>
    public List<T> FindAll<T>() where T : class => FindAll(new List<T>());

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with the live components of type T and returns it. A caller that
    /// looks between frames reuses its list: the garbage of a new one every frame sets off collections whose pauses
    /// land inside the frames a benchmark measures.
    /// </summary>
    public List<T> FindAll<T>(List<T> into) where T : class
    {
        into.Clear();
        // By index: the components are held as a read-only list, whose enumerator would be boxed.
        var all = _runtime.Lifecycle.All;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is T t && all[i].IsAlive) into.Add(t);
        return into;
    }

    /// <summary>The first live component of type T, or nothing.</summary>
    public T? Find<T>() where T : class
    {
        var all = _runtime.Lifecycle.All;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is T t && all[i].IsAlive) return t;
        return null;
    }

    /// <summary>The first live object with this name, hidden ones included.</summary>
    public SceneObject? FindObject(string name)
    {
        for (var i = 0; i < _runtime.Objects.Count; i++)
        {
            var o = _runtime.Objects[i];
            if (o.IsAlive && o.Name == name) return o;
        }

        return null;
    }

    /// <summary>Replaces the audio device (the desktop's sound card).</summary>
    public void UseAudioDevice(IAudioDevice device) => _runtime.Audio.Device = device;

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _runtime.Dispose();
        ThrowOnComponentException();
    }

    private void ThrowOnComponentException()
    {
        var total = _runtime.Log.ExceptionCount;
        if (total == _exceptionsReported || _exceptionsExpected || !Options.FailOnComponentException) return;
        var kept = _runtime.Log.Exceptions;
        var count = total - _exceptionsReported;
        // The oldest one not reported yet, or the oldest still kept when more came than are kept.
        var first = kept[(int)Math.Max(0, kept.Count - count)];
        _exceptionsReported = total;
        throw new InvalidOperationException(
            $"The engine caught and logged {count} component exception(s); the first: {first}");
    }
}
