using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A screen's own content (title, buttons, coin display), hidden while a <see cref="CoveringPage"/> after it under the
/// same parent is shown; the screen's backdrop stays, dimmed by the page. Its widgets keep their state and simply
/// come back when the page closes.
/// </summary>
public sealed class CoveredScreenContent : Component
{
    private CanvasGroup? _group;

    /// <summary>Whether a page hides the content now (as of the last frame's end).</summary>
    public bool IsCovered { get; private set; }

    protected override void OnEnable()
    {
        _group = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        Refresh();
    }

    // Late in the frame, so a page opened or closed by this frame's input already shows its screen right when drawn.
    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        IsCovered = PageShownAfterThis();
        if (_group != null) _group.Alpha = IsCovered ? 0f : 1f;
    }

    private bool PageShownAfterThis()
    {
        var parent = Transform.Parent;
        if (parent == null) return false;
        for (var i = Transform.SiblingIndex + 1; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i).SceneObject;
            if (sibling.IsAlive && sibling.ActiveSelf && sibling.GetComponent<CoveringPage>() != null) return true;
        }

        return false;
    }
}
