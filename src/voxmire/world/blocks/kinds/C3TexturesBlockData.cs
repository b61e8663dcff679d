/*
 * Serves a cube's UVs from one array that holds the three tiles in turn, and picks the group of
 * four by direction.
 */
namespace Voxmire;

/// <summary>A cube with a top, a side and a bottom tile.</summary>
public sealed class C3TexturesBlockData(CPosition2 pUpTex, CPosition2 pSideTex, CPosition2 pDownTex, CPosition2 pSpritePos,
    CBlockDataBase.SBlockInfo pBlockInfo) : CFullBlockData(pSpritePos, pBlockInfo)
{
    public readonly CPosition2 upTex = pUpTex;
    public readonly CPosition2 sideTex = pSideTex;
    public readonly CPosition2 downTex = pDownTex;
    /// <summary>
    /// Twelve entries: top at 0 to 3, side at 4 to 7, bottom at 8 to 11. The offsets in FaceUVs
    /// depend on this order.
    /// </summary>
    private readonly Vector2[] cachedTexPos = CacheUVs(pUpTex, pSideTex, pDownTex);

    public override Rect texRect => TileRect(sideTex);

    public override CPosition2 TexturePosition(EDirection pDirection) => WarnUncached(pDirection switch
    {
        EDirection.Up => upTex,
        EDirection.Down => downTex,
        _ => sideTex,
    });

    public override void FaceUVs(EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4)
    {
        // For Down, first is 8, so the face gets entries 8 to 11.
        int first = pDirection switch
        {
            EDirection.Up => 0,
            EDirection.Down => 8,
            _ => 4,
        };
        (pUV1, pUV2, pUV3, pUV4) = (cachedTexPos[first], cachedTexPos[first + 1], cachedTexPos[first + 2], cachedTexPos[first + 3]);
    }
}
