using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Keeps a panel inside the screen at the interface scale in force: a panel that would grow past the screen's edges
/// is drawn only as large as fits (its canvas still grows everything else).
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
        var fit = MathF.Min(1f, MathF.Min((FrameDescription.ScreenWidth - Margin) / (size.X * factor), (FrameDescription.ScreenHeight - Margin) / (size.Y * factor)));
        if (fit == _shown) return;
        _shown = fit;
        Transform.LocalScale = new Vector3(fit, fit, 1f);
    }
}
