/*
 * Holds the data behind crafting: each row gives a recipe's inputs, station and tab and, where it
 * can be made, the product and the seconds one run takes. The static constructor calls AddRecipes,
 * then AddCombosWithoutProduct, then RestoreFavorites, which reads DefaultFavorites. Both fillers
 * go through the Add overloads, which write the shared tables under the recipe's key. A key may
 * appear in one row only across both methods, because Add throws on a duplicate and an exception
 * in the static constructor makes the whole class unusable.
 */
using static Voxmire.EBlockType;
using static Voxmire.ECraftingTab;
using Combo = Voxmire.ECraftingCombo;

namespace Voxmire;

// The table itself. A recipe without a tab is never listed.
public static partial class CConfigCrafting
{
    /// <summary>
    /// CheckCraftComboSource passes anything but the furnace and the crafting table, so these
    /// recipes can be made anywhere, and their cards hide the station icon.
    /// </summary>
    private const ECraftingSource BY_HAND = ECraftingSource.None;
    private const ECraftingSource AT_TABLE = ECraftingSource.CraftingTable;
    /// <summary>
    /// The station only has to be near and is not used up, so fuel has to be listed as an input if
    /// a recipe should take it.
    /// </summary>
    private const ECraftingSource AT_FURNACE = ECraftingSource.Furnace;

    /// <summary>
    /// Each of these needs a tab, because SetCraftComboFavorite skips a recipe without a category.
    /// RestoreFavorites clears the flag of every recipe not named here, so the player's own choices
    /// are lost whenever it runs again.
    /// </summary>
    private static readonly Combo[] DefaultFavorites =
        [Combo.Bed01, Combo.Torch, Combo.DoorWood, Combo.CraftingTable, Combo.Chest, Combo.Furnace, Combo.Flag];

#pragma warning disable format
    /// <summary>
    /// Row order becomes key order in craftingCombosProducts. The page sorts that stably, so it
    /// still decides the order among the recipes that can be made at load and among the rest.
    /// Inputs fill the slots of the card and the panel in the order given, and the panel has room
    /// for four.
    /// </summary>
    private static void AddRecipes()
    {
        //  recipe                   product                 s   tab     station     inputs
        Add(Combo.Glass01,           (Glass, 1),             5,  null,   BY_HAND,    (Grass, 2));
        // Two rows may share a product because the recipe is the key. With a null tab no category
        // is stored, so the station given here is dropped too. A card is still spawned, but
        // CheckCraftComboTab returns false for it on every tab.
        Add(Combo.Glass02,           (Glass, 1),             5,  null,   BY_HAND,    (Ground, 2));

        Add(Combo.PlankWood01,       (PlankWood, 2),         3,  Block,  BY_HAND,    (Birch, 1));
        // The yield depends on the log: three runs here take 3 BigOak and give 96 PlankWood, while
        // three runs with Birch give 6. The queue therefore matches slots by recipe, since adding
        // runs of one log to another's slot would yield and refund the wrong blocks.
        Add(Combo.PlankWood02,       (PlankWood, 32),        3,  Block,  BY_HAND,    (BigOak, 1));
        Add(Combo.PlankWood03,       (PlankWood, 8),         3,  Block,  BY_HAND,    (Spruce, 1));
        Add(Combo.PlankWood04,       (PlankWood, 4),         3,  Block,  BY_HAND,    (Oak, 1));
        Add(Combo.PlankWood05,       (PlankWood, 16),        3,  Block,  BY_HAND,    (TreeJungle, 1));

        Add(Combo.ObliquePlank,      (ObliquePlank, 2),      5,  null,   BY_HAND,    (PlankSpruce, 1));
        Add(Combo.ObliqueBigOak,     (ObliqueBigOak, 2),     5,  null,   BY_HAND,    (PlankBigOak, 1));
        Add(Combo.ObliqueBirch,      (ObliqueBirch, 2),      5,  null,   BY_HAND,    (PlankBirch, 1));
        Add(Combo.ObliqueJungle,     (ObliqueJungle, 2),     5,  null,   BY_HAND,    (PlankJungle, 1));
        Add(Combo.ObliqueOak,        (ObliqueOak, 2),        5,  null,   BY_HAND,    (PlankOak, 1));
        Add(Combo.ObliqueStone,      (ObliqueStone, 2),      5,  Block,  AT_FURNACE, (Stones, 1));
        Add(Combo.ObliqueStoneBrick, (ObliqueStoneBrick, 2), 5,  Block,  AT_FURNACE, (StoneBrick, 1));
        Add(Combo.ObliquePlankWood,  (ObliquePlankWood, 2),  5,  Block,  BY_HAND,    (PlankWood, 1));
        Add(Combo.StairStone01,      (StairStone, 1),        5,  Block,  AT_FURNACE, (Stones, 1));
        Add(Combo.StairStoneBrick,   (StairStoneBrick, 1),   5,  Block,  AT_FURNACE, (StoneBrick, 1));
        Add(Combo.HalfStone01,       (HalfStone, 2),         5,  Block,  AT_FURNACE, (Stones, 1));
        Add(Combo.HalfPlankWood,     (HalfPlankWood, 2),     5,  Block,  BY_HAND,    (PlankWood, 1));
        Add(Combo.StairPlankWood,    (StairPlankWood, 1),    5,  Block,  BY_HAND,    (PlankWood, 1));

        // The Weapon tab makes the card show the damage from CConfigWeapons, so moving a row to
        // another tab also changes which figure is looked up. Tool times rise with the material:
        // 10, 15, 20 and 30 seconds. Two runs of IronShovel cost 10 PureIron and 8 PlankWood.
        Add(Combo.StoneShovel01,     (StoneShovel, 1),       10, Weapon, AT_TABLE,   (Stones, 1), (PlankWood, 4));
        Add(Combo.IronShovel,        (IronShovel, 1),        15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 4));
        Add(Combo.GoldShovel,        (GoldShovel, 1),        20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 4));
        Add(Combo.DiaShovel,         (DiaShovel, 1),         30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 4));
        Add(Combo.StoneAxe01,        (StoneAxe, 1),          10, Weapon, AT_TABLE,   (Stones, 1), (PlankWood, 4));
        Add(Combo.IronAxe,           (IronAxe, 1),           15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 4));
        Add(Combo.GoldAxe,           (GoldAxe, 1),           20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 4));
        Add(Combo.DiaAxe,            (DiaAxe, 1),            30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 4));
        // Pickaxes take 2 PlankWood where the other tools take 4, and the stone one takes 2 Stones
        // where an axe takes 1.
        Add(Combo.StonePickAxe01,    (StonePickAxe, 1),      10, Weapon, AT_TABLE,   (Stones, 2), (PlankWood, 2));
        Add(Combo.IronPickAxe,       (IronPickAxe, 1),       15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 2));
        Add(Combo.GoldPickAxe,       (GoldPickAxe, 1),       20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 2));
        Add(Combo.DiaPickAxe,        (DiaPickAxe, 1),        30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 2));
        Add(Combo.StoneHammer01,     (StoneHammer, 1),       10, Weapon, AT_TABLE,   (Stones, 1), (PlankWood, 4));
        Add(Combo.IronHammer,        (IronHammer, 1),        15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 4));
        Add(Combo.GoldHammer,        (GoldHammer, 1),        20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 4));
        Add(Combo.DiaHammer,         (DiaHammer, 1),         30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 4));
        Add(Combo.StoneSpear,        (StoneSpear, 1),        10, Weapon, AT_TABLE,   (Stones, 2), (PlankWood, 4));
        Add(Combo.IronSpear,         (IronSpear, 1),         15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 4));
        Add(Combo.GoldSpear,         (GoldSpear, 1),         20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 4));
        Add(Combo.DiaSpear,          (DiaSpear, 1),          30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 4));
        Add(Combo.StoneSword,        (StoneSword, 1),        10, Weapon, AT_TABLE,   (Stones, 3), (PlankWood, 4));
        Add(Combo.IronSword,         (IronSword, 1),         15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 4));
        Add(Combo.GoldSword,         (GoldSword, 1),         20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 4));
        Add(Combo.DiaSword,          (DiaSword, 1),          30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 4));

        Add(Combo.StoneBow,          (StoneBow, 1),          10, Weapon, AT_TABLE,   (PlankWood, 5));
        Add(Combo.IronBow,           (IronBow, 1),           15, Weapon, AT_TABLE,   (PureIron, 5), (PlankWood, 5));
        Add(Combo.GoldBow,           (GoldBow, 1),           20, Weapon, AT_TABLE,   (PureGold, 5), (PlankWood, 5));
        Add(Combo.DiaBow,            (DiaBow, 1),            30, Weapon, AT_TABLE,   (PureDiamond, 5), (PlankWood, 5));
        // The recipe and its product have different names here: Arrow yields StoneArrow, so take
        // the block from GetProduct and not from the key's name.
        Add(Combo.Arrow,             (StoneArrow, 1),        2,  Weapon, AT_TABLE,   (PlankWood, 1));
        Add(Combo.IronArrow,         (IronArrow, 1),         2,  Weapon, AT_TABLE,   (PureIron, 1), (PlankWood, 1));
        Add(Combo.GoldArrow,         (GoldArrow, 1),         2,  Weapon, AT_TABLE,   (PureGold, 1), (PlankWood, 1));
        Add(Combo.DiaArrow,          (DiaArrow, 1),          2,  Weapon, AT_TABLE,   (PureDiamond, 1), (PlankWood, 1));

        Add(Combo.WoodSpikes,        (WoodSpikes, 1),        5,  Weapon, AT_TABLE,   (PlankWood, 1));
        Add(Combo.IronSpikes,        (IronSpikes, 1),        5,  Weapon, AT_TABLE,   (PureIron, 1), (PlankWood, 1));
        Add(Combo.GoldSpikes,        (GoldSpikes, 1),        5,  Weapon, AT_TABLE,   (PureGold, 1), (PlankWood, 1));
        Add(Combo.DiaSpikes,         (DiaSpikes, 1),         5,  Weapon, AT_TABLE,   (PureDiamond, 1), (PlankWood, 1));

        // StoneBrick is in turn an input of ObliqueStoneBrick and StairStoneBrick. One
        // StairStoneBrick from raw Stones thus takes 4 Stones and two separate orders of 5 seconds
        // each.
        Add(Combo.StoneBrick01,      (StoneBrick, 1),        5,  Block,  AT_FURNACE, (Stones, 4));
        Add(Combo.Bed01,             (Bed, 1),               5,  Block,  BY_HAND,    (PlankWood, 1));
        Add(Combo.BowlEmpty,         (BowlEmpty, 1),         5,  Food,   BY_HAND,    (PlankWood, 1));
        // Intermediate products are not made on demand: the BowlEmpty must already be in the
        // inventory, which costs one PlankWood and 5 seconds more.
        Add(Combo.BowlMushroom,      (BowlMushroom, 1),      5,  Food,   BY_HAND,    (BowlEmpty, 1), (MushroomBrown, 6));

        // The Armor tab decides the listing and the figure on the card. Whether a finished piece
        // is also handed to the armour manager depends on its block category in CConfigBlocks
        // instead.
        Add(Combo.Hat,               (Hat, 1),               5,  Armor,  BY_HAND,    (WheatStage4, 10));
        Add(Combo.Helmet,            (Helmet, 1),            20, Armor,  BY_HAND,    (WheatStage4, 10));
        Add(Combo.IronHelmet,        (IronHelmet, 1),        30, Armor,  AT_FURNACE, (PureIron, 10));
        Add(Combo.GoldHelmet,        (GoldHelmet, 1),        40, Armor,  AT_FURNACE, (PureGold, 10));
        Add(Combo.DiaHelmet,         (DiaHelmet, 1),         50, Armor,  AT_FURNACE, (PureDiamond, 10));
        Add(Combo.Vest,              (Vest, 1),              20, Armor,  BY_HAND,    (WheatStage4, 10));
        Add(Combo.IronVest,          (IronVest, 1),          30, Armor,  AT_FURNACE, (PureIron, 10));
        Add(Combo.GoldVest,          (GoldVest, 1),          40, Armor,  AT_FURNACE, (PureGold, 10));
        Add(Combo.DiaVest,           (DiaVest, 1),           50, Armor,  AT_FURNACE, (PureDiamond, 10));
        Add(Combo.Pants,             (Pants, 1),             20, Armor,  BY_HAND,    (WheatStage4, 10));
        Add(Combo.IronPants,         (IronPants, 1),         30, Armor,  AT_FURNACE, (PureIron, 10));
        Add(Combo.GoldPants,         (GoldPants, 1),         40, Armor,  AT_FURNACE, (PureGold, 10));
        Add(Combo.DiaPants,          (DiaPants, 1),          50, Armor,  AT_FURNACE, (PureDiamond, 10));
        Add(Combo.Boots,             (Boots, 1),             20, Armor,  BY_HAND,    (WheatStage4, 10));
        Add(Combo.IronBoots,         (IronBoots, 1),         30, Armor,  AT_FURNACE, (PureIron, 10));
        Add(Combo.GoldBoots,         (GoldBoots, 1),         40, Armor,  AT_FURNACE, (PureGold, 10));
        Add(Combo.DiaBoots,          (DiaBoots, 1),          50, Armor,  AT_FURNACE, (PureDiamond, 10));

        // The coal is used up as an ordinary input, one per run, on top of the need to be near a
        // furnace.
        Add(Combo.RoastedMeat,       (RoastedMeat, 1),       10, Food,   AT_FURNACE, (Meat, 1), (PureCoal, 1));
        Add(Combo.Torch,             (Torch, 1),             5,  Block,  BY_HAND,    (PureCoal, 1), (PlankWood, 1));
        Add(Combo.DoorIron,          (DoorIron, 1),          5,  Block,  AT_FURNACE, (PlankWood, 50), (PureIron, 1));
        Add(Combo.DoorWood,          (DoorWood, 1),          5,  Block,  BY_HAND,    (PlankWood, 5));
        Add(Combo.DoorGold,          (DoorGold, 1),          5,  Block,  AT_FURNACE, (PlankWood, 50), (PureGold, 1));
        Add(Combo.DoorDia,           (DoorDia, 1),           5,  Block,  AT_FURNACE, (PlankWood, 50), (PureDiamond, 1));
        // This has to be BY_HAND: with AT_TABLE it could be made only beside a table that already
        // stands. Starting from Birch it takes 3 runs of 3 seconds for 6 PlankWood, then 10
        // seconds, and leaves 1 PlankWood over.
        Add(Combo.CraftingTable,     (CraftingTable, 1),     10, Block,  BY_HAND,    (PlankWood, 5));
        Add(Combo.Chest,             (Chest, 1),             10, Block,  BY_HAND,    (PlankWood, 10));
        Add(Combo.Furnace,           (Furnace, 1),           10, Block,  BY_HAND,    (Stones, 5));
        Add(Combo.Bookshelf,         (Bookshelf, 1),         15, Block,  BY_HAND,    (PlankWood, 5));
        Add(Combo.WoodLadder,        (WoodLadder, 1),        5,  Block,  BY_HAND,    (PlankWood, 1));
        Add(Combo.MetalBar,          (MetalBar, 1),          5,  Block,  AT_FURNACE, (PureIron, 1));
        Add(Combo.Fence01,           (Fence01, 1),           5,  Block,  BY_HAND,    (PlankWood, 2));
        Add(Combo.Flag,              (Flag, 1),              5,  Block,  AT_TABLE,   (PlankWood, 5));
        Add(Combo.Table,             (Table, 1),             10, Block,  AT_TABLE,   (PlankWood, 10));
    }

    /// <summary>These yield nothing, so they get no card and cannot be crafted.</summary>
    private static void AddCombosWithoutProduct()
    {
        //  recipe                  tab     station   inputs
        Add(Combo.PlankBirch01,     Block,  BY_HAND,  (Birch, 4));
        // The shorter Add writes nothing to craftingCombosProducts, which GetAllItems and the
        // loading of the cards go by. Inputs and category are stored all the same, so GetInputs
        // and GetItemsByCategory can return these recipes, and their callers can't count on a
        // product.
        Add(Combo.PlankBigOak01,    Block,  BY_HAND,  (BigOak, 4));
        Add(Combo.PlankSpruce01,    Block,  BY_HAND,  (Spruce, 4));
        Add(Combo.PlankOak01,       Block,  BY_HAND,  (Oak, 4));
        Add(Combo.PlankJungle01,    Block,  BY_HAND,  (TreeJungle, 4));
        Add(Combo.ObliqueGreyBrick, null,   BY_HAND,  (GreyBrick, 1));
        Add(Combo.StairBigOak,      Block,  BY_HAND,  (PlankBigOak, 1));
        Add(Combo.StairBirch,       Block,  BY_HAND,  (PlankBirch, 1));
        Add(Combo.StairMossy,       Block,  BY_HAND,  (StoneBrickMossy, 1));
        Add(Combo.StoneKnife,       Weapon, AT_TABLE, (Stones, 1), (PlankWood, 4));
        Add(Combo.IronKnife,        Weapon, AT_TABLE, (PureIron, 5), (PlankWood, 4));
        Add(Combo.GoldKnife,        Weapon, AT_TABLE, (PureGold, 5), (PlankWood, 4));
        Add(Combo.DiaKnife,         Weapon, AT_TABLE, (PureDiamond, 5), (PlankWood, 4));
    }
#pragma warning restore format
}
