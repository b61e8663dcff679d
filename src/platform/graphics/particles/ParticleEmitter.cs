namespace Voxmire.Platform;

/// <summary>Gives off small squares that face the camera. They move in world space, on game time.</summary>
public sealed class ParticleEmitter : Visual<ParticleEmitter>
{
    private const float FastForwardStep = 1f / 30f;
    private const float SwayRadiansPerSecond = 1.7f;

    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private float owed;

    // Its own sequence: switching effects off must not change what the game's random numbers decide.
    private uint random = 0x9E3779B9;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>None draws plain lit squares.</summary>
    public Material? Material { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Given where a particle is born, the height at which it vanishes: this keeps rain out of houses.</summary>
    public Func<Vector3, float>? FloorAt { get; set; }

    public float Duration => Style.Duration;

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, this.count);

    /// <summary>Starts from the beginning, or goes on after a pause. Does nothing while already playing.</summary>
    public void Play()
    {
        IsPaused = false;
        if (IsEmitting)
            return;

        IsEmitting = true;
        elapsed = 0f;
        owed = 0f;
        Emit(Style.Burst);
    }

    /// <summary>Gives no more particles; those in the air live on.</summary>
    public void Stop() => (IsEmitting, IsPaused) = (false, false);

    public void Pause() => IsPaused = true;

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => this.count = 0;

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Shows the effect as it is this long after its start, and pauses there.</summary>
    public void FastForward(float seconds)
    {
        Restart();
        for (; seconds > 0f; seconds -= FastForwardStep)
            Step(MathF.Min(seconds, FastForwardStep));
        Pause();
    }

    internal static void StepAll()
    {
        foreach (ParticleEmitter emitter in All)
        {
            if (!emitter.IsPaused)
                emitter.Step(Time.Delta);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void Step(float seconds)
    {
        Move(seconds);
        if (!IsEmitting)
            return;

        owed += Style.PerSecond * seconds;
        Emit((int)owed);
        owed %= 1f;
        elapsed += seconds;
        IsEmitting = Style.Loops || elapsed < Style.Duration;
    }

    private void Move(float seconds)
    {
        for (int i = this.count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (Style.Sway > 0f)
            {
                (float sin, float cos) = MathF.SinCos(particle.Age * SwayRadiansPerSecond + particle.Variation.Y * MathF.Tau);
                particle.Position += new Vector3(sin, 0f, cos) * (Style.Sway * seconds);
            }

            if (particle.Age >= particle.Lifetime || particle.Position.Y < particle.Floor)
                particle = particles[--this.count];
        }
    }

    private void Emit(int count)
    {
        if (particles.Length < Style.Limit)
            Array.Resize(ref particles, Style.Limit);

        for (; count > 0 && this.count < Style.Limit; count--)
        {
            Vector3 position = Transform.Position + (new Vector3(Next(), Next(), Next()) - new Vector3(0.5f)) * Style.Area;
            float floor = FloorAt?.Invoke(position) ?? float.NegativeInfinity;
            if (position.Y < floor)
                continue;

            particles[this.count++] = new Particle
            {
                Position = position,
                Velocity = Style.Velocity + NextDirection() * Next(Style.Scatter),
                Lifetime = Next(Style.Lifetime),
                Size = Next(Style.Size),
                Floor = floor,
                Variation = new Vector2(Next(), Next()),
            };
        }
    }

    private Vector3 NextDirection()
    {
        float y = Next() * 2f - 1f;
        float radius = MathF.Sqrt(1f - y * y);
        (float sin, float cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }

    private float Next((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

    private float Next()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) / (float)(1 << 24);
    }
}
