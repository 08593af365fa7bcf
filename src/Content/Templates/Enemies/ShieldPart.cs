using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;
using static TacticStrike.Content.FigureBuilder;

namespace TacticStrike.Content;

/// <summary>
/// The riot shield held in front of its bearer: a grey plate with a visor slit and its own collider, the health bar
/// above it, and the cracked picture shown once it breaks. The head stays above the plate.
/// </summary>
internal static class ShieldPart
{
    public const float PlateHeight = 1.25f;
    public const float PlateWidth = 0.14f;
    public const float MaxHealth = 3f;
    public const float FixedDamage = 1f;
    public const float BarWidth = 0.5f;
    public const float BarHeight = 0.08f;

    public static RiotShield Build(Transform figure)
    {
        var shieldObject = Joint(figure, "Shield", 0.36f, 0.2f);
        shieldObject.Tag = Tags.RiotShield;
        shieldObject.Layer = Layers.Enemy;
        var middle = PlateHeight / 2f;
        Block(shieldObject.Transform, "Plate", 0, middle, PlateWidth, PlateHeight, FigurePalette.Shield, FrontOrder + 8);
        Block(shieldObject.Transform, "Edge", 0.045f, middle, 0.04f, PlateHeight - 0.06f, FigurePalette.ShieldRim, FrontOrder + 9);
        Block(shieldObject.Transform, "Visor", 0, PlateHeight - 0.22f, 0.08f, 0.16f, FigurePalette.ShieldVisor, FrontOrder + 10);
        Disc(shieldObject.Transform, "Handle", -0.09f, middle + 0.08f, 0.09f, FigurePalette.ShieldRim, FrontOrder + 7);

        var broken = Hidden(Joint(shieldObject.Transform, "Broken", 0, 0));
        Block(broken.Transform, "CrackA", 0, middle + 0.25f, 0.03f, 0.42f, FigurePalette.Crack, FrontOrder + 11).Transform.LocalRotation = EulerMath.FromZ(12f);
        Block(broken.Transform, "CrackB", 0.01f, middle - 0.12f, 0.03f, 0.5f, FigurePalette.Crack, FrontOrder + 11).Transform.LocalRotation = EulerMath.FromZ(-18f);
        Block(broken.Transform, "CrackC", -0.01f, middle - 0.45f, 0.03f, 0.26f, FigurePalette.Crack, FrontOrder + 11).Transform.LocalRotation = EulerMath.FromZ(25f);
        Block(broken.Transform, "Dent", 0, middle + 0.05f, 0.1f, 0.1f, FigurePalette.ShieldRim, FrontOrder + 11);

        var collider = shieldObject.AddComponent<BoxCollider>();
        collider.Size = new Vector2(PlateWidth + 0.02f, PlateHeight);
        collider.Offset = new Vector2(0, middle);
        collider.IsTrigger = true;

        var shield = shieldObject.AddComponent<RiotShield>();
        shield.maxHealth = MaxHealth;
        shield.fixedDamage = FixedDamage;
        shield.damageImage = broken;
        shield.healthSlider = BuildBar(shieldObject.Transform);
        return shield;
    }

    /// <summary>The bar floats over the bearer's head, centred over the shield's side of the figure.</summary>
    private static ShieldHealthBar BuildBar(Transform shield)
    {
        var bar = Joint(shield, "HealthBar", -0.14f, 1.72f);
        Block(bar.Transform, "Back", 0, 0, BarWidth + 0.04f, BarHeight + 0.04f, FigurePalette.BarBack, MarkOrder - 2);
        var fill = Joint(bar.Transform, "Fill", -BarWidth / 2f, 0);
        var fillShape = SceneObject.Create("Shape", fill.Transform, new Vector3(BarWidth / 2f, 0, 0));
        fillShape.Transform.LocalScale = new Vector3(BarWidth, BarHeight, 1);
        var renderer = fillShape.AddComponent<SpriteRenderer>();
        renderer.Sprite = FigureSprites.Solid;
        renderer.Color = FigurePalette.BarFill;
        renderer.SortingOrder = MarkOrder - 1;
        var slider = bar.AddComponent<ShieldHealthBar>();
        slider.MinValue = 0;
        slider.MaxValue = MaxHealth;
        slider.Fill = fill.Transform;
        slider.Value = MaxHealth;
        return slider;
    }
}
