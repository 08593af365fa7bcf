using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// "BlastShowcase", a scene for looking at blasts (<c>--scene BlastShowcase</c>): level 6's building, where a spark
/// drifts into the first barrel about three seconds in and the chain breaks open the grey wall.
/// </summary>
public static class BlastShowcaseScene
{
    public const string SceneName = "BlastShowcase";
    public const string LevelFileName = "Level6.tmj";
    public const float SparkSpeed = 1.5f;
    public const int ShownLevel = 6;

    public static void Register(SceneRegistry scenes)
    {
        var json = LevelScenes.ReadEmbedded(LevelFileName);
        if (json == null) return;
        var level = LevelFileReader.Read(LevelFileName, json);
        scenes.Register(SceneName, () =>
        {
            if (Game.LevelManager.Instance is { } levels) levels.currentLevel = ShownLevel;
            LevelSceneBuilder.Build(level);
            var spark = new SceneObject("Spark") { Tag = Tags.Entity, Layer = Layers.Prop };
            spark.Transform.Position = new Vector3(11.8f, 7.5f, 0);
            var body = spark.AddComponent<RigidBody>();
            body.BodyType = RigidBodyType.Kinematic;
            body.Velocity = new Vector2(SparkSpeed, 0f);
            var zone = spark.AddComponent<CircleCollider>();
            zone.Radius = 0.15f;
            zone.IsTrigger = true;
        });
    }
}
