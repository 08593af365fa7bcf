using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// What to draw this frame, in order: the world (sorted), a <see cref="DrawKind.Lighting"/> pass when the scene is dark,
/// then the UI canvases. Every position is in game-screen pixels. The lists are reused from frame to frame.
/// </summary>
public sealed class FrameDescription
{
    public const float ScreenWidth = 2960f;
    public const float ScreenHeight = 1440f;

    // PERF: room for a grown endless mission's frame (some 1,100 commands at 40 x 14 cells) from the start; a frame
    // that first needs more doubles the buffer, a 50 KB allocation in a frame that creates nothing.
    private DrawCommand[] _commands = new DrawCommand[4096];

    public Color ClearColor { get; set; } = Color.Rgb(0x1B, 0x20, 0x2A);

    public int CommandCount { get; private set; }

    /// <summary>Points of the line commands; a line's colour and width are on its command.</summary>
    // PERF: room from the start for 64 full bullet trails (64 points each); a frame that draws more points than any
    // before doubles the list, an allocation in a frame that may create nothing (a trail growing, a line enabled).
    public List<Vector2> Points { get; } = new(4096);

    // PERF: the same for lights: a frame with more lights on screen than any before would grow the list.
    public List<LightDescription> Lights { get; } = new(64);

    /// <summary>Light left in unlit places: 1 by day, lower at night.</summary>
    public float AmbientLight { get; set; } = 1f;

    public Color AmbientColor { get; set; } = Color.White;

    public ref DrawCommand this[int index] => ref _commands[index];

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, CommandCount);

    public void Clear()
    {
        CommandCount = 0;
        Points.Clear();
        Lights.Clear();
        AmbientLight = 1f;
        AmbientColor = Color.White;
    }

    /// <summary>Appends a command and returns it to fill in.</summary>
    public ref DrawCommand Add(DrawKind kind)
    {
        if (CommandCount == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        ref var c = ref _commands[CommandCount++];
        c = default;
        c.Kind = kind;
        c.Color = Color.White;
        return ref c;
    }

    /// <summary>An axis-aligned textured or solid quad.</summary>
    public void AddQuad(SpriteImage? image, RectPx source, float x, float y, float width, float height, Color color)
    {
        ref var c = ref Add(DrawKind.Quad);
        c.Image = image;
        c.Source = source;
        c.P0 = new Vector2(x, y);
        c.P1 = new Vector2(x + width, y);
        c.P2 = new Vector2(x + width, y + height);
        c.P3 = new Vector2(x, y + height);
        c.Color = color;
    }

    /// <summary>
    /// A line through the <paramref name="count"/> points from <paramref name="first"/> in <see cref="Points"/>, its
    /// width and colour running evenly, point by point, from the start values to the end values.
    /// </summary>
    public ref DrawCommand AddLine(int first, int count, float startWidth, float endWidth, Color startColor, Color endColor)
    {
        ref var c = ref Add(DrawKind.Line);
        c.First = first;
        c.Count = count;
        c.Size = startWidth;
        c.EndSize = endWidth;
        c.Color = startColor;
        c.Color2 = endColor;
        return ref c;
    }

    public void AddText(string text, float x, float y, float width, float height, float size, Color color, TextAnchor anchor, bool wrap = true)
    {
        ref var c = ref Add(DrawKind.Text);
        c.Text = text;
        c.P0 = new Vector2(x, y);
        c.P2 = new Vector2(x + width, y + height);
        c.Size = size;
        c.Color = color;
        c.Anchor = anchor;
        c.Wrap = wrap;
    }
}
