using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Shrinks a panel that grows to the right (the tactic bar's tray, which grows with the loadout) as far as it must
/// to end left of <see cref="limit"/> (the action button), so the two never overlap at any interface scale. It never
/// grows the panel past <see cref="maxScale"/>; while the limit is hidden the panel keeps that scale.
/// </summary>
public sealed class FitLeftOf : Component
{
    /// <summary>The element the panel must end left of.</summary>
    public SceneObject? limit;

    /// <summary>The panel's scale when it fits.</summary>
    public float maxScale = 1f;

    /// <summary>Reference pixels kept free between the panel and the limit.</summary>
    public float gap = 30f;

    private float _shown = -1f;

    protected override void OnStart() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var scale = maxScale;
        if (limit is { IsAlive: true, ActiveInHierarchy: true } && GetComponent<RectTransform>() is { } own)
        {
            var width = own.Size.X;
            var panel = RectTransform.ScreenRectOf(SceneObject);
            var bound = RectTransform.ScreenRectOf(limit);
            // Screen pixels per unit of the panel's own width at scale 1 (the canvas's scale, whatever the window).
            var pixels = width > 0f && _shown > 0f ? panel.Width / (width * _shown) : 0f;
            if (pixels > 0f)
            {
                var room = (bound.X - panel.X) / pixels - gap;
                if (room < width * maxScale) scale = Math.Max(0.1f, room / width);
            }
        }

        if (MathF.Abs(scale - _shown) < 0.0005f) return;
        _shown = scale;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
