/*
 * Replays the physics load of a SteadyLayout directly on an Aether World to give a baseline for
 * comparison. The constructor builds the tile cells and resting bodies, then Frame turns elapsed
 * time into fixed steps, each running Queries before World.Step. Queries and the two stored
 * callbacks talk through fields: _best carries a ray's result out, _circleTransform carries the
 * circle's place in, and Tally collects both kinds of hit.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AabbBox = nkast.Aether.Physics2D.Collision.AABB;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;

namespace TacticStrike.Bench;

/// <summary>
/// The steady scenario's physics done directly on Aether, as a program without our engine would: separate static
/// bodies for the cells, the same bodies (kept awake), and per physics step the same closest-hit rays (callback with a category
/// mask) and circle overlaps (QueryAABB narrowed by Collision.TestOverlap), on the same fixed-step accumulator.
/// </summary>
internal sealed class BareSteadyWorld
{
    /// <summary>
    /// Seconds per physics step. With frames of 1/90 s the first frame owes no step (0.0111), the
    /// second owes one (0.0222) and carries about 0.0022 over.
    /// </summary>
    private const float Step = 0.02f;
    private readonly World _world = new(new AVec(0, -9.81f));
    private readonly SteadyLayout _layout;
    private readonly RayCastReportFixtureDelegate _ray;
    private readonly QueryReportFixtureDelegate _overlap;
    private readonly CircleShape _circle = new(SteadyLayout.OverlapRadius, 0);
    private ATransform _circleTransform;
    private double _accumulator;
    private readonly List<Body> _dynamic = new();
    private Fixture? _best;

    public BareSteadyWorld(SteadyLayout layout)
    {
        _layout = layout;
        _ray = (f, p, n, fraction) =>
        {
            // Returning -1 makes Aether ignore this fixture and go on. Returning the fraction
            // below clips the ray there, so later reports can only be nearer and the last one
            // stored in _best is the closest.
            if (((int)f.CollisionCategories & SteadyLayout.RayMask) == 0) return -1;
            _best = f;
            return fraction;
        };
        _overlap = f =>
        {
            var other = f.Body.GetTransform();
            // The box query reports candidates whose bounds touch; only this exact shape test
            // decides. The count is per fixture, and _circleTransform must already hold the
            // current centre.
            if (AetherCollision.TestOverlap(_circle, 0, f.Shape, 0, ref _circleTransform, ref other)) Tally++;
            return true;
        };

        // Same settings as the engine's world, so both solve the same problem.
        _world.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        // A threshold this high is out of reach, so the work stays on the calling thread, the one
        // whose allocations FrameSamples counts.
        _world.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        _world.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        var mapCategory = (Category)(1 << SteadyLayout.MapLayer);
        for (var x = 0; x < SteadyLayout.MapWidth; x++)
        for (var y = -SteadyLayout.MapHeight; y < 0; y++)
        {
            // Positions are cell centres: the top row, y = -1, is centred at -0.5, so its upper
            // face lies at 0.
            var cell = _world.CreateBody(new AVec(x + 0.5f, y + 0.5f), 0, BodyType.Static);
            cell.IgnoreCCD = true;
            cell.CreateRectangle(1, 1, 1, AVec.Zero).CollisionCategories = mapCategory;
        }

        var bodyCategory = (Category)(1 << SteadyLayout.BodyLayer);
        for (var i = 0; i < SteadyLayout.BodyCount; i++)
        {
            var p = layout.BodyPositions[i];
            var body = _world.CreateBody(new AVec(p.X, p.Y), 0, BodyType.Dynamic);
            var fixture = layout.BodyIsCircle[i]
                ? body.CreateCircle(SteadyLayout.CircleRadius, 1)
                : body.CreateRectangle(SteadyLayout.BoxSize, SteadyLayout.BoxSize, 1, AVec.Zero);
            fixture.CollisionCategories = bodyCategory;
            // Must follow fixture creation, which recomputes mass from density: a 0.6 box would
            // otherwise weigh 0.36.
            body.Mass = 1;
            _dynamic.Add(body);
            body.AngularDamping = 0.05f;
        }
    }

    public long Tally { get; private set; }

    /// <summary>One frame of <paramref name="frameTime"/> seconds: the physics steps it owes, each with its queries.</summary>
    public void Frame(double frameTime)
    {
        _accumulator += frameTime;
        // The small tolerance keeps rounding in the running sum from pushing a due step into the
        // next frame.
        while (_accumulator >= Step - 1e-7)
        {
            Queries();
            _world.Step(Step);
            _accumulator -= Step;
        }
    }

    private void Queries()
    {
        // Resting bodies would otherwise fall asleep and drop out of the solver, making later
        // frames cheaper.
        foreach (var body in _dynamic) body.Awake = true;
        var layout = _layout;
        for (var i = 0; i < SteadyLayout.RayCount; i++)
        {
            var o = layout.RayOrigins[i];
            var d = layout.RayDirections[i];
            var from = new AVec(o.X, o.Y);
            var to = new AVec(o.X + d.X * SteadyLayout.RayLength, o.Y + d.Y * SteadyLayout.RayLength);
            // The callback does not run on a miss, so a stale fixture would count as a hit.
            _best = null;
            _world.RayCast(_ray, from, to);
            if (_best != null) Tally++;
        }

        for (var i = 0; i < SteadyLayout.OverlapCount; i++)
        {
            var c = layout.OverlapCenters[i];
            _circleTransform = new ATransform(new AVec(c.X, c.Y), 0f);
            _circle.ComputeAABB(out AabbBox box, ref _circleTransform, 0);
            _world.QueryAABB(_overlap, ref box);
        }
    }
}
