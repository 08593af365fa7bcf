using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A player's pointer gestures played through a host, in screen coordinates, each step of them a frame of its own:
/// for tests, tools and scripted play.
/// </summary>
public static class PointerGestures
{
    /// <summary>A press at <paramref name="from"/>, a move in four steps to <paramref name="to"/>, a release there.</summary>
    public static void Drag(GameHost host, Vector2 from, Vector2 to)
    {
        host.Pointer.MoveTo(from);
        host.Step();
        host.Pointer.Down(from);
        host.Step();
        for (var i = 1; i <= 4; i++)
        {
            host.Pointer.MoveTo(Vector2.Lerp(from, to, i / 4f));
            host.Step();
        }

        host.Pointer.Up();
        host.Step();
    }

    /// <summary>A press and a release at <paramref name="at"/>.</summary>
    public static void Click(GameHost host, Vector2 at)
    {
        host.Pointer.MoveTo(at);
        host.Step();
        host.Pointer.Down(at);
        host.Step();
        host.Pointer.Up();
        host.Step();
    }
}
