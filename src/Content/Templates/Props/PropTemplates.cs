using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The level props: the explosive barrel, the hanging lamp and sign, the blinking lamp with its lit zone and the muzzle
/// switch control.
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
        resources.RegisterTemplate(PropPaths.ExplosiveBarrel, BuildBarrel);
        resources.RegisterTemplate(PropPaths.BlinkingLamp, BuildBlinkingLamp);
        resources.RegisterTemplate(PropPaths.MuzzleSwitch, BuildMuzzleSwitch);
        resources.RegisterTemplate(PropPaths.HangingLamp, () => BuildHanging("HangingLamp", SpriteNames.HangingLamp, new Vector2(0.5f, 0.4f), ifHint: true));
        resources.RegisterTemplate(PropPaths.HangingSign, () => BuildHanging("HangingSign", SpriteNames.HangingSign, new Vector2(1.2f, 0.6f), ifHint: false));
    }

    /// <summary>How far below its hinge a hanging item hangs (the cord's length).</summary>
    public const float CordLength = 1f;

    /// <summary>
    /// A lamp or sign hanging on a cord from a hinge <see cref="CordLength"/> above its root (the item's centre, where
    /// its object stands). A hinged lamp (<c>if_Hint</c>) is cut loose by a shot; a sign only swings.
    /// </summary>
    public static SceneObject BuildHanging(string name, string sprite, Vector2 size, bool ifHint)
    {
        // A lamp cut loose is a falling weight: as an entity it sets off an explosive it lands on.
        var root = new SceneObject(name) { Layer = Layers.Prop, Tag = ifHint ? Tags.Entity : Tags.Untagged };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        body.Mass = 2f;
        body.AngularDrag = 0.3f;
        root.AddComponent<BoxCollider>().Size = size;
        var hinge = root.AddComponent<HingeJoint>();
        hinge.Anchor = new Vector2(0f, CordLength);
        var item = root.AddComponent<HangingItem>();
        item.if_Hint = ifHint;
        item.searchSizeCapsule = new Vector3(size.X + 0.2f, size.Y + 0.2f, 1f);
        item.radius = MathF.Max(size.X, size.Y) / 2f + 0.1f;
        item.force = 400f;

        var cord = SceneObject.Create("Cord", root.Transform, new Vector3(0f, (CordLength + size.Y / 2f) / 2f, 0f));
        var line = cord.AddComponent<SpriteRenderer>();
        line.Sprite = WhiteSquare.Sprite;
        line.Color = Color.Rgb(0x2A, 0x2A, 0x2E);
        line.SortingOrder = Order;
        cord.Transform.LocalScale = new Vector3(0.04f, CordLength - size.Y / 2f, 1f);
        var look = EffectSprites.Child(root.Transform, "Sprite", sprite, MathF.Max(size.X, size.Y), Color.White, Order + 1);
        if (look.Sprite == DefaultSprites.SoftDisc)
        {
            look.Sprite = WhiteSquare.Sprite;
            look.Color = ifHint ? Color.Rgb(0xE8, 0xC0, 0x60) : Color.Rgb(0x3C, 0x6E, 0x8C);
            look.Transform.LocalScale = new Vector3(size.X, size.Y, 1f);
        }

        return root;
    }

    /// <summary>A red barrel whose box is centred on its root; a shot, an entity or a blast in its box sets it off.</summary>
    public static SceneObject BuildBarrel()
    {
        var root = new SceneObject("ExplosiveBarrel") { Layer = Layers.Prop };
        root.AddComponent<BoxCollider>().Size = BarrelSize;
        root.AddComponent<Explosive>().searchSizeCube = BarrelSearch;
        AddBarrelLook(root);
        return root;
    }

    /// <summary>
    /// The barrel's art, filling the box centred on the root: the painted barrel's pivot is its foot, so it goes down
    /// by half the box to stand on the floor the box stands on.
    /// </summary>
    public static void AddBarrelLook(SceneObject root)
    {
        var look = EffectSprites.Child(root.Transform, "Sprite", SpriteNames.ExplosiveBarrel, BarrelSize.Y, Color.White, Order);
        if (look.Sprite == DefaultSprites.SoftDisc)
        {
            look.Sprite = WhiteSquare.Sprite;
            look.Color = Palette.BarrelRed;
            look.Transform.LocalScale = new Vector3(BarrelSize.X, BarrelSize.Y, 1f);
            return;
        }

        look.Transform.LocalPosition = new Vector3(0f, -BarrelSize.Y / 2f, 0f);
    }

    /// <summary>
    /// A lamp hanging from the ceiling at its root, blinking every 2 seconds; its light and the trigger zone below it (a
    /// trapezoid widening downward) go on and off together.
    /// </summary>
    public static SceneObject BuildBlinkingLamp()
    {
        PlayerShotLayers.Keep();
        var root = new SceneObject("BlinkingLamp") { Layer = Layers.Light };
        var lighter = root.AddComponent<Lighter>();
        lighter.ifFlash = true;
        lighter.flashTime = 2f;
        // The light hangs in the middle of the zone below the lamp, so it lights the zone and not the storey above.
        var beam = SceneObject.Create("Light", root.Transform, new Vector3(0f, -LampZoneDepth / 2f, 0f));
        var light = beam.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = Color.Rgb(0xFF, 0xD8, 0x9A);
        light.Intensity = 1.2f;
        light.PointOuterRadius = LampZoneDepth * 0.55f;
        light.PointInnerRadius = 0.8f;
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

    /// <summary>
    /// Keeps a muzzle switch bright over a night level's darkness, like the markers. Only by night: what is drawn over
    /// the darkness is left out of a frame that has none.
    /// </summary>
    public static void KeepSwitchBrightAtNight(SceneObject muzzleSwitch)
    {
        foreach (var renderer in muzzleSwitch.GetComponentsInChildren<SpriteRenderer>(true)) renderer.DrawnOverDarkness = true;
    }
}
