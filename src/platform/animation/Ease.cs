namespace Voxmire.Platform;

/// <summary>The pace of a change between its start and its end.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CircularIn,
    BackIn,
    BackOut,
    ElasticInOut,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far the change has got after the fraction <paramref name="t"/> of its time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2f - t),
        Ease.QuadInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.CircularIn => 1f - MathF.Sqrt(1f - t * t),
        Ease.BackIn => Back(t),
        Ease.BackOut => 1f - Back(1f - t),
        Ease.ElasticInOut => t < 0.5f ? Spring(1f - 2f * t) / 2f : 1f - Spring(2f * t - 1f) / 2f,
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    private static float Spring(float t) => MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod);
}
