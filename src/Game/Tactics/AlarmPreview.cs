using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Draws, while the player points at (or holds) a marker during planning, what a hit there would set off: the
/// neighbour box of every enemy it would alarm as a faint outline, a link from the figure that alarms it, and a red
/// link and outline for each hostage those enemies would then shoot at (<see cref="AlarmForecast"/>). One per level;
/// its lines are made once and reused, so a frame of preview makes nothing.
/// </summary>
public sealed class AlarmPreview : Singleton<AlarmPreview>
{
    /// <summary>Widths in world units: faint thin outlines, thicker links.</summary>
    public const float OutlineWidth = 0.06f;
    public const float LinkWidth = 0.1f;

    /// <summary>Above the figures and the aim lines, below the markers.</summary>
    public const int SortingOrder = InfraredBeam.LineSortingOrder + 2;

    private const int StartLines = 24;

    private readonly List<LineRenderer> _lines = new(StartLines);
    private int _used;
    private Material? _material;
    private bool _night;

    /// <summary>The marker shown, or none.</summary>
    public WeaponShoot? Marker { get; private set; }

    /// <summary>The forecast of the marker shown (empty when none is shown).</summary>
    public AlarmForecast Forecast { get; } = new();

    /// <summary>Shows the preview of <paramref name="marker"/> (in place of any other).</summary>
    public void Show(WeaponShoot marker) => Marker = marker;

    /// <summary>Stops showing <paramref name="marker"/>'s preview, if it is the one shown.</summary>
    public void Hide(WeaponShoot marker)
    {
        if (Marker == marker) Marker = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered) return;
        _material = Resources.Load<Material>(InfraredBeam.LineMaterialPath);
        for (var i = 0; i < StartLines; i++) AddLine();
    }

    protected override void OnStart()
    {
        // A night level draws the preview over its darkness, as it does the figures' rims; by day nothing is.
        var night = SceneObject.Find(BulletColorChangeInNight.NightObjectName) != null;
        for (var i = 0; i < _lines.Count; i++) _lines[i].DrawnOverDarkness = night;
        _night = night;
    }

    protected override void OnLateFrame()
    {
        _used = 0;
        if (Marker is { IsAlive: true } marker) Forecast.Foresee(Position2(marker.Transform.Position), marker.damage, MuzzleOf(marker));
        else
        {
            Marker = null;
            Forecast.Clear();
        }

        Draw();
        for (var i = _used; i < _lines.Count; i++) _lines[i].Enabled = false;
    }

    private void Draw()
    {
        var palette = GamePalette.Current;
        var alarmed = Forecast.Alarmed;
        for (var i = 0; i < alarmed.Count; i++)
        {
            var (enemy, by) = alarmed[i];
            if (by == null) continue;
            Box(AlarmRule.NeighbourBoxCenter(enemy), AlarmRule.BoxSize(enemy), palette.AlarmBox);
            Link(CentreOf(by), CentreOf(enemy), palette.AlarmLink);
        }

        var endangered = Forecast.Endangered;
        for (var i = 0; i < endangered.Count; i++)
        {
            var (shooter, hostage) = endangered[i];
            Link(CentreOf(shooter), CentreOf(hostage), palette.Danger);
            if (hostage.Coll is { } body)
            {
                var bounds = body.Bounds;
                Box(new Vector2(bounds.Center.X, bounds.Center.Y), new Vector2(bounds.Size.X + 0.3f, bounds.Size.Y + 0.3f), palette.Danger);
            }
        }
    }

    private void Box(Vector2 center, Vector2 size, Color color)
    {
        var line = Next(4, loop: true, color, OutlineWidth);
        var h = size / 2;
        line.SetPosition(0, new Vector3(center.X - h.X, center.Y - h.Y, 0));
        line.SetPosition(1, new Vector3(center.X + h.X, center.Y - h.Y, 0));
        line.SetPosition(2, new Vector3(center.X + h.X, center.Y + h.Y, 0));
        line.SetPosition(3, new Vector3(center.X - h.X, center.Y + h.Y, 0));
    }

    private void Link(Vector3 from, Vector3 to, Color color)
    {
        var line = Next(2, loop: false, color, LinkWidth);
        line.SetPosition(0, from);
        line.SetPosition(1, to);
    }

    private LineRenderer Next(int points, bool loop, Color color, float width)
    {
        if (_used == _lines.Count) AddLine();
        var line = _lines[_used++];
        line.Enabled = true;
        line.PositionCount = points;
        line.Loop = loop;
        line.StartWidth = width;
        line.EndWidth = width;
        line.StartColor = color;
        line.EndColor = color;
        return line;
    }

    private void AddLine()
    {
        var line = SceneObject.Create("PreviewLine", Transform).AddComponent<LineRenderer>();
        line.Material = _material;
        line.SortingOrder = SortingOrder;
        line.Enabled = false;
        line.DrawnOverDarkness = _night;
        _lines.Add(line);
    }

    private static Vector3 CentreOf(Enemy figure)
    {
        if (figure.Coll is { } body) return body.Bounds.Center with { Z = 0 };
        return figure.Transform.Position with { Z = 0 };
    }

    private static Vector2 Position2(Vector3 p) => new(p.X, p.Y);

    /// <summary>Where a gun marker's bullets start (its aim line's muzzle); none for throws and rockets.</summary>
    private static Vector2? MuzzleOf(WeaponShoot marker)
    {
        if (ItemIds.IsThrown(marker.id) || marker.id == ItemIds.RocketLauncher) return null;
        return marker.GetComponent<InfraredBeam>()?.InfraredPos is { } muzzle ? Position2(muzzle.Position) : null;
    }
}
