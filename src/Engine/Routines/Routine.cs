using System.Collections;

namespace TacticStrike.Engine;

/// <summary>
/// A resumable routine owned by a component. It yields wait objects: <c>null</c> (the next frame),
/// <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>, <see cref="WaitEndOfFrame"/>, <see cref="WaitUntil"/>,
/// <see cref="WaitWhile"/>, another <see cref="Routine"/>, or a nested enumerator (run in place).
/// It stops when its owner is disabled or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>True once the body has run to its end or the routine was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal object? Waiting { get; set; }
    internal double ResumeAt { get; set; }
    internal int ResumeFrame { get; set; }

    /// <summary>Runs the routine up to its next wait; returns false when it has finished.</summary>
    internal bool Advance(EngineRuntime runtime)
    {
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, Owner);
                IsDone = true;
                return false;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            Waiting = yielded;
            var clock = runtime.Clock;
            switch (yielded)
            {
                case WaitSeconds w: ResumeAt = clock.Time + w.Seconds; break;
                case WaitRealSeconds w: ResumeAt = clock.RealTime + w.Seconds; break;
                default: ResumeFrame = clock.FrameCount + 1; break;
            }

            return true;
        }

        IsDone = true;
        return false;
    }

    /// <summary>Whether the wait is over and the routine may go on in the regular (not end-of-frame) pass.</summary>
    internal bool Ready(FrameClock clock) => Waiting switch
    {
        null => clock.FrameCount >= ResumeFrame,
        WaitSeconds => clock.Time >= ResumeAt - 1e-9,
        WaitRealSeconds => clock.RealTime >= ResumeAt - 1e-9,
        WaitUntil w => w.Condition(),
        WaitWhile w => !w.Condition(),
        Routine r => r.IsDone,
        WaitEndOfFrame => false,
        _ => clock.FrameCount >= ResumeFrame,
    };
}
