using TacticStrike.Engine;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>Helpers shared by the figure clips.</summary>
internal static class ClipDefaults
{
    /// <summary>Adds a constant curve unless the clip already animates that property of that part.</summary>
    public static void Hold(AnimationClip clip, string path, AnimatedProperty property, float value)
    {
        foreach (var curve in clip.Curves)
            if (curve.Path == path && curve.Property == property) return;
        clip.AddCurve(path, property, (0f, value));
    }

    /// <summary>Holds the rig every figure shares (placement, torso, head, legs) at its standing pose where the clip leaves it alone.</summary>
    public static void HoldStandingPose(AnimationClip clip)
    {
        Hold(clip, Figure, AnimatedProperty.LocalPositionX, 0f);
        Hold(clip, Figure, AnimatedProperty.LocalPositionY, -HalfHeight);
        Hold(clip, Figure, AnimatedProperty.LocalRotationZ, 0f);
        Hold(clip, Torso, AnimatedProperty.LocalRotationZ, 0f);
        Hold(clip, Head, AnimatedProperty.LocalRotationZ, 0f);
        Hold(clip, LegFront, AnimatedProperty.LocalRotationZ, 0f);
        Hold(clip, LegBack, AnimatedProperty.LocalRotationZ, 0f);
    }
}
