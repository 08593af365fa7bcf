using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The primary pointer as handlers see it. One instance is reused for every event of a run, so a handler that wants to
/// keep a value copies it. Positions are game-screen pixels (origin top-left, y down).
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The pointer's position now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current (or last) press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The pointer's position in world units through the main camera (the screen position when there is none).</summary>
    public Vector2 WorldPosition { get; internal set; }

    public PointerButton Button { get; internal set; } = PointerButton.Left;

    /// <summary>The object that took the press (its down, click or up handler), or nothing.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object the press actually hit, handler or not.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>The object that takes the drag of the current press, or nothing.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The hovered object.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>What is under the pointer this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; internal set; }

    /// <summary>What was under the pointer when the press went down.</summary>
    public RaycastResult PointerPressRaycast { get; internal set; }

    /// <summary>A drag is under way.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>A release now would still be a click of <see cref="PointerPress"/>.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Whether a drag waits for the threshold; a handler may clear it in its pointer-down call (sliders do) to drag from the first move.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Set by <see cref="Use"/>; cleared before each event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
