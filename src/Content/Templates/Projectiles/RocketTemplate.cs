/*
 * Builds a rocket that flies straight and detects hits through a trigger. The public Build makes
 * the plain rocket; the generic one lets other code in the assembly make variants with their own
 * RocketProjectile type, speed and tint. Flame and trail draw behind the body, at 44 and 43
 * against its 45.
 */
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The rocket: a gravity-free body with a trigger capsule along its up axis, a smoke trail and a flame.</summary>
public static class RocketTemplate
{
    public const float Speed = 18f;
    public const int Order = 45;

    public static SceneObject Build() => Build<RocketProjectile>("Rocket", Speed, Color.White);

    /// <summary>A rocket carrying <typeparamref name="T"/>, its body tinted <paramref name="tint"/>.</summary>
    internal static SceneObject Build<T>(string name, float speed, Color tint) where T : RocketProjectile, new()
    {
        // Sets the layer rules before the rocket exists, so it cannot hit markers or other shots;
        // repeated calls change nothing.
        PlayerShotLayers.Keep();
        var root = new SceneObject(name) { Tag = Tags.Tactic, Layer = Layers.Tactic };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        // With no gravity and no turning from physics, the rocket keeps its heading.
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        body.IsBullet = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Size = new System.Numerics.Vector2(0.22f, 0.7f);
        capsule.Direction = CapsuleDirection.Vertical;
        capsule.IsTrigger = true;
        root.AddComponent<T>().speed = speed;

        var look = EffectSprites.Child(root.Transform, "Sprite", SpriteNames.Rocket, 0.8f, tint, Order);
        // The fallback disc is recoloured to a dull green, which replaces the caller's tint.
        if (look.Sprite == DefaultSprites.SoftDisc) look.Color = Color.Rgb(0x5C, 0x66, 0x4A);
        var flame = EffectSprites.Child(root.Transform, "Flame", SpriteNames.Fireball, 0.35f, Color.Rgb(0xFF, 0xB0, 0x40), Order - 1, additive: true);
        // A centred sprite 0.8 long ends at -0.4, so the flame sits just behind the tail.
        flame.Transform.LocalPosition = new System.Numerics.Vector3(0, -0.45f, 0);

        var trail = root.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.StartWidth = 0.16f;
        trail.EndWidth = 0.02f;
        trail.StartColor = Color.Rgb(0xE0, 0xE0, 0xE0, 0xB0);
        trail.EndColor = Color.Rgb(0xA0, 0xA0, 0xA0, 0);
        trail.SortingOrder = Order - 2;
        return root;
    }
}
