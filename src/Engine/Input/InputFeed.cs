using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Queues pointer and key actions and applies them at the start of the following frames: one press or release per
/// frame, so a down and an up given between two steps still make a press in one frame and a release in the next.
/// </summary>
internal sealed class InputFeed
{
    private readonly Queue<Action> _actions = new();

    public int Pending => _actions.Count;

    public void PointerDown(Vector2 screen) => _actions.Enqueue(new Action(ActionKind.PointerDown, screen, Key.None));
    public void PointerMove(Vector2 screen) => _actions.Enqueue(new Action(ActionKind.PointerMove, screen, Key.None));
    public void PointerUp() => _actions.Enqueue(new Action(ActionKind.PointerUp, default, Key.None));
    public void KeyDown(Key key) => _actions.Enqueue(new Action(ActionKind.KeyDown, default, key));
    public void KeyUp(Key key) => _actions.Enqueue(new Action(ActionKind.KeyUp, default, key));
    public void Wheel(float delta) => _actions.Enqueue(new Action(ActionKind.Wheel, new Vector2(delta, 0), Key.None));

    public void ApplyTo(InputState state)
    {
        state.ClearEdges();
        var edgeTaken = false;
        while (_actions.Count > 0)
        {
            var a = _actions.Peek();
            var isEdge = a.Kind is ActionKind.PointerDown or ActionKind.PointerUp or ActionKind.KeyDown or ActionKind.KeyUp;
            if (isEdge && edgeTaken) break;
            _actions.Dequeue();
            switch (a.Kind)
            {
                case ActionKind.PointerMove:
                    state.PointerPosition = a.Position;
                    break;
                case ActionKind.PointerDown:
                    state.PointerPosition = a.Position;
                    if (!state.PointerHeld) state.PointerPressed = true;
                    state.PointerHeld = true;
                    break;
                case ActionKind.PointerUp:
                    if (state.PointerHeld) state.PointerReleased = true;
                    state.PointerHeld = false;
                    break;
                case ActionKind.KeyDown:
                    state.SetKey(a.Key, true);
                    break;
                case ActionKind.KeyUp:
                    state.SetKey(a.Key, false);
                    break;
                case ActionKind.Wheel:
                    state.WheelDelta += a.Position.X;
                    break;
            }

            edgeTaken |= isEdge;
        }
    }

    private enum ActionKind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        KeyDown,
        KeyUp,
        Wheel,
    }

    private readonly record struct Action(ActionKind Kind, Vector2 Position, Key Key);
}
