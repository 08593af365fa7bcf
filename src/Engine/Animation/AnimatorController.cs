namespace TacticStrike.Engine;

/// <summary>
/// The state machine that animators play, built in code by the content: parameters with their kinds and defaults,
/// states with their motions, transitions from a state or from any state, and the default state (the first state added,
/// unless set). It is checked and frozen when an animator first uses it; changing it afterwards throws.
/// <code>
/// var c = new AnimatorController("Enemy");
/// c.AddBool("Walk");
/// c.AddTrigger("Hurt");
/// c.AddState("Idle", idle);
/// c.AddState("Walk", walk);
/// c.AddState("Hurt", hurt);
/// c.AddTransition("Idle", "Walk").WhenBool("Walk", true);
/// c.AddTransition("Walk", "Idle").WhenBool("Walk", false);
/// c.AddAnyStateTransition("Hurt").WhenTrigger("Hurt");
/// c.AddTransition("Hurt", "Idle").WithExitTime(1f);
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly Dictionary<string, int> _parameterByName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _parameterById = new();
    private readonly Dictionary<string, AnimatorState> _stateByName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, AnimatorState> _stateById = new();
    private readonly List<AnimationClip> _clips = new();
    private string? _defaultState;

    public AnimatorController(string name = "") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions tested from every state, before the current state's own, in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The state an animator enters first; the first state added unless set.</summary>
    public string? DefaultState
    {
        get => _defaultState ?? (_states.Count > 0 ? _states[0].Name : null);
        set
        {
            EnsureEditable();
            _defaultState = value;
        }
    }

    /// <summary>True once an animator has used the controller; from then on it cannot change.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Every clip that the states play, each once.</summary>
    internal IReadOnlyList<AnimationClip> Clips => _clips;

    public AnimatorParameter AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        EnsureEditable();
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A parameter needs a name.", nameof(name));
        if (_parameterByName.ContainsKey(name)) throw new ArgumentException($"Parameter '{name}' is declared twice on controller '{Name}'.", nameof(name));
        if (type == AnimatorParameterType.Trigger) defaultValue = 0f;
        if (type == AnimatorParameterType.Int) defaultValue = MathF.Round(defaultValue);
        var p = new AnimatorParameter(name, type, defaultValue, _parameters.Count);
        if (_parameterById.ContainsKey(p.Id)) throw new ArgumentException($"Parameter '{name}' has the same id as another one; rename it.", nameof(name));
        _parameters.Add(p);
        _parameterByName.Add(name, p.Index);
        _parameterById.Add(p.Id, p.Index);
        return p;
    }

    public AnimatorParameter AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger);

    public AnimatorParameter AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);

    public AnimatorParameter AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterType.Float, defaultValue);

    public AnimatorParameter AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    /// <summary>Adds a state playing <paramref name="motion"/> (a clip, a <see cref="BlendTree1D"/>, or nothing).</summary>
    public AnimatorState AddState(string name, Motion? motion, float speed = 1f)
    {
        EnsureEditable();
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A state needs a name.", nameof(name));
        if (_stateByName.ContainsKey(name)) throw new ArgumentException($"State '{name}' is declared twice on controller '{Name}'.", nameof(name));
        var state = new AnimatorState(this, name, motion, _states.Count) { Speed = speed };
        var id = Animator.StringToHash(name);
        if (_stateById.ContainsKey(id)) throw new ArgumentException($"State '{name}' has the same id as another one; rename it.", nameof(name));
        _states.Add(state);
        _stateByName.Add(name, state);
        _stateById.Add(id, state);
        return state;
    }

    /// <summary>Adds a transition from state <paramref name="from"/> to state <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        EnsureEditable();
        var source = FindState(from) ?? throw new ArgumentException($"No state '{from}' on controller '{Name}'.", nameof(from));
        var t = new AnimatorTransition(this, source, to);
        source.Add(t);
        return t;
    }

    /// <summary>Adds a transition from whatever state plays to <paramref name="to"/>.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        EnsureEditable();
        var t = new AnimatorTransition(this, null, to);
        _anyState.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name) => _stateByName.GetValueOrDefault(name);

    public AnimatorParameter? FindParameter(string name) =>
        _parameterByName.TryGetValue(name, out var i) ? _parameters[i] : null;

    internal bool TryGetParameterIndex(string name, out int index) => _parameterByName.TryGetValue(name, out index);

    internal bool TryGetParameterIndex(int id, out int index) => _parameterById.TryGetValue(id, out index);

    internal AnimatorState? FindState(int id) => _stateById.GetValueOrDefault(id);

    internal void EnsureEditable()
    {
        if (IsFrozen) throw new InvalidOperationException($"Controller '{Name}' is in use by an animator and can no longer change.");
    }

    /// <summary>Checks every name the controller refers to and freezes it (once).</summary>
    internal void Freeze()
    {
        if (IsFrozen) return;
        if (_defaultState != null && FindState(_defaultState) == null)
            throw new InvalidOperationException($"Controller '{Name}': default state '{_defaultState}' does not exist.");
        foreach (var t in _anyState) Resolve(t);
        foreach (var s in _states)
        {
            foreach (var t in s.Transitions) Resolve(t);
            if (s.Motion is BlendTree1D tree) RequireParameter(tree.Parameter, AnimatorParameterType.Float, $"the pick of state '{s.Name}'");
            s.Motion?.CollectClips(_clips);
        }

        IsFrozen = true;
    }

    private void Resolve(AnimatorTransition t)
    {
        t.Destination = FindState(t.DestinationName) ??
                        throw new InvalidOperationException($"Controller '{Name}': transition {t} leads to no state '{t.DestinationName}'.");
        var indices = new int[t.Conditions.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var c = t.Conditions[i];
            var type = c.Mode switch
            {
                AnimatorConditionMode.TriggerSet => AnimatorParameterType.Trigger,
                AnimatorConditionMode.BoolTrue or AnimatorConditionMode.BoolFalse => AnimatorParameterType.Bool,
                AnimatorConditionMode.FloatGreater or AnimatorConditionMode.FloatLess => AnimatorParameterType.Float,
                _ => AnimatorParameterType.Int,
            };
            indices[i] = RequireParameter(c.Parameter, type, $"transition {t}");
        }

        t.ConditionIndices = indices;
    }

    private int RequireParameter(string name, AnimatorParameterType type, string user)
    {
        if (!_parameterByName.TryGetValue(name, out var index))
            throw new InvalidOperationException($"Controller '{Name}': {user} tests parameter '{name}', which is not declared.");
        if (_parameters[index].Type != type)
            throw new InvalidOperationException($"Controller '{Name}': {user} tests '{name}' as {type}, but it is declared {_parameters[index].Type}.");
        return index;
    }

    public override string ToString() => $"AnimatorController '{Name}'";
}
