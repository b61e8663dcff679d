using System.Diagnostics.CodeAnalysis;
using static Voxmire.CChunk;

namespace Voxmire;

/// <summary>Keeps a square window of chunk columns loaded round the player, and owns the pool of chunk objects.</summary>
public sealed class CChunkRecycler : CGameBehaviour
{
    // Long-lived memory that the land left behind may take before it is looked through. That heap fills slowly, so the collector
    // seldom looks through it by itself, and until it does every chunk that left the world adds a little to the process.
    private const long LEFT_BEHIND_WORTH_COLLECTING = 2 << 20;

    // Where the collector's figures keep the long-lived generation, the heap of large objects and that of pinned ones, where the
    // geometry of chunks lives.
    private const int LONG_LIVED = 2;
    private const int LARGE_OBJECTS = 3;
    private const int PINNED = 4;

    private readonly Queue<CChunk> chunksQueue = new();
    private readonly HashQueue<CChunk> chunksToRemove = new();
    private readonly CPosition2[] oneUnitPositions = CUtility.GetNearPositionsToRange(CPosition2.zero, 1);
    private CPosition2[] nearPositions = [CPosition2.zero];
    private Transform playerTransform = null!;
    private CWorld world = null!;
    private CPosition3 oldChunkPosition;
    private bool chunksVisibilityChanged;
    private long longLivedAfterCollection;
    private long fullIndexSeen = -1;
    private int fullCollectionsSeen = -1;
    private bool collectionAsked;

    public CBiomeController biomeController { get; } = new();

    /// <summary>The generator of the column that was handed out last.</summary>
    public CChunkGenerator ActualChunkGenerator { get; private set; } = null!;

    /// <summary>The window's radius in chunks.</summary>
    public int chunksVisibility { get; private set; }

    /// <summary>How far, in blocks, a chunk may lie from the player's and stay loaded: one column more than the window.</summary>
    public int lastVisibleChunkPos { get; private set; }

    public int UnusedChunks => chunksQueue.Count;

    public void SetChunkVisibility(int pChunksVisibility)
    {
        chunksVisibility = pChunksVisibility;
        chunksVisibilityChanged = true;
        lastVisibleChunkPos = CHUNK_SIZE * (pChunksVisibility + 1);
        nearPositions = CUtility.GetNearPositionsToRange(CPosition2.zero, pChunksVisibility);
    }

    /// <summary>The first area stands: from now on the window follows the player.</summary>
    public void OnDynamicWorldGenerated()
    {
        oldChunkPosition = CWorld.GetClosestChunkPosition(PlayerCell());
        PreinstantiateChunks(CConfigGame.Settings.PREINSTANTIATED_CHUNKS_COUNT);
        Enabled = true;
    }

    public void PreinstantiateChunks(int pChunksCount)
    {
        for (int i = 0; i < pChunksCount; i++)
            AddChunkToPool(world.CreateNewChunk());
    }

    public void AddChunkToPool(CChunk pChunk) => chunksQueue.Enqueue(pChunk);

    /// <summary>Registers a chunk at an origin that has none. Null outside the world's bounds.</summary>
    public CChunk? ReceiveNewChunk(CPosition3 pPosition) => ReceiveNewChunk(pPosition, out CChunk? chunk, out _) ? chunk : null;

    public bool ReceiveNewChunk(CPosition3 pPosition, [NotNullWhen(true)] out CChunk? pChunk, out bool pGeneratedNew)
    {
        pChunk = null;
        pGeneratedNew = false;
        if (!world.IsInBounds(pPosition))
            return false;

        pGeneratedNew = !chunksQueue.TryDequeue(out pChunk);
        pChunk ??= world.CreateNewChunk();
        world.currentChunks.Add(pPosition / CHUNK_SIZE, pChunk);
        pChunk.Init(pPosition);

        // Its generator will say so too, but a chunk that is read from its file or built in the sky never meets one.
        EBiomeType biome = biomeController.GetBiomeFromPosition(pPosition.ToPosition2());
        pChunk.biomeType = biome == EBiomeType.None ? ActualChunkGenerator.generatorType : biome;
        return true;
    }

    /// <summary>Removes the chunk from the world, unless it holds something that its file does not.</summary>
    public void RecycleChunk(CChunk pChunk)
    {
        if (pChunk is { needsToLoad: false, saveState: SaveState.None or SaveState.Saved } || CConfigDebug.Instance.readOnly)
            world.RemoveChunk(pChunk);
    }

    public void RecycleAllChunks()
    {
        chunksToRemove.Clear();
        foreach (CChunk chunk in world.currentChunks.Values)
            chunksToRemove.Enqueue(chunk);
        while (chunksToRemove.Count > 0)
            RecycleChunk(chunksToRemove.Dequeue());
    }

    /// <summary>Gives a reopened world back the biomes that its land was made with.</summary>
    public void RestoreBiomes(CSerializedBiomes pRecord) => ActualChunkGenerator = biomeController.Restore(pRecord, PlayerCell().ToPosition2());

    protected override void OnCreate()
    {
        world = CGameController.Instance.world;
        playerTransform = CGameController.Instance.playerTransform;
        EBiomeType biome = CConfigDebug.Instance.biome == EBiomeType.None ? CConfigTerrain.INITIAL_BIOME_TYPE : CConfigDebug.Instance.biome;
        ActualChunkGenerator = biomeController.Init(
            PlayerCell().ToPosition2(), CConfigTerrain.MINIMAL_BIOME_SIZE, biome, CConfigTerrain.CHANCE_TO_BIOTOP_CHANGE);
    }

    protected override void OnDestroy() => biomeController.Release();

    protected override void OnFrame()
    {
        CPosition3 current = CWorld.GetClosestChunkPosition(playerTransform.Position);
        CPosition3 old = oldChunkPosition;
        oldChunkPosition = current;
        if (current.x != old.x || current.z != old.z || chunksVisibilityChanged)
        {
            chunksVisibilityChanged = false;
            AddOldChunksToQueue(current);
            CreateNewChunksHorizontal(current);
            CollectWhatWasLeftBehind();
        }
        else if (current.y != old.y)
        {
            CreateNewChunksVertical(current);
        }
        else
        {
            RemoveOldChunks(current);
        }
    }

    // In the background, so that no frame waits for it, and once at a time.
    private void CollectWhatWasLeftBehind()
    {
        int fullCollections = GC.CollectionCount(LONG_LIVED);
        if (collectionAsked || fullCollections != fullCollectionsSeen)
        {
            // One has begun since the last look. Its figures count once it has ended.
            GCMemoryInfo background = GC.GetGCMemoryInfo(GCKind.Background);
            GCMemoryInfo blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            GCMemoryInfo full = background.Index > blocking.Index ? background : blocking;
            if (full.Index > fullIndexSeen)
            {
                (fullIndexSeen, fullCollectionsSeen, collectionAsked) = (full.Index, fullCollections, false);
                longLivedAfterCollection = LongLived(full);
            }

            return;
        }

        if (LongLived(GC.GetGCMemoryInfo()) - longLivedAfterCollection > LEFT_BEHIND_WORTH_COLLECTING)
        {
            App.CollectGarbage();
            collectionAsked = true;
        }
    }

    private static long LongLived(GCMemoryInfo pInfo) =>
        pInfo.GenerationInfo[LONG_LIVED].SizeAfterBytes + pInfo.GenerationInfo[LARGE_OBJECTS].SizeAfterBytes +
        pInfo.GenerationInfo[PINNED].SizeAfterBytes;

    private CPosition3 PlayerCell() => new(playerTransform.Position, pRound: false);

    private bool IsKept(CChunk pChunk, CPosition3 pCenter) =>
        Math.Abs(pChunk.position.x - pCenter.x) <= lastVisibleChunkPos && Math.Abs(pChunk.position.z - pCenter.z) <= lastVisibleChunkPos;

    private void AddOldChunksToQueue(CPosition3 pCenter)
    {
        foreach (CChunk chunk in world.currentChunks.Values)
        {
            if (!IsKept(chunk, pCenter))
                chunksToRemove.Enqueue(chunk);
        }
    }

    private void CreateNewChunksHorizontal(CPosition3 pCenter) => HandOutColumnsAround(pCenter, nearPositions);

    private void CreateNewChunksVertical(CPosition3 pCenter)
    {
        ActualChunkGenerator.GenerateVerticalChunks(pCenter.x, pCenter.z, ESource.ChunkRecycler);
        HandOutColumnsAround(pCenter, oneUnitPositions);
    }

    private void HandOutColumnsAround(CPosition3 pCenter, CPosition2[] pOffsets)
    {
        foreach (CPosition2 offset in pOffsets.AsSpan(1))
        {
            CPosition2 column = pCenter.ToPosition2() + offset * CHUNK_SIZE;
            ActualChunkGenerator = biomeController.GetRandomGenerator(column);
            ActualChunkGenerator.GenerateVerticalChunks(column.x, column.y, ESource.ChunkRecycler);
        }
    }

    private void RemoveOldChunks(CPosition3 pCenter)
    {
        for (int budget = CConfigGame.Settings.MAX_CHUNKS_REMOVED_PER_FRAME; budget > 0 && chunksToRemove.Count > 0;)
        {
            CChunk chunk = chunksToRemove.Dequeue();
            if (IsKept(chunk, pCenter))
                continue;
            RecycleChunk(chunk);
            budget--;
        }
    }
}
