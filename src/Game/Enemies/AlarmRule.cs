using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The enemies' alarm rule, in one place for the enemies in play and for the plan's alarm preview, so the two cannot
/// disagree: an idle or walking enemy is alarmed by every lit, alarmed enemy or hostage inside its neighbour box (its
/// position lowered by its scale's x, 2 × <see cref="Enemy.searchDistance"/> wide and <see cref="Enemy.cubeSearchHeight"/>
/// high); an alarmed enemy then shoots at the nearest living hostage of its search box (the same size around its
/// position) that stands at least <see cref="Enemy.MinShootDistance"/> away.
/// </summary>
public static class AlarmRule
{
    private static readonly int NeighbourLayers = Layers.MaskOf(Layers.Enemy) | Layers.MaskOf(Layers.Hostage);

    public static Vector2 BoxSize(Enemy enemy) => new(2 * enemy.searchDistance, enemy.cubeSearchHeight);

    public static Vector2 NeighbourBoxCenter(Enemy enemy)
    {
        var position = enemy.Transform.Position;
        return new Vector2(position.X, position.Y - enemy.Transform.LocalScale.X);
    }

    public static Vector2 SearchBoxCenter(Enemy enemy)
    {
        var position = enemy.Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    /// <summary>Whether <paramref name="figure"/> alarms the enemies whose neighbour box holds it: lit and alarmed.</summary>
    public static bool Alarms(Enemy figure, IAlarmView view) => figure.IfInLight && view.IsAlarmed(figure);

    /// <summary>
    /// How many figures in <paramref name="watcher"/>'s neighbour box alarm it (each one counts, as each re-enters the
    /// hurt state); <paramref name="firstAlarming"/> is the first of them. <paramref name="found"/> is a list to reuse.
    /// </summary>
    public static int CountAlarmingNeighbours(Enemy watcher, IAlarmView view, List<Collider> found, out Enemy? firstAlarming)
    {
        firstAlarming = null;
        // One query for both layers, read enemies first, then hostages: the order two queries gave, for half the search.
        Physics2D.OverlapBoxAll(NeighbourBoxCenter(watcher), BoxSize(watcher), 0f, NeighbourLayers, found);
        var count = 0;
        for (var i = 0; i < found.Count; i++)
            if (found[i].SceneObject.Layer == Layers.Enemy && found[i].GetComponent<Enemy>() is { } other && Alarms(other, view))
            {
                count++;
                firstAlarming ??= other;
            }

        for (var i = 0; i < found.Count; i++)
            if (found[i].SceneObject.Layer == Layers.Hostage && found[i].GetComponent<HostageEnemy>() is { } hostage && Alarms(hostage, view))
            {
                count++;
                firstAlarming ??= hostage;
            }

        found.Clear();
        return count;
    }

    /// <summary>The hostage <paramref name="shooter"/> would shoot at now: the nearest living one of its search box, or none.</summary>
    public static HostageEnemy? TargetOf(Enemy shooter, List<Collider> found)
    {
        var position = shooter.Transform.Position;
        Physics2D.OverlapBoxAll(SearchBoxCenter(shooter), BoxSize(shooter), 0f, Layers.Everything & ~Layers.MaskOf(Layers.Enemy), found);
        HostageEnemy? nearest = null;
        var nearestDistance = float.MaxValue;
        for (var i = 0; i < found.Count; i++)
        {
            var hostage = found[i].GetComponent<HostageEnemy>();
            if (hostage == null || hostage.CurrentHealth <= 0) continue;
            var distance = MathF.Abs(found[i].Transform.Position.X - position.X);
            if (distance < Enemy.MinShootDistance || distance >= nearestDistance) continue;
            nearest = hostage;
            nearestDistance = distance;
        }

        found.Clear();
        return nearest;
    }
}
