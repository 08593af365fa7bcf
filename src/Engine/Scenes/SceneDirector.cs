namespace TacticStrike.Engine;

/// <summary>Carries out scene loads at the end of frames: a requested scene is loaded (0.9) at the end of its first frame and activated as soon as that is allowed.</summary>
internal sealed class SceneDirector
{
    private readonly EngineRuntime _runtime;
    private readonly List<SceneLoadOperation> _pending = new();
    private readonly List<SceneObject> _roots = new();

    public SceneDirector(EngineRuntime runtime) => _runtime = runtime;

    public string ActiveSceneName { get; private set; } = "";

    public int PendingCount => _pending.Count;

    /// <summary>
    /// Raised when a scene is about to be built, after the previous scene's objects were taken away and, if none of
    /// the objects kept across loads is in the physics world, a new world was started.
    /// </summary>
    public event Action<string>? SceneActivating;

    /// <summary>Raised after a scene's objects were built and woken.</summary>
    public event Action<string>? SceneActivated;

    public SceneLoadOperation LoadAsync(string name)
    {
        if (!_runtime.Scenes.Contains(name))
            throw new InvalidOperationException($"No scene named '{name}' is registered.");
        var op = new SceneLoadOperation(name);
        _pending.Add(op);
        return op;
    }

    public void ProcessLoads()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var op = _pending[i];
            if (op.Progress < 0.9f) op.Progress = 0.9f;
            if (!op.AllowSceneActivation) continue;
            _pending.RemoveAt(i);
            Activate(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            return; // one activation per frame; a later request waits for the next frame's end
        }
    }

    public void ActivateNow(string name) => Activate(name);

    private void Activate(string name)
    {
        var build = _runtime.Scenes.Get(name);
        _roots.Clear();
        _runtime.Objects.GetRoots(_roots);
        _runtime.Lifecycle.RemoveSceneObjects(_roots);
        // A scene steps the same whatever was played before it (a replayed endless mission ends as it was recorded).
        _runtime.Physics.RenewIfEmpty();
        ActiveSceneName = name;
        SceneActivating?.Invoke(name);
        _runtime.ConstructScene(build);
        SceneActivated?.Invoke(name);
    }
}
