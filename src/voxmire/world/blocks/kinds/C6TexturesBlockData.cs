/*
 * Maps each direction to its own tile, from which the inherited FaceUVs computes the UVs on each
 * call.
 */
namespace Voxmire;

/// <summary>A cube with a tile of its own on each face.</summary>
public sealed class C6TexturesBlockData(CPosition2 pUpTex, CPosition2 pDownText, CPosition2 pFrontTex, CPosition2 pBackTex,
    CPosition2 pLeftText, CPosition2 pRightTex, CPosition2 pSpriteTex, CBlockDataBase.SBlockInfo pBlockInfo)
    : CFullBlockData(pSpriteTex, pBlockInfo)
{
    public readonly CPosition2 upTex = pUpTex;
    public readonly CPosition2 downTex = pDownText;
    public readonly CPosition2 frontTex = pFrontTex;
    public readonly CPosition2 backTex = pBackTex;
    /// <summary>
    /// The constructor takes left before right, while the fields stand the other way round;
    /// arguments passed by position must follow the constructor.
    /// </summary>
    public readonly CPosition2 rightTex = pRightTex;
    public readonly CPosition2 leftTex = pLeftText;

    public override Rect texRect => TileRect(frontTex);

    /// <summary>
    /// A value outside the six sides gets CPosition2.zero instead of an exception.
    /// </summary>
    public override CPosition2 TexturePosition(EDirection pDirection) => pDirection switch
    {
        EDirection.Up => upTex,
        EDirection.Down => downTex,
        EDirection.Front => frontTex,
        EDirection.Back => backTex,
        EDirection.Left => leftTex,
        EDirection.Right => rightTex,
        _ => CPosition2.zero,
    };
}
