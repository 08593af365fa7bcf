using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The enemy's animator parameters, addressed by the names of <see cref="AnimatorParameters"/>.</summary>
public interface IEnemyAnimChangeable
{
    /// <summary>The enemy animator's parameters; each value's name is the parameter's name.</summary>
    public enum AnimatorParameters
    {
        Hurt = 0,
        Die = 1,
        Walk = 2,
        Run = 3,
        Shoot = 4,
        Blend = 5,
        Vigilant = 6,
        Escape = 7,
        Amazed = 8,
        Dizzy = 9,
        ParticularShoot = 10,
        HeadShotDieForward = 11,
        HeadShotDieBackward = 12,
        BodyShotDieForward = 13,
        BodyShotDieBackward = 14,
        LegShotDieForward = 15,
        LegShotDieBackward = 16,
        HeadShotHurtForward = 17,
        HeadShotHurtBackward = 18,
        BodyShotHurtForward = 19,
        BodyShotHurtBackward = 20,
        LegShotHurtForward = 21,
        LegShotHurtBackward = 22,
    }

    Animator? Anim { get; }
    void ChangeAnimationByTrigger(AnimatorParameters parameters);
    void ChangeAnimationByBool(AnimatorParameters parameters, bool set);
    void RandomChangeAnimationByInt(int amount);
}
