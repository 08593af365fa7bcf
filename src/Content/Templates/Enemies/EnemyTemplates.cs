/*
 * Builds the animator controllers once, then registers a factory for each template path. The
 * factories capture those controllers, so a change to one controller reaches each figure built
 * with it.
 */
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>Registers the enemy, hostage and enemy-bullet templates. One animator controller per figure kind serves all its instances.</summary>
public static class EnemyTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        // Shared by the plain and the AK enemy, so both play the same clips.
        var rifle = EnemyAnimators.Armed("Enemy", new EnemyClips(withShield: false));
        // Separate because shield clips rest the weapon at -30 instead of -25 degrees and run
        // without bobbing.
        var shield = EnemyAnimators.Armed("RiotShieldEnemy", new EnemyClips(withShield: true));
        var hostage = EnemyAnimators.Hostage("Hostage");
        resources.RegisterTemplate(EnemyPaths.Enemy, () => ArmedFigure.Build<Enemy>("Enemy", ArmedKind.Rifle, rifle));
        resources.RegisterTemplate(EnemyPaths.AKGunEnemy, () => ArmedFigure.Build<AKGunEnemy>("AKGunEnemy", ArmedKind.AKRifle, rifle));
        resources.RegisterTemplate(EnemyPaths.RiotShieldEnemy, () => ArmedFigure.Build<RiotShieldEnemy>("RiotShieldEnemy", ArmedKind.Shield, shield));
        resources.RegisterTemplate(EnemyPaths.Hostage, () => HostageFigure.Build("Hostage", hostage));
        resources.RegisterTemplate(EnemyPaths.EnemyBullet, EnemyBulletTemplate.Build);
    }
}
