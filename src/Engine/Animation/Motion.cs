namespace TacticStrike.Engine;

/// <summary>What a state plays: an <see cref="AnimationClip"/> or a <see cref="BlendTree1D"/> pick among clips.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>The clip to play for the animator's current parameter values.</summary>
    internal abstract AnimationClip? Pick(Animator animator);

    internal abstract void CollectClips(List<AnimationClip> clips);
}
