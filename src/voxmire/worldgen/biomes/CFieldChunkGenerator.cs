/*
 * Gives the base filler the grassland's blocks and picks at most one feature for a surface cell
 * that it passes in.
 */
namespace Voxmire;

/// <summary>Grassland with wheat, mushrooms and trees.</summary>
public sealed class CFieldChunkGenerator(EBiomeType pBiomeType)
    : CBiomeChunkGenerator(pBiomeType, new SGround(EBlockType.Stones, EBlockType.Ground, EBlockType.Grass, EBlockType.Ground))
{
    public void GenerateRandomPlant(int x, int y, int z) => Plant(EBlockType.WheatStage4, x, y, z);

    public void GenerateMushroom(int x, int y, int z) => PlantMushroom(x, y, z);

    protected override void GenerateFeature(int x, int y, int z, float pTreeChance)
    {
        // A later draw is made only when the earlier ones fail: mushrooms are tried at 0.94 *
        // 0.0025 = 0.00235, and trees at about 0.938 of pTreeChance.
        if (Chance(CConfigTerrain.C_GRASS_PROBABILITY))
            GenerateRandomPlant(x, y, z);
        else if (Chance(CConfigTerrain.C_MUSHROOM_PROBABILITY))
            GenerateMushroom(x, y, z);
        else if (Chance(pTreeChance))
            treeGenerator.GenerateRandomTree(x, y, z, EBiomeType.Field);
    }
}
