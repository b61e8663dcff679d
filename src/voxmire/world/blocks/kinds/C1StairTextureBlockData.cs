/*
 * Keeps two shapes for one block: the FaceData builders draw the steps, and the collider builders
 * supply a wedge. The row should have hasSameColliderGeometry false for the wedge to be used,
 * since the drawing builders also pass pGenerateColliders on with the steps. Both shapes are
 * placed with the same position and direction, so they turn together. The two AddCollider
 * overloads serve the wedge's quads and its triangles.
 */
using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>Two steps that rise towards +z. They collide as a wedge, so that they are walked up without a jump.</summary>
public sealed class C1StairTextureBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo)
    : CShapedBlockData(pTexPos, pSpritePos, pBlockInfo)
{
    public override void FaceDataUp(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
        AddQuad(StairUpperTread.Placed(pos, pDirections), ETileArea.RightHalf, pMeshData, pGenerateColliders, light);
        // The riser lies inside the cell and belongs to none of the six outer sides, so it is
        // built along with the top and is present or absent with the treads.
        AddQuad(StairRiser.Placed(pos, pDirections), ETileArea.LeftHalf, pMeshData, pGenerateColliders, light);
        AddQuad(StairLowerTread.Placed(pos, pDirections), ETileArea.RightHalf, pMeshData, pGenerateColliders, light);
    }

    public override void FaceDataDown(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(CubeDown.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// North is the low end at -z, where only the lower step shows, hence a slab's front and half a
    /// tile. The slab kind builds that same quad as its south face.
    /// </summary>
    public override void FaceDataNorth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(SlabFront.Placed(pos, pDirections), ETileArea.LowerHalf, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// The upper step reaches the full height at +z, so the back is a whole cube face.
    /// </summary>
    public override void FaceDataSouth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(CubeBack.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    public override void FaceDataEast(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
        // The outline of a stair's side is L-shaped and needs two quads. Half a tile and a quarter
        // of it cover three quarters, as the side does of a full face.
        AddQuad(StairUpperRight.Placed(pos, pDirections), ETileArea.LeftHalf, pMeshData, pGenerateColliders, light);
        AddQuad(StairLowerRight.Placed(pos, pDirections), ETileArea.LowerRightQuarter, pMeshData, pGenerateColliders, light);
    }

    public override void FaceDataWest(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
        AddQuad(StairUpperLeft.Placed(pos, pDirections), ETileArea.RightHalf, pMeshData, pGenerateColliders, light);
        AddQuad(StairLowerLeft.Placed(pos, pDirections), ETileArea.LowerRightQuarter, pMeshData, pGenerateColliders, light);
    }

    /// <summary>
    /// The slope replaces both treads and the riser, so a body meets no upright edge on the way up.
    /// </summary>
    public override void FaceDataUpCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders) =>
        AddCollider(WedgeSlope.Placed(pos, pDirections), pMeshData, pGenerateColliders);

    public override void FaceDataDownCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders) =>
        AddCollider(CubeDown.Placed(pos, pDirections), pMeshData, pGenerateColliders);

    public override void FaceDataSouthCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders) =>
        AddCollider(CubeBack.Placed(pos, pDirections), pMeshData, pGenerateColliders);

    /// <summary>
    /// The side of the wedge is a triangle, so this call resolves to the STriangle overload.
    /// </summary>
    public override void FaceDataEastCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders) =>
        AddCollider(WedgeRight.Placed(pos, pDirections), pMeshData, pGenerateColliders);

    public override void FaceDataWestCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders) =>
        AddCollider(WedgeLeft.Placed(pos, pDirections), pMeshData, pGenerateColliders);

    /// <summary>
    /// With pGenerateColliders false nothing is added. Only collider geometry is written here, so
    /// there are no UVs and no light to pass.
    /// </summary>
    private static void AddCollider(in SQuad pQuad, CMeshData pMeshData, bool pGenerateColliders)
    {
        if (pGenerateColliders)
            pMeshData.AddColliderFace(pQuad.a, pQuad.b, pQuad.c, pQuad.d);
    }

    /// <summary>
    /// Adds three corners instead of four, under the same condition as the quad overload.
    /// </summary>
    private static void AddCollider(in STriangle pTriangle, CMeshData pMeshData, bool pGenerateColliders)
    {
        if (pGenerateColliders)
            pMeshData.AddColliderFace(pTriangle.a, pTriangle.b, pTriangle.c);
    }
}
