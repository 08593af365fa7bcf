namespace TacticStrike.Engine;

/// <summary>Every scene object of a run, in creation order, for look-ups by tag and name.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<SceneObject> _objects = new();
    private long _nextId;
    private bool _needsCompaction;

    public int Count => _objects.Count;

    public SceneObject this[int index] => _objects[index];

    /// <summary>Objects made while a template or scene is being built; they wake together when it is done.</summary>
    public List<SceneObject>? Constructing { get; set; }

    public long Register(SceneObject obj)
    {
        _objects.Add(obj);
        if (Constructing != null)
        {
            obj.Dormant = true;
            Constructing.Add(obj);
        }

        return ++_nextId;
    }

    public void MarkRemoved() => _needsCompaction = true;

    public void Compact()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _objects.RemoveAll(static o => o.Removed);
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
            if (o.IsAlive && o.ActiveInHierarchy && o.Tag == tag) return o;
        return null;
    }

    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        foreach (var o in _objects)
            if (o.IsAlive && o.ActiveInHierarchy && o.Tag == tag) results.Add(o);
    }

    public SceneObject? FindByName(string name)
    {
        foreach (var o in _objects)
            if (o.IsAlive && o.ActiveInHierarchy && o.Name == name) return o;
        return null;
    }

    /// <summary>Every live root object, in creation order.</summary>
    public void GetRoots(List<SceneObject> results)
    {
        foreach (var o in _objects)
            if (o.IsAlive && !o.Removed && o.Transform.Parent == null) results.Add(o);
    }
}
