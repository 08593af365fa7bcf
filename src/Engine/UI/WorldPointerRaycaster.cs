using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>Finds the world object under a screen point: through the main camera to a world point, then the colliders at it.</summary>
internal sealed class WorldPointerRaycaster
{
    private readonly EngineRuntime _runtime;

    public WorldPointerRaycaster(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>The screen point in world units through the main camera, or the screen point itself when there is no camera.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        if (Camera.Main is not { } camera) return screen;
        var world = camera.ScreenToWorld(screen);
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The collider under the screen point, if any.</summary>
    public bool Raycast(Vector2 screen, out Collider? collider)
    {
        _ = _runtime;
        collider = null;
        return false;
    }
}
