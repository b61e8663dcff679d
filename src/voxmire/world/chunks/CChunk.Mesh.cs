using System.Runtime.InteropServices;

namespace Voxmire;

// What is seen of the chunk, and what is bumped into.
public partial class CChunk
{
    private const float NEAR_LIGHT_RANGE = 13f;

    // Merging so few faces would gain nothing.
    private const int MAX_BLOCKS_LEFT_UNMERGED = 20;
    private const int MIN_BLOCKS_WORTH_TRIMMING = CConfigGame.World.C_CHUNK_AREA;

    /// <summary>The cells on the chunk's faces: bottom and top, front and back, left and right.</summary>
    private static readonly int[] Shell = [.. ListShell()];

    public readonly SNeighboursInfo neighbours = new();

    [Wired]
    public MeshView meshRenderer = null!;

    [Wired]
    public MeshView meshRendererTransparent = null!;

    public MeshCollider meshCollider = null!;

    /// <summary>One box over the whole chunk, used in place of the mesh when the chunk is solid or only a stand-in.</summary>
    public BoxCollider mainBoxCollider = null!;

    private bool firstUpdate;
    private bool registeredToReduce;
    private bool registeredToTrim;

    // By the shared clock: when the mesh was last built, and when the terrain came.
    private long meshedAt;
    private long processedAt;

    /// <summary>The chunk waits in the world's mesh queue.</summary>
    public bool registeredToUpdate { get; private set; }

    /// <summary>A mesh has been set in this life.</summary>
    public bool visible { get; private set; }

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
        SetColliders(world.chunkBuffers.meshData, solid);
        CoverNeighbours();
        if (firstUpdate)
        {
            firstUpdate = false;
            CGameController.Instance.npcManager.OnChunkLoaded(position);
        }
    }

    public void SetMesh(CMeshData? pMeshData, bool pSetLightUVs)
    {
        Mesh opaque = meshRenderer.Mesh!;
        Mesh transparent = meshRendererTransparent.Mesh!;
        if (pMeshData is not { } data)
        {
            opaque.Clear();
            transparent.Clear();
        }
        else
        {
            opaque.Set(data.vertices, data.triangles, data.uv, pSetLightUVs ? data.uvLight : null);
            transparent.Set(
                data.verticesTransparent, data.trianglesTransparent, data.uvTransparent, pSetLightUVs ? data.uvLightTransparent : null);
        }

        // The renderer need not even look at the many that show nothing.
        meshRenderer.Enabled = !opaque.IsEmpty;
        meshRendererTransparent.Enabled = !transparent.IsEmpty;
        visible = true;
    }

    public void SetColliders(CMeshData? pMeshData) => SetColliders(pMeshData, IsSolid());

    /// <summary>Replaces the collider's one quad per face by a few large ones.</summary>
    public void ReduceColliderMesh()
    {
        registeredToReduce = false;

        // While it waited, the chunk may have been recycled, or been given a shape that the merge would turn into a cube.
        if (!meshCollider.Enabled || !onlyFullBlocks)
            return;
        CGreedyMeshing.ReduceMesh(this, world.chunkBuffers.meshData);
        SetColliderMesh(world.chunkBuffers.meshData);
    }

    /// <summary>Makes this a stand-in for a chunk that the player cannot see: nothing to draw, and nothing to fall through.</summary>
    public void SetEmptyWithBoxCollider()
    {
        meshCollider.Enabled = false;
        mainBoxCollider.Enabled = true;
        notCreated = true;
    }

    public void SetMaterialOffset(Vector2 offset)
    {
        meshRenderer.Material?.SetOffset(Material.LightMap, offset);
        meshRendererTransparent.Material?.SetOffset(Material.LightMap, offset);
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

    protected void CreateMeshes()
    {
        meshRenderer.Mesh = new Mesh();
        meshRendererTransparent.Mesh = new Mesh();
    }

    private void BuildFaces(bool pSolid)
    {
        CChunkBuffers buffers = world.chunkBuffers;
        CMeshData meshData = buffers.meshData;
        meshData.Clear();
        meshData.currentChunk = Transform.Position;
        FindNeighbours();
        int lightCount = Collisions.FindInSphere(center, NEAR_LIGHT_RANGE, buffers.colliderBuffer, LayerMasks.Light, Triggers.Include);
        foreach (Collider light in buffers.colliderBuffer.AsSpan(0, lightCount))
            meshData.nearLights.Add(light.Transform.Position);
        buffers.colliderBuffer.AsSpan(0, lightCount).Clear();

        if (pSolid)
            MeshShell(meshData);
        else
            MeshAllCells(meshData);
        SetMesh(meshData, pSetLightUVs: true);
        meshedAt = ++world.chunkBuffers.clock;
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

    private void FindNeighbours()
    {
        neighbours.up = world.GetChunkByChunkPosition(position, CPosition3.up);
        neighbours.down = world.GetChunkByChunkPosition(position, CPosition3.down);
        neighbours.left = world.GetChunkByChunkPosition(position, CPosition3.left);
        neighbours.right = world.GetChunkByChunkPosition(position, CPosition3.right);
        neighbours.forward = world.GetChunkByChunkPosition(position, CPosition3.forward);
        neighbours.back = world.GetChunkByChunkPosition(position, CPosition3.back);
    }

    // Full is not enough: a torch or water in the last free cell shows the blocks behind it and lets the player in.
    private bool IsSolid()
    {
        if (!full)
            return false;

        foreach (CBlock? block in blocks)
        {
            if (block!.blockData is not { hasEmptySpaces: false, hasMeshCollider: true })
                return false;
        }

        return true;
    }

    private void MeshAllCells(CMeshData pMeshData)
    {
        for (int y = 0; y < CHUNK_SIZE; y++)
        {
            for (int x = 0; x < CHUNK_SIZE; x++)
            {
                for (int z = 0; z < CHUNK_SIZE; z++)
                    BlockAt(x, y, z)?.SetBlockData(pMeshData);
            }
        }
    }

    private void MeshShell(CMeshData pMeshData)
    {
        foreach (int index in Shell)
            blocks[index]!.SetBlockData(pMeshData);
    }

    private void SetColliders(CMeshData? pMeshData, bool pSolid)
    {
        mainBoxCollider.Enabled = pMeshData is not null && pSolid;
        meshCollider.Enabled = pMeshData is not null && !pSolid;
        if (pMeshData is null || pSolid)
        {
            meshCollider.Clear();
            return;
        }

        SetColliderMesh(pMeshData);
        if (onlyFullBlocks && blocksCount > MAX_BLOCKS_LEFT_UNMERGED && !registeredToReduce)
        {
            registeredToReduce = true;
            world.chunksToReduceMesh.Enqueue(this);
        }
    }

    private void SetColliderMesh(CMeshData pMeshData) =>
        meshCollider.SetTriangles(CollectionsMarshal.AsSpan(pMeshData.colVertices), CollectionsMarshal.AsSpan(pMeshData.colTriangles));

    private static IEnumerable<int> ListShell()
    {
        for (int x = 0; x < CHUNK_SIZE; x++)
        {
            for (int z = 0; z < CHUNK_SIZE; z++)
            {
                yield return IndexOf(x, 0, z);
                yield return IndexOf(x, LAST_BLOCK, z);
            }
        }

        for (int x = 0; x < CHUNK_SIZE; x++)
        {
            for (int y = 1; y < LAST_BLOCK; y++)
            {
                yield return IndexOf(x, y, 0);
                yield return IndexOf(x, y, LAST_BLOCK);
            }
        }

        for (int y = 1; y < LAST_BLOCK; y++)
        {
            for (int z = 1; z < LAST_BLOCK; z++)
            {
                yield return IndexOf(0, y, z);
                yield return IndexOf(LAST_BLOCK, y, z);
            }
        }
    }
}
