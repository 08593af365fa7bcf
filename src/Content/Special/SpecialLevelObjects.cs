using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The special-level objects of a level file: spawn points, the player's zone and the air tactics' firing point.</summary>
public static class SpecialLevelObjects
{
    public const string PlayerZoneName = "PlayerZone";
    public const string AirTacticCreatePosName = "AirTacticCreatePos";

    /// <summary>A spawn point whose enemies stand on the object's feet point; its templates in the file's order.</summary>
    public static EnemyCreatePlace BuildSpawnPoint(LevelObject o)
    {
        var obj = new SceneObject(o.Name.Length > 0 ? o.Name : "EnemyCreatePlace");
        // A figure template's root stands at its middle.
        obj.Transform.Position = new Vector3(o.Feet.X, o.Feet.Y + FigureParts.HalfHeight, 0);
        var place = obj.AddComponent<EnemyCreatePlace>();
        foreach (var value in o.Properties)
        {
            if (value.Name != LevelObjectTypes.EnemyTypesProperty)
            {
                DesignerValues.Set(place, value);
                continue;
            }

            foreach (var name in SpecialEnemyTemplates.Split(value.Text))
                place.enemyTypes.Add(Resources.RequireTemplate(SpecialEnemyTemplates.PathOf(name)));
        }

        return place;
    }

    /// <summary>
    /// The zone as a trigger box tagged "Tactic", which the player's rockets fly through. It stays on the default
    /// layer: enemy bullets are on "Tactic", which ignores itself. It should hold the air tactics' firing point, so the
    /// player's shots start inside it and their rays never stop on it.
    /// </summary>
    public static ParticularLevelPlayerHurt BuildPlayerZone(LevelObject o)
    {
        var obj = new SceneObject(o.Name.Length > 0 ? o.Name : PlayerZoneName) { Tag = Tags.Tactic, Layer = Layers.Default };
        obj.Transform.Position = new Vector3(o.Center, 0);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = o.Size;
        box.IsTrigger = true;
        var zone = obj.AddComponent<ParticularLevelPlayerHurt>();
        foreach (var value in o.Properties) DesignerValues.Set(zone, value);
        return zone;
    }

    public static SceneObject BuildAirTacticCreatePos(LevelObject o)
    {
        var obj = new SceneObject(AirTacticCreatePosName);
        obj.Transform.Position = new Vector3(o.Center, 0);
        return obj;
    }
}
