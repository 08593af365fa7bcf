using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// What a hit on a figure would set off, by the enemies' own <see cref="AlarmRule"/>: the hit figure turns alarmed
/// (an enemy by any hit, a hostage only by one that kills it), then every idle or walking enemy whose neighbour box
/// holds a lit, alarmed figure turns alarmed in its turn, until the chain stops; each alarmed enemy still standing
/// shoots at the hostage of its search box that it would choose now. Reuses its lists: nothing is made per call.
/// </summary>
public sealed class AlarmForecast : IAlarmView
{
    private const int Capacity = 64;

    /// <summary>How far a foreseen shot looks, in world units: past any level's width.</summary>
    private const float ShotReach = 200f;

    // The layers a bullet's ray passes through, as the bullets have them.
    private static readonly int ShotMask = Layers.Everything & ~(Layers.MaskOf(Layers.Tactic) | Layers.MaskOf(Layers.Light) | Layers.MaskOf(Layers.IgnoreRaycast));

    private readonly List<SceneObject> _figures = new(Capacity);
    private readonly List<Collider> _found = new(Capacity);
    private readonly HashSet<Enemy> _alarmed = new(Capacity);
    private readonly List<RaycastHit> _hits = new(Capacity);

    /// <summary>The hit figure, or none when the point holds no living figure.</summary>
    public Enemy? Hit { get; private set; }

    /// <summary>Every enemy the hit alarms, with the figure that alarms it (the hit one first, alarmed by nobody).</summary>
    public List<(Enemy Enemy, Enemy? AlarmedBy)> Alarmed { get; } = new(Capacity);

    /// <summary>The hostages the alarmed enemies would shoot at, each with its shooter.</summary>
    public List<(Enemy Shooter, HostageEnemy Hostage)> Endangered { get; } = new(Capacity);

    public bool IsAlarmed(Enemy figure) => _alarmed.Contains(figure) || LiveAlarmView.Instance.IsAlarmed(figure);

    /// <summary>
    /// Foresees a hit of <paramref name="damage"/> aimed at <paramref name="point"/> (world units): a shot from
    /// <paramref name="muzzle"/> hits what its bullet would meet first on the way, as the bullets resolve it (a riot
    /// shield takes it and alarms its bearer, a wall or a fallen figure stops it); without a muzzle (a throw, a
    /// rocket) the hit is the figure at the point.
    /// </summary>
    public void Foresee(Vector2 point, float damage, Vector2? muzzle)
    {
        Clear();
        var hitPoint = point;
        var shieldTaken = false;
        Hit = muzzle is { } from ? FirstOnShot(from, point, ref hitPoint, ref shieldTaken) : FigureAt(point);
        if (Hit == null) return;
        var survives = shieldTaken || Hit.CurrentHealth > damage * Hit.MultiplierOf(Hit.JudgeHitPoint(new Vector3(hitPoint, 0)));
        // A hostage takes no hurt from a hit it survives, so only its death alarms anybody.
        if (Hit is HostageEnemy && survives) return;
        _alarmed.Add(Hit);
        Alarmed.Add((Hit, null));
        Spread();
        for (var i = 0; i < Alarmed.Count; i++)
        {
            var enemy = Alarmed[i].Enemy;
            if (enemy is HostageEnemy || (enemy == Hit && !survives)) continue;
            if (AlarmRule.TargetOf(enemy, _found) is { } hostage) Endangered.Add((enemy, hostage));
        }
    }

    public void Clear()
    {
        Hit = null;
        _alarmed.Clear();
        Alarmed.Clear();
        Endangered.Clear();
    }

    private void Spread()
    {
        SceneObject.FindAllWithTag(Tags.Enemy, _figures);
        bool grew;
        do
        {
            grew = false;
            for (var i = 0; i < _figures.Count; i++)
            {
                if (!_figures[i].ActiveInHierarchy || _figures[i].GetComponent<Enemy>() is not { } watcher || !Watches(watcher)) continue;
                if (AlarmRule.CountAlarmingNeighbours(watcher, this, _found, out var by) == 0) continue;
                _alarmed.Add(watcher);
                Alarmed.Add((watcher, by));
                grew = true;
            }
        }
        while (grew);

        _figures.Clear();
    }

    /// <summary>An enemy runs the neighbour check while it idles or walks; hostages never do.</summary>
    private bool Watches(Enemy figure) =>
        figure is not HostageEnemy && figure.CurrentHealth > 0 && !_alarmed.Contains(figure) && !LiveAlarmView.Instance.IsAlarmed(figure);

    private Enemy? FirstOnShot(Vector2 from, Vector2 aim, ref Vector2 hitPoint, ref bool shieldTaken)
    {
        var direction = aim - from;
        if (direction.LengthSquared() < 1e-6f) return null;
        Physics2D.RaycastAll(from, Vector2.Normalize(direction), ShotReach, ShotMask, _hits);
        Enemy? figure = null;
        for (var i = 0; i < _hits.Count; i++)
        {
            var hit = _hits[i];
            if (hit.Collider!.SceneObject.CompareTag(Tags.RiotShield))
            {
                figure = hit.Collider.GetComponentInParent<Enemy>();
                shieldTaken = true;
                break;
            }

            var body = hit.SceneObject!;
            if (body.CompareTag(Tags.Enemy))
            {
                figure = body.GetComponent<Enemy>() is { CurrentHealth: > 0 } enemy ? enemy : null;
                hitPoint = hit.Point;
                break;
            }

            if (body.CompareTag(Tags.Wall)) break;
        }

        _hits.Clear();
        return figure;
    }

    private Enemy? FigureAt(Vector2 point)
    {
        Physics2D.OverlapPoint(point, Layers.Everything, _found);
        Enemy? figure = null;
        for (var i = 0; i < _found.Count && figure == null; i++)
            if (_found[i].GetComponentInParent<Enemy>() is { CurrentHealth: > 0 } enemy && enemy.SceneObject.ActiveInHierarchy) figure = enemy;
        _found.Clear();
        return figure;
    }
}
