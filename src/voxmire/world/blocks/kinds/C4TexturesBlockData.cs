/*
 * Chooses a cube's tile by direction; the inherited FaceUVs asks for it and computes the UVs on
 * each call, as nothing is cached here.
 */
namespace Voxmire;

/// <summary>A cube with a top, a bottom, a front and a side tile.</summary>
public sealed class C4TexturesBlockData(CPosition2 pUpTex, CPosition2 pDownText, CPosition2 pFrontTex, CPosition2 pSideTex,
    CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo) : CFullBlockData(pSpritePos, pBlockInfo)
{
    public readonly CPosition2 upTex = pUpTex;
    public readonly CPosition2 downTex = pDownText;
    public readonly CPosition2 frontTex = pFrontTex;
    public readonly CPosition2 sideTex = pSideTex;

    public override Rect texRect => TileRect(frontTex);

    /// <summary>
    /// Back, Left and Right have no case of their own and share the side tile.
    /// </summary>
    public override CPosition2 TexturePosition(EDirection pDirection) => pDirection switch
    {
        EDirection.Up => upTex,
        EDirection.Down => downTex,
        EDirection.Front => frontTex,
        _ => sideTex,
    };
}
