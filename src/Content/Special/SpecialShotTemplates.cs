using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The air-tactics shots of special levels: the machine-gun round, the missile and the rocket, and the two blasts
/// that hurt enemies but break no walls.
/// </summary>
public static class SpecialShotTemplates
{
    public const float MachineGunSpeed = 80f;

    /// <summary>Length of a machine-gun round's streak: long enough to read as a burst from the far nest.</summary>
    public const float MachineGunStreak = 1.1f;

    public const float MissileSpeed = 24f;
    public const float RocketSpeed = 18f;
    public const float MissileRadius = 2.4f;
    public const float RocketRadius = 3.4f;
    public const float BlastLength = 1.6f;

    private static readonly Color MissileTint = Color.Rgb(0xB8, 0xC4, 0xD0);
    private static readonly Color RocketTint = Color.White;

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ProjectilePaths.ParticularMachineGunBullet, () => ProjectileTemplates.BulletObject<ParticularMachineGunBullet>("ParticularMachineGunBullet", MachineGunSpeed, MachineGunStreak));
        resources.RegisterTemplate(ProjectilePaths.ParticularMissile, () => RocketTemplate.Build<ParticularMissile>("ParticularMissile", MissileSpeed, MissileTint));
        resources.RegisterTemplate(ProjectilePaths.ParticularRocket, () => RocketTemplate.Build<ParticularProjectile>("ParticularRocket", RocketSpeed, RocketTint));
        resources.RegisterTemplate(ProjectilePaths.ParticularMissileExplosion, () => Blast("Explosion-ParticularMissile", MissileRadius, missile: true));
        resources.RegisterTemplate(ProjectilePaths.ParticularRocketExplosion, () => Blast("Explosion-ParticularRocketLauncher", RocketRadius, missile: false));
    }

    private static SceneObject Blast(string name, float radius, bool missile)
    {
        var root = new SceneObject(name) { Tag = Tags.Explosion, Layer = ExplosionTemplates.BlastLayer };
        var blast = root.AddComponent<ParticularExplosion>();
        blast.radius = radius;
        blast.if_MissileAndNotProjectile = missile;
        var clip = ExplosionLook.Add(root.Transform, radius, BlastLength, name);
        root.AddComponent<Animator>().Controller = ExplosionLook.Controller(clip);
        root.AddComponent<SelfDestroyControl>().destroyTime = BlastLength;
        return root;
    }
}
