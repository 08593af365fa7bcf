using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
internal static class PhysicsScene
{
    public static readonly Tile Wall = new("wall");

    /// <summary>A tile map with a solid floor row of cells x in [x0, x1) at row y.</summary>
    public static TileMap Floor(int x0, int x1, int y = 0)
    {
        var obj = new SceneObject("map") { Tag = Tags.Wall, Layer = Layers.Wall };
        var map = obj.AddComponent<TileMap>();
        for (var x = x0; x < x1; x++) map.SetTile(new Vector2Int(x, y), Wall);
        obj.AddComponent<TileMapCollider>();
        return map;
    }

    public static RigidBody Ball(string name, Vector2 position, float radius = 0.5f)
    {
        var obj = SceneObject.Create(name, null, new Vector3(position, 0));
        var body = obj.AddComponent<RigidBody>();
        obj.AddComponent<CircleCollider>().Radius = radius;
        return body;
    }

    public static T Static<T>(string name, Vector2 position, int layer = Layers.Default) where T : Collider, new()
    {
        var obj = SceneObject.Create(name, null, new Vector3(position, 0));
        obj.Layer = layer;
        return obj.AddComponent<T>();
    }
}
