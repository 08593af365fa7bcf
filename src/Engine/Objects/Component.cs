using System.Collections;

namespace TacticStrike.Engine;

/// <summary>
/// Base of every behaviour on a scene object. The engine calls the hooks in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/> once, when the component first comes into an active object (instance creation,
/// <see cref="SceneObject.AddComponent{T}"/> at run time, or activation of an inactive object);</item>
/// <item><see cref="OnEnable"/> after creation and each time it is enabled again (<see cref="OnDisable"/> likewise);</item>
/// <item><see cref="OnStart"/> once, before the first <see cref="OnPhysicsStep"/> or <see cref="OnFrame"/>;</item>
/// <item>per frame: input and pointer events, <see cref="OnPhysicsStep"/> with contact callbacks after each world step,
/// <see cref="OnFrame"/>, routines, animators and their events, <see cref="OnLateFrame"/>, drawing,
/// end-of-frame routines, destructions (<see cref="OnDisable"/> then <see cref="OnDestroyed"/>).</item>
/// </list>
/// Within a phase components run by <see cref="ExecutionOrderAttribute"/>, then by creation order.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    private SceneObject _sceneObject = null!;
    // Held here as well: the per-frame systems read a component's transform for thousands of components a frame.
    private Transform _transform = null!;

    /// <summary>The object this component is on.</summary>
    public SceneObject SceneObject
    {
        get => _sceneObject;
        internal set
        {
            _sceneObject = value;
            _transform = value.Transform;
        }
    }

    public Transform Transform => _transform;

    public string Name => SceneObject.Name;

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive => !DestroyRequested && SceneObject.IsAlive;

    /// <summary>Whether this component takes part in the frame; toggling runs the enable or disable step.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneObject.Runtime.Lifecycle.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && IsAlive && SceneObject.ActiveInHierarchy;

    internal bool Created { get; set; }
    internal bool EnableCalled { get; set; }
    internal bool Started { get; set; }
    /// <summary>Whether the component waits in the lifecycle's list of pending starts (a flag, so enabling thousands at once is not a search each).</summary>
    internal bool StartQueued { get; set; }
    internal bool DestroyRequested { get; set; }
    internal long Sequence { get; set; }
    internal ComponentHooks Hooks { get; set; } = null!;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Starts a resumable routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body) => SceneObject.Runtime.Routines.Start(this, body);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) SceneObject.Runtime.Routines.Stop(routine);
    }

    public void StopAllRoutines() => SceneObject.Runtime.Routines.StopAll(this);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => SceneObject.Runtime.Lifecycle.DestroyComponent(this);

    /// <summary>Creation step: once, when the component first comes into an active object.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, before the component's first per-frame or per-physics-step call.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every physics step of 0.02 s of game time, before the world step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every frame, after the physics steps.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines and animators.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Once, when the removal is carried out at the end of the frame.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Another collider began touching a trigger collider of this object (or of its rigid body).</summary>
    protected internal virtual void OnTriggerBegin(Collider other) { }

    /// <summary>A trigger contact ended, also because one side was disabled or removed.</summary>
    protected internal virtual void OnTriggerEnd(Collider other) { }

    /// <summary>Two solid colliders began touching.</summary>
    protected internal virtual void OnCollisionBegin(Collision collision) { }

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";
}
