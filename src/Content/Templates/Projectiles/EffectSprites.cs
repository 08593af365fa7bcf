using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The generated sprite of a name, or the engine's soft disc while the art has none of that name.</summary>
internal static class EffectSprites
{
    public static Sprite Get(string name) => Resources.Load<Sprite>(SpriteNames.PathOf(name)) ?? DefaultSprites.SoftDisc;

    /// <summary>A sprite renderer on a new child, scaled so the sprite spans <paramref name="size"/> world units.</summary>
    public static SpriteRenderer Child(Transform parent, string name, string spriteName, float size, Color color, int order, bool additive = false)
    {
        var obj = SceneObject.Create(name, parent);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = Get(spriteName);
        renderer.Color = color;
        renderer.SortingOrder = order;
        renderer.Additive = additive;
        var extent = renderer.Sprite.Size;
        var longest = MathF.Max(extent.X, extent.Y);
        var k = longest > 0f ? size / longest : size;
        obj.Transform.LocalScale = new System.Numerics.Vector3(k, k, 1f);
        return renderer;
    }
}
