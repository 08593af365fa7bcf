/*
 * Builds the state machines that turn parameters set by enemy code into clips. Armed declares the
 * parameters, adds the states, then the any-state transitions and finally the ordinary ones;
 * Particular extends its result with one more shot, and Hostage wires a smaller machine over the
 * same parameter set. The names from EnemyClips.DeathName and HurtName serve both as state names
 * and as trigger names, so they must agree with what DeclareParameters declares.
 */
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Content;

/// <summary>
/// The animator controllers of the figures. Every value of <see cref="AnimatorParameters"/> is declared with the kind the
/// enemy code drives; hit reactions and deaths are reached from any state by their triggers, deaths pick one of two
/// variants by <c>Blend</c>.
/// </summary>
public static class EnemyAnimators
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string RunState = "Run";
    public const string ShootState = "Shoot";
    public const string VigilantState = "Vigilant";
    public const string AmazedState = "Amazed";
    public const string DizzyState = "Dizzy";
    public const string EscapeState = "Escape";

    /// <summary>
    /// Crossed with the two directions, these give six hurt and six death states; each loop below
    /// must cover the same pairs, or a transition would name a state that was not added.
    /// </summary>
    private static readonly HitSpot[] Spots = { HitSpot.Head, HitSpot.Body, HitSpot.Leg };

    /// <summary>The controller of an armed enemy (rifle or shield).</summary>
    public static AnimatorController Armed(string name, EnemyClips clips)
    {
        var c = new AnimatorController(name);
        DeclareParameters(c);
        c.AddState(IdleState, clips.Idle());
        c.AddState(WalkState, clips.Walk());
        c.AddState(RunState, clips.Run());
        c.AddState(ShootState, clips.Shoot());
        c.AddState(VigilantState, clips.Vigilant());
        c.AddState(AmazedState, clips.Amazed());
        c.AddState(DizzyState, clips.Dizzy());
        c.AddState(EscapeState, clips.Escape());
        foreach (var spot in Spots)
        {
            foreach (var forward in new[] { true, false })
            {
                var hurt = EnemyClips.HurtName(spot, forward);
                c.AddState(hurt, clips.Hurt(spot, forward));
                var death = EnemyClips.DeathName(spot, forward);
                // Both variants sit in one state: Blend at 0 selects variant 0 and at 1 variant 1,
                // so Blend has to be set by the time the death plays.
                c.AddState(death, new BlendTree1D(Name(AnimatorParameters.Blend)).Add(0f, clips.Death(spot, forward, 0)).Add(1f, clips.Death(spot, forward, 1)));
            }
        }

        // Deaths first: a lethal hit wins over anything else set in the same frame.
        foreach (var spot in Spots)
        {
            foreach (var forward in new[] { true, false })
            {
                var death = EnemyClips.DeathName(spot, forward);
                // Needs the spot's own trigger and Die held true together; the trigger alone does
                // not start an armed enemy's death.
                c.AddAnyStateTransition(death).WhenTrigger(death).WhenBool(Name(AnimatorParameters.Die), true);
            }
        }

        foreach (var spot in Spots)
        {
            foreach (var forward in new[] { true, false })
            {
                var hurt = EnemyClips.HurtName(spot, forward);
                // A hit must set two triggers, the general Hurt and the one naming spot and
                // direction, which picks the clip.
                var t = c.AddAnyStateTransition(hurt).WhenTrigger(Name(AnimatorParameters.Hurt)).WhenTrigger(hurt);
                // Lets a second hit on the same spot restart the reaction while it is still
                // playing.
                t.CanTransitionToSelf = true;
                c.AddTransition(hurt, VigilantState).WithExitTime(1f);
            }
        }

        // Dizzy is a bool, so the stun lasts until the code clears it, whereas the three triggers
        // below each start their state once.
        c.AddAnyStateTransition(DizzyState).WhenBool(Name(AnimatorParameters.Dizzy), true);
        c.AddAnyStateTransition(AmazedState).WhenTrigger(Name(AnimatorParameters.Amazed));
        c.AddAnyStateTransition(ShootState).WhenTrigger(Name(AnimatorParameters.Shoot));
        c.AddAnyStateTransition(EscapeState).WhenTrigger(Name(AnimatorParameters.Escape));

        // Walk only switches between Idle and Walk. Running, hits, shots, surprise and stuns all
        // end in Vigilant, and no transition here leads from there back to Idle, so an alerted
        // enemy does not resume its stroll.
        c.AddTransition(IdleState, WalkState).WhenBool(Name(AnimatorParameters.Walk), true);
        c.AddTransition(WalkState, IdleState).WhenBool(Name(AnimatorParameters.Walk), false);
        c.AddTransition(IdleState, RunState).WhenBool(Name(AnimatorParameters.Run), true);
        c.AddTransition(WalkState, RunState).WhenBool(Name(AnimatorParameters.Run), true);
        c.AddTransition(VigilantState, RunState).WhenBool(Name(AnimatorParameters.Run), true);
        c.AddTransition(RunState, VigilantState).WhenBool(Name(AnimatorParameters.Run), false);
        c.AddTransition(DizzyState, VigilantState).WhenBool(Name(AnimatorParameters.Dizzy), false);
        c.AddTransition(AmazedState, VigilantState).WithExitTime(1f);
        c.AddTransition(ShootState, VigilantState).WithExitTime(1f);
        c.DefaultState = IdleState;
        return c;
    }

    /// <summary>The special-level state that fires on <c>ParticularShoot</c>.</summary>
    public const string ParticularShootState = "ParticularShoot";

    /// <summary>An armed enemy's controller with the special level's shot: each <c>ParticularShoot</c> plays the shoot clip, then holds the aim.</summary>
    public static AnimatorController Particular(string name, EnemyClips clips)
    {
        // Armed's any-state transitions are already in place, so the special shot is added behind
        // deaths and hits.
        var c = Armed(name, clips);
        c.AddState(ParticularShootState, clips.Shoot());
        var shoot = c.AddAnyStateTransition(ParticularShootState).WhenTrigger(Name(AnimatorParameters.ParticularShoot));
        // Without this, a second trigger arriving during the shot would not restart the clip.
        shoot.CanTransitionToSelf = true;
        c.AddTransition(ParticularShootState, VigilantState).WithExitTime(1f);
        return c;
    }

    /// <summary>The controller of a hostage: idle, struggling, stunned, and its three ways to fall.</summary>
    public static AnimatorController Hostage(string name)
    {
        var c = new AnimatorController(name);
        // The full set is declared although only Walk, Dizzy and the death triggers drive
        // transitions here.
        DeclareParameters(c);
        c.AddState(IdleState, HostageClips.Idle());
        c.AddState(WalkState, HostageClips.Walk());
        c.AddState(DizzyState, HostageClips.Dizzy());
        foreach (var spot in Spots)
        {
            foreach (var forward in new[] { true, false })
            {
                var death = EnemyClips.DeathName(spot, forward);
                // Direction decides back or front, and only a body hit kneels first: Body with
                // forward false kneels, then falls on the front. There is one clip per state, so
                // Blend plays no part.
                c.AddState(death, HostageClips.Death(death, onBack: forward, kneelFirst: spot == HitSpot.Body));
                // Unlike an armed enemy's, this death needs no Die bool; the trigger is enough.
                c.AddAnyStateTransition(death).WhenTrigger(death);
            }
        }

        c.AddAnyStateTransition(DizzyState).WhenBool(Name(AnimatorParameters.Dizzy), true);
        c.AddTransition(IdleState, WalkState).WhenBool(Name(AnimatorParameters.Walk), true);
        c.AddTransition(WalkState, IdleState).WhenBool(Name(AnimatorParameters.Walk), false);
        // A hostage recovers to Idle, as this machine has no Vigilant state.
        c.AddTransition(DizzyState, IdleState).WhenBool(Name(AnimatorParameters.Dizzy), false);
        c.DefaultState = IdleState;
        return c;
    }

    /// <summary>Declares every parameter the enemy code sets, with the kind it sets.</summary>
    public static void DeclareParameters(AnimatorController c)
    {
        // Walks the whole enum, so a new member is declared without an edit here, but as a trigger
        // unless it is listed among the bools or floats.
        foreach (var p in Enum.GetValues<AnimatorParameters>())
        {
            var name = Name(p);
            switch (p)
            {
                case AnimatorParameters.Die:
                case AnimatorParameters.Walk:
                case AnimatorParameters.Run:
                case AnimatorParameters.Vigilant:
                case AnimatorParameters.Dizzy:
                    c.AddBool(name);
                    break;
                case AnimatorParameters.Blend:
                    c.AddFloat(name);
                    break;
                default:
                    c.AddTrigger(name);
                    break;
            }
        }
    }

    private static string Name(AnimatorParameters p) => AnimatorParameterNames.Of(p);
}
