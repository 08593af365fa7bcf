using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Finds the world object under a screen point: through the main camera to a world point, then the colliders
/// containing it (triggers included; the "Ignore Raycast" layer left out). Of several, one whose object or parents
/// handle pointer events wins over scenery, then the one made last (drawn over the others in practice).
/// </summary>
internal sealed class WorldPointerRaycaster
{
    private const int Mask = Layers.Everything & ~(1 << Layers.IgnoreRaycast);

    private readonly List<Collider> _hits = new();

    /// <summary>The screen point in world units through the main camera, or the screen point itself when there is no camera.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        if (Camera.Main is not { } camera) return screen;
        var world = camera.ScreenToWorld(screen);
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The collider under the screen point, if any (never without a main camera).</summary>
    public bool Raycast(Vector2 screen, out Collider? collider)
    {
        collider = null;
        if (Camera.Main == null) return false;
        Physics2D.OverlapPoint(ScreenToWorld(screen), Mask, _hits);
        var bestHandles = false;
        foreach (var c in _hits)
        {
            if (!c.IsActiveAndEnabled) continue;
            var handles = HandlesPointer(c.SceneObject);
            if (collider != null && (bestHandles && !handles || bestHandles == handles && c.SceneObject.Id < collider.SceneObject.Id)) continue;
            collider = c;
            bestHandles = handles;
        }

        _hits.Clear();
        return collider != null;
    }

    private static bool HandlesPointer(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsActiveAndEnabled) continue;
                if (c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IPointerEnterHandler or IPointerExitHandler
                    or IBeginDragHandler or IDragHandler or IEndDragHandler or IDropHandler) return true;
            }
        }

        return false;
    }
}
