using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Grows a panel with the interface scale, as far as the screen holds it: on a canvas that keeps its size (a screen
/// laid out edge to edge) the panel grows by itself; on a canvas that grows, it only shrinks back when it would reach
/// past the screen's edges.
/// </summary>
public sealed class FitOnScreen : Component
{
    /// <summary>Reference pixels kept free around the panel.</summary>
    public const float Margin = 40f;

    /// <summary>The panel's size in reference pixels.</summary>
    public Vector2 size;

    private Canvas? _canvas;
    private float _shown = 1f;

    protected override void OnStart()
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas) _canvas = canvas;
        Fit();
    }

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var factor = _canvas?.ScaleFactor ?? 1f;
        if (size.X <= 0 || size.Y <= 0) return;
        var wanted = UiScale.Factor / factor;
        var fit = MathF.Min(wanted, MathF.Min((FrameDescription.ScreenWidth - Margin) / (size.X * factor), (FrameDescription.ScreenHeight - Margin) / (size.Y * factor)));
        if (fit == _shown) return;
        _shown = fit;
        Transform.LocalScale = new Vector3(fit, fit, 1f);
    }
}
