namespace TacticStrike.Engine;

/// <summary>
/// Base of everything drawn in the world (sprites, texts, lines, trails, particles, tile maps). An enabled renderer on
/// an active object is drawn every frame, after the late per-frame calls, ordered by <see cref="SortingOrder"/> and
/// then by creation order (those <see cref="DrawnOverDarkness"/> after all others); renderers whose bounds lie outside
/// the camera's view are skipped.
/// </summary>
public abstract class Renderer : Component
{
    private int _sortingOrder;
    private bool _drawnOverDarkness;
    private RigidBody? _body;

    /// <summary>Draw order among the world's renderers: higher is drawn later (on top).</summary>
    public virtual int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            if (Listed) SceneObject.Runtime.Drawing.OrderChanged();
        }
    }

    /// <summary>
    /// Drawn after the lighting pass, so the darkness does not dim it, and only in frames that have one: a faint
    /// outline that keeps a figure readable at night and that daylight does not need.
    /// </summary>
    public bool DrawnOverDarkness
    {
        get => _drawnOverDarkness;
        set
        {
            if (_drawnOverDarkness == value) return;
            _drawnOverDarkness = value;
            if (Listed) SceneObject.Runtime.Drawing.OrderChanged();
        }
    }

    /// <summary>Whether the composer draws this renderer (while enabled).</summary>
    internal bool Registered { get; set; }

    /// <summary>Whether the composer's list still holds this renderer (it drops removed ones lazily).</summary>
    internal bool Listed { get; set; }

    /// <summary>
    /// How far from its root object's origin (world units) this renderer drew when it last described itself in full;
    /// negative while unknown. The composer skips a renderer whose root stands farther than that outside the view.
    /// </summary>
    internal float RootReach { get; set; } = -1f;

    /// <summary>Describes this renderer into the frame; called once per frame by the composer.</summary>
    internal abstract void Describe(DrawContext context);

    /// <summary>The world matrix to draw with this frame (interpolated for objects on moving bodies).</summary>
    internal System.Numerics.Matrix4x4 DrawMatrix() => DrawPose.Of(Transform, _body);

    protected internal override void OnEnable()
    {
        _body = DrawPose.BodyOf(this);
        SceneObject.Runtime.Drawing.AddRenderer(this);
    }

    protected internal override void OnDisable() => SceneObject.Runtime.Drawing.RemoveRenderer(this);
}
