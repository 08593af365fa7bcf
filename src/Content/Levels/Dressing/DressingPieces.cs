using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Places one sprite of the art library under the dressing's root: at its own size, stretched, tiled or nine-sliced.</summary>
internal static class DressingPieces
{
    public static Sprite Sprite(string name) => Resources.Load<Sprite>(SpriteNames.PathOf(name))!;

    /// <summary>The sprite with its pivot at <paramref name="position"/>, scaled.</summary>
    public static SpriteRenderer Place(Transform root, string sprite, Vector2 position, Vector2 scale, int order)
    {
        var renderer = New(root, sprite, position, order);
        renderer.Transform.LocalScale = new Vector3(scale, 1f);
        return renderer;
    }

    /// <summary>The sprite stretched over a box given by its lower-left corner and size (whatever its pivot).</summary>
    public static SpriteRenderer Stretch(Transform root, string sprite, Vector2 min, Vector2 size, int order) =>
        Stretch(root, Sprite(sprite), min, size, order);

    /// <summary>A box of one colour (the plain white square tinted).</summary>
    public static SpriteRenderer Plain(Transform root, Color color, Vector2 min, Vector2 size, int order)
    {
        var renderer = Stretch(root, TacticSprites.Square, min, size, order);
        renderer.Color = color;
        return renderer;
    }

    public static SpriteRenderer Stretch(Transform root, Sprite s, Vector2 min, Vector2 size, int order)
    {
        var scale = size / s.Size;
        var renderer = New(root, s, min + s.Pivot * size, order);
        renderer.Transform.LocalScale = new Vector3(scale, 1f);
        return renderer;
    }

    /// <summary>The sprite repeated over a box (lower-left corner and size in world units) at <paramref name="scale"/>.</summary>
    public static SpriteRenderer Tile(Transform root, string sprite, Vector2 min, Vector2 size, float scale, int order)
    {
        var s = Sprite(sprite);
        var renderer = New(root, sprite, min + s.Pivot * size, order);
        renderer.DrawMode = SpriteDrawMode.Tiled;
        renderer.Size = size / scale;
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return renderer;
    }

    /// <summary>The nine-slice sprite filling a box with its borders kept.</summary>
    public static SpriteRenderer Slice(Transform root, string sprite, Vector2 min, Vector2 size, int order)
    {
        var s = Sprite(sprite);
        var renderer = New(root, sprite, min + s.Pivot * size, order);
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = size;
        return renderer;
    }

    private static SpriteRenderer New(Transform root, string sprite, Vector2 position, int order) => New(root, Sprite(sprite), position, order);

    private static SpriteRenderer New(Transform root, Sprite sprite, Vector2 position, int order)
    {
        var obj = new SceneObject(sprite.Name);
        obj.Transform.SetParent(root, keepWorld: false);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
