namespace TacticStrike.Engine;

/// <summary>
/// Base of the interactive widgets (<see cref="Button"/>, <see cref="Slider"/>, <see cref="Toggle"/>): hover and press
/// state from the pointer, and a colour tint of its <see cref="TargetGraphic"/> per state, applied at drawing time
/// without changing the graphic's own colour. A widget that is not interactable (itself or through a
/// <see cref="CanvasGroup"/>) ignores the pointer and shows the disabled tint.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? _targetGraphic;
    private bool _targetSet;

    /// <summary>Whether the widget reacts to the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the tint is applied to the target graphic (false leaves its colour alone).</summary>
    public bool TintTransition { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic that shows the state; the graphic on the widget's own object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (!_targetSet && _targetGraphic == null) _targetGraphic = GetComponent<Graphic>();
            return _targetGraphic;
        }
        set
        {
            _targetSet = true;
            if (_targetGraphic != null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            if (value != null) value.TintSource = this;
        }
    }

    /// <summary>The pointer is over the widget (or one of its children).</summary>
    public bool IsHovered { get; private set; }

    /// <summary>The pointer went down on the widget and has not been released yet.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and not switched off by a <see cref="CanvasGroup"/> above it.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable) return false;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var g = t.SceneObject.GetComponent<CanvasGroup>();
                if (g == null || !g.Enabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) break;
            }

            return true;
        }
    }

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled : IsPressed ? SelectionState.Pressed : IsHovered ? SelectionState.Highlighted : SelectionState.Normal;

    /// <summary>The tint of the current state (white when the tint is off).</summary>
    public Color CurrentTint
    {
        get
        {
            if (!TintTransition) return Color.White;
            if (!IsActiveAndEnabled) return Colors.Normal;
            var colors = Colors;
            return State switch
            {
                SelectionState.Disabled => colors.Disabled,
                SelectionState.Pressed => colors.Pressed,
                SelectionState.Highlighted => colors.Highlighted,
                _ => colors.Normal,
            };
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsHovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsHovered = false;

    protected internal override void OnCreate()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
        if (TargetGraphic is { } g) g.TintSource = this;
    }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
