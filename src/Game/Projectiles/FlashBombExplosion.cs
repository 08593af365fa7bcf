using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The flash bomb's blast: once, when it starts, every enemy in the box <see cref="distance"/> wide and
/// <see cref="StunBoxHeight"/> high around it is hurt (as a leg hit), stunned for <see cref="dizzyTime"/> and bleeds.
/// </summary>
public sealed class FlashBombExplosion : Component
{
    public const float StunBoxHeight = 3f;

    private static readonly List<Collider> Found = new();

    public float damage;
    public float dizzyTime;
    public float distance;
    public Template? blood;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    public float DizzyTime
    {
        get => dizzyTime;
        set => dizzyTime = value;
    }

    public float Distance
    {
        get => distance;
        set => distance = value;
    }

    protected override void OnStart()
    {
        blood = Resources.Load<Template>(ProjectilePaths.ExplosionBlood);
        Explosion();
    }

    public void Explosion()
    {
        var p = Transform.Position;
        Physics2D.OverlapBoxAll(new Vector2(p.X, p.Y), new Vector2(distance, StunBoxHeight), 0f, Layers.Everything, Found);
        for (var i = 0; i < Found.Count; i++)
        {
            var enemy = Found[i].SceneObject.GetComponent<Enemy>();
            if (enemy == null || !enemy.IsAlive) continue;
            enemy.Damage(damage, JudgeOrientation(enemy), HitSpot.Leg);
            enemy.DizzyEnemy(dizzyTime);
            blood?.Instantiate(enemy.Transform.Position, Quaternion.Identity);
        }

        Found.Clear();
    }

    public bool JudgeOrientation(Enemy enemy) => BlastOrientation.Judge(Transform.Position, enemy);
}
