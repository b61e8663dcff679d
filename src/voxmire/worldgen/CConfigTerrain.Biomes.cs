/*
 * Holds the biome generators and the table of their chances, and draws the next biome by weight.
 * GetRandomBiomeGenerator weighs each row by its probability and the caller's multiplier, picks
 * one, and lets FavourPassedOver raise the multipliers in that same array. The caller must
 * therefore keep the array between draws, with one entry per row of chunkGeneratorsChances, in the
 * same order.
 */
namespace Voxmire;

public static partial class CConfigTerrain
{
    public const EBiomeType INITIAL_BIOME_TYPE = EBiomeType.Field;

    /// <summary>The edge of a biome cell in chunks.</summary>
    public const int MINIMAL_BIOME_SIZE = 15;

    /// <summary>The edge of a biome cell in blocks.</summary>
    public const int MINIMAL_CHUNKS_BIOME = MINIMAL_BIOME_SIZE * CConfigGame.World.C_CHUNK_SIZE;

    public const float CHANCE_TO_BIOTOP_CHANGE = 0.99f;

    /// <summary>
    /// The instances outlive a game scene, so each needs Init before it generates in a new one.
    /// </summary>
    public static readonly OrderedDictionary<EBiomeType, CChunkGenerator> chunkGenerators = new()
    {
        [EBiomeType.Field] = new CFieldChunkGenerator(EBiomeType.Field),
        [EBiomeType.Desert] = new CDesertChunkGenerator(EBiomeType.Desert),
        [EBiomeType.Tundra] = new CTundraChunkGenerator(EBiomeType.Tundra),
    };

    /// <summary>
    /// The order of rows matters: a row's index is also its index in the multipliers.
    /// </summary>
    public static readonly OrderedDictionary<EBiomeType, SBiomeGenerateInfo> chunkGeneratorsChances = new()
    {
        [EBiomeType.Field] = new([EBiomeType.None], 10f, true),
        [EBiomeType.Desert] = new([EBiomeType.Tundra], 10f, true),
        [EBiomeType.Tundra] = new([EBiomeType.Desert], 10f, true),
    };

    /// <summary>
    /// Picks a biome that may lie beside the given neighbours. Every biome that is neither picked nor the current one
    /// weighs more afterwards, which keeps long runs of one biome rare.
    /// </summary>
    public static CChunkGenerator? GetRandomBiomeGenerator(EBiomeType pActual, EBiomeType[] pNeighboursBiomes, int[] pBiomeGenMultipliers)
    {
        Span<float> weights = stackalloc float[chunkGeneratorsChances.Count];
        float sum = 0f;
        for (int row = 0; row < weights.Length; row++)
        {
            SBiomeGenerateInfo info = chunkGeneratorsChances.GetAt(row).Value;
            // A biome that may not lie here keeps its row with weight 0, so the indexes still
            // match.
            weights[row] = info.MayLieBeside(pNeighboursBiomes) ? info.probability * pBiomeGenMultipliers[row] : 0f;
            sum += weights[row];
        }

        float draw = Rng.Fraction();
        float total = 0f;
        for (int row = 0; row < weights.Length; row++)
        {
            // Weights 10, 0 and 20 give running totals of about 0.33, 0.33 and 1, so a draw of 0.5
            // passes the first row, skips the second and picks the third.
            total += weights[row] / sum;
            // The test for zero keeps a draw of 0 from picking a forbidden first row. It also
            // skips every row when all weights are 0 and the division gives NaN.
            if (weights[row] == 0f || draw > total)
                continue;

            EBiomeType picked = chunkGeneratorsChances.GetAt(row).Key;
            FavourPassedOver(picked, pActual, pBiomeGenMultipliers);
            return chunkGenerators.GetValueOrDefault(picked);
        }

        // Reached when no biome is allowed, or when rounding leaves the last total just below the
        // draw. The current biome goes on and the multipliers stay as they were; the result is
        // null if that biome has no generator.
        CDebug.LogWarning("Chyba v nastaveni biom generatoru! Nikdy uz se nezmeni!");
        return chunkGenerators.GetValueOrDefault(pActual);
    }

    private static void FavourPassedOver(EBiomeType pPicked, EBiomeType pActual, int[] pMultipliers)
    {
        for (int row = 0; row < pMultipliers.Length; row++)
        {
            (EBiomeType biome, SBiomeGenerateInfo info) = chunkGeneratorsChances.GetAt(row);
            // If Field is picked while Desert is current, only Tundra gains: a multiplier of 1
            // becomes 2 and doubles its weight in the next draw. Nothing here lowers a multiplier
            // again.
            if (info.multiplierEnabled && biome != pPicked && biome != pActual)
                pMultipliers[row]++;
        }
    }
}
