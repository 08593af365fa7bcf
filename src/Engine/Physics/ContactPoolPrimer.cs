using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace TacticStrike.Engine;

/// <summary>
/// Readies a new world for crowds before anything joins it.
/// PERF: Aether keeps ended contacts for reuse but makes a new one (264 bytes) whenever more contacts are alive than
/// ever before in the world, and grows its island buffers likewise; figures that crowd together over a level would
/// otherwise allocate in frames that create and destroy nothing.
/// </summary>
internal static class ContactPoolPrimer
{
    /// <summary>Throw-away bodies on each side: Side² contacts, well above the most a crowded level keeps alive at once (about 460 for 120 figures).</summary>
    public const int Side = 32;

    /// <summary>
    /// Steps <see cref="Side"/>² contacts between two rows of throw-away bodies once (which also sizes the island
    /// buffers for them), then removes the bodies, which hands every contact back to the world's pool. Call before the
    /// contact callbacks are set.
    /// </summary>
    public static void Prime(AWorld world)
    {
        var bodies = new ABody[2 * Side];
        for (var i = 0; i < Side; i++)
        {
            // One circle a body keeps Aether's per-body contact lists short. The moving ones share a group that never
            // collides with itself; the still ones sit close enough for the padded bounds to overlap, too far to touch.
            var moving = world.CreateBody(AVec.Zero, 0f, ABodyType.Dynamic);
            moving.CreateCircle(1f, 1f).CollisionGroup = -1;
            bodies[i] = moving;
            var still = world.CreateBody(new AVec(2.05f, 0f), 0f, ABodyType.Static);
            still.CreateCircle(1f, 1f);
            bodies[Side + i] = still;
        }

        world.Step(FrameClock.FixedStep);
        foreach (var body in bodies) world.Remove(body);
    }
}
