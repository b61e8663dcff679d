/*
 * Covers a chunk's cells that have a mesh collider with merged rectangular faces. ReduceMesh
 * flattens the chunk into an array of 0 and 1, sweeps planes along each axis and refills one mask
 * per plane; MergePlane uses that mask up and adds its rectangles to CMeshData. Cells beyond the
 * chunk count as empty, so its border gets faces whatever lies next door.
 */
namespace Voxmire;

/// <summary>Builds the closed surface round a chunk's solid cells from as few rectangles as a greedy merge finds.</summary>
public static class CGreedyMeshing
{
    private const int SIZE = CChunk.CHUNK_SIZE;

    /// <summary>Refills the collider lists, and leaves the others alone.</summary>
    public static void ReduceMesh(CChunk chunk, CMeshData pMeshData)
    {
        pMeshData.colVertices.Clear();
        pMeshData.colTriangles.Clear();

        // The flat index is x * SIZE * SIZE + y * SIZE + z, so adding a stride moves one cell
        // along its axis.
        ReadOnlySpan<int> strides = [SIZE * SIZE, SIZE, 1];
        Span<sbyte> solid = stackalloc sbyte[CChunk.TOTAL_BLOCK_COUNT];
        for (int i = 0; i < solid.Length; i++)
            solid[i] = chunk.BlockAt(i / strides[0], i / SIZE % SIZE, i % SIZE) is { blockData.hasMeshCollider: true }
                ? (sbyte)1
                : (sbyte)0;

        // One plane between two layers: +1 where a face points along the axis, -1 where it points against it.
        Span<sbyte> mask = stackalloc sbyte[SIZE * SIZE];
        for (int axis = 0; axis < 3; axis++)
        {
            (int step, int stepU, int stepV) = (strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            // Layer -1 is the plane before the first cell, where only cell + step is a valid
            // index.
            for (int layer = -1; layer < SIZE; layer++)
            {
                for (int i = 0; i < mask.Length; i++)
                {
                    int cell = layer * step + i % SIZE * stepU + i / SIZE * stepV;
                    // Two solid neighbours give 1 - 1 = 0, so no face lies between them.
                    mask[i] = (sbyte)((layer >= 0 ? solid[cell] : 0) - (layer < SIZE - 1 ? solid[cell + step] : 0));
                }

                MergePlane(mask, axis, layer, pMeshData);
            }
        }
    }

    private static void MergePlane(Span<sbyte> pMask, int pAxis, int pLayer, CMeshData pMeshData)
    {
        Vector3 normal = Unit(pAxis);
        Vector3 alongU = Unit((pAxis + 1) % 3);
        Vector3 alongV = Unit((pAxis + 2) % 3);
        for (int start = 0; start < pMask.Length; start++)
        {
            sbyte side = pMask[start];
            if (side == 0)
                continue;

            (int v, int u) = Math.DivRem(start, SIZE);
            int width = 1;
            while (u + width < SIZE && pMask[start + width] == side)
                width++;
            int height = 1;
            while (v + height < SIZE && !pMask.Slice(start + height * SIZE, width).ContainsAnyExcept(side))
                height++;
            // Cleared cells are skipped by the scan, so no face is added twice.
            for (int row = 0; row < height; row++)
                pMask.Slice(start + row * SIZE, width).Clear();

            // Cells are centred on whole numbers: u = 2 with width 3 spans 1.5 to 4.5.
            Vector3 p0 = normal * (pLayer + 0.5f) + alongU * (u - 0.5f) + alongV * (v - 0.5f);
            Vector3 p1 = p0 + alongU * width;
            Vector3 p2 = p1 + alongV * height;
            Vector3 p3 = p0 + alongV * height;
            // Reversing the corners flips the winding, and so the way the face points.
            if (side > 0)
                pMeshData.AddColliderFace(p0, p1, p2, p3);
            else
                pMeshData.AddColliderFace(p3, p2, p1, p0);
        }
    }

    private static Vector3 Unit(int pAxis) => Vector3.Zero.WithElement(pAxis, 1f);
}
