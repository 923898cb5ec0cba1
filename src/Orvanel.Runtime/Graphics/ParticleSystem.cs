namespace Orvanel.Runtime.Graphics;

/// <summary>
/// Smoke, rain or snow. Particles are only for show: they are moved up to the present when somebody looks at them,
/// and take nothing from the game's random source.
/// </summary>
public sealed class ParticleSystem : Component
{
    const float LongestStep = 0.05f;

    static ActiveSet<ParticleSystem> running = null!;

    Particle[] particles = [];
    int count;
    float owed;
    double movedUpTo;
    Vector3 lastPlace;
    uint noise = 1;

    public static ReadOnlySpan<ParticleSystem> All => running.Items;

    /// <summary>New particles per second.</summary>
    public float Rate { get; set; } = 10;

    public int MaxParticles { get; set; } = 500;

    public float Lifetime { get; set; } = 2;

    /// <summary>Particles start anywhere in a box of this size around the object.</summary>
    public Vector3 Area { get; set; }

    /// <summary>
    /// For rain and snow around a moving camera: a particle that leaves <see cref="Area"/> comes back in on the other side.
    /// </summary>
    public bool Wraps { get; set; }

    /// <summary>No particle is drawn nearer to the camera than this.</summary>
    public float ClearRadius { get; set; }

    /// <summary>No particle is drawn inside this box, which keeps the rain out of a cab or a coach.</summary>
    public BoxCollider? DryBox { get; set; }

    /// <summary>Along the world's axes.</summary>
    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>The most that chance adds to or takes from each part of the velocity.</summary>
    public Vector3 Scatter { get; set; }

    public Vector3 Acceleration { get; set; }

    public float StartSize { get; set; } = 1;

    public float EndSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Draws each particle as the streak that it covers in this many seconds; at 0 as a soft disc.</summary>
    public float Streak { get; set; }

    /// <summary>Switched off, it emits no more, and those in the air live out their time.</summary>
    public bool IsPlaying { get; set; } = true;

    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            CatchUp();
            return particles.AsSpan(0, count);
        }
    }

    protected override void OnEnable()
    {
        running.Add(this);
        (count, movedUpTo, lastPlace) = (0, Time.Elapsed - (Wraps ? Lifetime : 0), Transform.Position);
    }

    protected override void OnDisable() => running.Remove(this);

    void CatchUp()
    {
        if (particles.Length != MaxParticles) (particles, count) = (new Particle[MaxParticles], 0);
        var gap = (float)(Time.Elapsed - movedUpTo);
        var span = MathF.Min(gap, Lifetime);
        var place = Transform.Position;
        var steps = Maths.CeilToInt(span / LongestStep);
        for (var step = steps - 1; step >= 0; step--)
        {
            var length = span / steps;
            Move(length, place);
            var from = Vector3.Lerp(place, lastPlace, (step + 1) * length / gap);
            if (IsPlaying) Emit(length, from, Vector3.Lerp(place, lastPlace, step * length / gap));
        }

        (movedUpTo, lastPlace) = (Time.Elapsed, place);
    }

    void Move(float seconds, Vector3 centre)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity += Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (Wraps) particle.Position -= Vector3.Round((particle.Position - centre) / Area) * Area;
            if ((particle.Age += seconds) >= Lifetime) particle = particles[--count];
        }
    }

    void Emit(float seconds, Vector3 from, Vector3 to)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            if (count == particles.Length) continue;
            particles[count++] = new Particle
            {
                Position = Vector3.Lerp(from, to, Chance()) + Spread() * Area / 2,
                Velocity = Velocity + Spread() * Scatter,
                Variety = Chance(),
            };
        }
    }

    Vector3 Spread() => new Vector3(Chance(), Chance(), Chance()) * 2 - Vector3.One;

    float Chance() => ((noise = noise * 1664525 + 1013904223) >> 8) / (float)(1 << 24);

    static void ResetStatics() => running = new();
}
