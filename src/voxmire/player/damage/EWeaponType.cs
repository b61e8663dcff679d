namespace Voxmire;

/// <summary>What deals a hit; the target scales the damage by it.</summary>
public enum EWeaponType : byte
{
    Hand = 0,
    Pickaxe = 1,
    Axe = 2,
    Shovel = 3,
    Hammer = 4,
    Arrow = 6,
    Knife = 7,
    Bow = 8,
    Spear = 9,
    Sword = 10,
}
