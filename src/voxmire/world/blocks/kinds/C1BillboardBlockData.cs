using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>An item that is never placed (food, armour, ingots): one flat picture, seen only in the player's hand.</summary>
public sealed class C1BillboardBlockData : CShapedBlockData
{
    public C1BillboardBlockData(CPosition2 pTexPos, CPosition2 pSpritePos, short pMaxHealth, float pRange, EBlockCategory pCategory)
        : base(pTexPos, pSpritePos, new SBlockInfo { maxHealth = pMaxHealth, range = pRange, hasSameColliderGeometry = true }) =>
        category = pCategory;

    public override void FaceDataSouth(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(PanelFront.Moved(pos), ETileArea.Whole, pMeshData, pGenerateColliders: false, light);
}
