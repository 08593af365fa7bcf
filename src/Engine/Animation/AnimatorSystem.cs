namespace TacticStrike.Engine;

/// <summary>
/// Advances every enabled animator once a frame (after routines, before the late per-frame calls) on its clock, and
/// fires its events. Animators register themselves while enabled. Steady frames allocate nothing.
/// </summary>
internal sealed class AnimatorSystem
{
    private readonly EngineRuntime _runtime;
    private readonly List<Animator?> _animators = new();
    private readonly HashSet<(object, string?, int)> _reported = new();
    private bool _hasGaps;

    public AnimatorSystem(EngineRuntime runtime) => _runtime = runtime;

    public EngineRuntime Runtime => _runtime;

    /// <summary>Registered animators (slots of those unregistered in this frame read as empty until the update ends).</summary>
    public int Count => _animators.Count;

    public void Register(Animator animator)
    {
        if (animator.SystemIndex >= 0) return;
        animator.SystemIndex = _animators.Count;
        _animators.Add(animator);
    }

    public void Unregister(Animator animator)
    {
        var index = animator.SystemIndex;
        if (index < 0) return;
        _animators[index] = null;
        animator.SystemIndex = -1;
        _hasGaps = true;
    }

    public void Update()
    {
        var clock = _runtime.Clock;
        var count = _animators.Count;
        for (var i = 0; i < count; i++)
        {
            var a = _animators[i];
            if (a == null || !a.IsActiveAndEnabled) continue;
            var dt = a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledFrameTime : clock.ScaledFrameTime;
            if (dt <= 0f) continue;
            try
            {
                a.Advance(dt);
            }
            catch (Exception e)
            {
                _runtime.Log.Exception(e, a);
            }
        }

        if (_hasGaps) Compact();
    }

    /// <summary>True the first time (key, name, id) is reported in this run, so a fault is logged once, not every frame.</summary>
    public bool FirstReport(object key, string? name, int id) => _reported.Add((key, name, id));

    public void Log(string line) => _runtime.Log.Write(line);

    private void Compact()
    {
        _hasGaps = false;
        var write = 0;
        for (var read = 0; read < _animators.Count; read++)
        {
            var a = _animators[read];
            if (a == null) continue;
            a.SystemIndex = write;
            _animators[write++] = a;
        }

        _animators.RemoveRange(write, _animators.Count - write);
    }
}
