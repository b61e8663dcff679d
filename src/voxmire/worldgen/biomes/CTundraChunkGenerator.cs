/*
 * Gives the base filler the tundra's blocks and, for a surface cell that it passes in, tries a
 * drift, then a plant, then a tree, stopping at the first draw that succeeds.
 */
namespace Voxmire;

/// <summary>Frozen ground with snow drifts, hardy plants and snowy trees.</summary>
public sealed class CTundraChunkGenerator(EBiomeType pBiomeType)
    : CBiomeChunkGenerator(pBiomeType, new SGround(EBlockType.Stones, EBlockType.Ground, EBlockType.SnowGround, EBlockType.SnowGround))
{
    private const int DRIFT_SIZE = 3;
    private const float DRIFT_GAP_PROBABILITY = 0.35f;
    private const float DRIFT_END_PROBABILITY = 0.5f;

    public void GenerateRandomPlant(int x, int y, int z) =>
        Plant(Rng.Int(0, 2) == 1 ? EBlockType.TundraPlant2 : EBlockType.TundraPlant, x, y, z);

    /// <summary>A ragged drift towards +x and +z. It starts one cell down so that it also covers lower ground.</summary>
    public void GenerateSnow(int pX, int pY, int pZ)
    {
        for (int x = pX; x < pX + DRIFT_SIZE; x++)
        {
            // One draw drops the whole row at this x and a second drops single columns, so 0.65 *
            // 0.65 = 0.4225 of the columns are tried.
            if (Chance(DRIFT_GAP_PROBABILITY))
                continue;

            for (int z = pZ; z < pZ + DRIFT_SIZE; z++)
            {
                if (Chance(DRIFT_GAP_PROBABILITY))
                    continue;

                // Snow rises from below until a draw ends it: 0, 1, 2 or 3 cells with chances 0.5,
                // 0.25, 0.125 and 0.125. Plant fills only free cells, so on level ground the
                // lowest one changes nothing.
                for (int y = pY - 1; y <= pY + 1 && !Chance(DRIFT_END_PROBABILITY); y++)
                    Plant(EBlockType.Snow, x, y, z);
            }
        }
    }

    protected override void GenerateFeature(int x, int y, int z, float pTreeChance)
    {
        if (Chance(CConfigTerrain.Tundra.C_SNOW_PROBABILITY))
            GenerateSnow(x, y, z);
        else if (Chance(CConfigTerrain.C_GRASS_PROBABILITY))
            GenerateRandomPlant(x, y, z);
        else if (Chance(pTreeChance))
            treeGenerator.GenerateRandomTree(x, y, z, EBiomeType.Tundra);
    }
}
