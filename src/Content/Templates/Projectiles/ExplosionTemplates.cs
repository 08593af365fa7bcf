/*
 * Builds the short-lived objects that a detonation leaves in the scene. Grenade, rocket and shell
 * blasts take their look and clip from ExplosionLook and add a game component, a wall-breaking
 * trigger and an Animator; the flash bomb makes its own clip and has no such trigger. How a blast
 * ends differs: the grenade's clip calls its component by events, the rocket kinds and the flash
 * bomb carry a timer as long as their clip, and the blood removes itself once its particles are
 * done.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The blasts: the grenade's ("Prefab/Explosion", its blast on a child that the clip drives), the rocket's
/// ("Prefab/Explosion-RocketLauncher", also the explosive props' blast), the flash bomb's ("Prefab/Explosion-FlashBomb",
/// a short white-out around its stun box), the support shells' ("Prefab/Explosion-AirSupportShell",
/// "Prefab/Explosion-TankSupportShell": rocket blasts with their own sounds) and the blood of enemies caught in a blast ("Prefab/ExplosionBlood").
/// Every blast object is tagged "Explosion"; the capsule's box is the wall-breaking area.
/// </summary>
public static class ExplosionTemplates
{
    /// <summary>
    /// The radius goes to the game component and scales the look; the WallBreak value is the full
    /// width and height of the trigger, so 2.2 reaches 1.1 each way from the centre.
    /// </summary>
    public const float GrenadeRadius = 2.5f;
    public const float GrenadeWallBreak = 2.2f;
    public const float RocketRadius = 3f;
    public const float RocketWallBreak = 2.6f;
    public const float AirShellRadius = 2.6f;
    public const float AirShellWallBreak = 2.2f;
    public const float TankShellRadius = 2.2f;
    public const float TankShellWallBreak = 1.8f;
    public const float GrenadeLength = 1.6f;
    public const float RocketLength = 1.6f;
    public const float FlashLength = 0.9f;

    /// <summary>The blast's layer: queries find it, contacts and shots' rays have no business with it.</summary>
    public const int BlastLayer = Layers.IgnoreRaycast;

    public static SceneObject BuildGrenadeExplosion()
    {
        // Only the blast is tagged: the projectile scaler scales each "Explosion" object once, and the root holds nothing else.
        var root = new SceneObject("Explosion") { Layer = BlastLayer };
        var blast = SceneObject.Create("Blast", root.Transform);
        blast.Tag = Tags.Explosion;
        blast.Layer = BlastLayer;
        blast.AddComponent<GrenadeExplosion>().radius = GrenadeRadius;
        Capsule(blast, GrenadeWallBreak);
        var clip = ExplosionLook.Add(blast.Transform, GrenadeRadius, GrenadeLength, "GrenadeExplosion");
        // The clip calls these methods by name, and nameof keeps the names right through a rename.
        // They belong to GrenadeExplosion, so it sits on the same object as the Animator.
        clip.AddEvent(0.001f, nameof(GrenadeExplosion.Explosion));
        clip.AddEvent(0.001f, nameof(GrenadeExplosion.ExplosionWall));
        // Ends the blast at 1.6 - 0.01 = 1.59 seconds, keeping the event inside the clip. No
        // SelfDestroyControl is added here, so this event has to stay.
        clip.AddEvent(GrenadeLength - 0.01f, nameof(GrenadeExplosion.DestroySelf));
        blast.AddComponent<Animator>().Controller = ExplosionLook.Controller(clip);
        return root;
    }

    /// <summary>
    /// Radius 3 for the component and the look, 2.6 for the wall-breaking trigger.
    /// </summary>
    public static SceneObject BuildRocketExplosion() =>
        RocketKind<RocketExplosion>("Explosion-RocketLauncher", RocketRadius, RocketWallBreak, "RocketExplosion");

    public static SceneObject BuildAirSupportShellExplosion() =>
        RocketKind<AirSupportShellExplosion>("Explosion-AirSupportShell", AirShellRadius, AirShellWallBreak, "AirSupportShellExplosion");

    public static SceneObject BuildTankSupportShellExplosion() =>
        RocketKind<TankSupportShellExplosion>("Explosion-TankSupportShell", TankShellRadius, TankShellWallBreak, "TankSupportShellExplosion");

    /// <summary>
    /// Shared by the blasts whose component derives from RocketExplosion; the type argument decides
    /// which behaviour the object carries. Unlike the grenade's, everything sits on the tagged root
    /// and the clip has no events, so the component cannot count on the animation to call it.
    /// </summary>
    private static SceneObject RocketKind<T>(string name, float radius, float wallBreak, string clipName) where T : RocketExplosion, new()
    {
        var root = new SceneObject(name) { Tag = Tags.Explosion, Layer = BlastLayer };
        root.AddComponent<T>().radius = radius;
        Capsule(root, wallBreak);
        var clip = ExplosionLook.Add(root.Transform, radius, RocketLength, clipName);
        root.AddComponent<Animator>().Controller = ExplosionLook.Controller(clip);
        // Equal to the clip length, so the object goes as its animation ends. Change both together
        // through RocketLength.
        root.AddComponent<SelfDestroyControl>().destroyTime = RocketLength;
        return root;
    }

    /// <summary>
    /// Takes no radius and adds no capsule: its reach comes from the stun box in
    /// FlashBombExplosion, and it has no wall-breaking area.
    /// </summary>
    public static SceneObject BuildFlashBombExplosion()
    {
        var root = new SceneObject("Explosion-FlashBomb") { Tag = Tags.Explosion, Layer = BlastLayer };
        root.AddComponent<FlashBombExplosion>();
        var clip = new AnimationClip("FlashBombExplosion", FlashLength);

        // The white-out covers the stun box and a margin around it.
        var white = SceneObject.Create("WhiteOut", root.Transform);
        var sheet = white.AddComponent<SpriteRenderer>();
        sheet.Sprite = WhiteSquare.Sprite;
        sheet.Color = Color.White.WithAlpha(0.9f);
        sheet.SortingOrder = ExplosionLook.Order + 5;
        sheet.Additive = true;
        // With a square one unit wide, this covers the bomb's distance plus 3 units on either
        // side, and the box height plus 2.5 above and below. It follows both constants if the stun
        // box is resized.
        white.Transform.LocalScale = new Vector3(ThrownBodyTemplates.FlashBombDistance + 6f, FlashBombExplosion.StunBoxHeight + 5f, 1f);
        // Fully faded at 0.7 seconds, inside the 0.9 that the object lives.
        clip.AddColor("WhiteOut", (0f, Color.White.WithAlpha(0.95f)), (0.15f, Color.White.WithAlpha(0.8f)), (0.7f, Color.White.WithAlpha(0f)));

        var burst = EffectSprites.Child(root.Transform, "Burst", SpriteNames.FlashBurst, 3f, Color.White, ExplosionLook.Order + 6, additive: true);
        // The scale that makes the sprite 3 units across; the curves below multiply it, so the
        // burst opens from 0.9 to 4.2 units in 0.2 seconds.
        var k = burst.Transform.LocalScale.X;
        clip.AddCurve("Burst", AnimatedProperty.LocalScaleX, (0f, k * 0.3f), (0.2f, k * 1.4f));
        clip.AddCurve("Burst", AnimatedProperty.LocalScaleY, (0f, k * 0.3f), (0.2f, k * 1.4f));
        clip.AddColor("Burst", (0f, Color.White), (0.35f, Color.White.WithAlpha(0f)));
        var light = burst.SceneObject.AddComponent<Light2D>();
        light.Intensity = 4f;
        light.PointOuterRadius = ThrownBodyTemplates.FlashBombDistance;
        light.PointInnerRadius = 2f;
        // Also puts out the light, which shares the burst's object and is not faded by the colour
        // keys.
        clip.AddActive("Burst", (0f, true), (0.4f, false));

        root.AddComponent<Animator>().Controller = ExplosionLook.Controller(clip);
        root.AddComponent<SelfDestroyControl>().destroyTime = FlashLength;
        return root;
    }

    /// <summary>
    /// Particles only, with no Animator or timer; they draw one step behind the blast's own.
    /// </summary>
    public static SceneObject BuildBlood()
    {
        var root = new SceneObject("ExplosionBlood");
        var burst = root.AddComponent<ParticleBurst>();
        burst.Sprite = EffectSprites.Get(SpriteNames.BloodDrop);
        burst.BurstCount = 16;
        burst.SpeedMin = 1.5f;
        burst.SpeedMax = 4.5f;
        burst.LifetimeMin = 0.4f;
        burst.LifetimeMax = 0.9f;
        burst.Gravity = 9f;
        burst.StartSize = 0.14f;
        burst.EndSize = 0.08f;
        burst.StartColor = Color.Rgb(0xB0, 0x18, 0x18);
        burst.EndColor = Color.Rgb(0x70, 0x10, 0x10, 0);
        burst.SortingOrder = ExplosionLook.Order - 1;
        // The only thing here that removes the object, after the last drop's life of at most 0.9
        // seconds.
        burst.DestroyWhenDone = true;
        return root;
    }

    /// <summary>
    /// Equal width and height make the capsule round. As a trigger it reports overlaps without
    /// pushing bodies away.
    /// </summary>
    private static void Capsule(SceneObject obj, float size)
    {
        var capsule = obj.AddComponent<CapsuleCollider>();
        capsule.Size = new Vector2(size, size);
        capsule.IsTrigger = true;
    }
}
