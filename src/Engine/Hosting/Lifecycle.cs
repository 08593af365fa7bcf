/*
 * Drives components through create, enable, start, the per-step phases, disable and destroy.
 * Adding a component files it by its hooks into order-sorted phase lists, and it wakes once its
 * object is active; a first enable queues its start, and the phase runs skip it until
 * ProcessStarts has handled it. Flags on the component (Created, EnableCalled, StartQueued,
 * Started) keep repeated or nested calls from repeating a step. Destroy requests only mark and
 * queue. EngineRuntime.RunFrame calls the phases in a fixed order and ends with
 * ProcessDestructions, which tears down what was queued and then compacts the lists.
 */
namespace TacticStrike.Engine;

/// <summary>Runs the components' lifecycle steps and phases, and carries out removals at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly EngineRuntime _runtime;
    private readonly List<Component> _all = new();
    private readonly List<Component> _physics = new();
    private readonly List<Component> _frame = new();
    private readonly List<Component> _late = new();
    private readonly List<Component> _pendingStarts = new();
    private readonly List<Component> _startBatch = new();
    private readonly List<SceneObject> _pendingObjects = new();
    private readonly List<Component> _pendingComponents = new();
    private readonly List<(SceneObject Target, double Time)> _timedDestroys = new();
    private readonly List<SceneObject> _destroyBatch = new();
    private long _sequence;
    private bool _removedAny;

    public Lifecycle(EngineRuntime runtime) => _runtime = runtime;

    public IReadOnlyList<Component> All => _all;

    public void OnComponentAdded(Component c)
    {
        c.Sequence = ++_sequence;
        _all.Add(c);
        if (c.Hooks.PhysicsStep) InsertOrdered(_physics, c);
        if (c.Hooks.Frame) InsertOrdered(_frame, c);
        if (c.Hooks.LateFrame) InsertOrdered(_late, c);
        if (c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    /// <summary>
    /// Does nothing before creation, because Wake does the first enable itself. Afterwards it
    /// compares the wanted state with EnableCalled, so a call without a real change runs no hook.
    /// </summary>
    public void RefreshEnabled(Component c)
    {
        if (!c.Created) return;
        if (c.IsActiveAndEnabled && !c.EnableCalled) CallEnable(c);
        else if (!c.IsActiveAndEnabled && c.EnableCalled) CallDisable(c);
    }

    /// <summary>
    /// Walks down from an object whose activity may have changed, a parent's components before its
    /// children's. When UpdateActiveInHierarchy returns false the walk ends there and the subtree
    /// is not visited.
    /// </summary>
    public void RefreshHierarchy(SceneObject obj)
    {
        if (!obj.UpdateActiveInHierarchy()) return;
        if (obj.ActiveInHierarchy)
        {
            for (var i = 0; i < obj.ComponentCount; i++) Wake(obj.GetComponentAt(i));
        }
        else
        {
            for (var i = 0; i < obj.ComponentCount; i++)
            {
                var c = obj.GetComponentAt(i);
                if (c.EnableCalled) CallDisable(c);
            }
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++) RefreshHierarchy(obj.Transform.GetChild(i).SceneObject);
    }

    public void DestroyObject(SceneObject obj)
    {
        if (!obj.IsAlive) return;
        obj.MarkDead();
        _pendingObjects.Add(obj);
    }

    /// <summary>
    /// Measured on Clock.Time, not RealTime: 2.5 seconds asked at time 10 falls due in the first
    /// ProcessTimedDestroys that sees 12.5 or more. Zero or a negative delay marks the object dead
    /// at once.
    /// </summary>
    public void DestroyLater(SceneObject obj, float seconds)
    {
        if (seconds <= 0) DestroyObject(obj);
        else _timedDestroys.Add((obj, _runtime.Clock.Time + seconds));
    }

    public void DestroyComponent(Component c)
    {
        if (c.DestroyRequested) return;
        c.DestroyRequested = true;
        _pendingComponents.Add(c);
    }

    public void ProcessStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            // Works on a copy, because OnStart can enable further components and so add to
            // _pendingStarts during the loop. Those are picked up by the next pass of the outer
            // loop, within this same call.
            _startBatch.AddRange(_pendingStarts);
            foreach (var c in _pendingStarts) c.StartQueued = false;
            _pendingStarts.Clear();
            _startBatch.Sort(ByOrderThenCreation);
            foreach (var c in _startBatch)
            {
                if (c.Started) continue;
                if (!c.IsActiveAndEnabled)
                {
                    // Disabled between queueing and now: it goes back in the queue and starts in a
                    // later call, once active.
                    if (c.IsAlive && !c.StartQueued) QueueStart(c);
                    continue;
                }

                c.Started = true;
                c.OnStart();
            }

            _startBatch.Clear();
            // Without this exit, a waiting inactive component would be requeued on every pass and
            // the loop would never end.
            if (AllWaitingAreInactive()) break;
        }
    }

    public void RunPhysicsStep() => Run(_physics, Phase.Physics);

    public void RunFrame() => Run(_frame, Phase.Frame);

    public void RunLateFrame() => Run(_late, Phase.Late);

    public void ProcessTimedDestroys()
    {
        if (_timedDestroys.Count == 0) return;
        var now = _runtime.Clock.Time;
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            if (_timedDestroys[i].Time > now) continue;
            var target = _timedDestroys[i].Target;
            _timedDestroys.RemoveAt(i);
            DestroyObject(target);
        }
    }

    /// <summary>Carries out every pending removal: disable steps, destruction steps, then the objects leave the run.</summary>
    public void ProcessDestructions()
    {
        // Disable and destroy hooks may request more removals, so this repeats until both queues
        // are empty.
        while (_pendingObjects.Count > 0 || _pendingComponents.Count > 0)
        {
            if (_pendingComponents.Count > 0)
            {
                for (var i = 0; i < _pendingComponents.Count; i++)
                {
                    var c = _pendingComponents[i];
                    // The removal of its whole object has already torn this component down.
                    if (c.SceneObject.Removed) continue;
                    TearDown(c);
                    c.SceneObject.RemoveComponent(c);
                }

                _pendingComponents.Clear();
            }

            if (_pendingObjects.Count > 0)
            {
                _destroyBatch.AddRange(_pendingObjects);
                _pendingObjects.Clear();
                foreach (var obj in _destroyBatch) RemoveTree(obj, true);
                _destroyBatch.Clear();
            }
        }

        // Torn-down components stay in the lists until this single pass, and frames without
        // removals skip the scans.
        if (_removedAny)
        {
            _removedAny = false;
            Compact(_all);
            Compact(_physics);
            Compact(_frame);
            Compact(_late);
            _pendingStarts.RemoveAll(static c =>
            {
                if (!c.DestroyRequested && c.SceneObject.IsAlive) return false;
                c.StartQueued = false;
                return true;
            });
            _timedDestroys.RemoveAll(static t => t.Target.Removed);
            _runtime.Objects.Compact();
        }
    }

    /// <summary>Removes at once every root that does not survive scene loads (a scene switch).</summary>
    public void RemoveSceneObjects(List<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.KeepFlag || root.Removed) continue;
            root.MarkDead();
            RemoveTree(root, true);
        }

        ProcessDestructions();
    }

    /// <summary>
    /// Order matters: this object's components are disabled first, then each child tree is removed
    /// completely, then this object's components are destroyed. A parent's OnDestroyed therefore
    /// runs after its children's. Only the top call detaches from a parent; detaching children too
    /// would change ChildCount under the loop.
    /// </summary>
    private void RemoveTree(SceneObject obj, bool detach)
    {
        if (obj.Removed) return;
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (c.EnableCalled) CallDisable(c);
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++) RemoveTree(obj.Transform.GetChild(i).SceneObject, false);
        for (var i = 0; i < obj.ComponentCount; i++) TearDown(obj.GetComponentAt(i));
        obj.Removed = true;
        obj.UpdateActiveInHierarchy();
        if (detach && obj.Transform.Parent != null) obj.Transform.SetParent(null, true);
        _runtime.Objects.MarkRemoved();
        _removedAny = true;
    }

    private void TearDown(Component c)
    {
        c.DestroyRequested = true;
        if (c.EnableCalled) CallDisable(c);
        _runtime.Routines.StopAll(c);
        // A component that never woke had no OnCreate, so it gets no OnDestroyed either.
        if (c.Created)
        {
            try { c.OnDestroyed(); }
            catch (Exception e) { _runtime.Log.Exception(e, c); }
        }

        _removedAny = true;
    }

    private void Wake(Component c)
    {
        if (c.DestroyRequested) return;
        if (!c.Created)
        {
            // Set before the hook, so an OnCreate that throws or leads back here is not run a
            // second time.
            c.Created = true;
            try { c.OnCreate(); }
            catch (Exception e) { _runtime.Log.Exception(e, c); }
        }

        // Checked after OnCreate, which may itself have switched the component off or already
        // caused its enable.
        if (c.IsActiveAndEnabled && !c.EnableCalled) CallEnable(c);
    }

    private void CallEnable(Component c)
    {
        c.EnableCalled = true;
        try { c.OnEnable(); }
        catch (Exception e) { _runtime.Log.Exception(e, c); }
        // Disabling leaves a queued start in place, so enabling again before ProcessStarts must
        // not queue a second one.
        if (!c.Started && !c.StartQueued) QueueStart(c);
    }

    private void QueueStart(Component c)
    {
        c.StartQueued = true;
        _pendingStarts.Add(c);
    }

    private void CallDisable(Component c)
    {
        c.EnableCalled = false;
        _runtime.Routines.StopAll(c);
        try { c.OnDisable(); }
        catch (Exception e) { _runtime.Log.Exception(e, c); }
    }

    private bool AllWaitingAreInactive()
    {
        foreach (var c in _pendingStarts)
            if (c.IsActiveAndEnabled) return false;
        return true;
    }

    private void Run(List<Component> list, Phase phase)
    {
        // Components added during the phase need no visit, as they have not started yet. An
        // exception is logged per component, so the rest still run.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Physics: c.OnPhysicsStep(); break;
                    case Phase.Frame: c.OnFrame(); break;
                    default: c.OnLateFrame(); break;
                }
            }
            catch (Exception e)
            {
                _runtime.Log.Exception(e, c);
            }
        }
    }

    // Starts are a phase too: a declared execution order runs first (the save manager reads before anyone writes).
    private static int ByOrderThenCreation(Component a, Component b)
    {
        // Sequence is unique, so equal orders still sort the same way each run, although List.Sort
        // is not stable.
        var order = a.Hooks.Order.CompareTo(b.Hooks.Order);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    }

    /// <summary>
    /// Keeps the list sorted by ascending order. With orders -10, 0, 0, 5 and a new 0, the index
    /// moves from 4 to 3 and stops, giving -10, 0, 0, 0, 5 with the new one last among the zeros.
    /// </summary>
    private static void InsertOrdered(List<Component> list, Component c)
    {
        // New components have the highest sequence, so they go after every component of the same or lower order.
        var index = list.Count;
        while (index > 0 && list[index - 1].Hooks.Order > c.Hooks.Order) index--;
        list.Insert(index, c);
    }

    // Every component flagged here has been torn down by the loop above.
    private static void Compact(List<Component> list) => list.RemoveAll(static c => c.DestroyRequested);

    /// <summary>
    /// Run handles Late through its default branch, so a new member without its own case would run
    /// as the late phase.
    /// </summary>
    private enum Phase
    {
        Physics,
        Frame,
        Late,
    }
}
