/*
 * Loads an endless mission at several interface scales and checks that no two of its on-screen
 * controls overlap. The controls are found by object name, the action button by its component, and
 * their screen rectangles are compared pair by pair.
 */
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Endless;

public class EndlessOverlayScaleTests
{
    private static readonly string[] Controls =
    {
        "Mission", "TacticPoints", EndlessOverlay.PointsVideoName, "PauseButton", "KillAmountAndHostageShow", "PropShowButton", "PropShow",
    };

    /// <summary>
    /// Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    // The mission's controls line the screen's edges; at a larger interface none may come to lie on another or on
    // the action button, or the player presses the wrong one.
    [Theory]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    public void No_control_of_the_endless_overlay_covers_another_at_any_interface_scale(int scale)
    {
        using var host = GameTestHost.Boot();
        // Set before the run starts, so the mission's overlay is laid out at this scale.
        SettingsManager.Instance!.SetUiScale(scale);
        EndlessDriver.StartRun(host, 100122);
        host.Step(2);

        var rects = new List<(string Name, ScreenRect Rect)>();
        foreach (var name in Controls)
            rects.Add((name, host.ScreenRectOf(host.FindObject(name) ?? throw new InvalidOperationException(name + " is not in the scene"))));
        rects.Add(("action", host.ScreenRectOf(host.Find<StartActionButton>()!.SceneObject)));

        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
                if (!(rects[i].Name == "PropShowButton" && rects[j].Name == "PropShow"))
                    Assert.False(Overlap(rects[i].Rect, rects[j].Rect), scale + " %: " + rects[i].Name + " " + rects[i].Rect + " covers " + rects[j].Name + " " + rects[j].Rect);
    }
}
