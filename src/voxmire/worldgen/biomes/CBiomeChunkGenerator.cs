namespace Voxmire;

/// <summary>
/// How every biome fills a chunk: perhaps a structure, then bedrock, stone with ores and ground up to the height field,
/// then what grows or walks on it. A biome supplies its blocks and its surface features.
/// </summary>
public abstract class CBiomeChunkGenerator(EBiomeType pBiomeType, CBiomeChunkGenerator.SGround pGround) : CChunkGenerator(pBiomeType)
{
    private const float STONE_NOISE_SCALE = 0.1f;

    /// <summary>How far a structure's position keeps from the chunk's sides.</summary>
    private const int POI_MARGIN = 2;

    private const short NO_POI = -1;

    private readonly SGround ground = pGround;

    // Nothing keeps the handle past the filling of its chunk, so one serves every chunk in turn; a filling that starts
    // while another is under way makes its own. Kept, it names no chunk: the generators outlive the world that they filled.
    private CChunkHandle? spareHandle;

    public override CChunk? GenerateRandomChunk(CPosition3 pChunkPos, ESource pSource)
    {
        float treeChance = Rng.Float(CConfigTerrain.C_TREES_PROBABILITY_MIN, CConfigTerrain.C_TREES_PROBABILITY_MAX);
        CChunk? chunk = world.GetChunkByChunkPosition(pChunkPos) ?? chunkRecycler.ReceiveNewChunk(pChunkPos);
        if (chunk == null)
        {
            CDebug.LogError($"Cannot generate chunk in {pChunkPos}, {pSource}");
            return null;
        }

        chunk.biomeType = generatorType;
        CChunkHandle handle = spareHandle ?? new CChunkHandle(chunk);
        spareHandle = null;
        handle.value = chunk;
        var job = new SJob
        {
            origin = pChunkPos,
            source = pSource,
            handle = handle,
            footprint = emptyRect,
            npcAllowed = true,
        };

        bool stamped = chunk.poiY == NO_POI && TryStampStructure(ref job);
        job.treeChance = stamped || chunk.poiY != NO_POI ? 0f : treeChance;

        for (int x = pChunkPos.x; x < pChunkPos.x + CHUNK_SIZE; x++)
        {
            for (int z = pChunkPos.z; z < pChunkPos.z + CHUNK_SIZE; z++)
                GenerateColumn(ref job, x, z);
        }

        if (stamped)
        {
            chunk.poiY = (short)(job.poi.y - pChunkPos.y);
            SetTerrainUnderPoi(ground.surface, job.poi, new Rect(pChunkPos.x, pChunkPos.z, CHUNK_SIZE, CHUNK_SIZE), job.limits, 0);

            // That has turfed over whatever of the structure lies at ground level in the next chunks: a floor, a lake's water.
            poiGenerator.SetPoi(job.poi, job.poiName!, out _, false);
        }

        handle.value = null!;
        spareHandle = handle;
        return chunk;
    }

    /// <summary>
    /// Whether a cell of land that this biome made may still be as it was made: empty above the surface, or holding a block that
    /// the ground, the plants or the trees are made of. Anything else, a hole in the ground included, came later.
    /// </summary>
    public bool MayBeAsGenerated(CPosition3 pCell, EBlockType pType)
    {
        if (pType == EBlockType.None)
            return pCell.y > terrainGenerator.GetRandomHeight(pCell.x, pCell.z);

        return pType == ground.stone || pType == ground.body || pType == ground.surface || pType == ground.buriedTop
            || pType == EBlockType.DarkMaterial || CConfigTerrain.blocksRareGeneratorData.Exists(ore => ore.Item1 == pType)
            || CConfigBlocks.IsBlockPlantOrMushroom(pType) || CTreeGenerator.IsTreeBlock(pType)
            || pType is EBlockType.Cactus or EBlockType.Snow or EBlockType.TundraPlant or EBlockType.TundraPlant2;
    }

    /// <summary>Perhaps puts something in the free cell over a surface block. The tree chance is 0 beside a structure.</summary>
    protected abstract void GenerateFeature(int x, int y, int z, float pTreeChance);

    protected static bool Chance(float pProbability) => Rng.Fraction() < pProbability;

    /// <summary>Places a plant or the like, if the cell is free.</summary>
    protected void Plant(EBlockType pType, int x, int y, int z) => Place(pType, x, y, z, ESource.BushGenerator);

    protected void PlantMushroom(int x, int y, int z)
    {
        int kind = Rng.Int(0, 4);
        if (kind < 3)
            Plant(kind < 2 ? EBlockType.MushroomBrown : EBlockType.MushroomRed, x, y, z);
    }

    // The structure goes in first, so that the terrain, which never replaces a block, settles round it.
    private bool TryStampStructure(ref SJob pJob)
    {
        if (Rng.Fraction() > CConfigTerrain.CHANCE_TO_POI_CREATE)
            return false;

        int x = pJob.origin.x + Rng.Int(POI_MARGIN, CHUNK_SIZE - POI_MARGIN);
        int z = pJob.origin.z + Rng.Int(POI_MARGIN, CHUNK_SIZE - POI_MARGIN);
        var poi = new CPosition3(x, terrainGenerator.GetRandomHeight(x, z), z);
        if (!(poi.y - pJob.origin.y).IsWithin(0, CHUNK_SIZE - 2) || CConfigDebug.Instance.noGeneratePOI)
            return false;

        if (CConfigTerrain.GetRandomPoi(generatorType) is not { } name || !poiGenerator.SetPoi(poi, name, out SPoiPosInfo limits, false))
            return false;

        (CPosition2 min, CPosition2 max) = limits;
        pJob.poi = poi;
        pJob.poiName = name;
        pJob.limits = limits;
        pJob.footprint = new Rect(x + min.x, z + min.y, max.x - min.x + 1, max.y - min.y + 1);
        return true;
    }

    private void GenerateColumn(ref SJob pJob, int x, int z)
    {
        int height = terrainGenerator.GetRandomHeight(x, z);
        if (height < pJob.origin.y)
            return;

        int ceiling = pJob.origin.y + CHUNK_SIZE - 1;
        bool inFootprint = pJob.footprint.Contains(new Vector2(x, z));
        bool reachesSurface = height <= ceiling;
        int top = inFootprint ? pJob.poi.y : Math.Min(height, ceiling);

        int y = pJob.origin.y == 0 ? GenerateBottomLayer(pJob, x, z, top) : pJob.origin.y;
        for (; y < top; y++)
            Place(ground.body, x, y, z, pJob.source, pJob.handle);
        Place(reachesSurface ? ground.surface : ground.buriedTop, x, top, z, pJob.source, pJob.handle);

        if (inFootprint || !reachesSurface)
            return;

        if (pJob.npcAllowed && Chance(CConfigTerrain.C_NPC_PROBABILITY))
            pJob.npcAllowed = npcManager.GenerateRandomNpcOnBlock(x, top, z) == null;
        else
            GenerateFeature(x, top + 1, z, pJob.treeChance);
    }

    /// <summary>Lays bedrock and the stone with its ores, and returns the first y above them.</summary>
    private int GenerateBottomLayer(in SJob pJob, int x, int z, int pTop)
    {
        Place(EBlockType.DarkMaterial, x, 0, z, pJob.source, pJob.handle);
        float depth = Perlin.At(x * STONE_NOISE_SCALE, z * STONE_NOISE_SCALE) * CConfigTerrain.C_RARES_HEIGHT_DIFF;
        int end = Math.Min((int)depth + CConfigTerrain.C_RARES_MIN_HEIGHT, pTop);
        for (int y = 1; y < end; y++)
        {
            float draw = Rng.Fraction();
            Place(draw < totalRareBlocksProbability ? GetRareBlock(draw) : ground.stone, x, y, z, pJob.source, pJob.handle);
        }

        return end;
    }

    /// <summary>What a biome's ground is made of.</summary>
    /// <param name="buriedTop">The top cell of a column that goes on in the chunk above.</param>
    public readonly record struct SGround(EBlockType stone, EBlockType body, EBlockType surface, EBlockType buriedTop);

    /// <summary>The working values of one chunk.</summary>
    private struct SJob
    {
        public CPosition3 origin;
        public ESource source;
        public CChunkHandle handle;
        public float treeChance;
        public bool npcAllowed;
        public CPosition3 poi;
        public string? poiName;
        public SPoiPosInfo limits;
        public Rect footprint;
    }
}
