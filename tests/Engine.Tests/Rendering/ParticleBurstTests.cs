/*
 * Checks ParticleBurst through its live particle list and through the Quad commands it adds to the
 * frame. A burst emits while the scene boots, so particles can be inspected without a further
 * step. After that, host.StepSeconds moves game time on past chosen lifetimes and durations. The
 * tests cover a one-off burst that removes its object, repeatable randomness from a seed, and
 * steady emission under a pool cap.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class ParticleBurstTests
{
    private static ParticleBurst AddBlood(Vector3 at)
    {
        var obj = new SceneObject("Blood");
        obj.Transform.Position = at;
        var burst = obj.AddComponent<ParticleBurst>();
        burst.BurstCount = 12;
        burst.LifetimeMin = 0.4f;
        burst.LifetimeMax = 0.6f;
        burst.SpeedMin = 2f;
        burst.SpeedMax = 4f;
        // This is the whole cone, so particles leave at most 30 degrees to either side of straight
        // up.
        burst.SpreadAngle = 60f;
        burst.Gravity = 9.81f;
        burst.StartColor = Color.Red;
        burst.EndColor = Color.Red.WithAlpha(0f);
        burst.DestroyWhenDone = true;
        return burst;
    }

    [Fact]
    public void Burst_emits_on_creation_flies_up_the_cone_falls_fades_and_removes_its_object()
    {
        ParticleBurst burst = null!;
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            burst = AddBlood(new Vector3(1, 2, 0));
        });
        Assert.Equal(12, burst.ParticleCount);
        Assert.Equal(12, Commands(host, DrawKind.Quad).Count);
        foreach (var p in burst.Particles)
        {
            // Within 30 degrees of straight up, moving away from the origin.
            Assert.True(p.Velocity.Y > 0 && MathF.Abs(p.Velocity.X) <= p.Velocity.Y * MathF.Tan(MathF.PI / 6) + 1e-4f);
            Assert.True(p.Position.Y > 2f);
        }

        // These values are taken before time moves on. The shortest lifetime is 0.4 s, so after
        // another 0.2 s index 0 should still be the same particle.
        var firstAlpha = Commands(host, DrawKind.Quad)[0].Color.A;
        var vy = burst.Particles[0].Velocity.Y;
        host.StepSeconds(0.2);
        Assert.True(burst.Particles[0].Velocity.Y < vy, "gravity slows the rise");
        Assert.True(Commands(host, DrawKind.Quad)[0].Color.A < firstAlpha, "particles fade");

        // Together with the 0.2 s above this makes 0.7 s, past the longest lifetime of 0.6 s.
        host.StepSeconds(0.5);
        Assert.Equal(0, burst.ParticleCount);
        Assert.True(burst.IsDone);
        Assert.Null(host.FindObject("Blood"));
    }

    [Fact]
    public void Same_seed_gives_the_same_particles()
    {
        // Boots a host of its own with a fixed seed and disposes it on return, so the second run
        // starts afresh. The positions are compared exactly, without a tolerance.
        Vector2 Run()
        {
            ParticleBurst b = null!;
            using var host = TestHost.Boot(() => { AddCamera(); b = AddBlood(Vector3.Zero); }, seed: 7);
            host.Step(5);
            return b.Particles[3].Position;
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Emission_over_time_runs_for_its_duration_keeps_the_pool_cap_and_pauses_with_time()
    {
        ParticleBurst smoke = null!;
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            smoke = new SceneObject("Smoke").AddComponent<ParticleBurst>();
            smoke.MaxParticles = 30;
            smoke.BurstCount = 0;
            smoke.RateOverTime = 100f;
            smoke.Duration = 1f;
            smoke.LifetimeMin = smoke.LifetimeMax = 5f;
        });
        host.StepSeconds(0.1);
        // 100 a second for 0.1 s is about 10 particles; the range leaves room for frame rounding.
        Assert.InRange(smoke.ParticleCount, 8, 12);
        GameTime.TimeScale = 0f;
        var paused = smoke.Particles[0].Position;
        host.Step(10);
        Assert.Equal(paused, smoke.Particles[0].Position);
        GameTime.TimeScale = 1f;
        host.StepSeconds(1);
        // One second of emission would give about 100 particles, and none dies within 5 s, so it
        // is the cap that holds the count at 30.
        Assert.Equal(30, smoke.ParticleCount);
        Assert.False(smoke.IsEmitting);
        Assert.True(host.FindObject("Smoke")!.IsAlive, "without DestroyWhenDone the object stays");
    }
}
