namespace Voxmire;

/// <summary>A cube with one tile on its front and another on the other five faces.</summary>
public sealed class C2TexturesBlockData(CPosition2 pFrontTex, CPosition2 pOtherTex, CPosition2 pSpritePos,
    CBlockDataBase.SBlockInfo pBlockInfo) : CFullBlockData(pSpritePos, pBlockInfo)
{
    public readonly CPosition2 frontTex = pFrontTex;
    public readonly CPosition2 otherTex = pOtherTex;

    public override Rect texRect => TileRect(frontTex);

    public override CPosition2 TexturePosition(EDirection pDirection) => pDirection == EDirection.Front ? frontTex : otherTex;
}
