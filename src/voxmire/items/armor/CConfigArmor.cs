/*
 * Holds one table of armour pieces and splits it into two lookups by type, one for the slot and
 * one for the points. A type missing from the table is not armour: the armour page finds no slot
 * for it and counts it as 0 points.
 */
using static Voxmire.CConfigArmor.EArmorType;

namespace Voxmire;

/// <summary>Where each piece of armour is worn and how many points it gives.</summary>
public static class CConfigArmor
{
    /// <summary>Also the index of the worn slot.</summary>
    public enum EArmorType { Helmet, Vest, Pants, Boots }

    /// <summary>
    /// Must stay above the two dictionaries, because static fields are initialised in the order
    /// they are written. A type may have one row only, as ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly (EBlockType Type, EArmorType Slot, int Power)[] pieces =
    [
        (EBlockType.Hat, Helmet, 5),
        (EBlockType.Helmet, Helmet, 5),
        (EBlockType.IronHelmet, Helmet, 10),
        (EBlockType.GoldHelmet, Helmet, 15),
        (EBlockType.DiaHelmet, Helmet, 20),
        (EBlockType.Vest, Vest, 5),
        (EBlockType.IronVest, Vest, 10),
        (EBlockType.GoldVest, Vest, 15),
        (EBlockType.DiaVest, Vest, 20),
        (EBlockType.Pants, Pants, 5),
        (EBlockType.IronPants, Pants, 10),
        (EBlockType.GoldPants, Pants, 15),
        (EBlockType.DiaPants, Pants, 20),
        (EBlockType.Boots, Boots, 5),
        (EBlockType.IronBoots, Boots, 10),
        (EBlockType.GoldBoots, Boots, 15),
        (EBlockType.DiaBoots, Boots, 20),
    ];

    public static readonly IReadOnlyDictionary<EBlockType, EArmorType> armorCategory =
        pieces.ToDictionary(row => row.Type, row => row.Slot);

    public static readonly IReadOnlyDictionary<EBlockType, int> armorPower = pieces.ToDictionary(row => row.Type, row => row.Power);
}
