using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Queues pointer and key actions and applies them at the start of the following frames: one press or release per
/// frame, so a down and an up given between two steps still make a press in one frame and a release in the next.
/// </summary>
internal sealed class InputFeed
{
    private readonly Queue<Action> _actions = new();
    private readonly Queue<char> _typed = new();
    private List<TapeEvent>? _recordBuffer;
    private List<TapeEvent>? _recording;
    private Vector2 _recordingPointer;
    private bool _recordingHeld;
    private int _recordingOrigin;
    private InputTape? _playing;
    private int _playingOrigin;
    private int _playingNext;

    public int Pending => _actions.Count;

    public bool IsRecording => _recording != null;

    public bool IsPlaying => _playing != null;

    /// <summary>A live press (pointer or key) came in this frame while a tape played, and was dropped.</summary>
    public bool LivePressDropped { get; private set; }

    public void StartRecording(int firstFrame, InputState state)
    {
        // One list for every recording, sized for minutes of play: a recording under way allocates nothing per frame.
        _recordBuffer ??= new List<TapeEvent>(1 << 15);
        _recordBuffer.Clear();
        _recording = _recordBuffer;
        _recordingOrigin = firstFrame;
        _recordingPointer = state.PointerPosition;
        _recordingHeld = state.PointerHeld;
    }

    public InputTape StopRecording()
    {
        var tape = new InputTape(_recordingPointer, _recordingHeld, _recording != null ? new List<TapeEvent>(_recording) : new List<TapeEvent>());
        _recording = null;
        return tape;
    }

    public void Play(InputTape tape, int firstFrame, InputState state)
    {
        _playing = tape;
        _playingOrigin = firstFrame;
        _playingNext = 0;
        _actions.Clear();
        state.ClearEdges();
        state.ReleaseAll();
        state.PointerPosition = tape.StartPointer;
        state.PointerHeld = tape.StartHeld;
    }

    public void StopPlaying()
    {
        _playing = null;
        LivePressDropped = false;
        _actions.Clear();
    }

    public void PointerDown(Vector2 screen) => _actions.Enqueue(new Action(TapeEventKind.PointerDown, screen, Key.None));
    public void PointerMove(Vector2 screen) => _actions.Enqueue(new Action(TapeEventKind.PointerMove, screen, Key.None));
    public void PointerUp() => _actions.Enqueue(new Action(TapeEventKind.PointerUp, default, Key.None));
    public void KeyDown(Key key) => _actions.Enqueue(new Action(TapeEventKind.KeyDown, default, key));
    public void KeyUp(Key key) => _actions.Enqueue(new Action(TapeEventKind.KeyUp, default, key));

    /// <summary>Typed text, handed to the next frame (characters are not kept on input tapes).</summary>
    public void Type(char c) => _typed.Enqueue(c);

    public void Wheel(float delta) => _actions.Enqueue(new Action(TapeEventKind.Wheel, new Vector2(delta, 0), Key.None));

    /// <summary>Applies the input of frame <paramref name="frame"/>: the tape's when one plays, else the queued live actions.</summary>
    public void ApplyTo(InputState state, int frame)
    {
        if (_playing != null) QueueTapeFrame(frame - _playingOrigin);
        state.ClearEdges();
        while (_typed.Count > 0) state.AddTyped(_typed.Dequeue());
        var edgeTaken = false;
        while (_actions.Count > 0)
        {
            var a = _actions.Peek();
            var isEdge = a.Kind is TapeEventKind.PointerDown or TapeEventKind.PointerUp or TapeEventKind.KeyDown or TapeEventKind.KeyUp;
            if (isEdge && edgeTaken) break;
            _actions.Dequeue();
            switch (a.Kind)
            {
                case TapeEventKind.PointerMove:
                    state.PointerPosition = a.Position;
                    break;
                case TapeEventKind.PointerDown:
                    state.PointerPosition = a.Position;
                    if (!state.PointerHeld) state.PointerPressed = true;
                    state.PointerHeld = true;
                    break;
                case TapeEventKind.PointerUp:
                    if (state.PointerHeld) state.PointerReleased = true;
                    state.PointerHeld = false;
                    break;
                case TapeEventKind.KeyDown:
                    state.SetKey(a.Key, true);
                    break;
                case TapeEventKind.KeyUp:
                    state.SetKey(a.Key, false);
                    break;
                case TapeEventKind.Wheel:
                    state.WheelDelta += a.Position.X;
                    break;
            }

            edgeTaken |= isEdge;
            _recording?.Add(new TapeEvent(frame - _recordingOrigin, a.Kind, a.Position, a.Key));
        }
    }

    // The live actions are dropped while a tape plays: the tape alone says what the frame saw.
    private void QueueTapeFrame(int tapeFrame)
    {
        var pressed = false;
        foreach (var a in _actions) pressed |= a.Kind is TapeEventKind.PointerDown or TapeEventKind.KeyDown;
        LivePressDropped = pressed;
        _actions.Clear();
        _typed.Clear();
        var events = _playing!.Events;
        while (_playingNext < events.Count && events[_playingNext].Frame < tapeFrame) _playingNext++;
        while (_playingNext < events.Count && events[_playingNext].Frame == tapeFrame)
        {
            var e = events[_playingNext++];
            _actions.Enqueue(new Action(e.Kind, e.Position, e.Key));
        }
    }

    private readonly record struct Action(TapeEventKind Kind, Vector2 Position, Key Key);
}
