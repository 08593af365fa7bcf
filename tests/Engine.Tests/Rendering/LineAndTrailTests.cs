/*
 * Checks the Line commands that LineRenderer and TrailRenderer add to a frame. A command does not
 * hold its points: First and Count select a run in the shared host.Frame.Points list, already
 * projected to the screen, so point i of a command is Points[First + i]. The line tests set up
 * fixed points and read the frame that Boot leaves behind. The trail tests move the object and
 * step the host, because a trail gathers its points over frames and drops them by age, by capacity
 * or when it is enabled again.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class LineAndTrailTests
{
    [Fact]
    public void Line_points_are_projected_with_a_colour_gradient_and_a_material_tint()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var line = new SceneObject("Beam").AddComponent<LineRenderer>();
            // The count has to be set before the points, since SetPosition refuses an index at or
            // beyond it.
            line.PositionCount = 3;
            line.SetPosition(0, new Vector3(-5, 0, 0));
            line.SetPosition(1, new Vector3(0, 2, 0));
            line.SetPosition(2, new Vector3(5, 0, 0));
            line.StartColor = Color.Red;
            line.EndColor = Color.Blue;
            line.StartWidth = 0.5f;
            line.EndWidth = 0.1f;
            line.Material = new Material("Material/Line") { Color = new Color(1, 1, 1, 0.5f) };
        });
        var c = Assert.Single(Commands(host, DrawKind.Line));
        Assert.Equal(3, c.Count);
        var cam = Camera.Main!;
        Near(cam.WorldToScreen(new Vector3(0, 2, 0)), host.Frame.Points[c.First + 1]);
        Near(cam.WorldToScreen(new Vector3(5, 0, 0)), host.Frame.Points[c.First + 2]);
        // Both gradient ends are multiplied by the material colour: red (1, 0, 0, 1) times (1, 1,
        // 1, 0.5) gives (1, 0, 0, 0.5), and blue is halved in alpha the same way.
        Assert.Equal((new Color(1, 0, 0, 0.5f), new Color(0, 0, 1, 0.5f)), (c.Color, c.Color2));
        Assert.Equal(0.5f * Ppu, c.Size, 2);
        Assert.Equal(0.1f * Ppu, c.EndSize, 2);
    }

    [Fact]
    public void Thin_local_space_line_keeps_a_minimum_width_follows_its_object_and_can_loop()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var obj = new SceneObject("Box");
            obj.Transform.Position = new Vector3(2, 0, 0);
            var line = obj.AddComponent<LineRenderer>();
            line.UseWorldSpace = false;
            line.Loop = true;
            // 0.001 units is only about 0.1 pixel on the screen, so the renderer has to raise it
            // to MinScreenWidth.
            line.StartWidth = line.EndWidth = 0.001f;
            line.SetPositions(new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0) });
        });
        var c = Assert.Single(Commands(host, DrawKind.Line));
        // Looping repeats the first point at the end, so three points become four and the last
        // equals the first.
        Assert.Equal(4, c.Count);
        Assert.Equal(LineRenderer.MinScreenWidth, c.Size);
        // Local point (1, 1) on an object at (2, 0) lands at world (3, 1).
        Near(Camera.Main!.WorldToScreen(new Vector3(3, 1, 0)), host.Frame.Points[c.First + 2]);
        Assert.Equal(host.Frame.Points[c.First], host.Frame.Points[c.First + 3]);
    }

    [Fact]
    public void Line_outside_the_view_leaves_no_command_and_no_points()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var line = new SceneObject("Far").AddComponent<LineRenderer>();
            line.SetPositions(new[] { new Vector3(100, 0, 0), new Vector3(120, 3, 0) });
        });
        Assert.Empty(Commands(host, DrawKind.Line));
        // A culled line must not leave its projected points in the shared list either.
        Assert.Empty(host.Frame.Points);
    }

    [Fact]
    public void Line_points_out_of_range_are_refused()
    {
        using var host = TestHost.Boot(() => AddCamera());
        var line = new SceneObject("l").AddComponent<LineRenderer>();
        line.PositionCount = 2;
        // With two points the valid indices are 0 and 1, so 2 is the first one past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(2, Vector3.One));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(-1));
    }

    [Fact]
    public void Trail_records_the_path_newest_first_and_forgets_points_older_than_its_time()
    {
        TrailRenderer trail = null!;
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var obj = new SceneObject("Bullet");
            trail = obj.AddComponent<TrailRenderer>();
            trail.Time = 0.2f;
            // Each later move covers 0.5 units, well over this minimum, so no step is skipped as
            // too short.
            trail.MinVertexDistance = 0.05f;
        });
        var obj = trail.SceneObject;
        for (var i = 1; i <= 9; i++)
        {
            obj.Transform.Position = new Vector3(i * 0.5f, 0, 0);
            host.Step();
        }

        // 0.2 s at 90 frames a second keeps about 18 frames of points: all ten positions so far.
        var c = Assert.Single(Commands(host, DrawKind.Line));
        // Ten points are the starting position plus the nine moves; the newest, at x = 4.5, comes
        // first.
        Assert.Equal(10, c.Count);
        Near(Camera.Main!.WorldToScreen(new Vector3(4.5f, 0, 0)), host.Frame.Points[c.First]);
        Assert.True(c.Color.A > c.Color2.A, "the trail fades from the object to its oldest point");

        host.StepSeconds(0.5); // standing still: the old points age out
        // Only the point at the resting object is left, and a single point makes no line.
        Assert.Empty(Commands(host, DrawKind.Line));
        Assert.Equal(1, trail.PointCount);

        // With emission off, the move to x = -3 records nothing new, and the last point can age
        // out too, which brings the count to 0 instead of 1.
        trail.Emitting = false;
        obj.Transform.Position = new Vector3(-3, 0, 0);
        host.StepSeconds(0.5);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Trail_ring_keeps_only_its_capacity_and_is_cleared_when_reenabled()
    {
        TrailRenderer trail = null!;
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            trail = new SceneObject("t").AddComponent<TrailRenderer>();
            trail.Capacity = 4;
            // Ten frames take only about 0.11 s, so with a 10 s lifetime no point expires and only
            // the capacity can limit the count.
            trail.Time = 10f;
            trail.MinVertexDistance = 0f;
        });
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.1f, 0, 0);
            host.Step();
        }

        Assert.Equal(4, trail.PointCount);
        trail.Enabled = false;
        trail.Enabled = true;
        // No step lies between the switch and this check, so the clearing happens at once and not
        // in the next frame.
        Assert.Equal(0, trail.PointCount);
    }
}
