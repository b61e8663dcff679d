namespace Voxmire;

/// <summary>
/// Makes the chunks of one biome on demand: it schedules a column's missing chunks, and for each decides between its saved
/// file, fresh terrain, and nothing at all while it is buried out of sight.
/// </summary>
public abstract partial class CChunkGenerator(EBiomeType pBiomeType)
{
    protected const int CHUNK_SIZE = CConfigGame.World.C_CHUNK_SIZE;

    private const int MIN_SEED = 1;
    private const int SEED_LIMIT = 1024;

    // Heights are asked for around the player, and a column far behind is seldom asked for again: past this many the cache
    // starts afresh, and a column asked for again is computed again, to the same height.
    private const int CACHED_COLUMNS = 4096;

    public readonly EBiomeType generatorType = pBiomeType;

    protected readonly Rect emptyRect = default;
    protected CWorld world = null!;
    protected CChunkRecycler chunkRecycler = null!;
    protected CNpcManager npcManager = null!;
    protected float totalRareBlocksProbability;

    private readonly CPosition2[] nearPositionsOneUnit = CUtility.GetNearPositionsToRange(CPosition2.zero, 1);
    private readonly Dictionary<CPosition2, int> generatorCache = [];
    private CStorage storage = null!;

    public CDynamicTerrainGenerator terrainGenerator { get; private set; } = null!;

    public CTreeGenerator treeGenerator => world.treeGenerator;

    public CPoiGenerator poiGenerator => world.poiGenerator;

    public int Seed
    {
        get => terrainGenerator.Seed;
        set => terrainGenerator.Seed = value;
    }

    /// <summary>Binds the generator to the current game scene and draws the seed of a new world.</summary>
    public void Init()
    {
        storage = CVoxmire.Instance.storage;
        world = CGameController.Instance.world;
        chunkRecycler = CGameController.Instance.chunkRecycler;
        npcManager = CGameController.Instance.npcManager;
        SMinMax<int> limits = world.generatorLimits;
        terrainGenerator = new CDynamicTerrainGenerator(limits.min, limits.max, Rng.Int(MIN_SEED, SEED_LIMIT));
        generatorCache.Clear();
        totalRareBlocksProbability = CConfigTerrain.blocksRareGeneratorData.Sum(pOre => pOre.Item2);
    }

    /// <summary>Lets go of the game scene, which has ended: the generators outlive it, and would keep its world in the menu.</summary>
    public void Release()
    {
        world = null!;
        chunkRecycler = null!;
        npcManager = null!;
        generatorCache.Clear();
        generatorCache.TrimExcess();
    }

    /// <summary>Fills the chunk at this origin with the biome's terrain. Null when the world has no room for a chunk there.</summary>
    public abstract CChunk? GenerateRandomChunk(CPosition3 pChunkPos, ESource pSource);

    /// <summary>Makes or queues, from the top down, every chunk of the column at this origin that is not there yet.</summary>
    public void GenerateVerticalChunks(int x, int z, ESource pSource)
    {
        if (!world.IsInBounds(new CPosition3(x, world.MinWorldSizeBlocks.y, z)))
            return;

        CPosition2 column = new CPosition2(x, z) / CHUNK_SIZE;
        if (!world.allChunks2D.TryGetValue(column, out List<GeneratorStatus>? statuses))
            world.allChunks2D[column] = statuses = [];

        bool now = CConfigTerrain.ShouldProcessChunksNow(pSource);
        for (int index = GetTopIndex(x, z, column, statuses); index >= 0; index--)
        {
            var origin = new CPosition3(x, index * CHUNK_SIZE, z);
            if (world.GetChunkFromDict(origin) is { processed: true })
                continue;

            if (now)
                CreateChunkContentNow(origin, pSource, statuses.SafeGet(index));
            else
                world.AddPositionToGenerateQueue(origin, ESource.WorldGenerator, statuses.SafeGet(index), this);
        }
    }

    /// <summary>The highest surface over the chunk column, remembered for the columns near the last ones asked for.</summary>
    public int GetMaxGeneratorHeight(int pChunkPosX, int pChunkPosZ, CPosition2 pNormalizedPos2)
    {
        if (generatorCache.TryGetValue(pNormalizedPos2, out int highest))
            return highest;

        for (int x = pChunkPosX; x < pChunkPosX + CHUNK_SIZE; x++)
        {
            for (int z = pChunkPosZ; z < pChunkPosZ + CHUNK_SIZE; z++)
                highest = Math.Max(highest, terrainGenerator.GetRandomHeight(x, z));
        }

        if (generatorCache.Count >= CACHED_COLUMNS)
            generatorCache.Clear();
        return generatorCache[pNormalizedPos2] = highest;
    }

    /// <summary>Raises the ground to a structure's base wherever its footprint reaches out of the chunk being generated.</summary>
    public void SetTerrainUnderPoi(EBlockType pTopBlock, CPosition3 pPoiPosition, Rect pChunkRect, SPoiPosInfo limits, int plusRadius)
    {
        CPosition2 min = pPoiPosition.ToPosition2() + limits.limitMin;
        CPosition2 max = pPoiPosition.ToPosition2() + limits.limitMax;
        for (int x = min.x - plusRadius; x <= max.x + plusRadius; x++)
        {
            for (int z = min.y - plusRadius; z <= max.y + plusRadius; z++)
            {
                if (pChunkRect.Contains(new Vector2(x, z)))
                    continue;

                for (int y = terrainGenerator.GetRandomHeight(x, z); y <= pPoiPosition.y; y++)
                    Place(y < pPoiPosition.y ? EBlockType.Ground : pTopBlock, x, y, z, ESource.PoiTerrainGenerator);
            }
        }
    }

    /// <summary>The ore whose band holds the draw, or plain stone above all bands.</summary>
    public EBlockType GetRareBlock(float pRandomValue)
    {
        float sum = 0f;
        foreach (BrennEngine.Tuple<EBlockType, float> ore in CConfigTerrain.blocksRareGeneratorData)
        {
            sum += ore.Item2;
            if (sum >= pRandomValue)
                return ore.Item1;
        }

        return EBlockType.Stones;
    }

    protected void Place(EBlockType pType, int x, int y, int z, ESource pSource, CChunkHandle? pHandle = null) =>
        world.CreateBlock(pType, x, y, z, SDirectionInfo.defaultDirection, pSource, pHandle, 0);

    private int GetTopIndex(int x, int z, CPosition2 pColumn, List<GeneratorStatus> pStatuses)
    {
        if (pStatuses.Contains(GeneratorStatus.Generated))
            return Math.Min(world.MaxWorldSizeChunks.y, pStatuses.Count - 1);

        // A new column starts one above its neighbours, where their trees may reach. Neither those nor leaves that have
        // spilled into it tell how high its own ground is, so that is always covered too, or a hilltop would go missing.
        int top = pStatuses.Count - 1;
        if (top < 0)
        {
            foreach (CPosition2 offset in nearPositionsOneUnit)
                top = Math.Max(top, world.allChunks2D.GetValueOrDefault(pColumn + offset)?.Count ?? 0);
        }

        return Math.Min(world.MaxWorldSizeChunks.y, Math.Max(top, GetMaxGeneratorHeight(x, z, pColumn) / CHUNK_SIZE));
    }
}
