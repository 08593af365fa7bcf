using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Emits particles from the object's position (blood, sparks, smoke) and simulates them in world space on scaled game
/// time, in its own per-frame call: each flies off along the object's up axis turned by up to half of
/// <see cref="SpreadAngle"/> either way, falls by <see cref="Gravity"/>, turns, and blends from start to end colour and
/// size over its lifetime. When enabled with <see cref="PlayOnCreate"/> it plays: a burst of <see cref="BurstCount"/>,
/// then <see cref="RateOverTime"/> a second for <see cref="Duration"/> seconds (again and again with <see cref="Loop"/>).
/// The particles live in a fixed pool of <see cref="MaxParticles"/>; emitting into a full pool drops the surplus.
/// </summary>
public sealed class ParticleBurst : Renderer
{
    private Particle[] _particles = new Particle[64];
    private int _count;
    private float _emitClock;
    private float _emitDebt;
    private bool _emitting;

    /// <summary>Size of the pool; setting it drops the live particles.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            _particles = new Particle[Math.Max(value, 1)];
            _count = 0;
        }
    }

    /// <summary>Whether enabling the component (first at its creation) plays it.</summary>
    public bool PlayOnCreate { get; set; } = true;

    /// <summary>Particles emitted at once when it plays.</summary>
    public int BurstCount { get; set; } = 10;

    /// <summary>Particles a second emitted for <see cref="Duration"/> after the burst.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Seconds of continuous emission after playing.</summary>
    public float Duration { get; set; }

    /// <summary>Repeats the burst and the emission every <see cref="Duration"/> seconds until <see cref="Stop"/>.</summary>
    public bool Loop { get; set; }

    public float LifetimeMin { get; set; } = 0.5f;
    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Start speed in world units a second.</summary>
    public float SpeedMin { get; set; } = 1f;

    public float SpeedMax { get; set; } = 3f;

    /// <summary>Full angle in degrees of the emission cone about the object's up axis; 360 emits all around.</summary>
    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Downward acceleration in world units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Share of the velocity lost a second (air drag), 0 to 1.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Size in world units, scaled by the object's scale.</summary>
    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.2f;

    /// <summary>Turning speed range in degrees a second; each particle picks one.</summary>
    public float RotationSpeedMin { get; set; }

    public float RotationSpeedMax { get; set; }

    /// <summary>Gives each particle a random start angle.</summary>
    public bool RandomRotation { get; set; }

    /// <summary>The particle's picture; null is <see cref="DefaultSprites.SoftDisc"/>.</summary>
    public Sprite? Sprite { get; set; }

    public bool Additive { get; set; }

    /// <summary>Destroys the object once it emits no more and its last particle has died.</summary>
    public bool DestroyWhenDone { get; set; }

    public int ParticleCount => _count;

    /// <summary>The live particles, for inspection.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Whether it is still emitting over time.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>No emission left and no live particle.</summary>
    public bool IsDone => !_emitting && _count == 0;

    /// <summary>Emits the burst and starts the emission over time.</summary>
    public void Play()
    {
        _emitClock = 0f;
        _emitDebt = 0f;
        _emitting = Duration > 0f && (RateOverTime > 0f || Loop);
        Emit(BurstCount);
    }

    /// <summary>Ends the emission; live particles play out.</summary>
    public void Stop() => _emitting = false;

    /// <summary>Drops every live particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now from the object's position.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var world = Transform.LocalToWorld;
        var origin = new Vector2(world.M41, world.M42);
        var up = new Vector2(world.M21, world.M22);
        var baseAngle = up.LengthSquared() > 1e-12f ? MathF.Atan2(up.Y, up.X) : MathF.PI / 2f;
        var halfSpread = Math.Clamp(SpreadAngle, 0f, 360f) * (MathF.PI / 360f);
        for (var i = 0; i < count && _count < _particles.Length; i++)
        {
            var angle = baseAngle + GameRandom.Range(-halfSpread, halfSpread);
            var speed = GameRandom.Range(SpeedMin, SpeedMax);
            _particles[_count++] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(GameRandom.Range(LifetimeMin, LifetimeMax), 0.0001f),
                Rotation = RandomRotation ? GameRandom.Range(0f, 360f) : 0f,
                RotationSpeed = GameRandom.Range(RotationSpeedMin, RotationSpeedMax),
            };
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnCreate) Play();
    }

    /// <summary>Advances emission and particles by the scaled frame time.</summary>
    protected internal override void OnFrame()
    {
        var dt = GameTime.DeltaTime;
        if (dt <= 0f) return;
        EmitOverTime(dt);
        Simulate(dt);
        if (DestroyWhenDone && IsDone) SceneObject.Destroy();
    }

    private void EmitOverTime(float dt)
    {
        if (!_emitting) return;
        _emitClock += dt;
        _emitDebt += RateOverTime * dt;
        var whole = (int)_emitDebt;
        _emitDebt -= whole;
        Emit(whole);
        if (_emitClock < Duration) return;
        if (Loop)
        {
            _emitClock -= Duration;
            Emit(BurstCount);
        }
        else
        {
            _emitting = false;
        }
    }

    private void Simulate(float dt)
    {
        var fall = new Vector2(0, -Gravity * dt);
        var keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }

            p.Velocity = (p.Velocity + fall) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.RotationSpeed * dt;
        }
    }

    internal override void Describe(DrawContext context)
    {
        if (_count == 0) return;
        var sprite = Sprite ?? DefaultSprites.SoftDisc;
        var world = DrawMatrix();
        var scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        var aspect = sprite.Size.X > 0 && sprite.Size.Y > 0 ? sprite.Size.X / sprite.Size.Y : 1f;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var t = p.Progress;
            var color = Color.Lerp(StartColor, EndColor, t);
            if (color.A <= 0f) continue;
            var size = (StartSize + (EndSize - StartSize) * t) * scale;
            if (size <= 0f) continue;
            var radians = p.Rotation * (MathF.PI / 180f);
            var matrix = Matrix4x4.CreateRotationZ(radians) * Matrix4x4.CreateTranslation(p.Position.X, p.Position.Y, 0f);
            var hw = size * aspect / 2f;
            var hh = size / 2f;
            context.AddQuad(matrix, -hw, -hh, hw, hh, sprite.Image, sprite.Rect, color, Additive);
        }
    }
}
