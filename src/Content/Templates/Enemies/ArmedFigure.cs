using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Figures;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;

namespace TacticStrike.Content;

/// <summary>
/// Builds an armed enemy on the art's rig: dark olive uniform with the red armband, head, torso and legs whose hit
/// zones cover the drawn parts, both arms and the gun on one shoulder joint (the clips raise it to aim), the muzzle
/// that fires the enemy bullets, and the alarm, guard and stun marks over the head.
/// </summary>
internal static class ArmedFigure
{
    /// <summary>The figure of <c>kind</c>, drawn with the part set <c>look</c> (by default the kind's own).</summary>
    public static SceneObject Build<TEnemy>(string name, ArmedKind kind, AnimatorController controller, string? look = null) where TEnemy : Enemy, new()
    {
        var style = look ?? kind switch
        {
            ArmedKind.AKRifle => SpriteNames.AkEnemy,
            ArmedKind.Shield => SpriteNames.ShieldEnemy,
            _ => SpriteNames.Enemy,
        };
        var (root, figure, torso) = FigureBody.Stand(name, Layers.Enemy, style);
        var muzzle = AddWeapon(torso, style, kind);
        FigureMarks.AddAll(root.Transform);
        var zones = FigureBody.AddZones(root.Transform);
        var shield = kind == ArmedKind.Shield ? ShieldPart.Build(figure) : null;

        var enemy = FigureBody.AddActor<TEnemy>(root, controller, zones);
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
        // A figure drawn in a look of its own (endless mode's armoured suits) wears its armour in that art.
        if (look == null) AddArmour(root, torso);
        // Last, so the outlines of every part (armour too) take the palette.
        PaletteTint.Add(root, PaletteRole.EnemyOutline);
        return root;
    }

    /// <summary>A steel helmet over the head and a vest over the torso, hidden until the figure's values give it armour.</summary>
    private static void AddArmour(SceneObject root, Transform torso)
    {
        var marks = root.AddComponent<ArmourMarks>();
        var head = torso.Find("Head")!;
        var helmet = Hidden(Joint(head, "Helmet", 0, 0));
        var crown = FigureParts.HeadTop - FigureParts.Neck;
        Block(helmet.Transform, "Shell", 0.01f, crown - 0.09f, 0.4f, 0.2f, Palette.SteelDark, BodyOrder + 3);
        Block(helmet.Transform, "Rim", 0.03f, crown - 0.18f, 0.46f, 0.06f, Palette.Ink, BodyOrder + 3);
        var vest = Hidden(Joint(torso, "Vest", 0, 0));
        var chest = FigureParts.Neck - FigureParts.Hip;
        Block(vest.Transform, "Plate", 0.02f, chest * 0.5f, 0.36f, chest * 0.62f, Palette.SteelDark, BodyOrder + 1);
        Block(vest.Transform, "Strap", 0.02f, chest * 0.72f, 0.38f, 0.05f, Palette.Ink, BodyOrder + 1);
        marks.helmet = helmet;
        marks.vest = vest;
    }

    /// <summary>
    /// The shoulder joint with both arms in the aiming pose and the gun in the front hand. Its rotation 0 is the aim;
    /// the clips lower it to carry the gun. Returns the muzzle, whose local z angle is 0 (bullets fly along the barrel).
    /// </summary>
    private static SceneObject AddWeapon(Transform torso, string style, ArmedKind kind)
    {
        var shoulder = FigureRig.Shoulder - FigureRig.Hip;
        var weapon = Joint(torso, "Weapon", shoulder.X, shoulder.Y);
        FigureBody.AddArm(weapon.Transform, "ArmBack", new Vector2(-0.02f, 0), FigureRig.AimBack, 0, style, BackOrder + 1);
        var hand = FigureRig.Hand(FigureRig.AimFront) - FigureRig.Shoulder;
        var ak = kind == ArmedKind.AKRifle;
        var gun = Part(weapon.Transform, "Gun", hand.X, hand.Y, 0, ak ? SpriteNames.AkRifle : SpriteNames.Rifle, FrontOrder);
        FigureBody.AddArm(weapon.Transform, "ArmFront", Vector2.Zero, FigureRig.AimFront, 0, style, FrontOrder + 1);

        // The barrel's end in the gun sprites (grip at the origin).
        var barrel = ak ? new Vector2(0.63f, 0.045f) : new Vector2(0.68f, 0.04f);
        var muzzle = Joint(gun.Transform, "Muzzle", barrel.X, barrel.Y);
        var flashSprite = ArtSprite(SpriteNames.MuzzleFlash);
        // The art's flash starts at its left end; the fallback glow is centred.
        var flash = Hidden(Joint(gun.Transform, "MuzzleFlash", barrel.X + (flashSprite != null ? 0f : 0.1f), barrel.Y));
        if (flashSprite != null)
        {
            var art = flash.AddComponent<SpriteRenderer>();
            art.Sprite = flashSprite;
            art.Additive = true;
            art.SortingOrder = FrontOrder + 5;
        }
        else
        {
            Disc(flash.Transform, "Glow", 0, 0, 0.26f, FigurePalette.Flash, FrontOrder + 5).Additive = true;
            Block(flash.Transform, "Core", 0, 0, 0.22f, 0.06f, FigurePalette.FlashCore, FrontOrder + 6).Additive = true;
        }

        return muzzle;
    }
}
