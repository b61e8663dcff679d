/*
 * Draws a panel as two upright faces back to back, with a narrow strip along the top. Each quad is
 * shifted to the panel's depth by AtDepth and then placed in the cell.
 */
using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>A thin upright panel at a chosen depth in its cell: bars, a pane, a ladder.</summary>
public sealed class C1MidTextureBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, CBlockDataBase.SBlockInfo pBlockInfo, float pZPos)
    : CShapedBlockData(pTexPos, pSpritePos, pBlockInfo)
{
    /// <summary>
    /// Keeps the two faces out of one plane. With ZPos 0.25 the north face is shifted by 0.252 and
    /// the south by 0.248, and the top strip lies between them, from 0.249 to 0.251.
    /// </summary>
    private const float SIDE_OFFSET = 0.002f;
    private const float RIM = 0.001f;

    private static readonly SQuad PanelUp = new(new(H, H, RIM), new(H, H, -RIM), new(-H, H, -RIM), new(-H, H, RIM));

    /// <summary>
    /// An initialiser bypasses the setter, so the constructor's value is clamped here too.
    /// </summary>
    private float _zPos = Math.Clamp(pZPos, -H, H);

    /// <summary>The panel's place along the unturned z axis, within the cell.</summary>
    public float ZPos
    {
        get => _zPos;
        set => _zPos = Math.Clamp(value, -H, H);
    }

    public override void FaceDataUp(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(AtDepth(PanelUp, 0f).Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    public override void FaceDataNorth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(AtDepth(PanelBack, SIDE_OFFSET).Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    public override void FaceDataSouth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(AtDepth(PanelFront, -SIDE_OFFSET).Placed(pos, pDirections), ETileArea.Whole, pMeshData, pGenerateColliders, light);

    /// <summary>
    /// The shift comes before Placed, so the depth is measured along the block's own axis and turns
    /// with it.
    /// </summary>
    private SQuad AtDepth(in SQuad pQuad, float pOffset) => pQuad.Moved(new Vector3(0f, 0f, _zPos + pOffset));
}
