using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>
/// The clips of an armed figure (looking toward +x; a positive angle leans it back, away from where it looks). Each
/// reaction reads at a glance: the alarm mark over the head, the aimed guard pose with its mark, the stars of a stun.
/// </summary>
public sealed class EnemyClips
{
    public const float ShootFireTime = 0.3f;
    public const float EscapeLength = 0.6f;
    public const float DeathLength = 1f;

    private readonly bool _withShield;

    public EnemyClips(bool withShield) => _withShield = withShield;

    /// <summary>Rest angle of the weapon: held low while patrolling.</summary>
    private float RestWeapon => _withShield ? -30f : -25f;

    public AnimationClip Idle()
    {
        var clip = new AnimationClip("Idle", 1.6f, loop: true);
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.8f, 1.5f), (1.6f, 0f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.8f, -3f), (1.6f, 0f));
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, RestWeapon));
        Legs(clip, 0f, 0f);
        return FillRest(clip);
    }

    public AnimationClip Walk()
    {
        var clip = new AnimationClip("Walk", 0.8f, loop: true);
        clip.AddCurve(LegFront, AnimatedProperty.LocalRotationZ, (0f, 22f), (0.4f, -22f), (0.8f, 22f));
        clip.AddCurve(LegBack, AnimatedProperty.LocalRotationZ, (0f, -22f), (0.4f, 22f), (0.8f, -22f));
        clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.2f, -HalfHeight + 0.03f), (0.4f, -HalfHeight), (0.6f, -HalfHeight + 0.03f), (0.8f, -HalfHeight));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, -3f));
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, RestWeapon));
        return FillRest(clip);
    }

    public AnimationClip Run()
    {
        var clip = new AnimationClip("Run", 0.5f, loop: true);
        clip.AddCurve(LegFront, AnimatedProperty.LocalRotationZ, (0f, 40f), (0.25f, -40f), (0.5f, 40f));
        clip.AddCurve(LegBack, AnimatedProperty.LocalRotationZ, (0f, -40f), (0.25f, 40f), (0.5f, -40f));
        // A shield bearer runs hunched behind the shield without bobbing: the shield's collider rides on the figure
        // joint, and a joint that moves every step makes the physics world rebuild that collider every step.
        if (_withShield) clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight - 0.03f));
        else clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.125f, -HalfHeight + 0.06f), (0.25f, -HalfHeight), (0.375f, -HalfHeight + 0.06f), (0.5f, -HalfHeight));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, -12f));
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, -45f));
        return FillRest(clip);
    }

    /// <summary>Aim, fire on the muzzle-flash frame (the event fires the bullet), recoil, hold the aim.</summary>
    public AnimationClip Shoot()
    {
        var clip = new AnimationClip("Shoot", 0.8f);
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, RestWeapon), (0.15f, 0f), (ShootFireTime, 0f), (ShootFireTime + 0.03f, 9f), (0.5f, 0f));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.15f, -5f), (ShootFireTime + 0.03f, 2f), (0.5f, -5f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.15f, -4f));
        clip.AddActive(MuzzleFlash, (0f, false), (ShootFireTime, true), (ShootFireTime + 0.08f, false));
        clip.AddCurve(MuzzleFlash, AnimatedProperty.LocalScaleX, (ShootFireTime, 0.6f), (ShootFireTime + 0.04f, 1.3f), (ShootFireTime + 0.08f, 0.8f));
        clip.AddEvent(ShootFireTime, nameof(Enemy.AttackHostage));
        Legs(clip, 8f, -8f);
        clip.AddActive(GuardMark, (0f, true));
        return FillRest(clip);
    }

    /// <summary>The guard pose: crouched a little, weapon aimed, eyes scanning, the guard mark shown.</summary>
    public AnimationClip Vigilant()
    {
        var clip = new AnimationClip("Vigilant", 1.4f, loop: true);
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.7f, 3f), (1.4f, 0f));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, -8f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, -5f), (0.7f, 5f), (1.4f, -5f));
        clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight - 0.04f));
        Legs(clip, 14f, -14f);
        clip.AddActive(GuardMark, (0f, true));
        clip.AddCurve(GuardMark, AnimatedProperty.LocalScaleY, (0f, 1f), (0.7f, 0.85f), (1.4f, 1f));
        return FillRest(clip);
    }

    /// <summary>Alarmed: the red "!" pops over the head and the figure starts back, weapon coming up.</summary>
    public AnimationClip Amazed()
    {
        var clip = new AnimationClip("Amazed", 0.7f);
        clip.AddActive(AlarmMark, (0f, true), (0.7f, true));
        clip.AddCurve(AlarmMark, AnimatedProperty.LocalScaleX, (0f, 0.3f), (0.12f, 1.35f), (0.25f, 1f));
        clip.AddCurve(AlarmMark, AnimatedProperty.LocalScaleY, (0f, 0.3f), (0.12f, 1.35f), (0.25f, 1f));
        clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.1f, -HalfHeight + 0.14f), (0.25f, -HalfHeight));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.1f, 12f), (0.4f, -4f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.1f, 10f), (0.4f, 0f));
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, RestWeapon), (0.4f, 0f));
        return FillRest(clip);
    }

    /// <summary>Stunned: stars circle over a wobbling head, the weapon hangs down.</summary>
    public AnimationClip Dizzy()
    {
        var clip = new AnimationClip("Dizzy", 1f, loop: true);
        clip.AddActive(DizzyMark, (0f, true));
        clip.AddCurve(DizzyMark, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.5f, 180f), (1f, 360f));
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 12f), (0.25f, 0f), (0.5f, -12f), (0.75f, 0f), (1f, 12f));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 5f), (0.5f, -5f), (1f, 5f));
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, -70f));
        clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight - 0.06f));
        Legs(clip, 10f, -6f);
        return FillRest(clip);
    }

    /// <summary>Slips out through the escape place, fading away; the event at the end takes the enemy out of play.</summary>
    public AnimationClip Escape()
    {
        var clip = new AnimationClip("Escape", EscapeLength);
        clip.AddCurve(Figure, AnimatedProperty.LocalScaleX, (0f, 1f), (EscapeLength, 0.2f));
        clip.AddCurve(Figure, AnimatedProperty.LocalScaleY, (0f, 1f), (EscapeLength, 0.9f));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, -12f));
        clip.AddEvent(EscapeLength, nameof(Enemy.Escape));
        return FillRest(clip);
    }

    /// <summary>A hurt reaction: a hit from the front knocks the part back (positive angles), one from behind forward.</summary>
    public AnimationClip Hurt(HitSpot spot, bool forward)
    {
        var sign = forward ? 1f : -1f;
        var clip = new AnimationClip(HurtName(spot, forward), 0.5f);
        switch (spot)
        {
            case HitSpot.Head:
                clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.06f, 28f * sign), (0.5f, 0f));
                clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.08f, 8f * sign), (0.5f, 0f));
                break;
            case HitSpot.Body:
                clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.07f, 18f * sign), (0.5f, 0f));
                clip.AddCurve(Figure, AnimatedProperty.LocalPositionX, (0f, 0f), (0.1f, -0.1f * sign), (0.5f, 0f));
                clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.1f, -10f * sign), (0.5f, 0f));
                break;
            default:
                clip.AddCurve(forward ? LegFront : LegBack, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.07f, 35f * sign), (0.5f, 0f));
                clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.1f, -HalfHeight - 0.1f), (0.5f, -HalfHeight));
                clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.1f, -12f * sign), (0.5f, 0f));
                break;
        }

        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.1f, -20f), (0.5f, 0f));
        return FillRest(clip);
    }

    /// <summary>
    /// A death. Variant 0 falls stiffly at once; variant 1 first buckles at the knees and twists before it drops.
    /// A hit from the front lays the figure on its back, one from behind on its face; leg hits fold it the other way.
    /// </summary>
    public AnimationClip Death(HitSpot spot, bool forward, int variant)
    {
        var falls = spot == HitSpot.Leg ? (forward ? -1f : 1f) : (forward ? 1f : -1f);
        var clip = new AnimationClip(DeathName(spot, forward) + variant, DeathLength);
        clip.AddEvent(variant == 0 ? 0.45f : 0.85f, nameof(FallenFigure.LieDown));
        if (variant == 0)
        {
            clip.AddCurve(Figure, AnimatedProperty.LocalRotationZ, Key(0f, 0f), Key(0.45f, 90f * falls, KeyInterpolation.Linear), Key(0.55f, 82f * falls), Key(0.65f, 90f * falls));
            clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.45f, -HalfHeight + 0.1f), (0.55f, -HalfHeight + 0.14f), (0.65f, -HalfHeight + 0.1f));
        }
        else
        {
            clip.AddCurve(Figure, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.35f, -8f * falls), (0.85f, 90f * falls));
            clip.AddCurve(Figure, AnimatedProperty.LocalPositionY, (0f, -HalfHeight), (0.35f, -HalfHeight - 0.3f), (0.85f, -HalfHeight + 0.1f));
            clip.AddCurve(LegFront, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.35f, 60f), (0.85f, 10f));
            clip.AddCurve(LegBack, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.35f, 45f), (0.85f, 0f));
        }

        var headSnap = spot == HitSpot.Head ? 35f : 12f;
        clip.AddCurve(Head, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.08f, headSnap * (forward ? 1f : -1f)), (0.6f, 6f * falls));
        clip.AddCurve(Torso, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.1f, spot == HitSpot.Body ? 20f * falls : 6f * falls), (0.6f, 0f));
        clip.AddCurve(Weapon, AnimatedProperty.LocalRotationZ, (0f, 0f), (0.3f, -60f), (0.7f, -95f));
        clip.AddEvent(DeathLength, nameof(Enemy.DeadTransitionAnimationUse));
        return FillRest(clip);
    }

    public static string HurtName(HitSpot spot, bool forward) => spot + "ShotHurt" + (forward ? "Forward" : "Backward");

    public static string DeathName(HitSpot spot, bool forward) => spot + "ShotDie" + (forward ? "Forward" : "Backward");

    private static Keyframe Key(float time, float value, KeyInterpolation interpolation = KeyInterpolation.EaseInOut) => new(time, value, interpolation);

    private static void Legs(AnimationClip clip, float front, float back)
    {
        clip.AddCurve(LegFront, AnimatedProperty.LocalRotationZ, (0f, front));
        clip.AddCurve(LegBack, AnimatedProperty.LocalRotationZ, (0f, back));
    }

    /// <summary>Holds every pose part the clip does not move at its rest value, so no pose leaks from the clip before.</summary>
    private AnimationClip FillRest(AnimationClip clip)
    {
        ClipDefaults.HoldStandingPose(clip);
        ClipDefaults.Hold(clip, Figure, AnimatedProperty.LocalScaleX, 1f);
        ClipDefaults.Hold(clip, Figure, AnimatedProperty.LocalScaleY, 1f);
        ClipDefaults.Hold(clip, Weapon, AnimatedProperty.LocalRotationZ, RestWeapon);
        ClipDefaults.Hold(clip, MuzzleFlash, AnimatedProperty.Active, 0f);
        ClipDefaults.Hold(clip, AlarmMark, AnimatedProperty.Active, 0f);
        ClipDefaults.Hold(clip, GuardMark, AnimatedProperty.Active, 0f);
        ClipDefaults.Hold(clip, DizzyMark, AnimatedProperty.Active, 0f);
        return clip;
    }
}
