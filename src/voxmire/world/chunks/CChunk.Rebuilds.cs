namespace Voxmire;

// When the chunk is rebuilt: the world's queues that it waits in, and what a rebuild sets going.
public partial class CChunk
{
    private const int MIN_BLOCKS_WORTH_TRIMMING = CConfigGame.World.C_CHUNK_AREA;

    private bool firstUpdate;
    private bool registeredToReduce;
    private bool registeredToTrim;

    // By the world's clock: when the mesh was last built, and when the terrain came.
    private long meshedAt;
    private long processedAt;

    /// <summary>The chunk waits in the world's mesh queue.</summary>
    public bool registeredToUpdate { get; private set; }

    /// <summary>Queues a mesh rebuild.</summary>
    public void UpdateNext()
    {
        if (registeredToUpdate)
            return;
        registeredToUpdate = true;
        world.chunksToUpdate.Enqueue(this);
    }

    /// <summary>When the values are equal, queues a rebuild of the chunk that holds a world cell.</summary>
    public void UpdateIfEqual(int pValue1, int pValue2, CPosition3 pPos)
    {
        if (pValue1 == pValue2)
            world.GetChunkByWorldPosition(pPos)?.UpdateNext();
    }

    /// <summary>Rebuilds the meshes and the collider, if that was asked for.</summary>
    public virtual void UpdateMesh()
    {
        if (!registeredToUpdate)
            return;
        registeredToUpdate = false;

        bool solid = IsSolid();
        BuildFaces(solid);
        SetColliders(world.sharedData.meshData, solid);
        CoverNeighbours();
        AnnounceFirstMesh();
    }

    /// <summary>
    /// Drops the faces that later neighbours have covered. Untrimmed, they are four in ten of all that a landscape draws.
    /// </summary>
    internal void TrimMesh()
    {
        registeredToTrim = false;
        if (visible && !notCreated && !registeredToUpdate)
            BuildFaces(IsSolid());
    }

    // The creatures that wait for their ground come once it has a shape.
    private void AnnounceFirstMesh()
    {
        if (!firstUpdate)
            return;
        firstUpdate = false;
        CGameController.Instance.npcManager.OnChunkLoaded(position);
    }

    /// <summary>Queues the trimming of the neighbours that were meshed before this chunk had its terrain.</summary>
    private void CoverNeighbours()
    {
        if (!processed || blocksCount < MIN_BLOCKS_WORTH_TRIMMING)
            return;

        ReadOnlySpan<CChunk?> around =
            [neighbours.up, neighbours.down, neighbours.left, neighbours.right, neighbours.forward, neighbours.back];
        foreach (CChunk? chunk in around)
        {
            if (chunk is { blocksCount: >= MIN_BLOCKS_WORTH_TRIMMING, registeredToTrim: false } && chunk.meshedAt < processedAt)
            {
                chunk.registeredToTrim = true;
                world.chunksToTrim.Enqueue(chunk);
            }
        }
    }

    private void QueueColliderReduction()
    {
        if (registeredToReduce)
            return;
        registeredToReduce = true;
        world.chunksToReduceMesh.Enqueue(this);
    }
}
