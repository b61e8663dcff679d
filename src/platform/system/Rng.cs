namespace Voxmire.Platform;

/// <summary>The game's one stream of random numbers, for the main thread. On a stepped clock a seed repeats a run.</summary>
public static class Rng
{
    private const int FractionSteps = (1 << 24) - 1;

    private static ulong state;

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Fraction() => (Next() >> 40) / (float)FractionSteps;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Float(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>, unless the two are equal.</summary>
    public static int Int(int min, int max) => (int)(min + (long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    public static Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1f, 1f), Float(-1f, 1f), Float(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    // SplitMix64: tiny, fast, and the same on every machine.
    private static ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
