using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>Describes the UI canvases into the frame, after the world: every visible graphic in order, with clips for masks.</summary>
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
                    frame.Add(DrawKind.EndClip);
                    // Clips do not stack on the drawing side: an inner mask's end restores the outer one.
                    if (e.HasClip) AddClip(frame, e.Clip);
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
