using System.Runtime.InteropServices;

namespace Voxmire;

// What is bumped into: one box over a solid chunk, else the mesh of its faces, merged into a few large ones where it can be.
public partial class CChunk
{
    // Merging so few faces would gain nothing.
    private const int MAX_BLOCKS_LEFT_UNMERGED = 20;

    public MeshCollider meshCollider = null!;

    /// <summary>One box over the whole chunk, used in place of the mesh when the chunk is solid or only a stand-in.</summary>
    public BoxCollider mainBoxCollider = null!;

    public void SetColliders(CMeshData? pMeshData) => SetColliders(pMeshData, IsSolid());

    /// <summary>Replaces the collider's one quad per face by a few large ones.</summary>
    public void ReduceColliderMesh()
    {
        registeredToReduce = false;

        // While it waited, the chunk may have been recycled, or been given a shape that the merge would turn into a cube.
        if (!meshCollider.Enabled || !onlyFullBlocks)
            return;
        CGreedyMeshing.ReduceMesh(this, world.sharedData.meshData);
        SetColliderMesh(world.sharedData.meshData);
    }

    /// <summary>Makes this a stand-in for a chunk that the player cannot see: nothing to draw, and nothing to fall through.</summary>
    public void SetEmptyWithBoxCollider()
    {
        meshCollider.Enabled = false;
        mainBoxCollider.Enabled = true;
        notCreated = true;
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
        if (onlyFullBlocks && blocksCount > MAX_BLOCKS_LEFT_UNMERGED)
            QueueColliderReduction();
    }

    private void SetColliderMesh(CMeshData pMeshData) =>
        meshCollider.SetTriangles(CollectionsMarshal.AsSpan(pMeshData.colVertices), CollectionsMarshal.AsSpan(pMeshData.colTriangles));
}
