using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Registers the thrown bodies, the rocket, the blasts, their blood, the breaking-wall tile, the props and the blast showcase scene.</summary>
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
        resources.RegisterTemplate(ProjectileTemplatePaths.ExplosionBlood, ExplosionTemplates.BuildBlood);
        resources.RegisterLazy(ProjectileTemplatePaths.GreyWallBreak, () => BrokenWallTile.Build(resources));
        PropTemplates.Register(resources);
    }
}
