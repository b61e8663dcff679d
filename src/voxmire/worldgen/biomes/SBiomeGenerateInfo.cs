namespace Voxmire;

/// <summary>One row of the biome table.</summary>
/// <param name="possibleBiomes">The biomes that must not lie in a neighbouring cell; <c>None</c> excludes nothing.</param>
/// <param name="probability">The biome's weight in a pick.</param>
/// <param name="multiplierEnabled">The weight grows each time the biome is passed over.</param>
public readonly record struct SBiomeGenerateInfo(List<EBiomeType> possibleBiomes, float probability, bool multiplierEnabled)
{
    public bool MayLieBeside(EBiomeType[] pNeighbours) =>
        !possibleBiomes.Exists(pBiome => pBiome != EBiomeType.None && pNeighbours.Contains(pBiome));
}
