using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Animation.Particles;

/// <summary>
/// Emits and draws particles in its node's space (origin at the pivot). Emission runs for
/// <see cref="Duration"/> seconds per cycle (repeating when <see cref="Looping"/>) at
/// <see cref="Rate"/> per second plus any bursts; each particle flies from the origin at a speed
/// and angle drawn from the ranges, falls with <see cref="Gravity"/>, and changes size and colour
/// linearly over its life. Simulation steps on the game clock in the update, so a given seed
/// and frame sequence always give the same particles.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private DeterministicRandom random;
    private float cycleTime;
    private float rateCarry;
    private int seed;

    public ParticleEmitter() => random = new DeterministicRandom(seed);

    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            random.Reseed(value);
        }
    }

    /// <summary>A sprite for each particle; plain squares of the colour when not set.</summary>
    public Sprite? Sprite { get; set => SetShown(ref field, value); }

    public float Duration { get; set => SetShown(ref field, value); } = 1f;

    public bool Looping { get; set => SetShown(ref field, value); } = true;

    public bool PlayOnStart { get; set => SetShown(ref field, value); } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set => SetShown(ref field, value); } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public int MaxParticles { get; set => SetShown(ref field, value); } = 500;

    public (float Min, float Max) Lifetime { get; set => SetShown(ref field, value); } = (1f, 1f);

    /// <summary>Canvas units per second.</summary>
    public (float Min, float Max) Speed { get; set => SetShown(ref field, value); } = (100f, 100f);

    /// <summary>Direction in degrees (90 = up) and the spread either side of it.</summary>
    public float Angle { get; set => SetShown(ref field, value); } = 90f;

    public float Spread { get; set => SetShown(ref field, value); } = 30f;

    /// <summary>Canvas units per second squared; y up, so falling is negative y.</summary>
    public Vector2 Gravity { get; set => SetShown(ref field, value); }

    public float StartSize { get; set => SetShown(ref field, value); } = 20f;

    public float EndSize { get; set => SetShown(ref field, value); } = 20f;

    public Color StartColor { get; set => SetShown(ref field, value); } = Color.White;

    public Color EndColor { get; set => SetShown(ref field, value); } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>While paused nothing moves, ages or is emitted; the particles stay drawn where they are.</summary>
    public bool IsPaused { get; private set; }

    public int AliveCount => particles.Count;

    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>Starts a new emission cycle (live particles stay).</summary>
    public void Play()
    {
        IsEmitting = true;
        cycleTime = 0;
        rateCarry = 0;
        FireBursts(float.NegativeInfinity, 0);
    }

    /// <summary>Freezes the effect (a hidden window pauses its effects); <see cref="Resume"/> carries on from the same moment.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) particles.Clear();
    }

    /// <summary>Emits <paramref name="count"/> particles now, up to the maximum.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(Spawn());
    }

    protected internal override void Start()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void Update()
    {
        var dt = EngineTime.DeltaTime;
        if (dt <= 0 || IsPaused) return;
        if (particles.Count > 0 || IsEmitting) MarkShown();
        Simulate(dt);
        if (IsEmitting) EmitFor(dt);
    }

    protected internal override void OnDraw(DrawContext context)
    {
        var texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        foreach (var p in particles)
        {
            var t = p.LifeFraction;
            var size = StartSize + (EndSize - StartSize) * t;
            var color = Color.Lerp(StartColor, EndColor, t) * Color;
            context.DrawRect(texture, new Rect(p.Position.X - size / 2, p.Position.Y - size / 2, size, size), uv, color);
        }
    }

    private void Simulate(float dt)
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
    }

    private void EmitFor(float dt)
    {
        var from = cycleTime;
        var to = from + dt;
        var emitting = MathF.Min(to, Duration) - from;
        if (emitting > 0)
        {
            rateCarry += Rate * emitting;
            var whole = (int)rateCarry;
            rateCarry -= whole;
            Emit(whole);
        }
        FireBursts(from, MathF.Min(to, Duration));
        cycleTime = to;
        if (to < Duration) return;
        if (Looping && Duration > 0)
        {
            cycleTime = to - Duration;
            FireBursts(float.NegativeInfinity, cycleTime);
        }
        else
        {
            IsEmitting = false;
        }
    }

    private void FireBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time > from && burst.Time <= to) Emit(burst.Count);
        }
    }

    private Particle Spawn()
    {
        var angle = (Angle + random.Range(-Spread, Spread)) * MathF.PI / 180f;
        var speed = random.Range(Speed.Min, Speed.Max);
        return new Particle
        {
            Position = Vector2.Zero,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = random.Range(Lifetime.Min, Lifetime.Max),
        };
    }
}
