using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Fits the game to a screen of another aspect than the reference 2960 x 1440: asks for a 2960-wide full screen of
/// that aspect and widens the main camera's view so the visible width stays the reference's (a narrower screen sees
/// more height). On the desktop the game's screen is the reference (the window letter-boxes it), so this does nothing.
/// </summary>
public sealed class FitTheScreen : Component
{
    public const float ReferenceAspect = 2.0555556f;
    public const float AspectTolerance = 0.01f;

    /// <summary>The canvas of its object; looked up and not used further.</summary>
    public Canvas? scaler;

    public static float ScreenAspect => (float)GameScreen.Width / GameScreen.Height;

    public void ChangeTheCanvasScaler()
    {
        var aspect = ScreenAspect;
        if (MathF.Abs(aspect - ReferenceAspect) <= AspectTolerance) return;
        var height = (int)Math.Round(GameScreen.ReferenceWidth / aspect, MidpointRounding.ToEven);
        GameScreen.SetResolution(GameScreen.ReferenceWidth, Math.Max(1, height), true);
    }

    public void SetCameraParameters()
    {
        if (Camera.Main is not { } cam) return;
        cam.OrthographicSize = CalculateOrthographicSize();
        cam.Transform.Position = CalculateCameraPosition();
    }

    public float CalculateOrthographicSize() => Camera.Main is { } cam ? ReferenceAspect / ScreenAspect * cam.OrthographicSize : 0f;

    /// <summary>
    /// The camera raised by half the world height between the screen's top-left corner and the point 1440 pixels
    /// above its bottom (screen y grows downwards here).
    /// </summary>
    public Vector3 CalculateCameraPosition()
    {
        if (Camera.Main is not { } cam) return Vector3.Zero;
        var screenHeight = GameScreen.Height;
        var top = cam.ScreenToWorld(new Vector2(0, 0)).Y;
        var reference = cam.ScreenToWorld(new Vector2(0, screenHeight - GameScreen.ReferenceHeight)).Y;
        var p = cam.Transform.Position;
        return new Vector3(p.X, p.Y + (top - reference) / 2f, p.Z);
    }

    protected override void OnStart()
    {
        scaler = GetComponent<Canvas>();
        if (MathF.Abs(ScreenAspect - ReferenceAspect) <= AspectTolerance) return;
        ChangeTheCanvasScaler();
        SetCameraParameters();
    }
}
