/*
 * Supplies the projectile and hit-effect templates by handing a factory for each path to the
 * resource registry, along with one shared line material. Bullets and pellets both start from
 * ProjectileRoot, which gives them their tag, layer and unsimulated body, then gain a sprite, a
 * fading trail and the component that holds their speed. Hit effects take another route: Burst
 * turns a row of numbers into a particle object that removes itself. Register has to run before
 * any of these paths is looked up.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The player's bullets and pellets (the bullet table's gun entries), their hit effects ("Prefab/Blood",
/// "Prefab/BulletHit-Wall", "Prefab/BulletHit-RiotShield") and the aim lines' material ("Material/Line").
/// </summary>
public static class ProjectileTemplates
{
    public const float SniperSpeed = 120f;
    public const float RifleSpeed = 70f;
    public const float SubmachineSpeed = 60f;
    public const float PelletSpeed = 45f;

    /// <summary>Draw order of projectiles: over the building and figures, under the markers.</summary>
    public const int ProjectileOrder = 30;

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ProjectilePaths.SniperBullet, () => BulletObject<Bullet>("SniperBullet", SniperSpeed, 1.3f));
        resources.RegisterTemplate(ProjectilePaths.RifleBullet, () => BulletObject<Bullet>("RifleBullet", RifleSpeed, 1f));
        resources.RegisterTemplate(ProjectilePaths.SubmachineBullet, () => BulletObject<Bullet>("SubmachineBullet", SubmachineSpeed, 0.8f));
        resources.RegisterTemplate(ProjectilePaths.ShotGunPellet, PelletObject);
        // The numbers after the two colours are particle count, lowest and highest speed, gravity
        // and start size: here 18 particles leaving at 1.2 to 3.5, pulled by 9, each 0.12 wide at
        // first.
        resources.RegisterTemplate(ProjectilePaths.Blood, () => Burst("Blood", new Color(0.62f, 0.04f, 0.05f, 1f), new Color(0.4f, 0.02f, 0.02f, 0f), 18, 1.2f, 3.5f, 9f, 0.12f));
        resources.RegisterTemplate(ProjectilePaths.BulletHitWall, () => Burst("BulletHit-Wall", new Color(0.85f, 0.8f, 0.72f, 1f), new Color(0.5f, 0.46f, 0.4f, 0f), 12, 1f, 3f, 6f, 0.08f));
        resources.RegisterTemplate(ProjectilePaths.BulletHitRiotShield, () => Burst("BulletHit-RiotShield", new Color(1f, 0.9f, 0.45f, 1f), new Color(1f, 0.5f, 0.1f, 0f), 14, 2f, 5f, 4f, 0.07f, additive: true));
        resources.Register(InfraredBeam.LineMaterialPath, new Material("Line") { Color = Color.White });
    }

    /// <summary>A tracer round carrying <typeparamref name="T"/>; <paramref name="length"/> stretches its streak.</summary>
    internal static SceneObject BulletObject<T>(string name, float speed, float length) where T : Bullet, new()
    {
        var root = ProjectileRoot(name);
        // Only Y is stretched, so the streak changes length and keeps its width: 1.3 for the
        // sniper round, 0.8 for the submachine round. The scale sits on the root, so anything
        // parented to it would be stretched too.
        root.Transform.LocalScale = new Vector3(1f, length, 1f);
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Sprite = TacticSprites.Tracer;
        sprite.SortingOrder = ProjectileOrder;
        sprite.Additive = true;
        var trail = root.AddComponent<TrailRenderer>();
        // The trail's length follows from speed times this time: about 120 × 0.08 = 9.6 units
        // behind a sniper round, 4.8 behind a submachine round.
        trail.Time = 0.08f;
        trail.StartWidth = 0.05f;
        trail.EndWidth = 0f;
        trail.StartColor = new Color(1f, 0.85f, 0.45f, 0.9f);
        trail.EndColor = new Color(1f, 0.6f, 0.2f, 0f);
        // One step below the sprite, so the bright round is drawn over its own trail.
        trail.SortingOrder = ProjectileOrder - 1;
        root.AddComponent<T>().speed = speed;
        return root;
    }

    /// <summary>
    /// Built apart from BulletObject because a pellet carries ShotGunBullet, uses its own sprite
    /// unstretched and without additive blending, and leaves a shorter trail: 45 × 0.06 = 2.7
    /// units.
    /// </summary>
    private static SceneObject PelletObject()
    {
        var root = ProjectileRoot("ShotGunPellet");
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Sprite = TacticSprites.PelletSprite;
        sprite.SortingOrder = ProjectileOrder;
        var trail = root.AddComponent<TrailRenderer>();
        trail.Time = 0.06f;
        trail.StartWidth = 0.06f;
        trail.EndWidth = 0f;
        trail.StartColor = new Color(1f, 0.8f, 0.4f, 0.8f);
        trail.EndColor = new Color(1f, 0.6f, 0.2f, 0f);
        trail.SortingOrder = ProjectileOrder - 1;
        root.AddComponent<ShotGunBullet>().speed = PelletSpeed;
        return root;
    }

    // Bullets fly by their own ray steps: the body only carries the velocity (out of the simulation, so the physics
    // engine's cap of 2 m per step never applies).
    private static SceneObject ProjectileRoot(string name)
    {
        var root = new SceneObject(name) { Tag = Tags.Tactic, Layer = Layers.Tactic };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Kinematic;
        body.GravityScale = 0f;
        body.Simulated = false;
        return root;
    }

    private static SceneObject Burst(string name, Color start, Color end, int count, float speedMin, float speedMax, float gravity, float size, bool additive = false)
    {
        var root = new SceneObject(name);
        var burst = root.AddComponent<ParticleBurst>();
        burst.BurstCount = count;
        // Equal to the burst count so the whole burst fits at once; a lower cap would leave
        // particles out.
        burst.MaxParticles = count;
        burst.LifetimeMin = 0.25f;
        burst.LifetimeMax = 0.6f;
        burst.SpeedMin = speedMin;
        burst.SpeedMax = speedMax;
        burst.Gravity = gravity;
        burst.StartColor = start;
        burst.EndColor = end;
        burst.StartSize = size;
        // Particles shrink to 40% of their start size, 0.12 to 0.048 for blood, while the end
        // colours passed in have zero alpha, so they fade out instead of popping.
        burst.EndSize = size * 0.4f;
        burst.Additive = additive;
        // The effect cleans itself up once its particles are gone, at most about 0.6 seconds after
        // the burst, so whoever spawns it need not keep a reference.
        burst.DestroyWhenDone = true;
        burst.SortingOrder = ProjectileOrder + 1;
        return root;
    }
}
