using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace TacticStrike.Engine;

/// <summary>
/// The first physics world of a program, made on a worker thread from its start. Readying a world steps a crowd of
/// bodies once, and the first step of a program compiles most of Aether's code: 140 ms of a cold start, which now
/// passes while the rest starts. The world is the one the first host would have made, readied the same way.
/// Aether keeps scratch state in static fields, so nothing else may step a world until this one is taken.
/// </summary>
public static class PhysicsWarmup
{
    /// <summary>The gravity a new world starts with.</summary>
    internal static readonly AVec Gravity = new(0, -9.81f);

    private static Task<AWorld>? _world;

    /// <summary>Starts making the first world (once); the first host to need a world takes it, waiting if it must.</summary>
    public static void Begin() => _world ??= Task.Run(() => PhysicsWorld.MakeWorld(Gravity, WorldPrimer.MinBodies, new WorldPrimer()));

    /// <summary>The world made in the background (once), or null when none was begun or its gravity is not the one asked for.</summary>
    internal static AWorld? Take(AVec gravity)
    {
        if (gravity != Gravity) return null;
        return Interlocked.Exchange(ref _world, null)?.GetAwaiter().GetResult();
    }
}
