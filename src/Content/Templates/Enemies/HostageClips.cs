/*
 * Makes the animation clips of the bound hostage as keyframe curves, each key a time in seconds
 * with a value, rotations in degrees. Every public method returns a new clip: it keys the figure
 * parts that move in that state, then hands the clip to FillRest, which adds held values for the
 * rest of the pose. The looping clips repeat their first value at their last key so the seam
 * doesn't jump. Death is the one clip that plays once, and it calls FallenFigure.LieDown by name
 * partway through.
 */
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>The clips of a hostage with tied hands: it stands and trembles, struggles where it stands, reels when stunned and falls when shot.</summary>
public static class HostageClips
{
    /// <summary>
    /// Must outlast the latest death key and event, which come at 0.9 s in the kneeling variant.
    /// </summary>
    public const float DeathLength = 1f;

    public static AnimationClip Idle()
    {
        var clip = new AnimationClip("Idle", 2f, loop: true);
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, -8f), (1f, -12f), (2f, -8f));
        // The tremble is a one-degree twitch within the first 0.1 s; the rest of the two seconds
        // is a slow sway down to -3 and back.
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, -2f), (0.05f, -1f), (0.1f, -2f), (1f, -3f), (2f, -2f));
        return FillRest(clip);
    }

    /// <summary>A hostage never walks away: its walk is a struggle against the rope on the spot.</summary>
    public static AnimationClip Walk()
    {
        var clip = new AnimationClip("Walk", 1.2f, loop: true);
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.3f, 7f), (0.6f, -5f), (0.9f, 6f), (1.2f, 0f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 5f), (0.4f, -10f), (0.8f, 10f), (1.2f, 5f));
        clip.AddCurve(Arms, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.3f, -8f), (0.6f, 4f), (1.2f, 0f));
        return FillRest(clip);
    }

    public static AnimationClip Dizzy()
    {
        var clip = new AnimationClip("Dizzy", 1f, loop: true);
        clip.AddActive(DizzyMark, (0f, true));
        // A whole turn ends in the orientation it started from, so the mark spins on across the
        // loop.
        clip.AddCurve(DizzyMark, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.5f, 180f), (1f, 360f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 12f), (0.5f, -12f), (1f, 12f));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 5f), (0.5f, -5f), (1f, 5f));
        return FillRest(clip);
    }

    /// <summary>Falls on its back (shot from the front), on its face (from behind), or slumps to its knees first (a body shot).</summary>
    public static AnimationClip Death(string name, bool onBack, bool kneelFirst)
    {
        // Mirrors the fall: 1 brings the figure to +90 degrees, on its back, and -1 to -90, on its
        // face. The head's keys take the same sign.
        var falls = onBack ? 1f : -1f;
        var clip = new AnimationClip(name, DeathLength);
        // The event is timed to the key where the figure first reaches 90 degrees, so its time has
        // to move along with the curves below.
        clip.AddEvent(kneelFirst ? 0.9f : 0.5f, nameof(FallenFigure.LieDown));
        if (kneelFirst)
        {
            // The figure stands at -HalfHeight. It sinks 0.35 as the knees bend, then ends 0.1
            // above the standing value once it lies flat.
            clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.4f, -HalfHeight - 0.35f), (0.9f, -HalfHeight + 0.1f));
            clip.AddCurve(Figure, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.4f, -10f * falls), (0.9f, 90f * falls));
            clip.AddCurve(LegFront, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.4f, 70f), (0.9f, 10f));
            clip.AddCurve(LegBack, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.4f, 55f), (0.9f, 0f));
        }
        else
        {
            // Reaches the ground at 0.5 s, rebounds to 84 degrees and settles at 90 by 0.7 s.
            clip.AddCurve(Figure, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.5f, 90f * falls), (0.6f, 84f * falls), (0.7f, 90f * falls));
            clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.5f, -HalfHeight + 0.1f));
        }

        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.08f, 30f * falls), (0.6f, 5f * falls));
        return FillRest(clip);
    }

    /// <summary>
    /// Call this after the clip's own curves. Dizzy has already keyed DizzyMark as active by then
    /// and relies on the hold of 0 here not overriding it; in the other clips this hold keeps the
    /// mark off.
    /// </summary>
    private static AnimationClip FillRest(AnimationClip clip)
    {
        ClipDefaults.HoldStandingPose(clip);
        ClipDefaults.Hold(clip, Arms, AnimatedProperty.LocalRotationZ, 0f);
        ClipDefaults.Hold(clip, DizzyMark, AnimatedProperty.Active, 0f);
        return clip;
    }
}
