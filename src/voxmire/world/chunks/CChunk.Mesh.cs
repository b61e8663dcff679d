/*
 * Fills the world's shared mesh buffers from the chunk's cells and copies the result into two
 * render meshes. BuildFaces runs the whole path: it clears the buffers, looks up neighbours and
 * torches, lets the cells add their data, then calls SetMesh. UpdateMesh goes on to build the
 * collider from the same buffers, so nothing may refill them in between. TrimMesh calls BuildFaces
 * alone and leaves the collider as it was.
 */
namespace Voxmire;

// What is seen of the chunk: an opaque and a transparent mesh of the faces that no neighbour covers.
public partial class CChunk
{
    /// <summary>The cells on the chunk's faces: bottom and top, front and back, left and right.</summary>
    private static readonly int[] Shell = [.. ListShell()];

    /// <summary>
    /// Looked up again by each BuildFaces; CoverNeighbours reads it straight after, and skips the
    /// sides that are null.
    /// </summary>
    public readonly SNeighboursInfo neighbours = new();

    [Wired]
    public MeshView meshRenderer = null!;

    [Wired]
    public MeshView meshRendererTransparent = null!;

    /// <summary>A mesh has been set in this life.</summary>
    public bool visible { get; private set; }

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
        // Set even when the data is null, so Disable has to reset it after its call.
        visible = true;
    }

    /// <summary>
    /// Called from OnCreate, before any SetMesh. The two meshes stay with the pooled object, and
    /// later lives only clear or refill them.
    /// </summary>
    protected void CreateMeshes(ArrayShelf? pShelf)
    {
        meshRenderer.Mesh = new Mesh { Shelf = pShelf };
        meshRendererTransparent.Mesh = new Mesh { Shelf = pShelf };
    }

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

        // Leaves out y = 0 and y = 9, listed above. With 10 cells a side the three loops give 200
        // + 160 + 128 = 488 different cells, so none is meshed twice.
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

    private void BuildFaces(bool pSolid)
    {
        SharedData buffers = world.sharedData;
        CMeshData meshData = buffers.meshData;
        meshData.Clear();
        meshData.currentChunk = Transform.Position;
        FindNeighbours();
        FindNearLights(buffers);

        // In a solid chunk, full blocks hide the 512 inner cells on every side.
        if (pSolid)
            MeshShell(meshData);
        else
            MeshAllCells(meshData);
        SetMesh(meshData, pSetLightUVs: true);
        // CoverNeighbours compares this with a neighbour's processedAt: meshed at 7 beside terrain
        // that came at 8, the chunk is trimmed, and its new stamp keeps it from being queued
        // again.
        meshedAt = ++buffers.clock;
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
        // No cell is null here, since IsSolid demands a full chunk.
        foreach (int index in Shell)
            blocks[index]!.SetBlockData(pMeshData);
    }
}
