namespace Voxmire.Platform;

/// <summary>How an emitter's particles are born, move and look. Each particle draws its own value from every range.</summary>
public sealed record ParticleStyle
{
    /// <summary>Seconds from the start until the emitter stops giving particles, unless it loops.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>Particles given at once at the start.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public int Limit { get; init; } = 256;

    /// <summary>The size of the upright box round the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>What every particle starts with, in world space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>A further speed in a random direction.</summary>
    public (float Min, float Max) Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The speed at which a particle drifts from side to side, like a snowflake.</summary>
    public float Sway { get; init; }

    /// <summary>Above 0, a particle is a streak of this length along its motion, like a raindrop.</summary>
    public float StreakLength { get; init; }

    /// <summary>Each particle takes a colour between these two.</summary>
    public (Color From, Color To) Colors { get; init; } = (Color.White, Color.White);

    /// <summary>The last part of a particle's life, 0 to 1, over which it turns transparent.</summary>
    public float FadeOut { get; init; }

    /// <summary>The last part of a particle's life, 0 to 1, over which it shrinks to nothing.</summary>
    public float ShrinkOut { get; init; }

    /// <summary>Below 1, each particle shows a random patch of the texture with sides of this fraction, like a chip of a block.</summary>
    public float TexturePatch { get; init; } = 1f;
}
