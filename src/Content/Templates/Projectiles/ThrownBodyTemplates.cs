/*
 * Builds two throwable objects in code. Both builders take a finished physics body, round collider
 * and sprite from Body, then add their own component and copy the fuse and effect constants into
 * it. Neither sets a position or velocity, so a returned object sits at its defaults until
 * something places and throws it.
 */
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The grenade and the flash bomb: small round bodies that roll and knock on the building, tagged "Tactic".</summary>
public static class ThrownBodyTemplates
{
    public const float BodyRadius = 0.14f;
    public const int Order = 45;
    public const float GrenadeFuse = 1.5f;
    public const float FlashBombFuse = 1.2f;
    public const float FlashBombDizzyTime = 3f;
    public const float FlashBombDistance = 9f;

    // A couple of fading bounces, then the grip and the spin drag let the body settle instead of rolling on.
    public const float Bounciness = 0.3f;
    public const float Friction = 0.8f;
    public const float AngularDrag = 20f;

    public static SceneObject BuildGrenade()
    {
        var root = Body("Grenade", SpriteNames.Grenade, Color.Rgb(0x4B, 0x5A, 0x34));
        root.AddComponent<Grenade>().explosionTime = GrenadeFuse;
        return root;
    }

    public static SceneObject BuildFlashBomb()
    {
        var root = Body("FlashBomb", SpriteNames.FlashBomb, Color.Rgb(0xB8, 0xBE, 0xC6));
        var bomb = root.AddComponent<FlashBomb>();
        bomb.explosionTime = FlashBombFuse;
        bomb.dizzyTime = FlashBombDizzyTime;
        bomb.distance = FlashBombDistance;
        return root;
    }

    private static SceneObject Body(string name, string sprite, Color fallbackTint)
    {
        PlayerShotLayers.Keep();
        var root = new SceneObject(name) { Tag = Tags.Tactic, Layer = Layers.Tactic };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        body.Mass = 0.4f;
        body.AngularDrag = AngularDrag;
        body.LinearDrag = 0.1f;
        var shape = root.AddComponent<CircleCollider>();
        shape.Radius = BodyRadius;
        shape.Bounciness = Bounciness;
        shape.Friction = Friction;
        // The art is asked for at 0.14 × 2.6 = 0.364 units while the collider is 0.28 across, so
        // the picture reaches a little past the shape that touches walls.
        var look = EffectSprites.Child(root.Transform, "Sprite", sprite, BodyRadius * 2.6f, Color.White, Order);
        // The soft disc here means no art came back for the name; only then is the tint used,
        // since it would discolour real art.
        if (look.Sprite == DefaultSprites.SoftDisc) look.Color = fallbackTint;
        return root;
    }
}
