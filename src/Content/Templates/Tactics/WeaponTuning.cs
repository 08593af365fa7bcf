/*
 * Creates a new scene object on each call, adds the weapon attributes manager and then overwrites
 * its tuning fields. The values go in after AddComponent returns, so code run while the component
 * is being added still sees the manager's own defaults.
 */
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The designer's launcher tuning: the weapon attributes manager, built with the game-wide managers.</summary>
public static class WeaponTuning
{
    public static WeaponAttributesManager Build()
    {
        var manager = new SceneObject("WeaponAttributesManager").AddComponent<WeaponAttributesManager>();
        manager.rifleBulletAmount = 3;
        manager.rifleBulletOffset = 0.5f;
        manager.submachineBulletAmount = 6;
        manager.submachineBulletOffset = 0.6f;
        manager.xSpeed_Grenade = 1.1f;
        manager.xSpeed_Flashbomb = 1.0f;
        manager.ySpeed_Flashbomb = 1.0f;
        manager.shotGunBulletsAmount = 5;
        manager.shotGunBulletAngle = 16f;
        manager.shotGunBulletDistance = 8f;
        return manager;
    }
}
