using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The damage of a round blast: every collider in the circle whose own object is an enemy (hostages included) takes the
/// full damage as a leg hit, once per collider; enemies not already dying bleed.
/// </summary>
public static class BlastDamage
{
    private static readonly List<Collider> Found = new();

    public static void InCircle(Vector3 center, float radius, float damage, Template? blood)
    {
        Physics2D.OverlapCircleAll(new Vector2(center.X, center.Y), radius, Layers.Everything, Found);
        for (var i = 0; i < Found.Count; i++)
        {
            var enemy = Found[i].SceneObject.GetComponent<Enemy>();
            if (enemy == null || !enemy.IsAlive) continue;
            if (blood != null && !IsDying(enemy)) blood.Instantiate(enemy.Transform.Position, Quaternion.Identity);
            enemy.Damage(damage, BlastOrientation.Judge(center, enemy), HitSpot.Leg);
        }

        Found.Clear();
    }

    public static bool IsDying(Enemy enemy) => enemy.StateMachine.CurrentEnemyState == enemy.DieState;
}
