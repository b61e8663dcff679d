namespace Voxmire;

// The heavy work, a little in each frame.
public sealed partial class CWorld
{
    // A turn rebuilds meshes until their chunks hold more blocks than this.
    private const int MESHED_BLOCKS_PER_TURN = 50;

    // A chunk whose file could not be read lets the others go first for this long.
    private const int READ_RETRY_FRAMES = 10;
    private const int TRIMMED_CHUNKS_PER_TURN = 2;

    // One turn a frame makes a chunk every other frame, which a flight at a long render distance outruns. So a frame takes a
    // further turn for each so many chunks that wait; at the most, that is four chunks and about a millisecond.
    private const int WAITING_CHUNKS_PER_EXTRA_TURN = 32;
    private const int MAX_TURNS_PER_FRAME = 8;

    // Each pair with the frame from which it may be tried.
    private readonly Dictionary<(CPosition3 origin, ESource source), int> chunksToLoad = [];

    public Queue<CChunk> chunksToUpdate { get; } = new();

    public List<CChunk> chunksToSave { get; } = [];

    public Queue<CChunk> chunksToReduceMesh { get; } = new();

    /// <summary>Chunks that still draw a wall towards a neighbour that has since come to cover it.</summary>
    internal Queue<CChunk> chunksToTrim { get; } = new();

    /// <summary>No chunk waits to be read, generated or meshed.</summary>
    public bool IsSettled => chunksToUpdate.Count == 0 && chunksToLoad.Count == 0 && chunksToGenerateList.Count == 0;

    /// <summary>The visible radius is the streaming window's business.</summary>
    public void SetChunkVisibility(int pChunksVisibility)
    {
    }

    public void SaveChunksFromQueue(bool pAsync)
    {
        for (int i = chunksToSave.Count - 1; i >= 0; i--)
        {
            CChunk chunk = chunksToSave[i];
            if (chunk.needsToLoad)
                continue;

            chunksToSave.RemoveAt(i);
            if (chunk.saveState == CChunk.SaveState.WantsToSave)
                chunk.Save(pAsync);
        }
    }

    public void SaveAllChunks()
    {
        foreach (CChunk chunk in currentChunks.Values)
        {
            // A stand-in is empty only because its file was never read.
            if (chunk.opened)
                chunk.Save(pAsync: true);
        }
    }

    /// <summary>Rebuilds every waiting mesh now.</summary>
    public void UpdateChunksInQueue()
    {
        while (chunksToUpdate.TryDequeue(out CChunk? chunk))
            chunk.UpdateMesh();
    }

    /// <summary>The world is left, or the player has died: nothing more is generated, and what has changed is written now.</summary>
    public void ProcessAllQueues()
    {
        chunksToGenerateList.Clear();
        chunksToGenerateHashSet.Clear();

        foreach (CChunk chunk in currentChunks.Values)
            chunk.Settle();

        // Merely dropped, these chunks would count as queued for ever and never be rebuilt after a respawn.
        UpdateChunksInQueue();
        foreach ((CPosition3 origin, ESource source) in chunksToLoad.Keys.ToArray())
            LoadFromQueue(origin, source);
        SaveChunksFromQueue(pAsync: false);
    }

    public void AddChunkToLoadQueue(CPosition3 pChunkPosition, ESource pSource) => chunksToLoad.TryAdd((pChunkPosition, pSource), 0);

    /// <summary>Reads the waiting file that is nearest to the player. False when none is due.</summary>
    public bool LoadClosestChunkFromQueue()
    {
        (CPosition3 origin, ESource source)? closest = null;
        float least = float.MaxValue;
        foreach (((CPosition3 origin, ESource source) entry, int retryFrame) in chunksToLoad)
        {
            float distance = Vector3.Distance(CenterOf(entry.origin), playerTransform.Position);
            if (retryFrame <= Time.FrameCount && distance < least)
                (closest, least) = (entry, distance);
        }

        if (closest is { } chosen)
            LoadFromQueue(chosen.origin, chosen.source);
        return closest is not null;
    }

    protected override void OnFrame()
    {
        SaveChunksFromQueue(pAsync: true);
        int turns = Math.Min(1 + chunksToGenerateList.Count / WAITING_CHUNKS_PER_EXTRA_TURN, MAX_TURNS_PER_FRAME);
        for (int i = 0; i < turns; i++)
            TakeTurn();
    }

    private static Vector3 CenterOf(CPosition3 pOrigin) => pOrigin.ToVector3() + new Vector3(CChunk.CHUNK_SIZE_HALF);

    /// <summary>Does a little of the most pressing kind of work.</summary>
    private void TakeTurn()
    {
        for (int i = 0; i < TRIMMED_CHUNKS_PER_TURN && chunksToTrim.TryDequeue(out CChunk? walled); i++)
            walled.TrimMesh();

        for (int blocks = 0; chunksToUpdate.TryDequeue(out CChunk? chunk);)
        {
            chunk.UpdateMesh();
            blocks += chunk.blocksCount;
            if (blocks > MESHED_BLOCKS_PER_TURN)
                return;
        }

        if (LoadClosestChunkFromQueue() || GenerateOneChunk())
            return;

        if (chunksToReduceMesh.TryDequeue(out CChunk? unmerged))
            unmerged.ReduceColliderMesh();
        else if (chunkRecycler.UnusedChunks < CConfigGame.Settings.MIN_POOLED_CHUNKS_COUNT)
            chunkRecycler.PreinstantiateChunks(1);
    }

    private void LoadFromQueue(CPosition3 pOrigin, ESource pSource)
    {
        try
        {
            storage.LoadChunk(this, pOrigin, pSource, isSave: !EditorLoadMap, SupportBinnarySave, CompressionMethod);
            chunksToLoad.Remove((pOrigin, pSource));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            chunksToLoad[(pOrigin, pSource)] = Time.FrameCount + READ_RETRY_FRAMES;
        }
    }
}
