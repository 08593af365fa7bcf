/*
 * Assembles the enemy bullet as a root carrying body, trigger collider and EnemyBullet component,
 * with the visible tracer on a child. Speed and Damage are handed to the component, which the
 * physics body leaves free of gravity and rotation.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The enemy bullet: a small glowing tracer along its up axis, tagged and layered "Tactic", with a gravity-free body.</summary>
internal static class EnemyBulletTemplate
{
    public const float Speed = 24f;
    public const float Damage = 100f;

    public static SceneObject Build()
    {
        var root = new SceneObject("EnemyBullet") { Tag = Tags.Tactic, Layer = Layers.Tactic };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var collider = root.AddComponent<CircleCollider>();
        collider.Radius = 0.05f;
        collider.IsTrigger = true;

        // The streak is shifted back along the up axis so that it trails the root; scaling this
        // child leaves the root's collider radius unchanged.
        var tracer = SceneObject.Create("Tracer", root.Transform, new Vector3(0, -0.12f, 0));
        tracer.Transform.LocalScale = new Vector3(0.05f, 0.3f, 1);
        var glow = tracer.AddComponent<SpriteRenderer>();
        glow.Sprite = FigureSprites.Solid;
        glow.Color = FigurePalette.Tracer;
        glow.Additive = true;
        glow.SortingOrder = FigureBuilder.MarkOrder - 5;

        var bullet = root.AddComponent<EnemyBullet>();
        bullet.speed = Speed;
        bullet.damage = Damage;
        return root;
    }
}
