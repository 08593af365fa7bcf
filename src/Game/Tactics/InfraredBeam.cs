using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The marker's thin red aim line from the muzzle (a "Beam" object under the level's "InfraredBeam" anchor) to the
/// marker: straight for guns and rockets, a throw arc for grenades and flash bombs. The Beam object's position is the
/// muzzle point the launchers fire from. The line itself is drawn by an "AimLine" object under the marker, not by the
/// Beam: a level's muzzle switch hides the anchor it leaves, and the markers placed from there still fire from it, so
/// their lines must stay drawn.
/// </summary>
public sealed class InfraredBeam : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string BeamName = "Beam";
    public const string LineName = "AimLine";
    public const string LineMaterialPath = "Material/Line";
    public const int StraightPointCount = 50;
    public const float LineWidth = 0.025f;

    /// <summary>Draw order of aim lines: above the building and the figures.</summary>
    public const int LineSortingOrder = 40;

    public bool if_OnDrag;
    public Transform? infraredPos;
    public LineRenderer? lineRenderer;
    public WeaponShoot? weaponShoot;
    public float throwHeight = 5f;
    public int resolution = 50;

    public Transform? InfraredPos => infraredPos;

    protected override void OnStart()
    {
        var anchor = SceneObject.FindWithTag(Tags.InfraredBeam);
        weaponShoot = GetComponent<WeaponShoot>();
        CreateBeam(anchor?.Transform);
        if_OnDrag = true;
    }

    protected override void OnFrame()
    {
        if (if_OnDrag) SelectBeam();
    }

    protected override void OnDestroyed()
    {
        if (infraredPos != null && infraredPos.SceneObject.IsAlive) infraredPos.SceneObject.Destroy();
    }

    public void CreateBeam(Transform? anchor)
    {
        if (anchor == null) return;
        var beam = SceneObject.Create(BeamName, anchor, Vector3.Zero);
        infraredPos = beam.Transform;
        lineRenderer = CreateLineRenderer(SceneObject.Create(LineName, Transform, Vector3.Zero).Transform);
        lineRenderer.PositionCount = StraightPointCount;
    }

    public LineRenderer CreateLineRenderer(Transform target)
    {
        var line = target.SceneObject.AddComponent<LineRenderer>();
        line.StartWidth = LineWidth;
        line.EndWidth = LineWidth;
        line.Material = Resources.Load<Material>(LineMaterialPath);
        line.SortingOrder = LineSortingOrder;
        // Red, or the colour-blind-safe palette's aim colour.
        PaletteTint.Add(target.SceneObject, PaletteRole.AimLine);
        return line;
    }

    public void SelectBeam()
    {
        var itemId = weaponShoot?.Id ?? 0;
        if (ItemIds.IsThrown(itemId)) DrawGrenadeBeam();
        else DrawStaightBeam();
    }

    public void DrawStaightBeam()
    {
        if (infraredPos == null || lineRenderer == null) return;
        var muzzle = infraredPos.Position;
        var marker = Transform.Position;
        var count = lineRenderer.PositionCount;
        for (var i = 0; i < count; i++)
        {
            var t = count > 1 ? Math.Clamp(i / (float)(count - 1), 0f, 1f) : 0f;
            lineRenderer.SetPosition(i, muzzle + (marker - muzzle) * t);
        }
    }

    public void DrawGrenadeBeam()
    {
        if (infraredPos == null || lineRenderer == null) return;
        lineRenderer.PositionCount = resolution + 1;
        for (var i = 0; i <= resolution; i++) lineRenderer.SetPosition(i, CalculateBezierPoint(resolution > 0 ? i / (float)resolution : 0f));
    }

    /// <summary>
    /// The throw arc from the marker (t = 0) to the muzzle (t = 1): a cubic curve whose first control point stands
    /// <see cref="throwHeight"/> above the marker, halfway across, and whose second control point is the muzzle.
    /// </summary>
    public Vector3 CalculateBezierPoint(float t)
    {
        var m = Transform.Position;
        var q = infraredPos?.Position ?? m;
        var c = new Vector3((m.X + q.X) / 2f, m.Y + throwHeight, (m.Z + q.Z) / 2f);
        var u = 1f - t;
        return u * u * u * m + 3f * u * u * t * c + 3f * u * t * t * q + t * t * t * q;
    }

    public void OnPointerDown(PointerEventData eventData) => if_OnDrag = true;

    public void OnPointerUp(PointerEventData eventData)
    {
        if_OnDrag = false;
        SelectBeam();
    }
}
