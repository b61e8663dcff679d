/*
 * Holds one table from block type to damage, weapon kind and knock-back, filled once by the static
 * constructor and only read afterwards. GetWeaponInfo expects a type that has a row, while
 * IsWeaponType can be asked about any type. GetArrowType leads from a material to the arrow type
 * whose row then gives the damage.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

/// <summary>How hard every tool, weapon, arrow and kind of spikes hits.</summary>
public static class CConfigWeapons
{
    /// <summary>The bare hand, and every item that is no weapon.</summary>
    public static readonly WeaponInfo C_HAND_WEAPON_INFO = new(1, EWeaponType.Hand, 0f);

    private static readonly Dictionary<EBlockType, WeaponInfo> weaponDamages = [];

    /// <summary>
    /// Dictionary.Add throws on a repeated key, so a type listed twice makes the whole class fail
    /// to initialise.
    /// </summary>
    static CConfigWeapons()
    {
        // Knock-back and damage run from stone (or wood) through iron and gold to diamond.
        ReadOnlySpan<float> force = [0.15f, 0.2f, 0.25f, 0.3f];
        // Position decides the knock-back: IronHammer stands second, so it gets damage 6 and force
        // 0.2.
        Add(EWeaponType.Hammer, force, (StoneHammer, 3), (IronHammer, 6), (GoldHammer, 8), (DiaHammer, 12));
        Add(EWeaponType.Pickaxe, force, (StonePickAxe, 2), (IronPickAxe, 4), (GoldPickAxe, 6), (DiaPickAxe, 10));
        Add(EWeaponType.Shovel, force, (StoneShovel, 2), (IronShovel, 4), (GoldShovel, 6), (DiaShovel, 10));
        Add(EWeaponType.Axe, force, (StoneAxe, 2), (IronAxe, 4), (GoldAxe, 6), (DiaAxe, 10));
        Add(EWeaponType.Bow, force, (StoneBow, 2), (IronBow, 4), (GoldBow, 6), (DiaBow, 10));
        Add(EWeaponType.Knife, force, (StoneKnife, 3), (IronKnife, 5), (GoldKnife, 10), (DiaKnife, 12));
        Add(EWeaponType.Spear, force, (StoneSpear, 4), (IronSpear, 6), (GoldSpear, 12), (DiaSpear, 16));
        Add(EWeaponType.Sword, force, (StoneSword, 4), (IronSword, 6), (GoldSword, 12), (DiaSword, 16));
        // Spikes count as the Hand kind, so IsWeaponType with Hand is true for them, but false for
        // None, which has no row.
        Add(EWeaponType.Hand, force, (WoodSpikes, 2), (IronSpikes, 4), (GoldSpikes, 6), (DiaSpikes, 10));
        Add(EWeaponType.Arrow, [0f, 0f, 0f, 0f], (StoneArrow, 5), (IronArrow, 10), (GoldArrow, 15), (DiaArrow, 25));
    }

    /// <summary>A type without a row is reported and does no damage.</summary>
    public static WeaponInfo GetWeaponInfo(EBlockType pWeapon)
    {
        // A miss leaves info at its default, which is returned after the error is logged.
        if (!weaponDamages.TryGetValue(pWeapon, out WeaponInfo info))
            CDebug.LogError(pWeapon + " neni v CConfigBlocks.weaponDamages");
        return info;
    }

    public static bool IsWeaponType(EBlockType pWeapon, EWeaponType pWeaponType) =>
        weaponDamages.TryGetValue(pWeapon, out WeaponInfo info) && info.type == pWeaponType;

    /// <summary>
    /// None has no row; CFlyingArrow.OnCollisionArrowEnter takes it as "keep the present type".
    /// </summary>
    public static EBlockType GetArrowType(EWeaponMaterial pMaterial) => pMaterial switch
    {
        EWeaponMaterial.Stone => StoneArrow,
        EWeaponMaterial.Iron => IronArrow,
        EWeaponMaterial.Gold => GoldArrow,
        EWeaponMaterial.Diamond => DiaArrow,
        _ => None,
    };

    private static void Add(EWeaponType pKind, ReadOnlySpan<float> pForces, params ReadOnlySpan<(EBlockType Type, int Damage)> pByMaterial)
    {
        // pForces must be at least as long as pByMaterial, or the index runs out of range.
        for (int i = 0; i < pByMaterial.Length; i++)
            weaponDamages.Add(pByMaterial[i].Type, new WeaponInfo(pByMaterial[i].Damage, pKind, pForces[i]));
    }
}
