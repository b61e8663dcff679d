namespace Voxmire;

/// <summary>The tiles that a tool is skinned with. The head is of the tool's material, and the edge is the same, ground bright.</summary>
public readonly record struct SToolTiles(
    CPosition2 Head, CPosition2 Edge, CPosition2 Wood, CPosition2 DarkWood, CPosition2 Leather, CPosition2 Cloth, CPosition2 Linen)
{
    public static SToolTiles InBlockAtlas(EWeaponMaterial pMaterial) => new(
        CModelTiles.Of(pMaterial),
        CModelTiles.Of(pMaterial),
        CModelTiles.Wood,
        CModelTiles.DarkWood,
        CModelTiles.Leather,
        CModelTiles.Blanket,
        CModelTiles.Linen);
}
