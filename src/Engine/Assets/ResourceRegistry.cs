namespace TacticStrike.Engine;

/// <summary>Resources by path: templates, sprites, tiles, materials and data records. Registered at start-up by the content.</summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> _byPath = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object>> _lazy = new(StringComparer.Ordinal);

    public void Register(string path, object resource) => _byPath[path] = resource;

    /// <summary>Registers a resource made on its first load (generated art, for example).</summary>
    public void RegisterLazy(string path, Func<object> make) => _lazy[path] = make;

    /// <summary>Registers a template under its path.</summary>
    public Template RegisterTemplate(string path, Func<SceneObject> build)
    {
        var template = new Template(path, build);
        Register(path, template);
        return template;
    }

    public bool Contains(string path) => _byPath.ContainsKey(path) || _lazy.ContainsKey(path);

    public T? Load<T>(string path) where T : class
    {
        if (_byPath.TryGetValue(path, out var found)) return found as T;
        if (_lazy.TryGetValue(path, out var make))
        {
            var made = make();
            _byPath[path] = made;
            _lazy.Remove(path);
            return made as T;
        }

        return null;
    }

    /// <summary>Every resource of type T whose path lies in <paramref name="folder"/>, ordered by path.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.EndsWith('/') ? folder : folder + "/";
        var paths = new List<string>();
        foreach (var key in _byPath.Keys) if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        foreach (var key in _lazy.Keys) if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        paths.Sort(StringComparer.Ordinal);
        var result = new List<T>();
        foreach (var path in paths)
            if (Load<T>(path) is { } item) result.Add(item);
        return result;
    }
}
