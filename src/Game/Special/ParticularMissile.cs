using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The air missile: a rocket whose blast breaks no walls.</summary>
public sealed class ParticularMissile : RocketProjectile
{
    protected override void OnStart()
    {
        base.OnStart();
        explosionPrefab = Resources.Load<Template>(ProjectilePaths.ParticularMissileExplosion);
    }
}
