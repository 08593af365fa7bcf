namespace TacticStrike.Engine;

/// <summary>
/// The running engine: objects, lifecycle, clock, routines, scenes, physics, animation, events, drawing and audio.
/// One at a time per process; the static facades (<see cref="GameTime"/>, <see cref="Resources"/>, ...) reach it.
/// </summary>
internal sealed class EngineRuntime : IDisposable
{
    private static readonly List<Action> StaticResets = new();

    public EngineRuntime(HostOptions options, SceneRegistry scenes, ResourceRegistry resources)
    {
        // The facades reach one engine through static state: a second one would silently take over the first's objects.
        if (Current != null)
            throw new InvalidOperationException(
                "A GameHost is still running: the engine is one global runtime, so dispose the running host before creating another.");
        foreach (var reset in StaticResets) reset();
        Current = this;
        Options = options;
        Scenes = scenes;
        Resources = resources;
        DataFolder = options.DataFolder ?? PersistentData.DefaultFolder();
        Random = new Random(options.Seed);
        Objects = new ObjectRegistry();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Clock = new FrameClock();
        Log = new EngineLogSink { ToConsole = options.LogToConsole };
        Director = new SceneDirector(this);
        Input = new InputState();
        Feed = new InputFeed();
        Audio = new AudioSystem(options.AudioDevice ?? new NullAudioDevice(() => Clock.RealTime));
        Physics = new PhysicsWorld(this);
        Animators = new AnimatorSystem(this);
        Events = new EventSystem(this);
        Drawing = new FrameComposer(this);
        if (options.LogFileName != null) Log.OpenFile(Path.Combine(DataFolder, options.LogFileName));
    }

    /// <summary>The engine that runs now, or nothing between hosts.</summary>
    public static EngineRuntime? Current { get; private set; }

    public HostOptions Options { get; }
    public SceneRegistry Scenes { get; }
    public ResourceRegistry Resources { get; }
    public string DataFolder { get; }
    public Random Random { get; set; }
    public ObjectRegistry Objects { get; }
    public Lifecycle Lifecycle { get; }
    public RoutineScheduler Routines { get; }
    public FrameClock Clock { get; }
    public EngineLogSink Log { get; }
    public SceneDirector Director { get; }
    public InputState Input { get; }
    public InputFeed Feed { get; }
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public AnimatorSystem Animators { get; }
    public EventSystem Events { get; }
    public FrameComposer Drawing { get; }

    /// <summary>Raised after the frame's world and UI have been described, before end-of-frame routines.</summary>
    public event Action? FrameDescribed;

    public static EngineRuntime Require() =>
        Current ?? throw new InvalidOperationException("No engine is running: create a GameHost first.");

    /// <summary>Registers a reset of static state that every new host runs first (manager slots, caches).</summary>
    public static void RegisterStaticReset(Action reset)
    {
        lock (StaticResets)
            if (!StaticResets.Contains(reset)) StaticResets.Add(reset);
    }

    /// <summary>Builds a tree through <paramref name="build"/> with every new object dormant, places its root, then wakes it all.</summary>
    public SceneObject Construct(Func<SceneObject> build, Action<SceneObject> place)
    {
        var outer = Objects.Constructing;
        var made = outer ?? new List<SceneObject>();
        Objects.Constructing = made;
        SceneObject root;
        try
        {
            root = build();
        }
        finally
        {
            Objects.Constructing = outer;
        }

        place(root);
        if (outer == null) Wake(made);
        return root;
    }

    public void ConstructScene(Action build)
    {
        var outer = Objects.Constructing;
        var made = new List<SceneObject>();
        Objects.Constructing = made;
        try
        {
            build();
        }
        finally
        {
            Objects.Constructing = outer;
        }

        Wake(made);
    }

    /// <summary>One frame, in the engine's fixed order.</summary>
    public void RunFrame(double frameTime)
    {
        // 1. input and pointer events
        Clock.BeginFrame(frameTime);
        Feed.ApplyTo(Input, Clock.FrameCount);
        Events.ProcessPointer();

        // 2. pending starts
        Lifecycle.ProcessStarts();

        // 3. physics steps owed by the scaled time
        var steps = 0;
        while (Clock.PhysicsAccumulator >= FrameClock.FixedStep - 1e-7 && steps < FrameClock.MaxStepsPerFrame)
        {
            Clock.InPhysicsStep = true;
            Lifecycle.RunPhysicsStep();
            Physics.Step(FrameClock.FixedStep);
            Clock.InPhysicsStep = false;
            Clock.PhysicsAccumulator -= FrameClock.FixedStep;
            steps++;
            Lifecycle.ProcessStarts();
        }

        if (steps == FrameClock.MaxStepsPerFrame && Clock.PhysicsAccumulator > FrameClock.FixedStep)
            Clock.PhysicsAccumulator = FrameClock.FixedStep * 0.5;

        // 4. per frame, routines, animators, late
        Lifecycle.ProcessStarts();
        Lifecycle.RunFrame();
        Lifecycle.ProcessTimedDestroys();
        Routines.ResumeFrame();
        Animators.Update();
        Lifecycle.RunLateFrame();

        // 5. drawing, end of frame, scene loads, removals
        Audio.Update();
        Drawing.Compose();
        FrameDescribed?.Invoke();
        Routines.ResumeEndOfFrame();
        Director.ProcessLoads();
        Lifecycle.ProcessDestructions();
    }

    public void Dispose()
    {
        for (var i = 0; i < Objects.Count; i++) Objects[i].MarkDead();
        Physics.Dispose();
        Audio.Device.Dispose();
        Log.Dispose();
        if (Current == this) Current = null;
    }

    private void Wake(List<SceneObject> made)
    {
        foreach (var o in made) o.Dormant = false;
        foreach (var o in made)
            if (o.IsAlive && !o.Removed) Lifecycle.RefreshHierarchy(o);
    }
}
