using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Binds the canvas on its object (a map's background) to the main camera.</summary>
public sealed class MapBackGround : Component
{
    public Camera? cam;

    protected override void OnStart()
    {
        cam = Camera.Main;
        if (GetComponent<Canvas>() is { } canvas) canvas.WorldCamera = cam;
    }
}
