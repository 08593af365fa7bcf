namespace TacticStrike.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: keeps the parameter values, the current state and its
/// normalized time, takes transitions, writes the clips' curves on the object's parts and fires their events.
/// It advances once a frame, after routines and before the late per-frame calls, on scaled game time or unscaled time
/// (<see cref="UpdateMode"/>); a disabled animator, one on an inactive object, and a scaled one at time scale 0 do not
/// advance. Its state and parameters are kept while it is disabled.
/// <para>Each frame: the current state's time moves on and the events it passes fire; then, unless a cross-fade is
/// running, the any-state transitions and then the state's own are tested in the order they were added, and the first
/// that holds is taken (one per frame); then the pose is written. Parameter names that the controller does not declare
/// (or of another kind) are logged once per name and otherwise ignored.</para>
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? _controller;
    private float[] _floats = Array.Empty<float>();
    private int[] _ints = Array.Empty<int>();
    private AnimatorState? _state;
    private double _time;
    private bool _fresh;
    private AnimatorState? _next;
    private double _nextTime;
    private bool _nextFresh;
    private float _fadeElapsed;
    private float _fadeDuration;
    private int _stateVersion;
    private AnimatorBindings? _bindings;

    /// <summary>The state machine played; setting it resets parameters to their defaults and enters the default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            value?.Freeze();
            _controller = value;
            _bindings = null;
            ResetParameters();
            var first = value?.DefaultState;
            EnterState(first == null ? null : value!.FindState(first), 0f);
        }
    }

    /// <summary>Scaled game time (the default) or unscaled time.</summary>
    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Scaled;

    /// <summary>Playback speed multiplier (1 = normal); negative values count as 0.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Name of the current state ("" without a controller). During a cross-fade, the state being left.</summary>
    public string CurrentStateName => _state?.Name ?? "";

    /// <summary>Normalized time of the current state: 1 per pass of its clip, counting on over loops (and past 1 for a clip that does not loop).</summary>
    public float CurrentNormalizedTime => (float)_time;

    /// <summary>The clip the current state plays now, or nothing.</summary>
    public AnimationClip? CurrentClip => _state?.Motion?.Pick(this);

    /// <summary>Whether a cross-fade to <see cref="NextStateName"/> is running.</summary>
    public bool IsInTransition => _next != null;

    /// <summary>The state a running cross-fade leads to, or "".</summary>
    public string NextStateName => _next?.Name ?? "";

    internal int SystemIndex { get; set; } = -1;

    /// <summary>A stable id for a parameter or state name, for the id overloads (saves the string look-up).</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over the UTF-16 code units.
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var ch in name) hash = (hash ^ ch) * 16777619;
            return hash;
        }
    }

    public bool IsInState(string stateName) => _state != null && _state.Name == stateName;

    public bool HasParameter(string name) => _controller != null && _controller.TryGetParameterIndex(name, out _);

    public void SetTrigger(string name)
    {
        if (Index(name, AnimatorParameterType.Trigger, out var i)) _ints[i] = 1;
    }

    public void SetTrigger(int id)
    {
        if (Index(id, AnimatorParameterType.Trigger, out var i)) _ints[i] = 1;
    }

    public void ResetTrigger(string name)
    {
        if (Index(name, AnimatorParameterType.Trigger, out var i)) _ints[i] = 0;
    }

    public void ResetTrigger(int id)
    {
        if (Index(id, AnimatorParameterType.Trigger, out var i)) _ints[i] = 0;
    }

    /// <summary>Whether the trigger is set and not yet consumed by a transition.</summary>
    public bool GetTrigger(string name) => Index(name, AnimatorParameterType.Trigger, out var i) && _ints[i] != 0;

    public void SetBool(string name, bool value)
    {
        if (Index(name, AnimatorParameterType.Bool, out var i)) _ints[i] = value ? 1 : 0;
    }

    public void SetBool(int id, bool value)
    {
        if (Index(id, AnimatorParameterType.Bool, out var i)) _ints[i] = value ? 1 : 0;
    }

    public bool GetBool(string name) => Index(name, AnimatorParameterType.Bool, out var i) && _ints[i] != 0;

    public bool GetBool(int id) => Index(id, AnimatorParameterType.Bool, out var i) && _ints[i] != 0;

    public void SetFloat(string name, float value)
    {
        if (Index(name, AnimatorParameterType.Float, out var i)) _floats[i] = value;
    }

    public void SetFloat(int id, float value)
    {
        if (Index(id, AnimatorParameterType.Float, out var i)) _floats[i] = value;
    }

    public float GetFloat(string name) => Index(name, AnimatorParameterType.Float, out var i) ? _floats[i] : 0f;

    public float GetFloat(int id) => Index(id, AnimatorParameterType.Float, out var i) ? _floats[i] : 0f;

    public void SetInteger(string name, int value)
    {
        if (Index(name, AnimatorParameterType.Int, out var i)) _ints[i] = value;
    }

    public void SetInteger(int id, int value)
    {
        if (Index(id, AnimatorParameterType.Int, out var i)) _ints[i] = value;
    }

    public int GetInteger(string name) => Index(name, AnimatorParameterType.Int, out var i) ? _ints[i] : 0;

    public int GetInteger(int id) => Index(id, AnimatorParameterType.Int, out var i) ? _ints[i] : 0;

    /// <summary>
    /// Switches to <paramref name="stateName"/> at once (ending any cross-fade), at <paramref name="normalizedTime"/>;
    /// events at that very time fire on the next advance. An unknown state is logged once and ignored.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName);
        if (state == null)
        {
            ReportMissing(stateName, null);
            return;
        }

        EnterState(state, normalizedTime);
    }

    public void Play(int stateId, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateId);
        if (state == null)
        {
            ReportMissing(stateId, null);
            return;
        }

        EnterState(state, normalizedTime);
    }

    /// <summary>Finds the clips' parts again on the next advance (after parts were added, renamed or re-parented).</summary>
    public void Rebind() => _bindings = null;

    protected internal override void OnEnable() => SceneObject.Runtime.Animators.Register(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Animators.Unregister(this);

    /// <summary>One frame of <paramref name="deltaTime"/> seconds of this animator's clock.</summary>
    internal void Advance(float deltaTime)
    {
        var state = _state;
        if (state == null || _controller == null) return;
        _bindings ??= new AnimatorBindings(this, _controller);
        var version = _stateVersion;
        var speed = MathF.Max(0f, Speed) * deltaTime;

        var clip = state.Motion?.Pick(this);
        var previous = _time;
        if (clip != null) _time += speed * MathF.Max(0f, state.Speed) / clip.Length;
        var fresh = _fresh;
        _fresh = false;
        if (clip != null && !FireEvents(clip, previous, _time, fresh, version))
        {
            WritePoseIfRunning();
            return;
        }

        if (_next != null)
        {
            var nextState = _next;
            var nextClip = nextState.Motion?.Pick(this);
            var nextPrevious = _nextTime;
            if (nextClip != null) _nextTime += speed * MathF.Max(0f, nextState.Speed) / nextClip.Length;
            var nextFresh = _nextFresh;
            _nextFresh = false;
            if (nextClip != null && !FireEvents(nextClip, nextPrevious, _nextTime, nextFresh, version))
            {
                WritePoseIfRunning();
                return;
            }

            _fadeElapsed += speed;
            if (_fadeElapsed >= _fadeDuration)
            {
                _state = nextState;
                _time = _nextTime;
                _next = null;
                _stateVersion++;
            }
        }
        else
        {
            var taken = FindTransition(state, clip, previous, _time);
            if (taken != null) Take(taken);
        }

        WritePose();
    }

    internal float GetFloatQuiet(string name) =>
        _controller != null && _controller.TryGetParameterIndex(name, out var i) && i < _floats.Length ? _floats[i] : 0f;

    private AnimatorTransition? FindTransition(AnimatorState state, AnimationClip? clip, double previous, double now)
    {
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.Destination == state && !t.CanTransitionToSelf) continue;
            if (Holds(t, clip, previous, now)) return t;
        }

        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Holds(own[i], clip, previous, now)) return own[i];
        return null;
    }

    private bool Holds(AnimatorTransition t, AnimationClip? clip, double previous, double now)
    {
        var indices = t.ConditionIndices;
        if (indices.Length == 0 && !t.HasExitTime) return false;
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime, clip != null && clip.Loop, previous, now)) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < indices.Length; i++)
        {
            var c = conditions[i];
            var p = indices[i];
            var ok = c.Mode switch
            {
                AnimatorConditionMode.TriggerSet or AnimatorConditionMode.BoolTrue => _ints[p] != 0,
                AnimatorConditionMode.BoolFalse => _ints[p] == 0,
                AnimatorConditionMode.FloatGreater => _floats[p] > c.Threshold,
                AnimatorConditionMode.FloatLess => _floats[p] < c.Threshold,
                AnimatorConditionMode.IntEquals => _ints[p] == (int)c.Threshold,
                AnimatorConditionMode.IntNotEqual => _ints[p] != (int)c.Threshold,
                AnimatorConditionMode.IntGreater => _ints[p] > (int)c.Threshold,
                _ => _ints[p] < (int)c.Threshold,
            };
            if (!ok) return false;
        }

        return true;
    }

    // A looping state reaches an exit time below 1 on every pass; otherwise the exit time is reached once the state's
    // time gets there (and stays reached for a clip that holds its last pose).
    private static bool ExitTimeReached(float exitTime, bool loop, double previous, double now)
    {
        if (exitTime <= 0f) return true;
        if (!loop) return now >= exitTime;
        if (exitTime >= 1f) return previous < exitTime && now >= exitTime;
        var k = Math.Max(0.0, Math.Floor(previous - exitTime) + 1);
        return exitTime + k <= now;
    }

    private void Take(AnimatorTransition t)
    {
        var indices = t.ConditionIndices;
        for (var i = 0; i < indices.Length; i++)
            if (t.Conditions[i].Mode == AnimatorConditionMode.TriggerSet) _ints[indices[i]] = 0;

        if (t.Duration <= 0f)
        {
            EnterState(t.Destination, 0f);
            return;
        }

        _next = t.Destination;
        _nextTime = 0;
        _nextFresh = true;
        _fadeElapsed = 0f;
        _fadeDuration = t.Duration;
    }

    private void EnterState(AnimatorState? state, float normalizedTime)
    {
        _state = state;
        _time = normalizedTime;
        _fresh = true;
        _next = null;
        _stateVersion++;
    }

    /// <summary>Fires the clip's events whose normalized time lies in (previous, now] ([previous, now] right after entering); false when an event changed the state or stopped the animator.</summary>
    private bool FireEvents(AnimationClip clip, double previous, double now, bool fresh, int version)
    {
        var events = clip.Events;
        if (events.Count == 0 || now < previous) return true;
        var passStart = clip.Loop ? Math.Floor(previous) : 0.0;
        var passEnd = clip.Loop ? Math.Floor(now) : 0.0;
        // A clip far shorter than the frame would fire thousands of passes; keep the last few.
        if (passEnd - passStart > 64) passStart = passEnd - 64;
        for (var pass = passStart; pass <= passEnd; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = pass + Math.Clamp(e.Time / clip.Length, 0f, 1f);
                if (at > now) break;
                if (fresh ? at < previous : at <= previous) continue;
                if (!AnimationEventDispatcher.Dispatch(SceneObject.Runtime, SceneObject, e)) ReportMissingEvent(clip, e);
                if (_stateVersion != version || !IsActiveAndEnabled) return false;
            }
        }

        return true;
    }

    // An event may have played another state (write its first pose) or stopped the animator (write nothing).
    private void WritePoseIfRunning()
    {
        if (IsActiveAndEnabled) WritePose();
    }

    private void WritePose()
    {
        var bindings = _bindings!;
        var state = _state;
        if (state == null) return;
        var clip = state.Motion?.Pick(this);
        if (_next == null)
        {
            if (clip != null) bindings.Write(clip, LocalTime(clip, _time));
            return;
        }

        var nextClip = _next.Motion?.Pick(this);
        var weight = _fadeDuration > 0f ? Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f) : 1f;
        bindings.WriteBlend(clip, clip == null ? 0f : LocalTime(clip, _time), nextClip, nextClip == null ? 0f : LocalTime(nextClip, _nextTime), weight);
    }

    private static float LocalTime(AnimationClip clip, double normalized)
    {
        if (!clip.Loop) return (float)Math.Clamp(normalized, 0.0, 1.0) * clip.Length;
        var frac = normalized - Math.Floor(normalized);
        return (float)frac * clip.Length;
    }

    private void ResetParameters()
    {
        var parameters = _controller?.Parameters;
        var count = parameters?.Count ?? 0;
        _floats = count == 0 ? Array.Empty<float>() : new float[count];
        _ints = count == 0 ? Array.Empty<int>() : new int[count];
        for (var i = 0; i < count; i++)
        {
            var p = parameters![i];
            _floats[i] = p.DefaultValue;
            _ints[i] = (int)p.DefaultValue;
        }
    }

    private bool Index(string name, AnimatorParameterType type, out int index)
    {
        if (_controller != null && _controller.TryGetParameterIndex(name, out index) && _controller.Parameters[index].Type == type) return true;
        index = -1;
        ReportMissing(name, type);
        return false;
    }

    private bool Index(int id, AnimatorParameterType type, out int index)
    {
        if (_controller != null && _controller.TryGetParameterIndex(id, out index) && _controller.Parameters[index].Type == type) return true;
        index = -1;
        ReportMissing(id, type);
        return false;
    }

    // type null: a state.
    private void ReportMissing(string name, AnimatorParameterType? type)
    {
        var system = SceneObject.Runtime.Animators;
        if (!system.FirstReport((object?)_controller ?? this, name, 0)) return;
        system.Log(_controller == null
            ? $"Animator on '{SceneObject.Name}' has no controller: \"{name}\" ignored."
            : $"Animator on '{SceneObject.Name}': controller '{_controller.Name}' has no {KindText(type)} \"{name}\"; ignored.");
    }

    private void ReportMissing(int id, AnimatorParameterType? type)
    {
        var system = SceneObject.Runtime.Animators;
        if (!system.FirstReport((object?)_controller ?? this, null, id)) return;
        system.Log(_controller == null
            ? $"Animator on '{SceneObject.Name}' has no controller: id {id} ignored."
            : $"Animator on '{SceneObject.Name}': controller '{_controller.Name}' has no {KindText(type)} with id {id}; ignored.");
    }

    private static string KindText(AnimatorParameterType? type) => type == null ? "state" : type.Value switch
    {
        AnimatorParameterType.Trigger => "trigger",
        AnimatorParameterType.Bool => "bool",
        AnimatorParameterType.Float => "float",
        _ => "int",
    } + " parameter";

    private void ReportMissingEvent(AnimationClip clip, AnimationEvent e)
    {
        var system = SceneObject.Runtime.Animators;
        if (!system.FirstReport(clip, e.FunctionName, 0)) return;
        system.Log($"Animation event \"{e.FunctionName}\" of clip '{clip.Name}' on '{SceneObject.Name}': no component has that method.");
    }
}
