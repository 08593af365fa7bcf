using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Hands a called-in strike its damage, whichever strike component its template carries.</summary>
public static class SupportStrikes
{
    public static void SetDamage(SceneObject strike, float damage)
    {
        // The strike components arrive with the support strikes; until then the strike keeps its own damage.
        _ = strike;
        _ = damage;
    }
}
