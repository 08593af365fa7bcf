using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The world matrix an object is drawn with. This is the one place that decides how moving bodies are shown between
/// physics steps; until rigid bodies report their poses, objects are drawn where their transforms are.
/// </summary>
internal static class DrawPose
{
    public static Matrix4x4 Of(Transform transform) => transform.LocalToWorld;

    public static Vector3 PositionOf(Transform transform) => Of(transform).Translation;
}
