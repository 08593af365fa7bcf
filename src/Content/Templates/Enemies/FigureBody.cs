using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>What every figure shares: its body and standing collider, legs and the three hit zones.</summary>
internal static class FigureBody
{
    public const float Width = 0.5f;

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

    public static void AddLegs(Transform figure, Color front, Color back)
    {
        var legs = Joint(figure, "Legs", 0, Hip);
        var legBack = Joint(legs.Transform, "LegBack", -0.07f, 0);
        Block(legBack.Transform, "Shape", 0, -0.4f, 0.17f, 0.8f, back, BackOrder);
        Block(legBack.Transform, "Boot", 0.04f, -0.8f, 0.24f, 0.1f, FigurePalette.Boots, BackOrder + 1);
        var legFront = Joint(legs.Transform, "LegFront", 0.07f, 0);
        Block(legFront.Transform, "Shape", 0, -0.4f, 0.17f, 0.8f, front, BodyOrder - 2);
        Block(legFront.Transform, "Boot", 0.04f, -0.8f, 0.24f, 0.1f, FigurePalette.Boots, BodyOrder - 1);
    }

    /// <summary>
    /// Hit zones in root space, matching the standing figure: legs from the feet to the hip (0.85), body from the hip to
    /// the neck (1.45), head from the neck to the top (1.81).
    /// </summary>
    public static (BoxCollider Head, BoxCollider Body, BoxCollider Leg) AddZones(Transform root)
    {
        var head = Zone(root, HeadZone, Neck + 0.18f - HalfHeight, 0.36f, 0.36f, 0.02f);
        head.SceneObject.AddComponent<EnemyHead>();
        var body = Zone(root, BodyZone, (Hip + Neck) / 2f - HalfHeight, 0.46f, Neck - Hip);
        var leg = Zone(root, LegZone, Hip / 2f - HalfHeight, 0.36f, Hip);
        return (head, body, leg);
    }
}
