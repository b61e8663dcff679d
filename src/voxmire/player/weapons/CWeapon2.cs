namespace Voxmire;

/// <summary>The held bow: one model, which is moved across the item atlas to change its material.</summary>
public sealed class CWeapon2 : CWeaponBase
{
    /// <summary>The bow, with its limbs as moving parts.</summary>
    public MeshView? meshRenderer;

    /// <summary>The arrow on the string.</summary>
    public MeshView? meshFilter2;

    /// <summary>The places of the bow's materials, in tiles of the item atlas.</summary>
    [Wired] public Vector2[] offsetUV = null!;

    /// <summary>The same for the arrow.</summary>
    [Wired] public Vector2[] offsetUV2 = null!;

    private int activeMaterial;

    public void Init(EWeaponMaterial pMaterial)
    {
        int material = (int)pMaterial;
        Shift(meshRenderer, offsetUV[material] - offsetUV[activeMaterial]);
        Shift(meshFilter2, offsetUV2[material] - offsetUV2[activeMaterial]);
        activeMaterial = material;
    }

    public void Shoot() => handPicker.Shoot(offsetUV2[activeMaterial] * CItemAtlas.TILE_SIZE);

    public void ResetBow() => handPicker.ResetBow();

    protected override void OnDestroy() => Shift(meshRenderer, -offsetUV[activeMaterial]);

    private static void Shift(MeshView? pView, Vector2 pTiles)
    {
        if (pView is null)
            return;

        pView.Mesh?.ShiftUvs(pTiles * CItemAtlas.TILE_SIZE);
        foreach (MeshView.Part part in pView.Parts)
            part.Mesh.ShiftUvs(pTiles * CItemAtlas.TILE_SIZE);
    }
}
