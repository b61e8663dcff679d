/*
 * Gives a cube the same four UVs on each face, worked out once at construction.
 */
namespace Voxmire;

/// <summary>A cube with one tile on every face.</summary>
public sealed class C1TextureBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo)
    : CFullBlockData(pSpritePos, pBlockInfo)
{
    public readonly CPosition2 texPos = pTexPos;
    private readonly Vector2[] cachedTexPos = CacheUVs(pTexPos);

    public override Rect texRect => TileRect(texPos);

    public override CPosition2 TexturePosition(EDirection pDirection) => WarnUncached(texPos);

    /// <summary>
    /// Replaces the base version, which would ask TexturePosition for the tile and so log a warning
    /// for every face. pDirection plays no part, as the faces are alike.
    /// </summary>
    public override void FaceUVs(EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4) =>
        (pUV1, pUV2, pUV3, pUV4) = (cachedTexPos[0], cachedTexPos[1], cachedTexPos[2], cachedTexPos[3]);
}
