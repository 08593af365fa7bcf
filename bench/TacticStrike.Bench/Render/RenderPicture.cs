/*
 * Draws the benchmark scene, filled once at time 1, for three frames and exports the third as a
 * PNG. Run checks its arguments first (exit code 2), then acquires a display (exit code 1 without
 * one), and puts it to use in this process before the window opens.
 */
using Raylib_cs;
using TacticStrike.Engine;
using TacticStrike.TestSupport;

namespace TacticStrike.Bench;

/// <summary>
/// "render-picture FILE [--lights]": saves one frame of the render benchmark's scene as a PNG, to look at what the
/// renderer draws (tools/take-screenshots.sh puts it in the README).
/// </summary>
internal static class RenderPicture
{
    public static int Run()
    {
        var args = Environment.GetCommandLineArgs();
        var at = Array.IndexOf(args, "render-picture");
        if (at < 0 || at + 1 >= args.Length)
        {
            Console.Error.WriteLine("usage: TacticStrike.Bench render-picture FILE [--lights]");
            return 2;
        }

        var file = Path.GetFullPath(args[at + 1]);
        using var display = VirtualDisplay.Acquire(out var why);
        if (display == null)
        {
            Console.Error.WriteLine($"render-picture: no display: {why}");
            return 1;
        }

        display.UseInThisProcess();
        // IndexOf gives -1 for a missing flag, and at is 0 or more here, so the lights stay off
        // without it.
        using var bench = RenderBenchWindow.Open(Array.IndexOf(args, "--lights") > at);
        var frame = new FrameDescription();
        bench.Scene.Fill(frame, 1f);
        for (var i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            bench.Renderer.Draw(frame, bench.Box);
            if (i == 2)
            {
                // Raylib queues draw calls; without this flush the last of them could be missing
                // from the pixels read back.
                Rlgl.DrawRenderBatchActive();
                var img = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(img, file);
                Raylib.UnloadImage(img);
            }

            Raylib.EndDrawing();
        }

        Console.WriteLine($"render-picture: {file}");
        return 0;
    }
}
