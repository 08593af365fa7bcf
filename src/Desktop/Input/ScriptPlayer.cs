using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>Feeds a script's actions to the host when the host's clock reaches their time.</summary>
public sealed class ScriptPlayer(InputScript script)
{
    private int _next;

    public bool Finished => _next >= script.Actions.Count;

    /// <summary>Resizes the window to a width and height in window pixels (the script's window lines).</summary>
    public Action<int, int>? ResizeWindow { get; set; }

    /// <summary>Hands over every action due by the host time <paramref name="now"/>; call before each step.</summary>
    public void Apply(GameHost host, double now)
    {
        var actions = script.Actions;
        while (_next < actions.Count && actions[_next].Seconds <= now + 1e-9)
        {
            var a = actions[_next++];
            switch (a.Kind)
            {
                case ScriptActionKind.Down:
                    host.Pointer.Down(a.Position);
                    break;
                case ScriptActionKind.Move:
                    host.Pointer.MoveTo(a.Position);
                    break;
                case ScriptActionKind.Up:
                    host.Pointer.Up();
                    break;
                case ScriptActionKind.Key:
                    host.Keyboard.Press(a.Key);
                    break;
                case ScriptActionKind.Window:
                    ResizeWindow?.Invoke((int)a.Position.X, (int)a.Position.Y);
                    break;
            }
        }
    }
}
