/*
 * Covers input scripts from text to effect. InputScript.Parse turns lines of the form "at SECONDS
 * action" into actions sorted by time, or throws a CommandLineError naming the file and line.
 * ScriptPlayer then hands the actions that are due to a host, and the last test checks when the
 * game's input sees them.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

public class InputScriptTests
{
    [Fact]
    public void ReadsActionsInTimeOrder()
    {
        // Times are out of order on purpose, and the comment and the blank line count as lines:
        // the move at 0.2 comes first but keeps line number 3. The two keys at time 1 stay in file
        // order, and "space" shows that key names ignore case.
        var script = InputScript.Parse(
            """
            # tap the action button, then open the pause page
            at 0.5 down 1480 720
            at 0.2 move 10.5 20
            at 0.6 up

            at 1 key Escape
            at 1 key space
            at 2 window 320x160
            """);

        Assert.Equal(
        [
            new ScriptAction(0.2, ScriptActionKind.Move, new Vector2(10.5f, 20), Key.None, 3),
            new ScriptAction(0.5, ScriptActionKind.Down, new Vector2(1480, 720), Key.None, 2),
            new ScriptAction(0.6, ScriptActionKind.Up, default, Key.None, 4),
            new ScriptAction(1, ScriptActionKind.Key, default, Key.Escape, 6),
            new ScriptAction(1, ScriptActionKind.Key, default, Key.Space, 7),
            new ScriptAction(2, ScriptActionKind.Window, new Vector2(320, 160), Key.None, 8),
        ], script.Actions);
    }

    [Theory]
    [InlineData("at 1 up\nat x down 1 2", 2, "the time must be a number")]
    [InlineData("at -1 up", 1, "the time must be a number")]
    [InlineData("at 1 down 5", 1, "'down' takes X Y")]
    [InlineData("at 1 move a b", 1, "X and Y must be numbers")]
    [InlineData("\n\nat 1 up now", 3, "'up' takes nothing more")]
    [InlineData("at 1 key Hyper", 1, "unknown key 'Hyper'")]
    [InlineData("at 1 key 3", 1, "unknown key '3'")]
    [InlineData("at 1 jump", 1, "unknown action 'jump'")]
    [InlineData("down 1 2", 1, "expected 'at SECONDS")]
    [InlineData("at 1 window 100x50", 1, "'window' takes a size WxH between 160x90")]
    public void MalformedLineIsReportedWithItsNumber(string text, int line, string why)
    {
        var e = Assert.Throws<CommandLineError>(() => InputScript.Parse(text, "run.txt"));
        Assert.StartsWith($"run.txt:{line}: {why}", e.Message);
    }

    [Fact]
    public void PlayerFeedsTheHostAtHostTime()
    {
        var script = InputScript.Parse("at 0 move 100 200\nat 0.1 down 300 400\nat 0.2 up\nat 0.2 key M");
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = Directory.CreateTempSubdirectory().FullName });
        host.Boot();
        var player = new ScriptPlayer(script);
        // -1 means not seen yet; an event that does not arrive leaves it there and fails the range
        // check below.
        var pressedAt = -1.0;
        var releasedAt = -1.0;
        var mAt = -1.0;
        // Runs to 0.5, well past the last action at 0.2, so the player must have finished by then.
        while (host.RealTime < 0.5)
        {
            // Input is applied before the step, so that this step can already see it; only the
            // first step showing each event is noted.
            player.Apply(host, host.RealTime);
            host.Step();
            if (pressedAt < 0 && GameInput.PointerPressed) pressedAt = host.RealTime;
            if (releasedAt < 0 && GameInput.PointerReleased) releasedAt = host.RealTime;
            if (mAt < 0 && GameInput.KeyPressed(Key.M)) mAt = host.RealTime;
        }

        Assert.True(player.Finished);
        // The upper bounds allow for steps that do not fall exactly on the scripted time; the
        // lower ones show that nothing comes early.
        Assert.InRange(pressedAt, 0.1, 0.13);
        Assert.InRange(releasedAt, 0.2, 0.24);
        Assert.InRange(mAt, 0.2, 0.26);
    }
}
