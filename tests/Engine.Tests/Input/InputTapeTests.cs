using System.Numerics;

namespace TacticStrike.Engine.Tests.Input;

/// <summary>A tape records what each frame applied and, played back, gives the frames the same input in place of the live one.</summary>
public class InputTapeTests
{
    private sealed class InputLog : Component
    {
        public readonly List<string> Frames = new();

        protected internal override void OnFrame() =>
            Frames.Add($"{GameInput.PointerPosition} {GameInput.PointerHeld} {GameInput.PointerPressed} {GameInput.PointerReleased} {GameInput.KeyPressed(Key.Undo)} {GameInput.WheelDelta}");
    }

    private static void Feed(GameHost host)
    {
        host.Pointer.MoveTo(new Vector2(10, 20));
        host.Step();
        // A down and an up between two steps still make a press and, a frame later, a release.
        host.Pointer.Down(new Vector2(30, 40));
        host.Pointer.Up();
        host.Step(2);
        host.Keyboard.Press(Key.Undo);
        host.Pointer.Wheel(2f);
        host.Step(3);
    }

    [Fact]
    public void A_recorded_tape_played_back_gives_every_frame_the_same_input_and_drops_the_live_input()
    {
        InputLog? log = null;
        using var host = TestHost.Boot(() => log = new SceneObject("log").AddComponent<InputLog>());
        host.Pointer.MoveTo(new Vector2(5, 5));
        host.Step();
        InputTapes.StartRecording();
        var from = log!.Frames.Count;
        Feed(host);
        var recorded = log.Frames.GetRange(from, log.Frames.Count - from);
        var tape = InputTapes.StopRecording();
        Assert.Equal(new Vector2(5, 5), tape.StartPointer);
        Assert.Equal(5, tape.Length);

        host.Pointer.MoveTo(new Vector2(900, 900));
        host.Step();
        InputTapes.Play(tape);
        from = log.Frames.Count;
        for (var i = 0; i < recorded.Count; i++)
        {
            // The live pointer is ignored while the tape plays.
            host.Pointer.Down(new Vector2(700, 700));
            host.Step();
        }

        Assert.Equal(recorded, log.Frames.GetRange(from, recorded.Count));
        InputTapes.StopPlaying();
        host.Pointer.MoveTo(new Vector2(1, 2));
        host.Step();
        Assert.Equal(new Vector2(1, 2), GameInput.PointerPosition);
    }
}
