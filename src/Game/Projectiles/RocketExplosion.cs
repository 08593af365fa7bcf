using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Base of every rocket-kind blast (rockets, explosive props, support shells): damage in a circle and wall breaking
/// over the capsule collider's box, like the grenade's. Subclasses override, in this order, the creation step,
/// <see cref="ExplosionWall"/> and <see cref="ExplosionSound"/>.
/// </summary>
public class RocketExplosion : Component, IScalableExplosion
{
    public float damage;
    public float radius = 3f;
    public Template? blood;
    public TileMap? tilemap;
    public Tile? brokenWall;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    public float Radius
    {
        get => radius;
        set => radius = value;
    }

    /// <summary>Loads the blood and the breaking tile and finds the wall map, as the instance is created.</summary>
    protected override void OnCreate()
    {
        blood = Resources.Load<Template>(ProjectilePaths.ExplosionBlood);
        brokenWall = Resources.Load<Tile>(ProjectilePaths.GreyWallBreak);
        tilemap = WallBreaking.FindWallTileMap();
    }

    /// <summary>Starts breaking the wall cells under the capsule collider.</summary>
    public virtual void ExplosionWall() =>
        StartRoutine(WallBreaking.DestroyWall(GetComponent<CapsuleCollider>(), tilemap, brokenWall, FindDebris()));

    public virtual void ExplosionSound() => AudioManager.Instance?.PlayEffectAudioClip(ClipNames.RocketExplosion);

    /// <summary>Sets the damage, then plays the sound, hurts and breaks walls, in that order.</summary>
    public void SetAttributeAndStartExplosion(float newDamage)
    {
        damage = newDamage;
        ExplosionSound();
        Explosion();
        ExplosionWall();
    }

    /// <summary>Damages every enemy in the circle, full damage as leg hits.</summary>
    public void Explosion() => BlastDamage.InCircle(Transform.Position, radius, damage, blood);

    /// <summary>Removes the parent of this object (this object itself when it has none).</summary>
    public void DestroySelf() => (Transform.Parent?.SceneObject ?? SceneObject).Destroy();

    public bool JudgeOrientation(Enemy enemy) => BlastOrientation.Judge(Transform.Position, enemy);

    protected ParticleBurst? FindDebris() => Transform.Find(WallBreaking.WallDebrisName)?.SceneObject.GetComponent<ParticleBurst>();
}
