/*
 * Builds the rows for billboard items, placed objects and tools, and puts them into the shared
 * blocks dictionary when the static constructor calls the three Add methods. Object rows also
 * record a damage class in damageTypes; item and tool rows record none. The properties at the top
 * are starting settings, to which a row chains its own health or range. Init later gives each row
 * its type, demands a sprite and a texture from it, and notes the CObjectBlockData rows as having
 * a model. A type added here also needs a place in AddCategories, or GetBlockCategory reports it.
 */
using static Voxmire.EBlockType;
using static Voxmire.EDamageType;

namespace Voxmire;

// The rows drawn from a model, and the items that are only ever held.
public static partial class CConfigBlocks
{
    /// <summary>
    /// Reaches the objects through Furniture and Trap. The 5f of the spears is a separate number
    /// and does not follow a change here.
    /// </summary>
    private const float OBJECT_RANGE = 5f;
    /// <summary>
    /// Used by the billboard rows, armour included. The tools that also have 3f state it
    /// themselves.
    /// </summary>
    private const float ITEM_RANGE = 3f;

    /// <summary>
    /// Worked out at each use, so it does not hang on the order in which the static fields of the
    /// partial class are initialised. It sets just the range on top of Shaped; each row adds its
    /// health.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Furniture => Shaped.Range(OBJECT_RANGE);

    /// <summary>
    /// Keeps the range of 5 from Furniture and switches off the mesh collider, so a change to
    /// Furniture reaches the spikes too.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Trap => Furniture.HasMeshCollider(false);

    /// <summary>
    /// Gives every tool 10 health whatever its material. The range is left to the row, since it
    /// depends on the kind of tool.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Tool => Solid.Transparent(true).Health(10);

    /// <summary>
    /// Two cells high and two deep, the second pair lying at z -1. The zero offset comes first, and
    /// the row passes 0 as its main cell.
    /// </summary>
    private static CPosition3[] FlagCells => [new(0, 0, 0), new(0, 1, 0), new(0, 0, -1), new(0, 1, -1)];

    /// <summary>
    /// Two cells on one level, the second at z +1, the opposite side from the flag's.
    /// </summary>
    private static CPosition3[] BedCells => [new(0, 0, 0), new(0, 0, 1)];

    /// <summary>
    /// One cell above the other. Each access builds a new array, so the four door rows do not share
    /// one.
    /// </summary>
    private static CPosition3[] DoorCells => [new(0, 0, 0), new(0, 1, 0)];

    // type, (tile, icon, health, range, category until the category table replaces it)
    private static void AddItems()
    {
        // The foods pass CraftItem, yet GetBlockCategory answers Food, because it reads the
        // category table alone; changing the argument here does not change that answer. The icon
        // lies three rows below the tile number, as in (14, 8) and (14, 5), but both are written
        // out and must be kept in step by hand.
        Add(Meat, new C1BillboardBlockData(new(14, 8), new(14, 5), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(RoastedMeat, new C1BillboardBlockData(new(14, 11), new(14, 8), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(Seed, new C1BillboardBlockData(new(15, 11), new(15, 8), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(Plant, new C1BillboardBlockData(new(14, 10), new(14, 7), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(Egg, new C1BillboardBlockData(new(15, 10), new(15, 7), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        // Armour rows carry 2 health where the other billboard items carry 0.
        Add(Hat, new C1BillboardBlockData(new(14, 9), new(14, 6), 2, ITEM_RANGE, EBlockCategory.Armor));
        // From here to DiaBoots the tile column stands for the material, 6 to 9, and the row for
        // the piece, 12 down to 9. The icon is one column and two rows further on: DiaVest has
        // tile (9, 11) and icon (10, 13).
        Add(Helmet, new C1BillboardBlockData(new(6, 12), new(7, 14), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(Vest, new C1BillboardBlockData(new(6, 11), new(7, 13), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(Pants, new C1BillboardBlockData(new(6, 10), new(7, 12), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(Boots, new C1BillboardBlockData(new(6, 9), new(7, 11), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(IronHelmet, new C1BillboardBlockData(new(7, 12), new(8, 14), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(IronVest, new C1BillboardBlockData(new(7, 11), new(8, 13), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(IronPants, new C1BillboardBlockData(new(7, 10), new(8, 12), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(IronBoots, new C1BillboardBlockData(new(7, 9), new(8, 11), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(GoldHelmet, new C1BillboardBlockData(new(8, 12), new(9, 14), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(GoldVest, new C1BillboardBlockData(new(8, 11), new(9, 13), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(GoldPants, new C1BillboardBlockData(new(8, 10), new(9, 12), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(GoldBoots, new C1BillboardBlockData(new(8, 9), new(9, 11), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(DiaHelmet, new C1BillboardBlockData(new(9, 12), new(10, 14), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(DiaVest, new C1BillboardBlockData(new(9, 11), new(10, 13), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(DiaPants, new C1BillboardBlockData(new(9, 10), new(10, 12), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(DiaBoots, new C1BillboardBlockData(new(9, 9), new(10, 11), 2, ITEM_RANGE, EBlockCategory.Armor));
        Add(BowlEmpty, new C1BillboardBlockData(new(14, 7), new(14, 4), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(BowlMushroom, new C1BillboardBlockData(new(13, 7), new(13, 4), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(PureCoal, new C1BillboardBlockData(new(15, 7), new(15, 4), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(PureGold, new C1BillboardBlockData(new(15, 8), new(15, 5), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(PureIron, new C1BillboardBlockData(new(14, 6), new(14, 3), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(PureDiamond, new C1BillboardBlockData(new(15, 9), new(15, 6), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(PureRuby, new C1BillboardBlockData(new(15, 6), new(15, 3), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        // The arrows follow neither of the icon patterns above, so look up both positions when
        // changing one.
        Add(StoneArrow, new C1BillboardBlockData(new(11, 6), new(6, 9), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(IronArrow, new C1BillboardBlockData(new(12, 7), new(6, 8), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(GoldArrow, new C1BillboardBlockData(new(11, 7), new(5, 8), 0, ITEM_RANGE, EBlockCategory.CraftItem));
        Add(DiaArrow, new C1BillboardBlockData(new(10, 7), new(4, 8), 0, ITEM_RANGE, EBlockCategory.CraftItem));
    }

    // type, damage class, (icon, tile offset of each mesh, model, flags, cells, main cell)
    private static void AddObjects()
    {
        // The only row with two tile offsets, one for each mesh of its model.
        Add(Flag, DamageWood, new CObjectBlockData(new(11, 9), [new(14, 1), new(0, 0)], "Flag", Furniture.Health(10), FlagCells, 0));
        Add(Table, DamageWood, new CObjectBlockData(new(12, 9), [new(0, 0)], "Table", Furniture.Health(10)));
        Add(Bed, DamageWood, new CObjectBlockData(new(13, 0), [new(0, 0)], "Bed", Furniture.Health(10), BedCells, 0));
        // The four doors share one model and differ by tile offset, health and icon. Offsets 0 to
        // 3 are iron, wood, gold and diamond, and health runs 10 for wood, then 40, 80 and 160. A
        // further door must also be named in IsBlockDoor.
        Add(DoorIron, DamageWood, new CObjectBlockData(new(12, 1), [new(0, 0)], "Door", Furniture.Health(40), DoorCells, 0));
        Add(DoorWood, DamageWood, new CObjectBlockData(new(13, 1), [new(1, 0)], "Door", Furniture.Health(10), DoorCells, 0));
        Add(DoorGold, DamageWood, new CObjectBlockData(new(7, 7), [new(2, 0)], "Door", Furniture.Health(80), DoorCells, 0));
        Add(DoorDia, DamageWood, new CObjectBlockData(new(6, 7), [new(3, 0)], "Door", Furniture.Health(160), DoorCells, 0));
        // Takes six model names where the other objects take one, and passes no cell list.
        Add(Fence01, DamageWood, new CObjectFenceData(new(14, 0), [new(0, 0)],
            "Fence01a", "Fence01b", "Fence01c", "Fence01d", "Fence01e", "Fence01f", Furniture.Health(10)));
        // The spikes use the same offset order as the doors: iron 0, wood 1, gold 2, diamond 3.
        // IsBlockSpikes names these four types one by one, so a new kind has to be added there
        // too.
        Add(WoodSpikes, DamageWood, new CObjectBlockData(new(12, 0), [new(1, 0)], "Spikes", Trap.Health(10)));
        // The damage class changes from DamageWood to DamageHard for this row and the next two.
        Add(IronSpikes, DamageHard, new CObjectBlockData(new(8, 9), [new(0, 0)], "Spikes", Trap.Health(20)));
        Add(GoldSpikes, DamageHard, new CObjectBlockData(new(9, 9), [new(2, 0)], "Spikes", Trap.Health(40)));
        Add(DiaSpikes, DamageHard, new CObjectBlockData(new(10, 9), [new(3, 0)], "Spikes", Trap.Health(60)));
        Add(Torch, DamageWood, new CObjectBlockData(new(14, 1), [new(0, 0)], "Torch", Furniture.Health(5)));
    }

    // type, (icon, tile offset, model, flags)
    private static void AddTools()
    {
        // Up to the spears the icon column stands for the kind of tool and the row for the
        // material: 10 iron, 11 stone, 12 gold, 13 diamond. DiaSpear is thus (5, 13). The tile
        // offset is (0, 0) throughout, so in these rows only the icon tells materials apart.
        Add(IronHammer, new CObjectBlockData(new(0, 10), [new(0, 0)], "Hammer", Tool.Range(3f)));
        Add(StoneHammer, new CObjectBlockData(new(0, 11), [new(0, 0)], "Hammer", Tool.Range(3f)));
        Add(GoldHammer, new CObjectBlockData(new(0, 12), [new(0, 0)], "Hammer", Tool.Range(3f)));
        Add(DiaHammer, new CObjectBlockData(new(0, 13), [new(0, 0)], "Hammer", Tool.Range(3f)));
        // The range belongs to the kind and is repeated on its four rows; change all four
        // together.
        Add(IronPickAxe, new CObjectBlockData(new(6, 10), [new(0, 0)], "PickAxe", Tool.Range(4f)));
        Add(StonePickAxe, new CObjectBlockData(new(6, 11), [new(0, 0)], "PickAxe", Tool.Range(4f)));
        Add(GoldPickAxe, new CObjectBlockData(new(6, 12), [new(0, 0)], "PickAxe", Tool.Range(4f)));
        Add(DiaPickAxe, new CObjectBlockData(new(6, 13), [new(0, 0)], "PickAxe", Tool.Range(4f)));
        Add(IronShovel, new CObjectBlockData(new(4, 10), [new(0, 0)], "Shovel", Tool.Range(3f)));
        Add(StoneShovel, new CObjectBlockData(new(4, 11), [new(0, 0)], "Shovel", Tool.Range(3f)));
        Add(GoldShovel, new CObjectBlockData(new(4, 12), [new(0, 0)], "Shovel", Tool.Range(3f)));
        Add(DiaShovel, new CObjectBlockData(new(4, 13), [new(0, 0)], "Shovel", Tool.Range(3f)));
        Add(IronAxe, new CObjectBlockData(new(2, 10), [new(0, 0)], "Axe", Tool.Range(2f)));
        Add(StoneAxe, new CObjectBlockData(new(2, 11), [new(0, 0)], "Axe", Tool.Range(2f)));
        Add(GoldAxe, new CObjectBlockData(new(2, 12), [new(0, 0)], "Axe", Tool.Range(2f)));
        Add(DiaAxe, new CObjectBlockData(new(2, 13), [new(0, 0)], "Axe", Tool.Range(2f)));
        Add(IronBow, new CObjectBlockData(new(1, 10), [new(0, 0)], "Bow", Tool.Range(2f)));
        Add(StoneBow, new CObjectBlockData(new(1, 11), [new(0, 0)], "Bow", Tool.Range(2f)));
        Add(GoldBow, new CObjectBlockData(new(1, 12), [new(0, 0)], "Bow", Tool.Range(2f)));
        Add(DiaBow, new CObjectBlockData(new(1, 13), [new(0, 0)], "Bow", Tool.Range(2f)));
        Add(IronKnife, new CObjectBlockData(new(3, 10), [new(0, 0)], "Knife", Tool.Range(2f)));
        Add(StoneKnife, new CObjectBlockData(new(3, 11), [new(0, 0)], "Knife", Tool.Range(2f)));
        Add(GoldKnife, new CObjectBlockData(new(3, 12), [new(0, 0)], "Knife", Tool.Range(2f)));
        Add(DiaKnife, new CObjectBlockData(new(3, 13), [new(0, 0)], "Knife", Tool.Range(2f)));
        Add(IronSpear, new CObjectBlockData(new(5, 10), [new(0, 0)], "Spear", Tool.Range(5f)));
        Add(StoneSpear, new CObjectBlockData(new(5, 11), [new(0, 0)], "Spear", Tool.Range(5f)));
        Add(GoldSpear, new CObjectBlockData(new(5, 12), [new(0, 0)], "Spear", Tool.Range(5f)));
        Add(DiaSpear, new CObjectBlockData(new(5, 13), [new(0, 0)], "Spear", Tool.Range(5f)));
        // The swords break the icon pattern: they lie along row 11, in columns 11 to 14, with
        // stone before iron. GetWeaponType lists the iron, gold and diamond tools by name and
        // answers Stone for anything else, so a new tool in one of those materials must be added
        // there.
        Add(StoneSword, new CObjectBlockData(new(11, 11), [new(0, 0)], "Sword", Tool.Range(4f)));
        Add(IronSword, new CObjectBlockData(new(12, 11), [new(0, 0)], "Sword", Tool.Range(4f)));
        Add(GoldSword, new CObjectBlockData(new(13, 11), [new(0, 0)], "Sword", Tool.Range(4f)));
        Add(DiaSword, new CObjectBlockData(new(14, 11), [new(0, 0)], "Sword", Tool.Range(4f)));
    }
}
