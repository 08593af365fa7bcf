using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Assembles a figure's object tree: joints the clips turn, the art's part sprites on them, and the hit zones.</summary>
internal static class FigureBuilder
{
    /// <summary>Draw orders of the figure layers, back to front.</summary>
    public const int BackOrder = 20;
    public const int BodyOrder = 24;
    public const int FrontOrder = 28;
    public const int MarkOrder = 40;

    /// <summary>The name of the night rim under each part.</summary>
    public const string NightRimName = Game.PaletteTint.RimName;

    /// <summary>
    /// The layer of the hit zones. Zones only lend their bounds to the hit-spot test, so they are kept out of every
    /// contact: a trigger resting near the floor would otherwise be tested against it every physics step. The one
    /// exception is the lamps' lit zones ("Light"), which the light sensor on this layer has to touch; the lamps only
    /// react to the sensor, which alone is tagged "Enemy".
    /// </summary>
    public const int ZoneLayer = Layers.IgnoreRaycast;

    /// <summary>
    /// The layer of the light sensor: the zone layer, so that shots' rays pass it and it touches no figure or wall,
    /// with contacts allowed only against the lamps' lit zones ("Light").
    /// </summary>
    public const int LightSensorLayer = ZoneLayer;

    public static SceneObject Joint(Transform parent, string name, float x, float y, float rotationZ = 0f)
    {
        var joint = SceneObject.Create(name, parent, new Vector3(x, y, 0));
        if (rotationZ != 0f) joint.Transform.LocalRotation = EulerMath.FromZ(rotationZ);
        return joint;
    }

    /// <summary>A joint showing a sprite of the art library whose pivot is the joint, so turning the joint turns the part about it.</summary>
    public static SpriteRenderer Part(Transform parent, string name, float x, float y, float rotationZ, string spriteName, int order)
    {
        var joint = Joint(parent, name, x, y, rotationZ);
        var renderer = joint.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprite(spriteName) ?? throw new InvalidOperationException($"The art has no sprite '{spriteName}'.");
        renderer.SortingOrder = order;
        NightRim(joint.Transform, spriteName, order);
        Outline(joint.Transform, spriteName, order);
        return renderer;
    }

    /// <summary>
    /// The part's faint moonlit outline, drawn over a night level's darkness (and not by day), so a figure outside every
    /// lamp's light still shows where it stands. It turns, hides and goes with the part.
    /// </summary>
    private static void NightRim(Transform part, string spriteName, int order)
    {
        if (ArtSprite(SpriteNames.NightRimOf(spriteName)) is not { } rim) return;
        var renderer = SceneObject.Create(NightRimName, part).AddComponent<SpriteRenderer>();
        renderer.Sprite = rim;
        renderer.SortingOrder = order;
        renderer.DrawnOverDarkness = true;
    }

    /// <summary>The part's outline for the colour-blind-safe palette, hidden until that palette shows it (see <see cref="Game.PaletteTint"/>).</summary>
    private static void Outline(Transform part, string spriteName, int order)
    {
        if (ArtSprite(SpriteNames.OutlineOf(spriteName)) is not { } outline) return;
        var renderer = SceneObject.Create(Game.PaletteTint.OutlineName, part).AddComponent<SpriteRenderer>();
        renderer.Sprite = outline;
        renderer.SortingOrder = order;
        renderer.Enabled = false;
    }

    /// <summary>The art library's sprite of that name, or nothing while the art does not paint it.</summary>
    public static Sprite? ArtSprite(string name) => Resources.Load<Sprite>(SpriteNames.PathOf(name));

    /// <summary>A rounded block of <paramref name="width"/> by <paramref name="height"/> centred at (x, y) of its parent.</summary>
    public static SpriteRenderer Block(Transform parent, string name, float x, float y, float width, float height, Color color, int order)
    {
        var block = SceneObject.Create(name, parent, new Vector3(x, y, 0));
        var renderer = block.AddComponent<SpriteRenderer>();
        renderer.Sprite = FigureSprites.Block;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = new Vector2(width, height);
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    public static SpriteRenderer Disc(Transform parent, string name, float x, float y, float diameter, Color color, int order)
    {
        var disc = SceneObject.Create(name, parent, new Vector3(x, y, 0));
        disc.Transform.LocalScale = new Vector3(diameter, diameter, 1);
        var renderer = disc.AddComponent<SpriteRenderer>();
        renderer.Sprite = FigureSprites.Disc;
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A box in root space whose bounds decide a hit spot; it collides with nothing.</summary>
    public static BoxCollider Zone(Transform root, string name, float centerX, float centerY, float width, float height)
    {
        KeepZonesOutOfContacts();
        var zone = SceneObject.Create(name, root, new Vector3(centerX, centerY, 0));
        zone.Layer = ZoneLayer;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector2(width, height);
        box.IsTrigger = true;
        return box;
    }

    /// <summary>
    /// A trigger box in root space tagged "Enemy" that a lamp's lit zone marks the figure through; it touches nothing
    /// but the lit zones.
    /// </summary>
    public static BoxCollider LightSensor(Transform root, float centerX, float centerY, float width, float height)
    {
        KeepZonesOutOfContacts();
        if (Physics2D.GetIgnoreLayerCollision(LightSensorLayer, Layers.Light)) Physics2D.IgnoreLayerCollision(LightSensorLayer, Layers.Light, false);
        var sensor = SceneObject.Create(FigureParts.LightSensor, root, new Vector3(centerX, centerY, 0));
        sensor.Layer = LightSensorLayer;
        sensor.Tag = Tags.Enemy;
        var box = sensor.AddComponent<BoxCollider>();
        box.Size = new Vector2(width, height);
        box.IsTrigger = true;
        return box;
    }

    public static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    private static void KeepZonesOutOfContacts()
    {
        if (Physics2D.GetIgnoreLayerCollision(ZoneLayer, ZoneLayer)) return;
        for (var layer = 0; layer < Layers.Count; layer++) Physics2D.IgnoreLayerCollision(ZoneLayer, layer);
    }
}
