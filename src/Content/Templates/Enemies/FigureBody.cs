using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Figures;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>What every figure shares: its body and standing collider, legs, torso and head on the art's rig, and the three hit zones.</summary>
internal static class FigureBody
{
    public const float Width = 0.5f;

    /// <summary>Width of the drawn torso, which the light sensor covers.</summary>
    public const float TorsoWidth = 0.4f;

    /// <summary>
    /// A new figure root tagged "Enemy" on <paramref name="layer"/> with its body, and legs, torso and head in
    /// <paramref name="style"/> on the figure joint; returns the root, the figure joint and the torso joint.
    /// </summary>
    public static (SceneObject Root, Transform Figure, Transform Torso) Stand(string name, int layer, string style)
    {
        var root = new SceneObject(name) { Tag = Tags.Enemy, Layer = layer };
        AddBody(root);
        var figure = Joint(root.Transform, "Figure", 0, -HalfHeight).Transform;
        AddLegs(figure, style);
        return (root, figure, AddTorsoAndHead(figure, style));
    }

    /// <summary>The animator playing <paramref name="controller"/> and the actor, which judges hits by <paramref name="zones"/>.</summary>
    public static TEnemy AddActor<TEnemy>(SceneObject root, AnimatorController controller, (BoxCollider Head, BoxCollider Body, BoxCollider Leg) zones)
        where TEnemy : Enemy, new()
    {
        root.AddComponent<Animator>().Controller = controller;
        var actor = root.AddComponent<TEnemy>();
        actor.HeadCollider = zones.Head;
        actor.BodyCollider = zones.Body;
        actor.LegCollider = zones.Leg;
        return actor;
    }

    /// <summary>An upright dynamic body with a capsule as tall as the figure; it walks on floors and never tips over.</summary>
    public static void AddBody(SceneObject root)
    {
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        body.FreezeRotation = true;
        body.GravityScale = 1f;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Size = new Vector2(Width, Height);
        capsule.Direction = CapsuleDirection.Vertical;
        root.AddComponent<FallenFigure>().feetBelowRoot = HalfHeight;
    }

    /// <summary>Legs hanging from the hip, the back one a little behind and drawn behind the torso.</summary>
    public static void AddLegs(Transform figure, string style)
    {
        var legs = Joint(figure, "Legs", FigureRig.Hip.X, Hip);
        Part(legs.Transform, "LegBack", FigureRig.BackLegOffset, 0, 0, SpriteNames.FigurePart(style, SpriteNames.LegBack), BackOrder);
        Part(legs.Transform, "LegFront", 0, 0, 0, SpriteNames.FigurePart(style, SpriteNames.LegFront), BodyOrder - 1);
    }

    /// <summary>The torso standing on the hip with the head on its neck; returns the torso joint.</summary>
    public static Transform AddTorsoAndHead(Transform figure, string style)
    {
        var torso = Part(figure, "Torso", FigureRig.Hip.X, Hip, 0, SpriteNames.FigurePart(style, SpriteNames.Torso), BodyOrder).Transform;
        var neck = FigureRig.Neck - FigureRig.Hip;
        Part(torso, "Head", neck.X, neck.Y, 0, SpriteNames.FigurePart(style, SpriteNames.Head), BodyOrder + 2);
        return torso;
    }

    /// <summary>One arm from its shoulder: the upper arm at its angle, the lower arm at its own (both from hanging straight down).</summary>
    public static Transform AddArm(Transform parent, string name, Vector2 shoulder, ArmPose pose, float parentAngle, string style, int order)
    {
        var upper = Part(parent, name, shoulder.X, shoulder.Y, pose.Upper - parentAngle, SpriteNames.FigurePart(style, SpriteNames.UpperArm), order);
        Part(upper.Transform, "Lower", 0, -FigureRig.UpperArmLength, pose.Lower - pose.Upper, SpriteNames.FigurePart(style, SpriteNames.LowerArm), order + 1);
        return upper.Transform;
    }

    /// <summary>
    /// Hit zones in root space, matching the drawn parts of the standing figure: legs from the feet to the hip, body
    /// from the hip to the neck, head from the neck to the crown. Each zone reaches across the standing capsule, so the
    /// point where a bullet's ray meets the capsule lies in the zone of its height. Beside them goes the torso-sized
    /// light sensor, through which lamps mark the figure as seen.
    /// </summary>
    public static (BoxCollider Head, BoxCollider Body, BoxCollider Leg) AddZones(Transform root)
    {
        const float zoneWidth = Width + 0.04f;
        var head = Zone(root, HeadZone, 0, (Neck + HeadTop) / 2f - HalfHeight, zoneWidth, HeadTop - Neck);
        head.SceneObject.AddComponent<EnemyHead>();
        var body = Zone(root, BodyZone, 0, (Hip + Neck) / 2f - HalfHeight, zoneWidth, Neck - Hip);
        var leg = Zone(root, LegZone, 0, Hip / 2f - HalfHeight, zoneWidth, Hip);
        var sensor = LightSensor(root, 0, (Hip + Neck) / 2f - HalfHeight, TorsoWidth, Neck - Hip);
        if (root.SceneObject.GetComponent<FallenFigure>() is { } fallen) fallen.lightSensor = sensor;
        return (head, body, leg);
    }
}
