using static Voxmire.EBlockType;

namespace Voxmire;

// The look-ups. A miss is reported and answered with an empty value, never thrown.
public static partial class CConfigBlocks
{
    /// <summary>The row of a type; null for <see cref="None"/> and for values that name no type.</summary>
    public static CBlockDataBase? GetBlockData(EBlockType pBlockType)
    {
        if (!isInitialized)
            Init();

        CBlockDataBase? row = blocksCache[(byte)pBlockType];
        if (row is null && pBlockType != None)
            Report(pBlockType, " neni definovany v CConfigBlocks.blocks");
        return row;
    }

    public static EDamageType GetDamageType(EBlockType pBlockType)
    {
        EDamageType damageType = damageTypesCache[(byte)pBlockType];
        if (damageType == EDamageType.None)
            Report(pBlockType, " neni definovany v CConfigBlocks.damageTypes");
        return damageType;
    }

    public static EBlockCategory GetBlockCategory(EBlockType pBlockType)
    {
        if (pBlockType is None or Placeholder)
            return EBlockCategory.None;
        if (!categories.TryGetValue(pBlockType, out EBlockCategory category))
            Report(pBlockType, " neni v CConfigBlocks.categories");
        return category;
    }

    public static Sprite? GetBlockSprite(EBlockType pBlockType)
    {
        if (GetBlockData(pBlockType) is not { } row)
            return null;
        if (pBlockType != Placeholder && row.sprite is null)
            Report(pBlockType, " nema definovany sprite");
        return row.sprite;
    }

    public static int GetFoodData(EBlockType pBlockType) => foodData.GetValueOrDefault(pBlockType);

    public static bool HasBlockModel(EBlockType pType) => modelTypesCache.Contains(pType);

    /// <summary>The types of exactly this category; a combination of categories matches nothing.</summary>
    public static List<EBlockType> GetItemsByCategory(EBlockCategory pCategory) =>
        [.. categories.Where(entry => entry.Value == pCategory).Select(entry => entry.Key)];

    public static List<EBlockType> GetAllItems() => [.. categories.Keys];

    /// <summary>A random type of the category; <see cref="None"/> when it has none.</summary>
    public static EBlockType GetRandomBlock(EBlockCategory pCat)
    {
        List<EBlockType> items = GetItemsByCategory(pCat);
        return items.Count == 0 ? None : items[Math.Min((int)(Rng.Fraction() * items.Count), items.Count - 1)];
    }

    /// <summary>The yaw in degrees by which a held model is turned.</summary>
    public static int GetAngleFromDirection(EDirection pDirection) => pDirection switch
    {
        EDirection.Back => 180,
        EDirection.Left => 270,
        EDirection.Right => 90,
        EDirection.LeftFrontDiag => 45,
        EDirection.LeftBackDiag => 135,
        EDirection.RightFrontDiag => 315,
        EDirection.RightBackDiag => 225,
        _ => 0,
    };

    public static EWeaponMaterial GetWeaponType(EBlockType pWeapon) => pWeapon switch
    {
        IronBow or IronKnife or IronSpear or IronShovel or IronAxe or IronPickAxe or IronHammer or IronSword => EWeaponMaterial.Iron,
        GoldBow or GoldKnife or GoldSpear or GoldShovel or GoldAxe or GoldPickAxe or GoldHammer or GoldSword => EWeaponMaterial.Gold,
        DiaBow or DiaKnife or DiaSpear or DiaShovel or DiaAxe or DiaPickAxe or DiaHammer or DiaSword => EWeaponMaterial.Diamond,
        _ => EWeaponMaterial.Stone,
    };

    public static bool IsBlockSpikes(EBlockType pType) => pType is WoodSpikes or IronSpikes or GoldSpikes or DiaSpikes;

    public static bool IsBlockDoor(EBlockType pType) => pType is DoorIron or DoorWood or DoorGold or DoorDia;

    /// <summary>The plants that the ground around a structure clears away; the tundra's are not among them.</summary>
    public static bool IsBlockPlantOrMushroom(EBlockType pType) => pType is >= Deadbush and <= WheatStage7;

    /// <summary>Items of these categories are flat pictures and cannot be placed.</summary>
    public static bool IsBlockBillboard(EBlockCategory pCategory) =>
        pCategory is EBlockCategory.Food or EBlockCategory.CraftItem or EBlockCategory.Armor;

    /// <summary>The row of a type that a cell holds, which spares a million cells a reference each.</summary>
    internal static CBlockDataBase? RowOfCell(EBlockType pType) => blocksCache[(byte)pType];

    private static void Report(EBlockType pType, string pComplaint) => CDebug.LogError(pType + pComplaint);
}
