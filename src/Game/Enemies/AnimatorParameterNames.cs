using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>The parameter name of each <see cref="AnimatorParameters"/> value, made once so per-frame calls don't format enum names.</summary>
public static class AnimatorParameterNames
{
    private static readonly string[] Names = Enum.GetNames<AnimatorParameters>();

    public static string Of(AnimatorParameters parameter) => Names[(int)parameter];

    /// <summary>The death trigger for a hit spot and direction.</summary>
    public static AnimatorParameters DeathTrigger(HitSpot spot, bool forward) => (AnimatorParameters)(11 + 2 * (int)spot + (forward ? 0 : 1));

    /// <summary>The hurt trigger for a hit spot and direction.</summary>
    public static AnimatorParameters HurtTrigger(HitSpot spot, bool forward) => (AnimatorParameters)(17 + 2 * (int)spot + (forward ? 0 : 1));
}
