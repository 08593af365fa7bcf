/*
 * Assembles the shared look of the grenade, rocket and shell blasts and the clip that animates it.
 * Add creates sprite children sized from the blast radius, keys their scale, colour and active
 * state by child name, and adds particle bursts that run apart from the clip. The caller wraps the
 * returned clip with Controller and puts it on an Animator on the same object that was passed as
 * parent, since the clip's paths are relative to it. Preload touches the sprites early so the
 * first blast does not have to.
 */
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// What a blast looks like: a white flash with a light, a fireball, a shock ring running out to the blast radius, sparks,
/// rising smoke, and a debris burst that the wall breaking fires at every broken cell. One clip plays it all.
/// </summary>
internal static class ExplosionLook
{
    /// <summary>
    /// Base of the drawing order: particles draw at 50, then ring, fireball and flash at 51 to 53.
    /// ExplosionTemplates builds on it too, with blood one below and the flash bomb's parts at 55
    /// and 56.
    /// </summary>
    public const int Order = 50;
    public const string PlayState = "Play";

    private static readonly Color Fire = Color.Rgb(0xFF, 0xA8, 0x3C);
    private static readonly Color Smoke = Color.Rgb(0x55, 0x55, 0x58, 0xD0);

    /// <summary>
    /// Loads the blast sprites, so that their atlas is painted while a level loads rather than at its first blast.
    /// </summary>
    public static void Preload()
    {
        // The result is dropped on purpose; the load is what matters. A missing sprite falls back
        // to the soft disc here just as it does in a blast.
        foreach (var name in PreloadedSprites) EffectSprites.Get(name);
    }

    /// <summary>
    /// A sprite added to a blast belongs here as well, or its first load waits for the first use.
    /// </summary>
    private static readonly string[] PreloadedSprites =
    {
        SpriteNames.ExplosionFlash, SpriteNames.Fireball, SpriteNames.ShockRing, SpriteNames.SmokePuff, SpriteNames.Debris,
        SpriteNames.FlashBurst, SpriteNames.BloodDrop, SpriteNames.GreyWallBreakFrame(0),
    };

    /// <summary>Builds the parts under <paramref name="parent"/> and returns the clip that animates them (paths relative to it).</summary>
    public static AnimationClip Add(Transform parent, float radius, float length, string clipName)
    {
        // Clip keys name the children by string, so a child's name and its path in the clip have
        // to change together.
        var clip = new AnimationClip(clipName, length);

        var flash = EffectSprites.Child(parent, "Flash", SpriteNames.ExplosionFlash, radius * 2.4f, Color.White, Order + 3, additive: true);
        // Factors multiply the scale that already fits the sprite to its size. For radius 2.5 the
        // flash is 6 units across at factor 1, so it grows from 3 to 7.2 and then 8.4 units.
        Scale(clip, "Flash", flash.Transform.LocalScale.X, (0f, 0.5f), (0.12f, 1.2f), (0.25f, 1.4f));
        clip.AddColor("Flash", (0f, Color.White), (0.25f, Color.White.WithAlpha(0f)));
        var light = flash.SceneObject.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = Color.Rgb(0xFF, 0xD0, 0x90);
        light.Intensity = 2.5f;
        light.PointOuterRadius = radius * 3f;
        light.PointInnerRadius = radius * 0.8f;
        // The light sits on the flash object and no colour key fades it, so switching the object
        // off at 0.3 seconds is what puts it out, just after the sprite has faded at 0.25.
        clip.AddActive("Flash", (0f, true), (0.3f, false));

        var fireball = EffectSprites.Child(parent, "Fireball", SpriteNames.Fireball, radius * 1.5f, Fire, Order + 2, additive: true);
        Scale(clip, "Fireball", fireball.Transform.LocalScale.X, (0f, 0.4f), (0.18f, 1f), (0.5f, 1.25f));
        clip.AddColor("Fireball", (0f, Fire), (0.2f, Fire), (0.5f, Fire.WithAlpha(0f)));

        // Twice the radius is the ring's diameter, so at factor 1, reached after 0.3 seconds, its
        // edge lies at the blast radius.
        var ring = EffectSprites.Child(parent, "Ring", SpriteNames.ShockRing, radius * 2f, Color.White.WithAlpha(0.9f), Order + 1, additive: true);
        Scale(clip, "Ring", ring.Transform.LocalScale.X, (0f, 0.1f), (0.3f, 1f));
        clip.AddColor("Ring", (0f, Color.White.WithAlpha(0.9f)), (0.3f, Color.White.WithAlpha(0f)));

        Burst(parent, "Sparks", SpriteNames.SoftDisc, 24, additive: true, b =>
        {
            b.SpeedMin = radius * 1.5f;
            b.SpeedMax = radius * 4f;
            b.LifetimeMin = 0.2f;
            b.LifetimeMax = 0.5f;
            b.Gravity = 6f;
            b.StartSize = 0.12f;
            b.EndSize = 0.04f;
            b.StartColor = Color.Rgb(0xFF, 0xE0, 0x90);
            b.EndColor = Fire.WithAlpha(0f);
        });
        Burst(parent, "Smoke", SpriteNames.SmokePuff, 14, additive: false, b =>
        {
            b.SpeedMin = 0.4f;
            b.SpeedMax = radius;
            b.LifetimeMin = 0.9f;
            // The longest-lived puffs last as long as the 1.6-second blasts; shortening those
            // lengths in ExplosionTemplates would cut the smoke off.
            b.LifetimeMax = 1.6f;
            // Negative gravity makes the smoke rise, while drag slows its outward rush.
            b.Gravity = -0.6f;
            b.Drag = 1.5f;
            b.StartSize = radius * 0.5f;
            b.EndSize = radius * 1.1f;
            b.StartColor = Smoke;
            b.EndColor = Smoke.WithAlpha(0f);
            b.RandomRotation = true;
            b.RotationSpeedMin = -40f;
            b.RotationSpeedMax = 40f;
        });
        // Emits nothing by itself: the count is 0 and it does not play on creation. The name comes
        // from WallBreaking, which fires it, so it must stay that constant.
        Burst(parent, TacticStrike.Game.WallBreaking.WallDebrisName, SpriteNames.Debris, 0, additive: false, b =>
        {
            b.PlayOnCreate = false;
            // One burst object serves all the cells a blast breaks, hence the raised particle
            // limit.
            b.MaxParticles = 256;
            b.SpeedMin = 2f;
            b.SpeedMax = 6f;
            b.LifetimeMin = 0.6f;
            b.LifetimeMax = 1.2f;
            b.Gravity = 12f;
            b.StartSize = 0.3f;
            b.EndSize = 0.2f;
            b.StartColor = Color.Rgb(0x9A, 0x98, 0x94);
            b.EndColor = Color.Rgb(0x6A, 0x66, 0x60, 0x80);
            b.RandomRotation = true;
            b.RotationSpeedMin = -360f;
            b.RotationSpeedMax = 360f;
        });
        return clip;
    }

    /// <summary>A controller with one state playing <paramref name="clip"/>.</summary>
    public static AnimatorController Controller(AnimationClip clip)
    {
        var controller = new AnimatorController(clip.Name);
        controller.AddState(PlayState, clip);
        return controller;
    }

    /// <summary>
    /// Writes the same keys to X and Y so the sprite keeps its proportions. Curves set absolute
    /// scales, so without baseScale the fitted size would be lost.
    /// </summary>
    private static void Scale(AnimationClip clip, string path, float baseScale, params (float Time, float Factor)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++) frames[i] = new Keyframe(keys[i].Time, baseScale * keys[i].Factor);
        clip.AddCurve(path, AnimatedProperty.LocalScaleX, frames);
        clip.AddCurve(path, AnimatedProperty.LocalScaleY, frames);
    }

    /// <summary>
    /// Sets the common fields first and runs tune last, so a caller's settings win over these.
    /// </summary>
    private static void Burst(Transform parent, string name, string sprite, int count, bool additive, Action<ParticleBurst> tune)
    {
        var obj = SceneObject.Create(name, parent);
        var burst = obj.AddComponent<ParticleBurst>();
        burst.Sprite = EffectSprites.Get(sprite);
        burst.BurstCount = count;
        burst.Additive = additive;
        burst.SortingOrder = Order;
        tune(burst);
    }
}
