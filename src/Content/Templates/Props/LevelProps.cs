using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Builds a level file's props: each from its template at the object's centre with its designer values. Objects of
/// type "AttackPlace" are further muzzle points: hidden anchors tagged "InfraredBeam" that the level's muzzle switch
/// shows in turn after the level's own muzzle.
/// </summary>
public static class LevelProps
{
    public const string AttackPlaceType = "AttackPlace";

    public static void Build(LevelFile level, SceneObject? muzzle)
    {
        ExplosionLook.Preload();
        var places = new List<SceneObject>();
        if (muzzle != null) places.Add(muzzle);
        foreach (var o in level.Objects)
        {
            if (o.Type != AttackPlaceType) continue;
            var place = new SceneObject(o.Name.Length > 0 ? o.Name : AttackPlaceType) { Tag = Tags.InfraredBeam };
            place.Transform.Position = new Vector3(o.Center, 0);
            place.SetActive(false);
            places.Add(place);
        }

        foreach (var o in level.Objects)
        {
            var entry = LevelObjectTypes.Find(o.Type);
            if (entry is not { Kind: LevelObjectKind.Prop, TemplatePath: { } path }) continue;
            var prop = Resources.RequireTemplate(path).Instantiate(new Vector3(o.Center, 0), Quaternion.Identity);
            if (o.Name.Length > 0) prop.Name = o.Name;
            var component = FindComponent(prop, entry.Component!);
            foreach (var value in o.Properties) DesignerValues.Set(component, value);
            if (component is ChangeAttackPlace change)
            {
                change.infraredBeam = places.ToArray();
                if (level.Night) PropTemplates.KeepSwitchBrightAtNight(prop);
            }
        }
    }

    private static Component FindComponent(SceneObject prop, Type type)
    {
        for (var i = 0; i < prop.ComponentCount; i++)
            if (type.IsInstanceOfType(prop.GetComponentAt(i))) return prop.GetComponentAt(i);
        throw new InvalidOperationException("The template of " + prop.Name + " has no " + type.Name + ".");
    }
}
