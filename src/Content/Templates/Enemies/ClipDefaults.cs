using TacticStrike.Engine;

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
}
