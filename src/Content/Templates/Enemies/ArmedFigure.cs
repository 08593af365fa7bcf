using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;
using static TacticStrike.Content.FigureParts;

namespace TacticStrike.Content;

/// <summary>
/// Builds an armed enemy: dark olive uniform with a red armband, head, torso and legs whose hit zones cover exactly the
/// drawn parts, a weapon whose muzzle fires the enemy bullets, and the alarm, guard and stun marks over its head.
/// </summary>
internal static class ArmedFigure
{
    public static SceneObject Build<TEnemy>(string name, ArmedKind kind, AnimatorController controller) where TEnemy : Enemy, new()
    {
        var root = new SceneObject(name) { Tag = Tags.Enemy, Layer = Layers.Enemy };
        FigureBody.AddBody(root);
        var figure = Joint(root.Transform, "Figure", 0, -HalfHeight);
        FigureBody.AddLegs(figure.Transform, FigurePalette.Uniform, FigurePalette.UniformShade);
        var torso = Joint(figure.Transform, "Torso", 0, Hip);
        Block(torso.Transform, "Shape", 0, 0.3f, 0.44f, 0.62f, FigurePalette.Uniform, BodyOrder);
        Block(torso.Transform, "Belt", 0, 0.05f, 0.46f, 0.07f, FigurePalette.Helmet, BodyOrder + 1);
        Block(torso.Transform, "Pouch", 0.1f, 0.33f, 0.15f, 0.13f, FigurePalette.UniformShade, BodyOrder + 1);

        var armBack = Joint(torso.Transform, "ArmBack", -0.1f, 0.54f);
        Block(armBack.Transform, "Shape", 0, -0.2f, 0.12f, 0.42f, FigurePalette.UniformShade, BackOrder + 2);
        Disc(armBack.Transform, "Hand", 0, -0.43f, 0.11f, FigurePalette.SkinShade, BackOrder + 3);

        AddHead(torso.Transform, kind);
        var muzzle = AddWeapon(torso.Transform, kind);
        FigureMarks.AddAll(root.Transform);
        var zones = FigureBody.AddZones(root.Transform);

        RiotShield? shield = kind == ArmedKind.Shield ? ShieldPart.Build(figure.Transform) : null;

        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        var enemy = root.AddComponent<TEnemy>();
        enemy.HeadCollider = zones.Head;
        enemy.BodyCollider = zones.Body;
        enemy.LegCollider = zones.Leg;
        enemy.BulletShootStartTrans = muzzle;
        enemy.MaxHealth = kind == ArmedKind.AKRifle ? 150f : 100f;
        enemy.HeadShotMul = 2f;
        enemy.BodyShotMul = 1f;
        enemy.LegShotMul = 0.6f;
        enemy.IdleTime = 2f;
        enemy.WalkTime = 2f;
        enemy.WalkSpeed = kind == ArmedKind.Shield ? 0.6f : 0.8f;
        enemy.RunSpeed = kind == ArmedKind.Shield ? 2.2f : 3f;
        enemy.searchDistance = 5f;
        enemy.DizzyResistent = 1f;
        if (enemy is RiotShieldEnemy bearer && shield != null) bearer.riotShield = shield;
        return root;
    }

    private static void AddHead(Transform torso, ArmedKind kind)
    {
        var head = Joint(torso, "Head", 0.02f, 0.6f);
        Block(head.Transform, "Neck", 0, 0.02f, 0.14f, 0.08f, FigurePalette.SkinShade, BodyOrder + 1);
        Block(head.Transform, "Face", 0.02f, 0.17f, 0.3f, 0.32f, FigurePalette.Skin, BodyOrder + 2);
        Block(head.Transform, "Nose", 0.17f, 0.16f, 0.05f, 0.07f, FigurePalette.SkinShade, BodyOrder + 3);
        Block(head.Transform, "Eye", 0.11f, 0.21f, 0.05f, 0.05f, FigurePalette.Eye, BodyOrder + 4);
        if (kind == ArmedKind.AKRifle)
        {
            Block(head.Transform, "Beret", -0.02f, 0.33f, 0.36f, 0.09f, FigurePalette.Beret, BodyOrder + 4);
            Block(head.Transform, "Beard", 0.06f, 0.06f, 0.22f, 0.08f, FigurePalette.Hair, BodyOrder + 4);
        }
        else
        {
            Block(head.Transform, "Helmet", -0.01f, 0.3f, 0.36f, 0.14f, FigurePalette.Helmet, BodyOrder + 4);
            Block(head.Transform, "Brim", 0.12f, 0.24f, 0.14f, 0.04f, FigurePalette.Helmet, BodyOrder + 5);
        }
    }

    /// <summary>The weapon with the front arm holding it; returns the muzzle, whose local z angle is 0 (bullets fly along the barrel).</summary>
    private static SceneObject AddWeapon(Transform torso, ArmedKind kind)
    {
        var weapon = Joint(torso, "Weapon", 0.12f, 0.38f);
        float barrel;
        if (kind == ArmedKind.Shield)
        {
            barrel = 0.26f;
            Block(weapon.Transform, "Slide", 0.14f, 0.02f, 0.24f, 0.07f, FigurePalette.Gun, FrontOrder);
            Block(weapon.Transform, "Grip", 0.06f, -0.05f, 0.06f, 0.1f, FigurePalette.Gun, FrontOrder);
        }
        else
        {
            barrel = 0.62f;
            var furniture = kind == ArmedKind.AKRifle ? FigurePalette.GunWood : FigurePalette.Gun;
            Block(weapon.Transform, "Receiver", 0.22f, 0.01f, 0.5f, 0.08f, FigurePalette.Gun, FrontOrder);
            Block(weapon.Transform, "Barrel", 0.53f, 0.015f, 0.18f, 0.035f, FigurePalette.Gun, FrontOrder);
            Block(weapon.Transform, "Stock", -0.08f, -0.02f, 0.18f, 0.09f, furniture, FrontOrder);
            var magazine = Block(weapon.Transform, "Magazine", 0.2f, -0.08f, 0.07f, 0.14f, FigurePalette.Gun, FrontOrder);
            if (kind == ArmedKind.AKRifle) magazine.Transform.LocalRotation = EulerMath.FromZ(15f);
            if (kind == ArmedKind.AKRifle) Block(weapon.Transform, "Handguard", 0.36f, 0.0f, 0.16f, 0.07f, furniture, FrontOrder + 1);
        }

        var arm = Joint(weapon.Transform, "ArmFront", -0.04f, 0.16f, -34f);
        Block(arm.Transform, "Shape", 0.15f, 0, 0.3f, 0.12f, FigurePalette.Uniform, FrontOrder + 2);
        Block(arm.Transform, "Armband", 0.06f, 0, 0.07f, 0.13f, FigurePalette.Armband, FrontOrder + 3);
        Disc(weapon.Transform, "Hand", 0.2f, -0.01f, 0.11f, FigurePalette.Skin, FrontOrder + 4);

        var muzzle = Joint(weapon.Transform, "Muzzle", barrel, 0.015f);
        var flash = Hidden(Joint(weapon.Transform, "MuzzleFlash", barrel + 0.1f, 0.015f));
        var glow = Disc(flash.Transform, "Glow", 0, 0, 0.26f, FigurePalette.Flash, FrontOrder + 5);
        glow.Additive = true;
        Block(flash.Transform, "Core", 0, 0, 0.22f, 0.06f, Color.White, FrontOrder + 6).Additive = true;
        return muzzle;
    }
}
