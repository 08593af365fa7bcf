/*
 * Runs each routine to its first wait on start, then polls the listed ones in two passes, regular
 * and end-of-frame. Stopping only sets IsDone; the next pass skips and drops the entry.
 */
using System.Collections;

namespace TacticStrike.Engine;

/// <summary>Keeps the running routines and resumes them after the per-frame calls and at the end of the frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly EngineRuntime _runtime;
    private readonly List<Routine> _running = new();

    public RoutineScheduler(EngineRuntime runtime) => _runtime = runtime;

    public int Count => _running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled)
        {
            routine.IsDone = true;
            _runtime.Log.Write($"Routine not started: {owner} is inactive.");
            return routine;
        }

        // The body runs here, before Start returns, so one that ends or throws before its first
        // wait is never listed.
        if (routine.Advance(_runtime)) _running.Add(routine);
        return routine;
    }

    public void Stop(Routine routine) => routine.IsDone = true;

    public void StopAll(Component owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.IsDone = true;
    }

    public void ResumeFrame() => Resume(endOfFrame: false);

    public void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        var clock = _runtime.Clock;
        // Resumed bodies may start routines, which append to the list; with 3 entries at entry, a
        // fourth waits for a later pass.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone) continue;
            if (!r.Owner.IsActiveAndEnabled)
            {
                r.IsDone = true;
                continue;
            }

            var ready = endOfFrame ? r.Waiting is WaitEndOfFrame : r.Ready(clock);
            if (ready) r.Advance(_runtime);
        }

        // Removal waits until the loop ends so that indexes stay valid during it.
        _running.RemoveAll(static r => r.IsDone);
    }
}
