namespace TacticStrike.Engine;

/// <summary>
/// Settings for a whole UI subtree: <see cref="Alpha"/> multiplies the colours of every graphic below (this object's
/// included), <see cref="Interactable"/> switches its widgets off, <see cref="BlocksRaycasts"/> lets the pointer pass
/// through it. Nested groups multiply unless <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0 (invisible) to 1; clamped.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }
}
