using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The air rocket: a rocket whose heavier blast breaks no walls.</summary>
public sealed class ParticularProjectile : RocketProjectile
{
    protected override void OnStart()
    {
        base.OnStart();
        explosionPrefab = Resources.Load<Template>(ProjectilePaths.ParticularRocketExplosion);
    }
}
