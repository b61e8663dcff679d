/*
 * Builds a wedge from three quads (the slope, the underside and the tall back) and two triangles
 * for the sides. The quads go through the inherited AddQuad. The triangles go through AddSide,
 * which adds the corners first and their UVs afterwards.
 */
using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>A wedge that rises towards +z.</summary>
public sealed class C1ObliqueTextureBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo)
    : CShapedBlockData(pTexPos, pSpritePos, pBlockInfo)
{
    public override void FaceDataUp(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(WedgeSlope.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    public override void FaceDataDown(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(CubeDown.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// The tall end lies at +z, so south takes a cube's full back face.
    /// </summary>
    public override void FaceDataSouth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(CubeBack.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    public override void FaceDataEast(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddSide(WedgeRight.Placed(pos, pDirections), pLeft: false, pMeshData, pGenerateColliders, light);

    public override void FaceDataWest(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddSide(WedgeLeft.Placed(pos, pDirections), pLeft: true, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// Three corners must be followed by exactly three UVs in the same order, or the UVs of later
    /// faces would slip against their corners.
    /// </summary>
    private void AddSide(in STriangle pSide, bool pLeft, CMeshData pMeshData, bool pGenerateColliders, float pLight)
    {
        pMeshData.AddFace(pSide.a, pSide.b, pSide.c, pGenerateColliders, containsAlpha, pGenerateMesh: true);
        // The right angle sits at the bottom, under the tall end. For the left side the UVs run
        // top left, bottom right, bottom left; for the right side they run bottom right, bottom
        // left, top right.
        FaceTriangleUVs(EDirection.Front, out Vector2 uv1, out Vector2 uv2, out Vector2 uv3, pLeft, pBottom: true, pClockWise: pLeft);
        pMeshData.AddUVs(new Vector3(uv1, 0f), new Vector3(uv2, 0f), new Vector3(uv3, 0f), containsAlpha, pLight);
    }
}
