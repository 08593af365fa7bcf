using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The placed-weapon marker: a bright cross-hair with its sequence number in white on a dark disc, the aim beam and a
/// trigger circle that takes the pointer (on the "Tactic" layer, which the player's bullets never meet).
/// </summary>
public static class MarkerTemplate
{
    public const string Path = "Prefab/CrossHairForGun";

    /// <summary>Radius of the circle that takes the pointer, in world units.</summary>
    public const float PickRadius = 0.55f;

    public const int MarkerOrder = 50;

    /// <summary>Diameter of the dark disc behind the number, in world units.</summary>
    public const float DiscDiameter = 0.56f;

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    /// <summary>The planning marker: dragged by <see cref="MoveWithFinger"/>, with the alarm preview while pointed at or held.</summary>
    public static SceneObject Build()
    {
        var root = Build<MoveWithFinger>();
        root.AddComponent<MarkerAlarmHover>();
        return root;
    }

    /// <summary>The marker moved by <typeparamref name="TFinger"/> (the campaign's drag handler or a variant of it).</summary>
    public static SceneObject Build<TFinger>() where TFinger : MoveWithFinger, new()
    {
        var root = new SceneObject("CrossHair") { Layer = Layers.Tactic };
        root.AddComponent<WeaponShoot>();
        root.AddComponent<TFinger>();
        root.AddComponent<InfraredBeam>();
        var pick = root.AddComponent<CircleCollider>();
        pick.Radius = PickRadius;
        pick.IsTrigger = true;

        // At night the marker lights its own spot, so it reads in the dark like a laser dot.
        var glow = root.AddComponent<Light2D>();
        glow.LightType = LightType.Point;
        glow.Color = new Color(1f, 0.85f, 0.8f, 1f);
        glow.PointOuterRadius = 0.95f;
        glow.PointInnerRadius = 0.45f;

        var ring = SceneObject.Create("Ring", root.Transform);
        var ringSprite = ring.AddComponent<SpriteRenderer>();
        ringSprite.Sprite = TacticSprites.MarkerCrossHair;
        ringSprite.SortingOrder = MarkerOrder;
        PaletteTint.Add(ring, PaletteRole.Marker, TacticSprites.MarkerCrossHairSafe);

        var disc = SceneObject.Create("NumberDisc", root.Transform, new Vector3(0.5f, 0.5f, 0));
        var discSprite = disc.AddComponent<SpriteRenderer>();
        discSprite.Sprite = TacticSprites.MarkerDisc;
        var across = MathF.Max(discSprite.Sprite.Size.X, 0.01f);
        disc.Transform.LocalScale = new Vector3(DiscDiameter / across, DiscDiameter / across, 1f);
        discSprite.SortingOrder = MarkerOrder + 1;

        var number = SceneObject.Create("Number", root.Transform, new Vector3(0.5f, 0.5f, 0));
        var text = number.AddComponent<WorldText>();
        text.FontSize = 0.42f;
        text.Color = Color.White;
        text.Bold = true;
        text.SortingOrder = MarkerOrder + 2;
        return root;
    }
}
