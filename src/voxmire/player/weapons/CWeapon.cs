namespace Voxmire;

/// <summary>A held melee weapon or tool.</summary>
public sealed class CWeapon : CWeaponBase
{
    public MeshView? meshFilter;

    /// <summary>The place of its material, in tiles of the item atlas.</summary>
    public Vector2 offsetUV;

    protected override void OnCreate() => meshFilter?.Mesh?.ShiftUvs(offsetUV * CItemAtlas.TILE_SIZE);
}
