/*
 * Hands the base filler the desert's blocks and answers its GenerateFeature call, made for surface
 * cells outside a structure, with a bush, a cactus or nothing.
 */
namespace Voxmire;

/// <summary>Sand over sandstone, with dead bushes and cacti.</summary>
public sealed class CDesertChunkGenerator(EBiomeType pBiomeType)
    : CBiomeChunkGenerator(pBiomeType, new SGround(EBlockType.SandStones, EBlockType.Sand, EBlockType.Sand, EBlockType.Sand))
{
    private const int MAX_CACTUS_HEIGHT = 3;
    private const float CACTUS_GROW_PROBABILITY = 0.5f;

    public void GenerateRandomPlant(int x, int y, int z) => Plant(EBlockType.Deadbush, x, y, z);

    public void GenerateMushroom(int x, int y, int z) => PlantMushroom(x, y, z);

    public void GenerateRandomCactus(int x, int y, int z)
    {
        if (CConfigDebug.Instance.noGenerateTrees)
            return;

        Plant(EBlockType.Cactus, x, y, z);
        // Each further cell needs another success and the first failure ends the growth, so
        // heights 1, 2 and 3 are drawn with chances 0.5, 0.25 and 0.25.
        for (int up = 1; up < MAX_CACTUS_HEIGHT && Chance(CACTUS_GROW_PROBABILITY); up++)
            Plant(EBlockType.Cactus, x, y + up, z);
    }

    protected override void GenerateFeature(int x, int y, int z, float pTreeChance)
    {
        if (Chance(CConfigTerrain.C_GRASS_PROBABILITY))
            GenerateRandomPlant(x, y, z);
        else if (Chance(pTreeChance))
            GenerateRandomCactus(x, y, z);
    }
}
