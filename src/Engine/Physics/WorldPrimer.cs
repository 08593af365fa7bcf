using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace TacticStrike.Engine;

/// <summary>
/// Readies a new world for crowds before anything joins it.
/// PERF: Aether keeps ended contacts for reuse but makes a new one (264 bytes) whenever more contacts are alive than
/// ever before in the world, and grows its island buffers likewise; it sizes its solver's and island search's
/// per-body buffers to the world's body count at each step, and its broad phase's pair buffer to the most pairs one
/// step has found (a scene's first step finds all of them at once: over 2,048 in a mission-40 endless map, at most
/// 1,024 in a campaign level). Figures that crowd together over a level, or the first steps of a scene in a new
/// world, would otherwise allocate in frames that create and destroy nothing.
/// </summary>
internal sealed class WorldPrimer
{
    /// <summary>
    /// Throw-away dynamic bodies, a hair apart, that all overlap: Cluster × (Cluster − 1) / 2 contacts (1,128, well
    /// above the most a crowded level keeps alive at once: about 460 for 120 figures) in one island, and twice as
    /// many pairs, which grows the pair buffer to 4,096. (Bodies at exactly one spot are paired far fewer times.)
    /// </summary>
    public const int Cluster = 48;

    /// <summary>The fewest bodies a world is readied for (campaign levels hold 170 to 270).</summary>
    public const int MinBodies = 512;

    /// <summary>
    /// The most bodies a world is readied for: more would make a scene's load slow (Aether removes a body by a list
    /// search); a scene with more grows the buffers once, in its first steps.
    /// </summary>
    public const int MaxBodies = 2048;

    // Bare static bodies (no fixtures, so the broad phase never sees them) that only count in the body list while
    // the priming step runs; kept for the next world, so readying one makes no garbage of them.
    private readonly List<ABody> _spare = new();
    private readonly ABody[] _cluster = new ABody[Cluster];

    /// <summary>
    /// Steps the <see cref="Cluster"/> once beside bare bodies up to <paramref name="bodies"/> (clamped to
    /// <see cref="MinBodies"/> and <see cref="MaxBodies"/>), then removes them all, which hands every contact back to
    /// the world's pool. The cluster is the same for every world, so what it leaves in the broad phase is the same
    /// too, whatever the count of bare bodies. Call before the contact callbacks are set.
    /// </summary>
    public void Prime(AWorld world, int bodies)
    {
        var bare = Math.Clamp(bodies, MinBodies, MaxBodies) - Cluster;
        while (_spare.Count < bare) _spare.Add(new ABody());
        // Added first and taken out first, each is found at the head of the body list.
        for (var i = 0; i < bare; i++) world.Add(_spare[i]);
        for (var i = 0; i < Cluster; i++)
        {
            var body = world.CreateBody(new AVec(0.01f * i, 0f), 0f, ABodyType.Dynamic);
            body.IgnoreGravity = true;
            body.CreateCircle(1f, 1f);
            _cluster[i] = body;
        }

        world.Step(FrameClock.FixedStep);
        for (var i = 0; i < bare; i++) world.Remove(_spare[i]);
        for (var i = 0; i < Cluster; i++) world.Remove(_cluster[i]);
        Array.Clear(_cluster);
    }
}
