using System.Runtime.InteropServices;

namespace TacticStrike.Engine;

/// <summary>
/// Describes the frame from the live cameras, renderers and lights, once per frame after the late per-frame calls:
/// the world through the main camera (sorted by sorting order, then creation order), a <see cref="DrawKind.Lighting"/>
/// pass when the scene is dark followed by the renderers drawn over its darkness, then the UI. Renderers, cameras and
/// lights register while enabled, so no scene walk is needed; the frame and every list are reused.
/// </summary>
internal sealed class FrameComposer
{
    private static readonly Comparison<Renderer> ByDrawOrder = CompareDrawOrder;

    private readonly EngineRuntime _runtime;
    private readonly List<Renderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Light2D> _lights = new();
    // A renderer far outside the view is skipped on the strength of its reach from its root object, which it measured
    // when last described in full; it is described in full again every few frames (staggered), and the slack covers
    // how far a part may move against its root in between. PERF: off-screen figures then cost a check, not a drawing.
    private const int ReachRecheckFrames = 8;
    private const float ReachSlack = 2f;
    private readonly DrawContext _context = new();
    private bool _removedRenderers;
    // What the reach test needs of each renderer, in draw order beside the list: a crowd's thousands of off-screen parts
    // are then skipped on this array and their roots, without reading the renderers. Remade when the list, its order or
    // any parent changed.
    private ReachEntry[] _reach = [];
    private int _reachCount;
    private bool _reachStale = true;
    // Checking the order reads every renderer; a crowd's thousands of parts are read only when something could have moved.
    private bool _orderChanged;
    private long _composed;

    public FrameComposer(EngineRuntime runtime) => _runtime = runtime;

    public FrameDescription Frame { get; } = new();

    /// <summary>Whether renderers far outside the view are skipped on their measured reach (tests compare with it off).</summary>
    internal bool SkipsFarRenderers { get; set; } = true;

    /// <summary>The enabled renderers, in registration order until the next compose sorts them.</summary>
    public IReadOnlyList<Renderer> Renderers
    {
        get
        {
            DropRemovedRenderers();
            return _renderers;
        }
    }

    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
                if (camera.SceneObject.CompareTag(Tags.MainCamera)) return camera;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    public void AddRenderer(Renderer renderer)
    {
        if (renderer.Registered) return;
        renderer.Registered = true;
        if (renderer.Listed) return;
        renderer.Listed = true;
        _renderers.Add(renderer);
        _orderChanged = true;
        _reachStale = true;
    }

    /// <summary>A listed renderer's sorting order or darkness pass changed: the next composition checks the order.</summary>
    public void OrderChanged()
    {
        _orderChanged = true;
        _reachStale = true;
    }

    /// <summary>An object changed parent: the roots the reach test uses are looked up again.</summary>
    public void HierarchyChanged() => _reachStale = true;

    /// <summary>Takes a renderer out of the frame; its slot in the list is dropped at the next composition.</summary>
    public void RemoveRenderer(Renderer renderer)
    {
        if (!renderer.Registered) return;
        renderer.Registered = false;
        // A search of the whole list per removal made a frame that destroyed a few hundred objects cost tens of ms.
        _removedRenderers = true;
    }

    public void AddCamera(Camera camera) => InsertByCreation(_cameras, camera);

    public void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    public void AddLight(Light2D light) => InsertByCreation(_lights, light);

    public void RemoveLight(Light2D light) => _lights.Remove(light);

    public void Compose()
    {
        _composed++;
        DropRemovedRenderers();
        var frame = Frame;
        frame.Clear();
        var camera = MainCamera;
        if (camera != null)
        {
            frame.ClearColor = camera.BackgroundColor;
            _context.Begin(frame, camera, _runtime.Clock.Time);
            DescribeLights();
            var overDarkness = DescribeWorld(0, overDarkness: false);
            if (frame.AmbientLight < 1f)
            {
                frame.Add(DrawKind.Lighting);
                DescribeWorld(overDarkness, overDarkness: true);
            }
        }

        UiComposer.Compose(_runtime, frame);
    }

    private void DropRemovedRenderers()
    {
        if (!_removedRenderers) return;
        _removedRenderers = false;
        _reachStale = true;
        _renderers.RemoveAll(static r =>
        {
            if (r.Registered) return false;
            r.Listed = false;
            return true;
        });
    }

    /// <summary>
    /// The world's renderers in draw order from <paramref name="first"/>: those under the lighting pass, which sort
    /// before every renderer drawn over its darkness, or those. Returns where the ones drawn over the darkness begin,
    /// so a lit frame never walks them.
    /// </summary>
    private int DescribeWorld(int first, bool overDarkness)
    {
        SortIfNeeded();
        if (_reachStale) RefreshReach();
        var view = _context.View;
        var frame = _composed;
        var reach = _reach;
        var known = _reachCount;
        // A renderer may disable itself while it describes itself (a particle burst that is done); iterate a stable count.
        for (var i = first; i < _renderers.Count; i++)
        {
            if (i < known)
            {
                ref readonly var entry = ref reach[i];
                if (entry.OverDarkness != overDarkness) return i;
                if (SkipsFarRenderers && entry.Reach >= 0f && (frame + entry.Stagger) % ReachRecheckFrames != 0 && FarOutside(view, entry.Root, entry.Reach)) continue;
            }

            var renderer = _renderers[i];
            if (i >= known && renderer.DrawnOverDarkness != overDarkness) return i;
            if (!renderer.Registered || !renderer.IsActiveAndEnabled) continue;
            try
            {
                renderer.Describe(_context);
            }
            catch (Exception e)
            {
                _runtime.Log.Exception(e, renderer);
            }

            if (i < known) reach[i].Reach = renderer.RootReach;
        }

        return _renderers.Count;
    }

    private static bool FarOutside(in WorldRect view, Transform root, float rootReach)
    {
        var p = root.Position;
        var reach = rootReach + ReachSlack;
        return p.X < view.X - reach || p.X > view.XMax + reach || p.Y < view.Y - reach || p.Y > view.YMax + reach;
    }

    private void RefreshReach()
    {
        _reachStale = false;
        if (_reach.Length < _renderers.Count) _reach = new ReachEntry[Math.Max(_renderers.Count, _reach.Length * 2)];
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            var root = r.Transform.Root;
            // The parts of one root are rechecked in the same frame: a figure's joints are then read, and so marked
            // anew by the next move, once in eight frames rather than in every frame by one part or another.
            _reach[i] = new ReachEntry(root, r.RootReach, (int)(root.SceneObject.Id % ReachRecheckFrames), r.DrawnOverDarkness);
        }

        // Entries past the list would hold the roots of renderers gone with an earlier scene, and all beneath them.
        if (_reachCount > _renderers.Count) Array.Clear(_reach, _renderers.Count, _reachCount - _renderers.Count);
        _reachCount = _renderers.Count;
    }

    private void DescribeLights()
    {
        var frame = Frame;
        for (var i = 0; i < _lights.Count; i++)
        {
            var light = _lights[i];
            if (!light.IsActiveAndEnabled) continue;
            if (light.LightType == LightType.Global)
            {
                frame.AmbientLight = light.Intensity;
                frame.AmbientColor = light.Color;
            }
            else if (light.Describe(_context, out var description))
            {
                frame.Lights.Add(description);
            }
        }
    }

    private void SortIfNeeded()
    {
        if (!_orderChanged) return;
        _orderChanged = false;
        var span = CollectionsMarshal.AsSpan(_renderers);
        for (var i = 1; i < span.Length; i++)
        {
            if (CompareDrawOrder(span[i - 1], span[i]) <= 0) continue;
            span.Sort(ByDrawOrder);
            _reachStale = true;
            return;
        }
    }

    private static int CompareDrawOrder(Renderer a, Renderer b)
    {
        if (a.DrawnOverDarkness != b.DrawnOverDarkness) return a.DrawnOverDarkness ? 1 : -1;
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    }

    private static void InsertByCreation<T>(List<T> list, T item) where T : Component
    {
        if (list.Contains(item)) return;
        var index = list.Count;
        while (index > 0 && list[index - 1].Sequence > item.Sequence) index--;
        list.Insert(index, item);
    }
}
