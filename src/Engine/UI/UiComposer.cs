using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>Describes the UI canvases into the frame, after the world: every visible graphic in order, with nested clip pairs for masks.</summary>
internal static class UiComposer
{
    public static void Compose(EngineRuntime runtime, FrameDescription frame)
    {
        var tree = runtime.Events.Tree;
        tree.Refresh();
        var entries = tree.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            switch (e.Kind)
            {
                case UiEntryKind.Graphic:
                    e.Graphic!.Describe(frame, e.Alpha);
                    break;
                case UiEntryKind.BeginClip:
                    AddClip(frame, e.Clip);
                    break;
                default:
                    // Clips nest: the drawing side keeps a stack, so an inner mask's end brings back the outer one.
                    frame.Add(DrawKind.EndClip);
                    break;
            }
        }
    }

    private static void AddClip(FrameDescription frame, ScreenRect clip)
    {
        ref var c = ref frame.Add(DrawKind.BeginClip);
        c.P0 = new Vector2(clip.X, clip.Y);
        c.P1 = new Vector2(clip.X + clip.Width, clip.Y);
        c.P2 = new Vector2(clip.X + clip.Width, clip.Y + clip.Height);
        c.P3 = new Vector2(clip.X, clip.Y + clip.Height);
    }
}
