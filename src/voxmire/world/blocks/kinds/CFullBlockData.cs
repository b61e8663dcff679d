/*
 * Builds the six faces of a cell-filling cube. CBlock.CreateGraphicsData works out which sides are
 * uncovered and asks the row for them one at a time; each override then places its constant quad
 * at the cell's centre and passes it to AddFace, which adds UVs and light. The row keeps no state
 * per cell, so position, orientation and light arrive as arguments.
 */
using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>A block that fills its cell. The kinds derived from it only choose the tile of each face.</summary>
public abstract class CFullBlockData(CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo) : CBlockDataBase(pBlockInfo)
{
    public readonly CPosition2 spritePos = pSpritePos;

    public sealed override Rect spriteRect => TileRect(spritePos);

    /// <summary>
    /// The side given to AddFace is the block's own, before turning. A turned block thus keeps its
    /// Up tile on its own top, wherever that now points.
    /// </summary>
    public override void FaceDataUp(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddFace(CubeUp.Placed(pos, pDirections), EDirection.Up, pMeshData, pGenerateColliders, light);

    public override void FaceDataDown(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddFace(CubeDown.Placed(pos, pDirections), EDirection.Down, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// North is the front, at -z, and South the back, at +z.
    /// </summary>
    public override void FaceDataNorth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddFace(CubeFront.Placed(pos, pDirections), EDirection.Front, pMeshData, pGenerateColliders, light);

    public override void FaceDataSouth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddFace(CubeBack.Placed(pos, pDirections), EDirection.Back, pMeshData, pGenerateColliders, light);

    public override void FaceDataEast(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddFace(CubeRight.Placed(pos, pDirections), EDirection.Right, pMeshData, pGenerateColliders, light);

    public override void FaceDataWest(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddFace(CubeLeft.Placed(pos, pDirections), EDirection.Left, pMeshData, pGenerateColliders, light);

    private void AddFace(in SQuad pQuad, EDirection pSide, CMeshData pMeshData, bool pGenerateColliders, float pLight)
    {
        FaceUVs(pSide, out Vector2 uv1, out Vector2 uv2, out Vector2 uv3, out Vector2 uv4);
        // UVs pair with corners by position, uv1 with a through uv4 with d. containsAlpha picks
        // the transparent or the opaque buffers, and this overload fills vertices, UVs and light
        // together so that their lists stay aligned.
        pMeshData.AddFace(pQuad.a, pQuad.b, pQuad.c, pQuad.d, pGenerateColliders, containsAlpha, uv1, uv2, uv3, uv4, pLight);
    }
}
