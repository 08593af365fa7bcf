using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The level props: the explosive barrel, the blinking lamp with its lit zone and the muzzle switch control (hanging
/// items come with the bullets they react to).
/// </summary>
public static class PropTemplates
{
    public const int Order = 8;
    public static readonly Vector2 BarrelSize = new(0.7f, 1f);
    public static readonly Vector3 BarrelSearch = new(0.9f, 1.2f, 1f);
    public const float LampZoneDepth = 3.4f;
    public const float LampZoneTop = 0.3f;
    public const float LampZoneBottom = 2.4f;

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(PropTemplatePaths.ExplosiveBarrel, BuildBarrel);
        resources.RegisterTemplate(PropTemplatePaths.BlinkingLamp, BuildBlinkingLamp);
        resources.RegisterTemplate(PropTemplatePaths.MuzzleSwitch, BuildMuzzleSwitch);
    }

    /// <summary>A red barrel standing on its centre; a shot, an entity or a blast in its box sets it off.</summary>
    public static SceneObject BuildBarrel()
    {
        var root = new SceneObject("ExplosiveBarrel") { Layer = Layers.Prop };
        root.AddComponent<BoxCollider>().Size = BarrelSize;
        root.AddComponent<Explosive>().searchSizeCube = BarrelSearch;
        var look = EffectSprites.Child(root.Transform, "Sprite", SpriteNames.ExplosiveBarrel, BarrelSize.Y, Color.White, Order);
        if (look.Sprite == DefaultSprites.SoftDisc)
        {
            look.Sprite = WhiteSquare.Sprite;
            look.Color = Palette.BarrelRed;
            look.Transform.LocalScale = new Vector3(BarrelSize.X, BarrelSize.Y, 1f);
        }

        return root;
    }

    /// <summary>
    /// A lamp hanging from the ceiling at its root, blinking every 2 seconds; its light and the trigger zone below it (a
    /// trapezoid widening downward) go on and off together.
    /// </summary>
    public static SceneObject BuildBlinkingLamp()
    {
        KeepPlayerShotsOutOfLight();
        var root = new SceneObject("BlinkingLamp") { Layer = Layers.Light };
        var lighter = root.AddComponent<Lighter>();
        lighter.ifFlash = true;
        lighter.flashTime = 2f;
        var light = root.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = Color.Rgb(0xFF, 0xD8, 0x9A);
        light.Intensity = 1.4f;
        light.PointOuterRadius = LampZoneDepth + 0.6f;
        light.PointInnerRadius = 0.8f;
        light.OuterAngle = 70f;
        light.InnerAngle = 40f;
        var zone = root.AddComponent<PolygonCollider>();
        zone.IsTrigger = true;
        zone.Points = new[]
        {
            new Vector2(-LampZoneTop, 0f), new Vector2(LampZoneTop, 0f),
            new Vector2(LampZoneBottom / 2f, -LampZoneDepth), new Vector2(-LampZoneBottom / 2f, -LampZoneDepth),
        };
        EffectSprites.Child(root.Transform, "Sprite", SpriteNames.HangingLamp, 0.6f, Color.White, Order + 1);
        return root;
    }

    /// <summary>A round clickable badge; the level sets the <see cref="ChangeAttackPlace"/> it drives.</summary>
    public static SceneObject BuildMuzzleSwitch()
    {
        var root = new SceneObject("MuzzleSwitch");
        var zone = root.AddComponent<CircleCollider>();
        zone.Radius = 0.6f;
        zone.IsTrigger = true;
        root.AddComponent<ChangeAttackPlace>();
        root.AddComponent<AttackPlaceSwitchButton>().changeAttackPlace = root.GetComponent<ChangeAttackPlace>();
        var badge = EffectSprites.Child(root.Transform, "Badge", SpriteNames.SoftDisc, 1.2f, Color.Rgb(0xFF, 0xC8, 0x3C), Order + 30);
        badge.Sprite = DefaultSprites.SoftDisc;
        EffectSprites.Child(root.Transform, "Icon", SpriteNames.ArrowRight, 0.6f, Color.White, Order + 31);
        return root;
    }

    // Lit zones are triggers for the figures; the player's rockets and thrown bodies have nothing to do with them.
    private static void KeepPlayerShotsOutOfLight()
    {
        if (!Physics2D.GetIgnoreLayerCollision(Layers.Tactic, Layers.Light)) Physics2D.IgnoreLayerCollision(Layers.Tactic, Layers.Light);
    }
}
