namespace Voxmire;

/// <summary>The height field: hills of simplex noise over a slow diagonal swell. The only thing the seed decides.</summary>
public sealed class CDynamicTerrainGenerator
{
    private const float SIMPLEX_SCALE = 0.0025f;
    private const float SIN_SCALE = 0.008f;

    private readonly int minHeight;
    private readonly int heightDifference;

    public CDynamicTerrainGenerator(int pMinHeight, int pMaxHeight, int pSeed)
    {
        minHeight = pMinHeight;
        heightDifference = pMaxHeight - pMinHeight;
        Seed = pSeed;
    }

    /// <summary>One seed for every generator, so that biomes meet without a step.</summary>
    public int Seed
    {
        get => SimplexNoise.Seed;
        set => SimplexNoise.Seed = value;
    }

    /// <summary>The y of the column's surface block. Saved worlds depend on this exact arithmetic.</summary>
    public int GetRandomHeight(int pX, int pZ)
    {
        float hills = SimplexNoise.Generate(MathF.Abs(pX * SIMPLEX_SCALE), MathF.Abs(pZ * SIMPLEX_SCALE));
        float swell = (float)Math.Sin((pX + pZ) * SIN_SCALE);
        return (int)((hills + swell + 2f) * 0.25f * heightDifference + minHeight);
    }
}
