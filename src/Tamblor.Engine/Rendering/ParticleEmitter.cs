using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>
/// A simple particle system: particles leave the object's position along its forward (+Z) within a
/// cone, fly, fall with gravity, shrink or grow, fade and die. Simulated in the game step with scaled
/// time (so slow motion slows it, and it runs the same on the headless host); drawn as billboards.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    internal struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
    }

    private Particle[] particles = Array.Empty<Particle>();
    private int count;
    private float toEmit;
    private uint rng;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Upper bound of live particles; emission waits while it is reached.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Start speed in world units per second.</summary>
    public float Speed { get; set; } = 2f;

    /// <summary>Half-angle in degrees of the emission cone around forward; 180 sprays every way.</summary>
    public float Spread { get; set; } = 20f;

    /// <summary>Start size in world units, and the factor it reaches at the end of a particle's life.</summary>
    public float Size { get; set; } = 0.1f;
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Fade particles out over their life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Emission stops by itself after this many seconds of playing; 0 plays until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>The particle image; null draws a soft round dot.</summary>
    public Texture2D? Texture { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => count;
    private float playedFor;

    internal ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);

    protected override void Awake()
    {
        rng = Seed(Object.Name);
        if (PlayOnAwake) Play();
    }

    protected override void OnEnable() => RenderLists.Track(RenderLists.Emitters, this, true);
    protected override void OnDisable() => RenderLists.Track(RenderLists.Emitters, this, false);

    /// <summary>Starts emitting (again), first throwing the <see cref="Burst"/>.</summary>
    public void Play()
    {
        IsPlaying = true;
        playedFor = 0f;
        toEmit = 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; particles already out live their life.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Throws <paramref name="n"/> particles now, as many as fit under <see cref="MaxParticles"/>.</summary>
    public void Emit(int n)
    {
        if (rng == 0) rng = Seed(Object.Name);
        int max = Math.Max(0, MaxParticles);
        if (particles.Length < max) Array.Resize(ref particles, max);
        if (count > max) count = max;
        var origin = Object.Position;
        var rot = Object.Rotation;
        float cosSpread = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * MathUtil.Deg2Rad);
        for (int i = 0; i < n && count < max; i++)
        {
            float cos = 1f - Next() * (1f - cosSpread);
            float sin = MathF.Sqrt(Math.Max(0f, 1f - cos * cos));
            float phi = Next() * MathF.Tau;
            var local = new Vector3(sin * MathF.Cos(phi), sin * MathF.Sin(phi), cos);
            particles[count++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(local, rot) * Speed,
                Life = Math.Max(0.01f, Lifetime),
            };
        }
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var fall = new Vector3(0f, -Gravity * dt, 0f);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
        }
        if (!IsPlaying) return;
        playedFor += dt;
        if (Duration > 0f && playedFor >= Duration) IsPlaying = false;
        toEmit += EmissionRate * dt;
        int n = (int)toEmit;
        toEmit -= n;
        if (n > 0) Emit(n);
    }

    internal Color ColorAt(in Particle p)
    {
        float t = p.Age / p.Life;
        return FadeOut ? StartColor.WithAlpha(StartColor.A * (1f - t)) : StartColor;
    }

    internal float SizeAt(in Particle p) => Size * MathUtil.Lerp(1f, EndSizeFactor, p.Age / p.Life);

    // Each emitter draws its own stream of numbers: particles are looks, not game state, and must not
    // shift the game's seeded random sequence.
    private static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name ?? "") h = (h ^ c) * 16777619;
        return h == 0 ? 1u : h;
    }

    private float Next()
    {
        rng ^= rng << 13;
        rng ^= rng >> 17;
        rng ^= rng << 5;
        return (rng >> 8) / 16777216f;
    }
}
