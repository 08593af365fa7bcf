/*
 * Builds the riot shield under a bearer's figure and returns its RiotShield component, wired and
 * ready. The shield object carries the art, a trigger collider and two children: a hidden group of
 * cracks, handed over as damageImage, and a health bar, handed over as healthSlider. Child
 * positions are measured from the shield's bottom edge, so its middle lies half its height up.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;

namespace TacticStrike.Content;

/// <summary>
/// The riot shield held in front of its bearer: the art's grey shield with its viewport, its own collider, the health
/// bar over the bearer's head, and the cracks shown once it breaks. The head stays above the shield.
/// </summary>
internal static class ShieldPart
{
    public const float Width = 0.44f;
    public const float Height = 1.14f;
    /// <summary>
    /// Used both as the shield's health and as the bar's maximum and starting value, so the two
    /// stay on one scale. With FixedDamage at 1, it equals three such amounts.
    /// </summary>
    public const float MaxHealth = 3f;
    public const float FixedDamage = 1f;
    public const float BarWidth = 0.5f;
    public const float BarHeight = 0.08f;

    public static RiotShield Build(Transform figure)
    {
        var shieldObject = Part(figure, "Shield", 0.4f, 0.04f, 0, SpriteNames.RiotShield, FrontOrder + 8).SceneObject;
        shieldObject.Tag = Tags.RiotShield;
        shieldObject.Layer = Layers.Enemy;
        // Half of 1.14 is 0.57. Offsetting the collider by it makes the box span 0 to 1.14 above
        // the shield's origin instead of being centred on it.
        var middle = Height / 2f;

        // The cracks and the dent share this one hidden parent, so switching it on shows them
        // together.
        var broken = Hidden(Joint(shieldObject.Transform, "Broken", 0, 0));
        Block(broken.Transform, "CrackA", -0.05f, middle + 0.22f, 0.025f, 0.46f, FigurePalette.Crack, FrontOrder + 9).Transform.LocalRotation = EulerMath.FromZ(28f);
        Block(broken.Transform, "CrackB", 0.06f, middle - 0.08f, 0.025f, 0.52f, FigurePalette.Crack, FrontOrder + 9).Transform.LocalRotation = EulerMath.FromZ(-22f);
        Block(broken.Transform, "CrackC", -0.02f, middle - 0.4f, 0.025f, 0.3f, FigurePalette.Crack, FrontOrder + 9).Transform.LocalRotation = EulerMath.FromZ(40f);
        Disc(broken.Transform, "Dent", 0.01f, middle + 0.02f, 0.12f, FigurePalette.Dent, FrontOrder + 9);

        var collider = shieldObject.AddComponent<BoxCollider>();
        collider.Size = new Vector2(Width, Height);
        collider.Offset = new Vector2(0, middle);
        collider.IsTrigger = true;

        var shield = shieldObject.AddComponent<RiotShield>();
        shield.maxHealth = MaxHealth;
        shield.fixedDamage = FixedDamage;
        shield.damageImage = broken;
        shield.healthSlider = BuildBar(shieldObject.Transform);
        return shield;
    }

    /// <summary>The bar floats over the bearer's head, above the shield's side of the figure.</summary>
    private static ShieldHealthBar BuildBar(Transform shield)
    {
        // The offsets undo the shield's own place at (0.4, 0.04) on the figure: x becomes 0.4 -
        // 0.2 = 0.2 and y becomes HeadTop + 0.2. Moving the shield in Build moves the bar too
        // unless these change with it.
        var bar = Joint(shield, "HealthBar", -0.2f, FigureParts.HeadTop + 0.2f - 0.04f);
        Block(bar.Transform, "Back", 0, 0, BarWidth + 0.05f, BarHeight + 0.05f, FigurePalette.BarBack, MarkOrder - 2);
        // The joint sits on the bar's left end, at -0.25, and the shape's centre is 0.25 to its
        // right. Scaling the joint in x therefore shrinks the fill towards the left end rather
        // than its middle.
        var fill = Joint(bar.Transform, "Fill", -BarWidth / 2f, 0);
        var fillShape = SceneObject.Create("Shape", fill.Transform, new Vector3(BarWidth / 2f, 0, 0));
        // The solid sprite is one unit wide, so the scale is directly the size in world units.
        fillShape.Transform.LocalScale = new Vector3(BarWidth, BarHeight, 1);
        var renderer = fillShape.AddComponent<SpriteRenderer>();
        renderer.Sprite = FigureSprites.Solid;
        renderer.Color = FigurePalette.BarFill;
        renderer.SortingOrder = MarkOrder - 1;
        var slider = bar.AddComponent<ShieldHealthBar>();
        // The range and the fill are set before the value, which starts at the maximum so that a
        // new shield shows a full bar.
        slider.MinValue = 0;
        slider.MaxValue = MaxHealth;
        slider.Fill = fill.Transform;
        slider.Value = MaxHealth;
        return slider;
    }
}
