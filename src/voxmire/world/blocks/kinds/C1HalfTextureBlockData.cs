/*
 * Adds the faces of a half-height block, each as one quad that is placed by the cell's position
 * and direction before it goes to the inherited AddQuad. Top and bottom take the whole tile, while
 * the four sides share sideArea and so agree on which half they show. North is built from SlabBack
 * and south from SlabFront, and swapping them would put each face on the opposite side of the
 * cell.
 */
using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>A slab that fills the lower half of its cell. Unlike a cube's, its north face is the +z side.</summary>
public sealed class C1HalfTextureBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo, bool pBottomUV)
    : CShapedBlockData(pTexPos, pSpritePos, pBlockInfo)
{
    /// <summary>The sides show the lower half of the tile, not the upper.</summary>
    public readonly bool bottomUV = pBottomUV;

    /// <summary>
    /// A side is half as high as it is wide, so half a tile keeps the picture's proportions where a
    /// whole one would be squashed.
    /// </summary>
    private ETileArea sideArea => bottomUV ? ETileArea.LowerHalf : ETileArea.UpperHalf;

    public override void FaceDataUp(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(SlabUp.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// The slab rests on the floor of its cell, so its underside is the same quad as a cube's.
    /// </summary>
    public override void FaceDataDown(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(CubeDown.Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    public override void FaceDataNorth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(SlabBack.Placed(pos, pDirections), sideArea, pMeshData, pGenerateColliders, light);

    public override void FaceDataSouth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(SlabFront.Placed(pos, pDirections), sideArea, pMeshData, pGenerateColliders, light);

    public override void FaceDataEast(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(SlabRight.Placed(pos, pDirections), sideArea, pMeshData, pGenerateColliders, light);

    public override void FaceDataWest(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(SlabLeft.Placed(pos, pDirections), sideArea, pMeshData, pGenerateColliders, light);
}
