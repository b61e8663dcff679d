namespace Voxmire;

/// <summary>The biome map: square cells that each get their biome when a column in them is first met, and keep it in the save.</summary>
public sealed class CBiomeController
{
    private readonly Dictionary<CPosition2, EBiomeType> biomeMap = [];
    private readonly CPosition2[] nearPositions = CUtility.GetNearPositionsToRange(CPosition2.zero, 1);
    private readonly int[] biomeGenMultipliers = new int[CConfigTerrain.chunkGeneratorsChances.Count];
    private EBiomeType lastGeneratedBiomeType;
    private int minimalSizeBiome;
    private float chanceToBiotopChange;

    /// <summary>Binds every generator to the game scene and gives the cell at <paramref name="pBiomePos"/> the first biome.</summary>
    public CChunkGenerator Init(CPosition2 pBiomePos, int pBiomeSizeInChunks, EBiomeType pBiomeType, float pChanceToBiotopChange)
    {
        Array.Fill(biomeGenMultipliers, 1);
        biomeMap.Clear();
        minimalSizeBiome = pBiomeSizeInChunks * CConfigGame.World.C_CHUNK_SIZE;
        chanceToBiotopChange = pChanceToBiotopChange;
        foreach (CChunkGenerator generator in CConfigTerrain.chunkGenerators.Values)
            generator.Init();

        // The first biome can come from a debug switch, which also accepts the wildcard.
        return Record(pBiomePos / minimalSizeBiome, GetGenerator(pBiomeType) ?? FallbackGenerator);
    }

    /// <summary>Unbinds every generator from the game scene, which has ended.</summary>
    public void Release()
    {
        foreach (CChunkGenerator generator in CConfigTerrain.chunkGenerators.Values)
            generator.Release();
    }

    /// <summary>Takes back the map of a reopened world, and gives the generator of the cell at <paramref name="pBiomePos"/>.</summary>
    public CChunkGenerator Restore(CSerializedBiomes pRecord, CPosition2 pBiomePos)
    {
        if (pRecord.cells.Count == 0)
            return CConfigTerrain.chunkGenerators[lastGeneratedBiomeType];

        biomeMap.Clear();
        foreach (SBiomeCell cell in pRecord.cells)
            biomeMap[new CPosition2(cell.x, cell.z)] = cell.biome;
        if (biomeMap.TryGetValue(pBiomePos / minimalSizeBiome, out EBiomeType here))
            lastGeneratedBiomeType = here;
        return CConfigTerrain.chunkGenerators[lastGeneratedBiomeType];
    }

    public CSerializedBiomes Save() =>
        new() { cells = [.. biomeMap.Select(cell => new SBiomeCell { x = cell.Key.x, z = cell.Key.y, biome = cell.Value })] };

    private static CChunkGenerator FallbackGenerator => CConfigTerrain.chunkGenerators[CConfigTerrain.INITIAL_BIOME_TYPE];

    /// <summary>The generator for the column at this x and z in blocks, choosing a biome if its cell has none yet.</summary>
    public CChunkGenerator GetRandomGenerator(CPosition2 pChunkPos)
    {
        CPosition2 cell = pChunkPos / minimalSizeBiome;
        if (biomeMap.TryGetValue(cell, out EBiomeType biome))
        {
            if (GetGenerator(biome) is { } generator)
                return generator;
            CDebug.LogWarning("Chyba pri hledani chunk generatoru!");
        }
        else if (Rng.Fraction() <= chanceToBiotopChange)
        {
            return PickBiome(cell);
        }

        return CConfigTerrain.chunkGenerators[lastGeneratedBiomeType];
    }

    /// <summary>The biome at this x and z in blocks; <c>None</c> where no column has been met.</summary>
    public EBiomeType GetBiomeFromPosition(CPosition2 pPos) => biomeMap.GetValueOrDefault(pPos / minimalSizeBiome);

    public CChunkGenerator? GetGenerator(EBiomeType pBiomeType) => CConfigTerrain.chunkGenerators.GetValueOrDefault(pBiomeType);

    private CChunkGenerator PickBiome(CPosition2 pCell)
    {
        var neighbours = new EBiomeType[nearPositions.Length];
        for (int i = 1; i < neighbours.Length; i++)
            neighbours[i] = biomeMap.GetValueOrDefault(pCell + nearPositions[i]);

        if (CConfigTerrain.GetRandomBiomeGenerator(lastGeneratedBiomeType, neighbours, biomeGenMultipliers) is { } generator)
            return Record(pCell, generator);

        CDebug.LogError("Spatne definovane biomy (EBiomeType) - nedostatecny pocet");
        return FallbackGenerator;
    }

    private CChunkGenerator Record(CPosition2 pCell, CChunkGenerator pGenerator)
    {
        biomeMap[pCell] = lastGeneratedBiomeType = pGenerator.generatorType;
        return pGenerator;
    }
}
