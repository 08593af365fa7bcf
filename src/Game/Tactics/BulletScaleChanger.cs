using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Scales every projectile ("Tactic") and explosion ("Explosion") once, in the first frame it finds them, to suit the
/// scale of the scene's map. Explosions with a blast radius get the radius scaled too.
/// </summary>
public sealed class BulletScaleChanger : Component
{
    public float scaleNumber = 1f;
    public bool ifNotChangeBullet;
    public bool ifNotChangeExplosion;

    private readonly List<SceneObject> _found = new();

    protected override void OnFrame() => ScaleChange();

    public void ScaleChange()
    {
        if (!ifNotChangeBullet)
        {
            _found.Clear();
            SceneObject.FindAllWithTag(Tags.Tactic, _found);
            for (var i = 0; i < _found.Count; i++)
            {
                var o = _found[i];
                if (!o.IsAlive || o.GetComponent<ScaleChangeIdentify>() != null) continue;
                o.AddComponent<ScaleChangeIdentify>();
                o.Transform.LocalScale *= scaleNumber;
                if (o.GetComponent<TrailRenderer>() is { } trail)
                {
                    trail.StartWidth *= scaleNumber;
                    trail.Time *= scaleNumber;
                }
            }
        }

        if (!ifNotChangeExplosion)
        {
            _found.Clear();
            SceneObject.FindAllWithTag(Tags.Explosion, _found);
            for (var i = 0; i < _found.Count; i++)
            {
                var o = _found[i];
                if (!o.IsAlive || o.GetComponent<ScaleChangeIdentify>() != null) continue;
                o.AddComponent<ScaleChangeIdentify>();
                o.Transform.LocalScale *= scaleNumber;
                if (o.GetComponent<IScalableExplosion>() is { } blast) blast.Radius *= scaleNumber;
            }
        }

        _found.Clear();
    }
}
