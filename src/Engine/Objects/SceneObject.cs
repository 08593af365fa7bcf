using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A named object in a scene: tag, layer, active flag, transform and components. Objects made while a
/// template or scene is being built stay dormant until the build is finished, then get their lifecycle.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private string _tag = Tags.Untagged;
    private int _layer;

    /// <summary>Creates an empty object at the scene root of the running engine.</summary>
    public SceneObject(string name) : this(EngineRuntime.Require(), name)
    {
    }

    internal SceneObject(EngineRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
        Id = runtime.Objects.Register(this);
        // An object made at run time (outside a template or scene build) is active from the start.
        if (!Dormant) UpdateActiveInHierarchy();
    }

    public string Name { get; set; }

    /// <summary>Unique within a run; creation order.</summary>
    public long Id { get; }

    public string Tag
    {
        get => _tag;
        set => _tag = value ?? Tags.Untagged;
    }

    /// <summary>Layer index, see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            // Queries filter on the fixtures' categories, so the physics world learns of the change before its next query.
            Runtime.Physics.OnLayerChanged(this);
        }
    }

    public Transform Transform { get; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False from the moment the object (or one of its parents) is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the object's root survives scene loads.</summary>
    public bool KeepsAcrossScenes => Root.KeepFlag;

    public SceneObject Root => Transform.Root.SceneObject;

    public int ComponentCount => _components.Count;

    internal EngineRuntime Runtime { get; }
    internal bool KeepFlag { get; set; }
    internal bool Dormant { get; set; }
    internal bool Removed { get; set; }
    internal IReadOnlyList<Component> Components => _components;

    public Component GetComponentAt(int index) => _components[index];

    /// <summary>Shows or hides the object and its children (running enable and disable steps).</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        Runtime.Lifecycle.RefreshHierarchy(this);
    }

    /// <summary>Marks the object's root to survive scene loads.</summary>
    public void KeepAcrossSceneLoads() => Root.KeepFlag = true;

    /// <summary>Removes the object and its children at the end of the frame; <see cref="IsAlive"/> is false at once.</summary>
    public void Destroy() => Runtime.Lifecycle.DestroyObject(this);

    /// <summary>Removes the object after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => Runtime.Lifecycle.DestroyLater(this, seconds);

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"Cannot create {type}."));
        Attach(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.DestroyRequested) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.DestroyRequested) results.Add(t);
    }

    /// <summary>This object first, then its children depth first, in order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !Dormant) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !Dormant) return;
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>This object first, then its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found != null) return found;
        }

        return null;
    }

    public bool CompareTag(string tag) => _tag == tag;

    /// <summary>The first active object with the tag, or nothing.</summary>
    public static SceneObject? FindWithTag(string tag) => EngineRuntime.Require().Objects.FindWithTag(tag);

    /// <summary>Adds every active object with the tag to <paramref name="results"/>.</summary>
    public static void FindAllWithTag(string tag, List<SceneObject> results) => EngineRuntime.Require().Objects.FindAllWithTag(tag, results);

    /// <summary>
    /// Adds every live component of type T to <paramref name="results"/> in creation order, those on hidden objects
    /// included (a caller that looks often reuses its list).
    /// </summary>
    public static void FindAllOfType<T>(List<T> results) where T : class
    {
        var all = EngineRuntime.Require().Lifecycle.All;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is T t && all[i].IsAlive) results.Add(t);
    }

    /// <summary>The first active object with the name, or nothing.</summary>
    public static SceneObject? Find(string name) => EngineRuntime.Require().Objects.FindByName(name);

    /// <summary>Creates an empty object under <paramref name="parent"/> (local position zero).</summary>
    public static SceneObject Create(string name, Transform? parent = null, Vector3 localPosition = default)
    {
        var obj = new SceneObject(name);
        if (parent != null) obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        return obj;
    }

    public override string ToString() => $"SceneObject '{Name}'";

    internal void MarkDead()
    {
        IsAlive = false;
        Transform.OwnerDead = true;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.MarkDead();
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Recomputes the hierarchy flag; returns whether it changed.</summary>
    internal bool UpdateActiveInHierarchy()
    {
        var parent = Transform.Parent?.SceneObject;
        var now = _activeSelf && !Dormant && (parent == null ? true : parent.ActiveInHierarchy) && IsAlive;
        if (now == ActiveInHierarchy) return false;
        ActiveInHierarchy = now;
        return true;
    }

    internal void OnParentChanged(SceneObject? oldParent)
    {
        Runtime.Lifecycle.RefreshHierarchy(this);
    }

    private void Attach(Component component)
    {
        component.SceneObject = this;
        component.Hooks = ComponentHooks.For(component.GetType());
        _components.Add(component);
        Runtime.Lifecycle.OnComponentAdded(component);
    }
}
