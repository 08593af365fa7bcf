using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Routes the primary pointer to handlers at the start of every frame, right after the frame's input: UI first (the
/// top-most graphic with <see cref="Graphic.RaycastTarget"/> under the pointer: higher canvas sort order, then later
/// siblings and children on top), otherwise the world object whose collider is under the pointer. A handler is looked
/// for on the hit object, then its parents. Per frame, in this order: enter and exit as the hovered object changes;
/// on a press: down (and selection); while held: begin drag after a move past <see cref="DragThreshold"/>, then drag on
/// every move; on release: up to the press target, click when released over the object that took the press, drop
/// on the object under the pointer and end drag. Hidden, destroyed and non-interactable objects get nothing (a hidden
/// hovered object still gets its exit).
/// </summary>
public sealed class EventSystem
{
    private readonly EngineRuntime _runtime;
    private readonly WorldPointerRaycaster _world;
    private readonly PointerEventData _data = new();
    private readonly List<SceneObject> _hoverChain = new();
    private readonly List<SceneObject> _newChain = new();
    private Vector2 _lastPosition;
    private bool _hasLastPosition;
    private bool _pressActive;
    private SceneObject? _currentSelected;

    internal EventSystem(EngineRuntime runtime)
    {
        _runtime = runtime;
        _world = new WorldPointerRaycaster();
    }

    /// <summary>The event system of the running engine, or nothing between hosts.</summary>
    public static EventSystem? Current => EngineRuntime.Current?.Events;

    /// <summary>The last pressed selectable widget's object; a press on anything else clears it.</summary>
    public SceneObject? CurrentSelected => _currentSelected is { IsAlive: true } s ? s : null;

    /// <summary>The pointer is over a UI graphic that takes pointer hits (as of this frame's input).</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>How far, in screen pixels, a held pointer moves before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer as the handlers saw it last.</summary>
    public PointerEventData PointerData => _data;

    internal UiTree Tree { get; } = new();

    /// <summary>Selects an object (or clears the selection).</summary>
    public void SetSelected(SceneObject? selected) => _currentSelected = selected;

    /// <summary>The top-most thing under a screen point: UI first, then the world.</summary>
    public RaycastResult RaycastAt(Vector2 screen)
    {
        Tree.Refresh();
        return Raycast(screen, out _);
    }

    /// <summary>Once a frame, after the frame's input is applied.</summary>
    internal void ProcessPointer()
    {
        var input = _runtime.Input;
        Tree.Refresh();
        var position = input.PointerPosition;
        var data = _data;
        data.Delta = _hasLastPosition ? position - _lastPosition : Vector2.Zero;
        _lastPosition = position;
        _hasLastPosition = true;
        data.Position = position;

        var hit = Raycast(position, out var blocked);
        data.PointerCurrentRaycast = hit;
        data.WorldPosition = hit.WorldPosition;
        IsPointerOverUI = hit.IsUI;
        var target = blocked ? null : hit.Object;

        UpdateHover(target);
        if (input.PointerPressed) Press(target, hit);
        else if (input.PointerHeld && _pressActive)
        {
            // A press whose object was hidden or removed meanwhile no longer clicks, even if it shows again.
            if (data.PointerPress is { } press && !press.ActiveInHierarchy) data.EligibleForClick = false;
            HeldMove(data.Delta != Vector2.Zero);
        }
        if (input.PointerReleased && _pressActive) Release(target);
    }

    private RaycastResult Raycast(Vector2 screen, out bool blocked)
    {
        blocked = false;
        var world = _world.ScreenToWorld(screen);
        var entries = Tree.Entries;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Kind != UiEntryKind.Graphic || !e.BlocksRaycasts) continue;
            var g = e.Graphic!;
            if (!g.RaycastTarget || !g.IsActiveAndEnabled) continue;
            if (e.HasClip && !e.Clip.Contains(screen)) continue;
            if (!g.Hits(screen)) continue;
            blocked = !e.Interactable;
            return new RaycastResult(g.SceneObject, g, null, screen, world);
        }

        if (_world.Raycast(screen, out var collider) && collider != null)
            return new RaycastResult(collider.SceneObject, null, collider, screen, world);
        return new RaycastResult(null, null, null, screen, world);
    }

    private void UpdateHover(SceneObject? target)
    {
        _newChain.Clear();
        for (var t = target?.Transform; t != null; t = t.Parent) _newChain.Add(t.SceneObject);
        for (var i = 0; i < _hoverChain.Count; i++)
        {
            var o = _hoverChain[i];
            if (!_newChain.Contains(o)) Execute(o, static (IPointerExitHandler h, PointerEventData d) => h.OnPointerExit(d), true);
        }

        _data.PointerEnter = target;
        for (var i = 0; i < _newChain.Count; i++)
        {
            var o = _newChain[i];
            if (!_hoverChain.Contains(o)) Execute(o, static (IPointerEnterHandler h, PointerEventData d) => h.OnPointerEnter(d));
        }

        _hoverChain.Clear();
        _hoverChain.AddRange(_newChain);
    }

    private void Press(SceneObject? target, in RaycastResult hit)
    {
        var data = _data;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = hit;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.EligibleForClick = true;
        data.RawPointerPress = target;
        _pressActive = true;

        _currentSelected = FindSelectable(target);
        var pressed = ExecuteHierarchy(target, static (IPointerDownHandler h, PointerEventData d) => h.OnPointerDown(d));
        data.PointerPress = pressed ?? HandlerOf<IPointerClickHandler>(target) ?? HandlerOf<IPointerUpHandler>(target);
        data.PointerDrag = HandlerOf<IDragHandler>(target) ?? HandlerOf<IBeginDragHandler>(target);
    }

    private void HeldMove(bool moved)
    {
        var data = _data;
        if (!moved) return;
        if (!data.Dragging && data.PointerDrag != null)
        {
            var far = Vector2.DistanceSquared(data.Position, data.PressPosition) >= DragThreshold * DragThreshold;
            if (!data.UseDragThreshold || far)
            {
                data.Dragging = true;
                Execute(data.PointerDrag, static (IBeginDragHandler h, PointerEventData d) => h.OnBeginDrag(d));
                if (data.PointerPress != null && data.PointerPress != data.PointerDrag)
                {
                    // A drag taken by a parent (a scroll area, a panel) ends the press on the child.
                    Execute(data.PointerPress, static (IPointerUpHandler h, PointerEventData d) => h.OnPointerUp(d));
                    data.EligibleForClick = false;
                    data.PointerPress = null;
                }
            }
        }

        if (data.Dragging && data.PointerDrag != null)
            Execute(data.PointerDrag, static (IDragHandler h, PointerEventData d) => h.OnDrag(d));
    }

    private void Release(SceneObject? target)
    {
        var data = _data;
        var press = data.PointerPress;
        Execute(press, static (IPointerUpHandler h, PointerEventData d) => h.OnPointerUp(d));
        if (press != null && data.EligibleForClick && HandlerOf<IPointerClickHandler>(target) == press)
            Execute(press, static (IPointerClickHandler h, PointerEventData d) => h.OnPointerClick(d));
        if (data.Dragging)
        {
            ExecuteHierarchy(target, static (IDropHandler h, PointerEventData d) => h.OnDrop(d));
            Execute(data.PointerDrag, static (IEndDragHandler h, PointerEventData d) => h.OnEndDrag(d));
        }

        data.PointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
        data.EligibleForClick = false;
        _pressActive = false;
    }

    private static SceneObject? FindSelectable(SceneObject? target)
    {
        for (var t = target?.Transform; t != null; t = t.Parent)
        {
            var s = t.SceneObject.GetComponent<Selectable>();
            if (s != null && s.IsActiveAndEnabled && s.IsInteractable) return s.SceneObject;
        }

        return null;
    }

    /// <summary>The first object from <paramref name="start"/> up whose live, enabled components include a <typeparamref name="T"/>.</summary>
    private static SceneObject? HandlerOf<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var obj = t.SceneObject;
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return obj;
        }

        return null;
    }

    private SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T, PointerEventData> call) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (Execute(t.SceneObject, call)) return t.SceneObject;
        return null;
    }

    /// <summary>Calls every live, enabled <typeparamref name="T"/> on the object (with <paramref name="evenHidden"/>, live hidden ones too).</summary>
    private bool Execute<T>(SceneObject? obj, Action<T, PointerEventData> call, bool evenHidden = false) where T : class
    {
        if (obj == null || !obj.IsAlive) return false;
        var found = false;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler) continue;
            if (!(c.IsActiveAndEnabled || evenHidden && c.IsAlive && c.Created)) continue;
            found = true;
            _data.Reset();
            try { call(handler, _data); }
            catch (Exception e) { _runtime.Log.Exception(e, c); }
        }

        return found;
    }
}
