using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Registers the thrown bodies, the rocket, the support strikes, the blasts, their blood, the breaking-wall tile, the props and the blast showcase scene.</summary>
public static class BlastTemplates
{
    public static void Register(SceneRegistry scenes, ResourceRegistry resources)
    {
        BlastShowcaseScene.Register(scenes);
        resources.RegisterTemplate(ProjectileTemplatePaths.Grenade, ThrownBodyTemplates.BuildGrenade);
        resources.RegisterTemplate(ProjectileTemplatePaths.FlashBomb, ThrownBodyTemplates.BuildFlashBomb);
        resources.RegisterTemplate(ProjectileTemplatePaths.Rocket, RocketTemplate.Build);
        resources.RegisterTemplate(ProjectileTemplatePaths.GrenadeExplosion, ExplosionTemplates.BuildGrenadeExplosion);
        resources.RegisterTemplate(ProjectileTemplatePaths.RocketExplosion, ExplosionTemplates.BuildRocketExplosion);
        resources.RegisterTemplate(ProjectileTemplatePaths.FlashBombExplosion, ExplosionTemplates.BuildFlashBombExplosion);
        resources.RegisterTemplate(ProjectileTemplatePaths.AirSupportShellExplosion, ExplosionTemplates.BuildAirSupportShellExplosion);
        resources.RegisterTemplate(ProjectileTemplatePaths.TankSupportShellExplosion, ExplosionTemplates.BuildTankSupportShellExplosion);
        resources.RegisterTemplate(ProjectileTemplatePaths.AirSupport, SupportStrikeTemplates.BuildPlane);
        resources.RegisterTemplate(ProjectileTemplatePaths.AirSupportShell, SupportStrikeTemplates.BuildAirShell);
        resources.RegisterTemplate(ProjectileTemplatePaths.TankSupport, SupportStrikeTemplates.BuildTank);
        resources.RegisterTemplate(ProjectileTemplatePaths.TankSupportShell, SupportStrikeTemplates.BuildTankShell);
        resources.RegisterTemplate(ProjectileTemplatePaths.TankSupportShoot, SupportStrikeTemplates.BuildTankShoot);
        resources.RegisterTemplate(ProjectileTemplatePaths.ExplosionBlood, ExplosionTemplates.BuildBlood);
        resources.RegisterLazy(ProjectileTemplatePaths.GreyWallBreak, () => BrokenWallTile.Build(resources));
        PropTemplates.Register(resources);
    }
}
