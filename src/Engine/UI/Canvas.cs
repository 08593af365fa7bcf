using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The root of a UI tree. Its rectangle is the whole game screen of <see cref="ReferenceResolution"/> reference pixels,
/// whatever its own <see cref="RectTransform"/> says; the UI objects below it carry a <see cref="RectTransform"/>.
/// Root canvases are drawn after the world, lower <see cref="SortOrder"/> first (ties in creation order), so a higher
/// order is on top for drawing and for pointer hits. A canvas nested in another one is an ordinary UI object of its
/// parent's tree. Disabling the component hides its tree and takes it out of pointer hits.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size of the game screen in reference pixels; UI rectangles are laid out in this space.</summary>
    public static readonly Vector2 ReferenceResolution = new(FrameDescription.ScreenWidth, FrameDescription.ScreenHeight);

    private int _sortOrder;

    /// <summary>Drawing and hit order among root canvases: higher is on top.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            SceneObject.Runtime.Events.Tree.MarkOrderChanged();
        }
    }

    /// <summary>
    /// The largest interface scale this canvas's layout fits the screen at (a screen laid out edge to edge fits only
    /// at 1); the canvas grows by <see cref="UiScale.Factor"/> up to this.
    /// </summary>
    public float MaxScale { get; set; } = float.MaxValue;

    /// <summary>How much larger than its reference pixels the canvas is drawn, as a root canvas.</summary>
    public float ScaleFactor => MathF.Min(UiScale.Factor, MaxScale);

    /// <summary>
    /// The camera of a canvas bound to the world view. Drawing stays in screen pixels either way; it is kept for
    /// code that asks which camera a canvas belongs to.
    /// </summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Whether this canvas has no canvas above it (it is drawn and sorted as a tree of its own).</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    internal long Registration { get; set; }

    protected internal override void OnCreate()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Events.Tree.Register(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Events.Tree.Unregister(this);
}
