using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>Issues the steady scenario's rays and overlaps every physics step, as projectiles and blasts would, and keeps the bodies awake.</summary>
internal sealed class SteadyQueryDriver : Component
{
    private readonly List<Collider> _found = new();

    public SteadyLayout Layout { get; set; } = null!;

    /// <summary>Hits and overlaps counted, so that the work cannot be skipped.</summary>
    public long Tally { get; private set; }

    /// <summary>The bodies kept awake, so that every step solves the whole pile (the costly case).</summary>
    public List<RigidBody> Bodies { get; } = new();

    protected internal override void OnPhysicsStep()
    {
        foreach (var body in Bodies) body.WakeUp();
        var layout = Layout;
        for (var i = 0; i < SteadyLayout.RayCount; i++)
        {
            var hit = Physics2D.Raycast(layout.RayOrigins[i], layout.RayDirections[i], SteadyLayout.RayLength, SteadyLayout.RayMask);
            if (hit) Tally++;
        }

        for (var i = 0; i < SteadyLayout.OverlapCount; i++)
            Tally += Physics2D.OverlapCircleAll(layout.OverlapCenters[i], SteadyLayout.OverlapRadius, Layers.Everything, _found);
    }
}
