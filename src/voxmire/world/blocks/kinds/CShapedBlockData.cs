/*
 * Supplies the texture side of blocks that are not full cubes. A derived kind chooses its quads
 * and calls AddQuad with the piece of tile to show; AddQuad turns that choice into four UVs and
 * appends the face to the chunk's buffers.
 */
namespace Voxmire;

/// <summary>What slabs, panels, wedges, stairs and flat items share: one tile, whole or in part, on every face.</summary>
public abstract class CShapedBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo)
    : CBlockDataBase(pBlockInfo)
{
    public readonly CPosition2 texPos = pTexPos;
    public readonly CPosition2 spritePos = pSpritePos;

    /// <summary>The piece of the tile that a quad shows.</summary>
    protected enum ETileArea
    {
        /// <summary>
        /// The areas cut the tile, not the quad. A side 1 wide and 0.5 high, such as SlabFront,
        /// keeps the tile's proportions with a half, while Whole would squash it.
        /// </summary>
        Whole,
        LowerHalf,
        UpperHalf,
        LeftHalf,
        RightHalf,
        LowerRightQuarter,
    }

    public sealed override Rect texRect => TileRect(texPos);

    public sealed override Rect spriteRect => TileRect(spritePos);

    public sealed override CPosition2 TexturePosition(EDirection pDirection) => texPos;

    /// <summary>
    /// The corners go into the mesh as they are, so the quad must already be placed in the chunk.
    /// </summary>
    protected void AddQuad(in SQuad pQuad, ETileArea pArea, CMeshData pMeshData, bool pGenerateColliders, float pLight)
    {
        Vector2 uv1, uv2, uv3, uv4;
        switch (pArea)
        {
            // Front is passed in every case because TexturePosition gives the same tile for any
            // direction.
            case ETileArea.LowerHalf or ETileArea.UpperHalf:
                FaceHalfVerticalUVs(EDirection.Front, out uv1, out uv2, out uv3, out uv4, bottom: pArea == ETileArea.LowerHalf);
                break;
            case ETileArea.LeftHalf or ETileArea.RightHalf:
                FaceHalfHorizontalUVs(EDirection.Front, out uv1, out uv2, out uv3, out uv4, left: pArea == ETileArea.LeftHalf);
                break;
            case ETileArea.LowerRightQuarter:
                FaceQuarterUVs(EDirection.Front, out uv1, out uv2, out uv3, out uv4, left: false, down: true);
                break;
            default:
                FaceUVs(EDirection.Front, out uv1, out uv2, out uv3, out uv4);
                break;
        }

        pMeshData.AddFace(pQuad.a, pQuad.b, pQuad.c, pQuad.d, pGenerateColliders, containsAlpha, uv1, uv2, uv3, uv4, pLight);
    }
}
