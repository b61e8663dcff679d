namespace Voxmire;

/// <summary>One row of a structure table: where the template of this name may stand, and its weight.</summary>
public readonly record struct SPoiInfo(EBiomeType biome, string name, float probability)
{
    public bool StandsIn(EBiomeType pBiome) => biome == pBiome || biome == EBiomeType.All;
}
