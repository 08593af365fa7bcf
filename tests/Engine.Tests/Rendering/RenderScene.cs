using System.Numerics;

namespace TacticStrike.Engine.Tests.Rendering;

/// <summary>Small builders for drawing tests: a main camera at the origin and plain sprites.</summary>
internal static class RenderScene
{
    /// <summary>Screen pixels per world unit of the default camera (1440 / 14.6).</summary>
    public const float Ppu = 1440f / 14.6f;

    public static Camera AddCamera(Vector3 position = default, float size = 7.3f, string tag = Tags.MainCamera)
    {
        var obj = new SceneObject("Camera") { Tag = tag };
        obj.Transform.Position = position;
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>A sprite of <paramref name="width"/> x <paramref name="height"/> pixels at 100 pixels per unit.</summary>
    public static Sprite MakeSprite(string name, int width = 100, int height = 100, Vector2? pivot = null) =>
        new(name, new SpriteImage(name, width, height), 100f, pivot);

    public static SpriteRenderer AddSprite(string name, Vector3 position, int order = 0, Sprite? sprite = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite ?? MakeSprite(name);
        renderer.SortingOrder = order;
        return renderer;
    }

    public static List<DrawCommand> Commands(GameHost host, DrawKind kind)
    {
        var list = new List<DrawCommand>();
        foreach (var c in host.Frame.Commands)
            if (c.Kind == kind) list.Add(c);
        return list;
    }

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.05f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
    }
}
