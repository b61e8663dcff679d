namespace Voxmire;

/// <summary>
/// Builds the first area of a world, one chunk column a step, behind the loading screen; after that the streaming window
/// takes over. Each step yields the percentage done. It also places the walls at the world's edges.
/// </summary>
public sealed class CLevelGenerator : CGameBehaviour
{
    private const int CHUNK_SIZE = CConfigGame.World.C_CHUNK_SIZE;

    // The helper bars and the ground plane are modelled ten units long.
    private const float MODEL_LENGTH = 10f;
    private const float BAR_HEIGHT = 0.6f;
    private const float BAR_THICKNESS = 0.005f;

    [Wired] public SceneObject editorHelpers = null!;
    [Wired] public SceneObject groundCollider = null!;
    [Wired] public BoxCollider northCollider = null!;
    [Wired] public BoxCollider southCollider = null!;
    [Wired] public BoxCollider eastCollider = null!;
    [Wired] public BoxCollider westCollider = null!;
    public ETerrainType terrainType = ETerrainType.Dynamic;

    private CWorld world = null!;
    private CChunkGenerator chunkGenerator = null!;

    /// <summary>The radius of the first area, in chunk columns.</summary>
    public int chunksVisibility { get; set; }

    public int totalChunksCount => (2 * chunksVisibility + 1) * (2 * chunksVisibility + 1);

    public ETerrainType generatorType => terrainType;

    public void SetChunkVisibility(int pChunksVisibility) => chunksVisibility = pChunksVisibility;

    public IEnumerator<float> GenerateLevel(int x, int z, ESource pSource)
    {
        // Not settled at the start: a loaded world's mode is known only once its record has been read.
        if (world.IsEditor)
            terrainType = ETerrainType.Plain;
        if (terrainType == ETerrainType.Dynamic)
            return GenerateDynamicInitialChunks(x, z, pSource);

        return world.GameMode == CVoxmire.EGameMode.EditorMap
            ? GeneratePlainBlocks(true, world.EditorInsideBlock, world.EditorTopBlock)
            : GeneratePlainBlocks(false, EBlockType.Ground, EBlockType.Grass);
    }

    public IEnumerator<float> GenerateDynamicInitialChunks(int centerX, int centerZ, ESource pSource)
    {
        // Every column goes to the start's generator, whatever biome cell it lies in, after a respawn too. The streaming, which
        // follows the biome map, takes over once the area stands.
        int span = chunksVisibility * CHUNK_SIZE;
        return ForEachColumn(centerX - span, centerZ - span, centerX + span, centerZ + span, (x, z) =>
        {
            chunkGenerator.GenerateVerticalChunks(x, z, pSource);
            world.UpdateChunksInQueue();
        });
    }

    public IEnumerator<float> GeneratePlainBlocks(bool pCustomSize, EBlockType pInsideBlock, EBlockType pTopBlock)
    {
        CPosition3 size = PlainSize(pCustomSize);

        // Nothing streams on a flat map, so what was built out over its edge has to be read now too.
        foreach (CPosition2 column in world.allChunks2D.Keys.Select(key => key * CHUNK_SIZE).Where(IsOffMap).ToArray())
            Build(column.x, column.y);
        return ForEachColumn(-size.x, -size.z, size.x, size.z, Build);

        void Build(int x, int z) => GeneratePlainVerticalChunks(x, z, size.y, pCustomSize, pInsideBlock, pTopBlock);

        bool IsOffMap(CPosition2 pAt) => pAt.x > size.x || pAt.y > size.z || pAt.x + CHUNK_SIZE <= -size.x || pAt.y + CHUNK_SIZE <= -size.z;
    }

    /// <summary>One column of a flat map: read from storage when the world knows it, laid afresh otherwise.</summary>
    public void GeneratePlainVerticalChunks(
        int pChunkPosX, int pChunkPosZ, int pHeight, bool pCustomSize, EBlockType pInsideBlock, EBlockType pTopBlock)
    {
        if (world.allChunks2D.TryGetValue(new CPosition2(pChunkPosX, pChunkPosZ) / CHUNK_SIZE, out List<GeneratorStatus>? statuses))
        {
            CVoxmire.Instance.storage.LoadVerticalChunks(
                pChunkPosX, pChunkPosZ, statuses, world, ESource.InitWorldGenerator, world.SupportBinnarySave, world.CompressionMethod,
                !world.EditorLoadMap, chunkGenerator);

            // A stored chunk of the floor whose file is gone is laid again, as terrain is generated again, not left as a hole.
            for (int y = 0; y < pHeight; y += CHUNK_SIZE)
            {
                var origin = new CPosition3(pChunkPosX, y, pChunkPosZ);
                if (world.GetChunkGeneratorStatus(origin) != GeneratorStatus.NotGenerated && !world.ExistsChunkByChunkPosition(origin))
                    LayPlain(origin, y, Math.Min(y + CHUNK_SIZE, pHeight));
            }

            return;
        }

        LayPlain(new CPosition3(pChunkPosX, 0, pChunkPosZ), 0, pHeight);
        foreach (CChunk chunk in world.currentChunks.Values)
            chunk.SetStatus(GeneratorStatus.Generated);

        // The cells from pFromY up to pToY of one column of chunks that lie on the map.
        void LayPlain(CPosition3 pColumn, int pFromY, int pToY)
        {
            CPosition3 size = PlainSize(pCustomSize);
            for (int x = Math.Max(pColumn.x, -size.x); x < Math.Min(pColumn.x + CHUNK_SIZE, size.x + 1); x++)
            {
                for (int z = Math.Max(pColumn.z, -size.z); z < Math.Min(pColumn.z + CHUNK_SIZE, size.z + 1); z++)
                {
                    for (int y = pFromY; y < pToY; y++)
                    {
                        EBlockType type = y < pHeight - 1 ? pInsideBlock : pTopBlock;
                        world.CreateBlock(type, new CPosition3(x, y, z), SDirectionInfo.defaultDirection, ESource.InitWorldGenerator, null);
                    }
                }
            }

            if (world.GetChunkByChunkPosition(pColumn with { y = pFromY }) is { } chunk)
                chunk.SetStatus(GeneratorStatus.Generated);
        }
    }

    /// <summary>In the editor modes, fits the axis markers and the map editor's ground plane to the map.</summary>
    public void SetEditorHelpers()
    {
        if (!world.IsEditor)
            return;

        CPosition3 size = world.EditorMapSize;
        if (!CConfigDebug.Instance.noEditorModeHelpers)
        {
            editorHelpers.Active = true;
            Transform helpers = editorHelpers.Transform;
            helpers.Position = new Vector3(0f, size.y - 1, 0f);
            helpers.Children[1].LocalScale = new Vector3(2 * size.x / MODEL_LENGTH, BAR_HEIGHT, BAR_THICKNESS);
            helpers.Children[2].LocalScale = new Vector3(BAR_THICKNESS, BAR_HEIGHT, 2 * size.z / MODEL_LENGTH);
        }

        if (world.GameMode == CVoxmire.EGameMode.EditorMap)
            groundCollider.Transform.LocalScale = new Vector3((2 * size.x + 1) / MODEL_LENGTH, 1f, (2 * size.z + 1) / MODEL_LENGTH);
    }

    /// <summary>Stands the four walls just outside the world's last cells.</summary>
    public void ComputeBorders()
    {
        CPosition3 edge = world.MaxWorldSizeBlocks + CPosition3.one * world.chunkSize;
        CPosition3 length = world.WorldSizeBlocks * 2;
        PlaceAlongX(northCollider, edge.z);
        PlaceAlongX(southCollider, -edge.z - 1);
        PlaceAlongZ(eastCollider, edge.x);
        PlaceAlongZ(westCollider, -edge.x - 1);

        void PlaceAlongX(BoxCollider pWall, int z) =>
            (pWall.Center, pWall.Size) = (pWall.Center with { Z = z }, pWall.Size with { X = length.x });

        void PlaceAlongZ(BoxCollider pWall, int x) =>
            (pWall.Center, pWall.Size) = (pWall.Center with { X = x }, pWall.Size with { Z = length.z });
    }

    protected override void OnCreate() => CAssert.AutoCheck(this);

    /// <summary>
    /// Takes the streaming window's generator, that of the start cell's biome, for the first area. A reopened world takes it
    /// again once its biome map is back, since its start lies in whatever biome the player left it in.
    /// </summary>
    public void TakeStartGenerator() => chunkGenerator = CGameController.Instance.chunkRecycler.ActualChunkGenerator;

    protected override void OnStart()
    {
        world = CGameController.Instance.world;
        TakeStartGenerator();
    }

    /// <summary>A flat map's half-sizes in x and z, and its height in y.</summary>
    private CPosition3 PlainSize(bool pCustomSize) =>
        pCustomSize ? world.EditorMapSize : new CPosition3(CConfigTerrain.C_PLAIN_WORLD_SIZE, 1, CConfigTerrain.C_PLAIN_WORLD_SIZE);

    /// <summary>Builds each chunk column that the rectangle of blocks touches, one a step, yielding the percentage done.</summary>
    private IEnumerator<float> ForEachColumn(int pMinX, int pMinZ, int pMaxX, int pMaxZ, Action<int, int> pBuild)
    {
        CPosition3 first = CWorld.GetClosestChunkPosition(pMinX, 0, pMinZ);
        CPosition3 last = CWorld.GetClosestChunkPosition(pMaxX, 0, pMaxZ);
        CPosition3 columns = (last - first) / CHUNK_SIZE + CPosition3.one;
        int done = 0;
        for (int x = first.x; x <= last.x; x += CHUNK_SIZE)
        {
            for (int z = first.z; z <= last.z; z += CHUNK_SIZE)
            {
                pBuild(x, z);
                yield return 100f * ++done / (columns.x * columns.z);
            }
        }
    }
}
