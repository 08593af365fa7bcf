using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Hands a called-in strike its damage, whichever strike component its template carries.</summary>
public static class SupportStrikes
{
    public static void SetDamage(SceneObject strike, float damage)
    {
        if (strike.GetComponent<AirSupport>() is { } air) air.Damage = damage;
        if (strike.GetComponent<TankSupport>() is { } tank) tank.Damage = damage;
    }
}
