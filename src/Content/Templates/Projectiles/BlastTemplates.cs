/*
 * Ties each projectile, blast and support-strike path to the method that builds its object, and
 * adds two showcase scenes. Builders are handed over as methods, so Register calls none of them
 * itself; the broken-wall tile goes in as a lazy entry, and the props are left to PropTemplates.
 */
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>Registers the thrown bodies, the rocket, the support strikes, the blasts, their blood, the breaking-wall tile, the props and the blast showcase scene.</summary>
public static class BlastTemplates
{
    public static void Register(SceneRegistry scenes, ResourceRegistry resources)
    {
        BlastShowcaseScene.Register(scenes);
        StrikeShowcaseScene.Register(scenes);
        resources.RegisterTemplate(ProjectilePaths.Grenade, ThrownBodyTemplates.BuildGrenade);
        resources.RegisterTemplate(ProjectilePaths.FlashBomb, ThrownBodyTemplates.BuildFlashBomb);
        resources.RegisterTemplate(ProjectilePaths.Rocket, RocketTemplate.Build);
        resources.RegisterTemplate(ProjectilePaths.GrenadeExplosion, ExplosionTemplates.BuildGrenadeExplosion);
        resources.RegisterTemplate(ProjectilePaths.RocketExplosion, ExplosionTemplates.BuildRocketExplosion);
        resources.RegisterTemplate(ProjectilePaths.FlashBombExplosion, ExplosionTemplates.BuildFlashBombExplosion);
        resources.RegisterTemplate(ProjectilePaths.AirSupportShellExplosion, ExplosionTemplates.BuildAirSupportShellExplosion);
        resources.RegisterTemplate(ProjectilePaths.TankSupportShellExplosion, ExplosionTemplates.BuildTankSupportShellExplosion);
        // BuildPlane asks for the AirSupportShell template by path, and BuildTank for the tank's
        // shell and muzzle blast, so those entries must be registered before a plane or tank is
        // built.
        resources.RegisterTemplate(ProjectilePaths.AirSupport, SupportStrikeTemplates.BuildPlane);
        resources.RegisterTemplate(ProjectilePaths.AirSupportShell, SupportStrikeTemplates.BuildAirShell);
        resources.RegisterTemplate(ProjectilePaths.TankSupport, SupportStrikeTemplates.BuildTank);
        resources.RegisterTemplate(ProjectilePaths.TankSupportShell, SupportStrikeTemplates.BuildTankShell);
        resources.RegisterTemplate(ProjectilePaths.TankSupportShoot, SupportStrikeTemplates.BuildTankShoot);
        resources.RegisterTemplate(ProjectilePaths.ExplosionBlood, ExplosionTemplates.BuildBlood);
        // The lambda holds on to this registry because BrokenWallTile.Build loads the cracking
        // frames from it. They are looked up when the lambda runs, not during registration.
        resources.RegisterLazy(ProjectilePaths.GreyWallBreak, () => BrokenWallTile.Build(resources));
        PropTemplates.Register(resources);
    }
}
