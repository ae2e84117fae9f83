namespace Lumarra.Engine;

/// <summary>Emits small camera-facing quads that fly, change and die. All emitters of one material can share a draw call.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private readonly Buffer<Particle> particles = new();
    private float clock;
    private float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Switches the steady rate and the bursts off without ending the round.</summary>
    public bool IsEmitting { get; set; } = true;

    public int MaxParticles { get; set; } = 500;

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    public Spread Size { get; set; } = 0.3f;

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a random colour of this in place of <see cref="StartColor"/>.</summary>
    public Gradient? StartColors { get; set; }

    /// <summary>Multiplies the colour over a particle's life. Without it, particles fade in quickly and out slowly.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size over a particle's life.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Metres a second, each second, in the particles' space.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak of the way that it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Whether particles move with the object rather than stay in the world.</summary>
    public bool IsLocal { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Whether it plays or still has particles.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    /// <summary>Starts a round.</summary>
    public void Play()
    {
        (IsPlaying, clock, owed) = (true, 0, 0);
        Emit(IsEmitting ? Burst : 0);
    }

    /// <summary>Ends the emitting; the particles live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Ends the lives of the particles farther than <paramref name="radius"/> from the emitter; they go at its next step.</summary>
    public void EndBeyond(float radius)
    {
        var origin = IsLocal ? Vector3.Zero : Transform.Position;
        foreach (ref var particle in particles.Items)
        {
            if (Vector3.DistanceSquared(particle.Position, origin) > radius * radius)
            {
                particle.Lifetime = particle.Age;
            }
        }
    }

    /// <summary>Runs ahead, so that a fountain is in full flow when it is first seen.</summary>
    public void Simulate(float seconds)
    {
        const float step = 1 / 30f;
        for (; seconds > 0; seconds -= step)
        {
            Advance(MathF.Min(step, seconds));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsAlive)
        {
            Advance(Time.Delta);
        }
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        if (!IsPlaying)
        {
            return;
        }

        owed += IsEmitting ? Rate * Graphics.Quality.ParticleShare * seconds : 0;
        Emit((int)owed);
        owed %= 1;
        clock += seconds;
        if (clock >= Duration)
        {
            (IsPlaying, clock) = (Loops, 0);
            Emit(Loops && IsEmitting ? Burst : 0);
        }
    }

    private void Move(float seconds)
    {
        var kept = MathF.Max(0, 1 - (Drag * seconds));
        var living = 0;
        ResetExtent();
        foreach (ref var particle in particles.Items)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity + (Acceleration * seconds)) * kept;
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                Extend(particle);
                particles[living++] = particle;
            }
        }

        particles.Truncate(living);
    }
}
