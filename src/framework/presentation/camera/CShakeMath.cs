namespace BrennEngine;

/// <summary>What the camera's shakes have in common: a walk through noise that is strong for half its time and then fades.</summary>
internal static class CShakeMath
{
    private const float START_RANGE = 1000f;

    public static float RandomStart() => Rng.Float(-START_RANGE, START_RANGE);

    /// <param name="pNoise">Noise from 0 to 1 over a plane.</param>
    /// <param name="pStart">Where the walk began.</param>
    /// <param name="pProgress">The fraction of the shake's time that has passed.</param>
    /// <param name="pSpeed">The length of the whole walk.</param>
    /// <param name="pMagnitude">The largest offset.</param>
    public static Vector2 Offset(Func<float, float, float> pNoise, float pStart, float pProgress, float pSpeed, float pMagnitude)
    {
        float place = pStart + pProgress * pSpeed;
        float fade = Maths.Saturate(2f * pProgress - 1f);
        return (2f * new Vector2(pNoise(place, 0f), pNoise(0f, place)) - Vector2.One) * (1f - fade) * pMagnitude;
    }

    /// <summary>The offsets of one whole shake; take one in every frame.</summary>
    public static IEnumerable<Vector2> Offsets(Func<float, float, float> pNoise, float pDuration, float pSpeed, float pMagnitude)
    {
        float start = RandomStart();
        for (float elapsed = 0f; elapsed < pDuration;)
        {
            elapsed += Time.Delta;
            yield return Offset(pNoise, start, elapsed / pDuration, pSpeed, pMagnitude);
        }
    }
}
