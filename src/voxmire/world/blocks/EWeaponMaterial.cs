namespace Voxmire;

/// <summary>What a tool or weapon is made of.</summary>
public enum EWeaponMaterial : byte
{
    Stone = 0,
    Iron = 1,
    Gold = 2,
    Diamond = 3,
}
