namespace Voxmire;

/// <summary>The tiles of the block atlas that models are skinned with.</summary>
public static class CModelTiles
{
    // Doors and spikes step right from the iron tile by their row's offset: iron, wood, gold, diamond.
    public static readonly CPosition2 DoorLower = new(0, 13);
    public static readonly CPosition2 DoorUpper = new(0, 14);
    public static readonly CPosition2 Iron = new(4, 13);
    public static readonly CPosition2 Wood = new(5, 13);
    public static readonly CPosition2 Gold = new(6, 13);
    public static readonly CPosition2 Diamond = new(7, 13);

    public static readonly CPosition2 Stone = new(8, 13);
    public static readonly CPosition2 DarkWood = new(9, 13);
    public static readonly CPosition2 Leather = new(10, 13);
    public static readonly CPosition2 Planks = new(3, 5);
    public static readonly CPosition2 Blanket = new(4, 14);
    public static readonly CPosition2 Linen = new(5, 14);
    public static readonly CPosition2 Flame = new(6, 14);

    /// <summary>The left one of the banner's two tiles.</summary>
    public static readonly CPosition2 Banner = new(14, 14);

    public static CPosition2 Of(EWeaponMaterial pMaterial) => pMaterial switch
    {
        EWeaponMaterial.Iron => Iron,
        EWeaponMaterial.Gold => Gold,
        EWeaponMaterial.Diamond => Diamond,
        _ => Stone,
    };
}
