/*
 * Bakes a block's model into the chunk's mesh instead of giving the cell a scene object.
 * ImportDataFromModel gets one pose for the whole model from ModelPose, adds each mesh's own
 * offset, and appends transformed vertices, indices and UVs. Matrices here apply from left to
 * right, so the order of the factors is the order of the movements.
 */
namespace Voxmire;

// Copying the cell's model into its chunk's mesh.
public sealed partial class CBlock
{
    // How far a leaning torch slides towards its wall before it tilts.
    private const float TORCH_SLIDE = 0.25f;

    /// <summary>Appends the model, turned and moved to the cell, to the opaque buffers and, if asked, to the collider's.</summary>
    public void ImportDataFromModel(CMeshData pMeshData, bool pHasMeshCollider)
    {
        // A cell without a model adds nothing.
        if (modelComponent is not { } model || blockData is not CObjectBlockData row)
            return;

        Matrix4x4 pose = ModelPose(model);
        // A torch is drawn fully lit, whatever lights are near.
        float light = type == EBlockType.Torch ? 1f : CUtility.ComputeLight(localVector, pMeshData.currentChunk, pMeshData.nearLights);
        for (int i = 0; i < model.NumOfMeshes; i++)
        {
            Mesh mesh = model.GetSharedMesh(i)!;
            // The pose turns the mesh about the model's origin and the translation follows it, so
            // the mesh's offset misses that turn and needs its own in TurnedOffset.
            Matrix4x4 placement = pose * Matrix4x4.CreateTranslation(localVector + TurnedOffset(model.GetPosOffset(i)));
            Append(mesh, placement, pMeshData.vertices, pMeshData.triangles);
            // The collider lists have their own vertex count, so indices are rebased separately
            // for them.
            if (pHasMeshCollider)
                Append(mesh, placement, pMeshData.colVertices, pMeshData.colTriangles);
            pMeshData.AddUVs(mesh.Uvs, row.GetUVOffset(i), false, light);
        }
    }

    private static void Append(Mesh pMesh, in Matrix4x4 pPlacement, List<Vector3> pVertices, List<int> pTriangles)
    {
        // Taken before the vertices are added: with 100 already present, mesh index 2 becomes 102.
        int first = pVertices.Count;
        foreach (Vector3 vertex in pMesh.Positions)
            pVertices.Add(Vector3.Transform(vertex, pPlacement));
        foreach (int index in pMesh.Indices)
            pTriangles.Add(first + index);
    }

    /// <summary>
    /// The rows are the turned axes, so transforming by this matrix matches CUtility.Rotate without
    /// calling it for every vertex.
    /// </summary>
    private static Matrix4x4 TurnOf(SDirectionInfo pDirections) => Matrix4x4.Create(
        new Vector4(CUtility.Rotate(Vector3.UnitX, pDirections), 0f),
        new Vector4(CUtility.Rotate(Vector3.UnitY, pDirections), 0f),
        new Vector4(CUtility.Rotate(Vector3.UnitZ, pDirections), 0f),
        Vector4.UnitW);

    private static float Slide(ERotation pTilt) => pTilt switch
    {
        ERotation.R45 => TORCH_SLIDE,
        ERotation.R315 => -TORCH_SLIDE,
        _ => 0f,
    };

    /// <summary>A door's swing or a torch's slide, then the turn by the texture direction, then the cell's own orientation.</summary>
    private Matrix4x4 ModelPose(CBlockModelComponent pModel)
    {
        SDirectionInfo placed = directions;
        Matrix4x4 pose = Matrix4x4.Identity;
        if (isDoor && pModel is CBlockModelDoor door && IsDoorOpen)
        {
            Matrix4x4 swing = Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(CUtility.Rotate(CUtility.rotateYPlus90, placed)));
            // Moves the hinge to the origin, swings, and moves it back, so points on the hinge
            // stay put.
            pose = Matrix4x4.CreateTranslation(-door.pivot) * swing * Matrix4x4.CreateTranslation(door.pivot);
        }
        else if (type == EBlockType.Torch)
        {
            // A Z tilt of R45 alone slides by (0.25, 0, 0), an X tilt of R45 alone by (0, 0,
            // -0.25). Sliding before the turns keeps it along the model's own axes.
            pose = Matrix4x4.CreateTranslation(Slide(placed.blockRotationZ), 0f, -Slide(placed.blockRotationX));
        }

        return pose * TurnOf(new SDirectionInfo(placed.textureDirection, EDirection.Front)) * TurnOf(placed);
    }

    /// <summary>
    /// Turns by texture direction first and block direction second, like ModelPose. The sign is -1
    /// only for a Left or Right texture direction on a block facing Right.
    /// </summary>
    private Vector3 TurnedOffset(Vector3 pOffset)
    {
        bool sideways = textureDirection is EDirection.Left or EDirection.Right;
        int sign = sideways && blockDirection == EDirection.Right ? -1 : 1;
        return ComputeOffset(ComputeOffset(pOffset, textureDirection, 1), blockDirection, sign);
    }
}
