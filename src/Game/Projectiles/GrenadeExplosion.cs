using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The grenade's blast, on a child of the explosion instance: its animation calls <see cref="Explosion"/>,
/// <see cref="ExplosionWall"/> and <see cref="DestroySelf"/>. Damage covers the circle of <see cref="radius"/>; the
/// capsule collider on the same object marks the wall cells it breaks.
/// </summary>
public sealed class GrenadeExplosion : Component, IScalableExplosion
{
    public float damage;
    public float radius = 2.5f;
    public Template? blood;
    public TileMap? tilemap;
    public Tile? brokenWall;
    private bool _loaded;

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

    protected override void OnStart() => Load();

    /// <summary>Damages every enemy in the circle, full damage as leg hits.</summary>
    public void Explosion()
    {
        Load();
        BlastDamage.InCircle(Transform.Position, radius, damage, blood);
    }

    /// <summary>Starts breaking the wall cells under the capsule collider.</summary>
    public void ExplosionWall()
    {
        Load();
        StartRoutine(WallBreaking.DestroyWall(GetComponent<CapsuleCollider>(), tilemap, brokenWall, FindDebris()));
    }

    /// <summary>Removes the whole explosion instance (the parent of this object).</summary>
    public void DestroySelf() => (Transform.Parent?.SceneObject ?? SceneObject).Destroy();

    public bool JudgeOrientation(Enemy enemy) => BlastOrientation.Judge(Transform.Position, enemy);

    private ParticleBurst? FindDebris() => Transform.Find(WallBreaking.WallDebrisName)?.SceneObject.GetComponent<ParticleBurst>();

    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        blood = Resources.Load<Template>(ProjectilePaths.ExplosionBlood);
        brokenWall = Resources.Load<Tile>(ProjectilePaths.GreyWallBreak);
        tilemap = WallBreaking.FindWallTileMap();
    }
}
