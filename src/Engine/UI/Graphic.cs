using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Base of what the UI draws (<see cref="Image"/>, <see cref="TextLabel"/>): a colour and whether the pointer hits it.
/// A graphic is drawn in its object's <see cref="RectTransform"/> (added when missing) while its object is shown and the
/// component is enabled; later siblings and children draw over earlier ones.
/// </summary>
public abstract class Graphic : Component, IAnimatableColor
{
    private Selectable? _tintSource;

    /// <summary>The colour of the graphic; the drawn colour is this times a button's tint and the groups' alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and so the handlers on its object and parents).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle component of the graphic's object.</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The colour the graphic is drawn with now, without the groups' alpha: <see cref="Color"/> times the tint of the selectable that targets it.</summary>
    public Color DrawColor
    {
        get
        {
            var source = _tintSource ?? GetComponent<Selectable>();
            if (source == null || !source.IsAlive || source.TargetGraphic != this) return Color;
            return Color * source.CurrentTint;
        }
    }

    internal Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;
    internal UiRect LocalRect { get; set; }

    internal Selectable? TintSource
    {
        get => _tintSource;
        set => _tintSource = value;
    }

    /// <summary>Whether a game-screen point (pixels, y down) lies on the graphic, as of the last layout pass.</summary>
    internal bool Hits(Vector2 screen) => UiGeometry.ToLocal(Matrix, screen, out var local) && LocalRect.Contains(local);

    /// <summary>Appends the graphic's draw commands in screen pixels, with the groups' alpha applied.</summary>
    internal abstract void Describe(FrameDescription frame, float alpha);

    protected internal override void OnCreate()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
    }

    /// <summary>Appends a quad for the own-space rectangle (x0, y0)-(x1, y1) (y up), corners through the matrix.</summary>
    internal void AddQuad(FrameDescription frame, float x0, float y0, float x1, float y1, SpriteImage? image, RectPx source, Color color)
    {
        ref var c = ref frame.Add(DrawKind.Quad);
        var m = Matrix;
        c.Image = image;
        c.Source = source;
        c.P0 = Vector2.Transform(new Vector2(x0, y1), m);
        c.P1 = Vector2.Transform(new Vector2(x1, y1), m);
        c.P2 = Vector2.Transform(new Vector2(x1, y0), m);
        c.P3 = Vector2.Transform(new Vector2(x0, y0), m);
        c.Color = color;
    }
}
