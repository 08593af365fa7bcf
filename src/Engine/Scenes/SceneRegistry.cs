namespace TacticStrike.Engine;

/// <summary>Named scene builders. The first registered scene is the one the host boots.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _names = new();

    public IReadOnlyList<string> Names => _names;

    public string? FirstScene => _names.Count > 0 ? _names[0] : null;

    /// <summary>Registers a builder that creates the scene's objects (through the ordinary object and template calls).</summary>
    public void Register(string name, Action build)
    {
        if (!_builders.ContainsKey(name)) _names.Add(name);
        _builders[name] = build;
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action Get(string name) =>
        _builders.TryGetValue(name, out var build) ? build : throw new InvalidOperationException($"No scene named '{name}' is registered.");
}
