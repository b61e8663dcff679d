/*
 * Fills two dictionaries of the block table, categories and foodData, which GetBlockCategory,
 * GetItemsByCategory and GetFoodData read later. Both are filled once, from the static
 * constructor, through Dictionary.Add, so a type listed twice throws there and leaves the whole
 * class unusable. The two tables are independent: the mushrooms and the bowls have a food value
 * without being in the Food category.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

public static partial class CConfigBlocks
{
    // The order is the one in which a category lists its items.
    private static void AddCategories()
    {
        // The category decides more than the listing: IsBlockBillboard counts Food, CraftItem and
        // Armor as flat pictures, so a type moved from here to one of those is treated as one that
        // cannot be placed.
        Categorise(EBlockCategory.Block,
            Stones, StoneBrick, StoneBrickMossy, Ground, Sand, Sand01, Sand02, SandBricks, SandBricks01, SandStones, SandDark,
            BricksDark, Tntblock, GoldenBrick, HalfStone, HalfStoneBrick, HalfStoneBrickMossy, HalfBirch, StairBigOak, StairStone,
            StairStoneBrick, StairStoneBrickMossy, StairBirch, ObliqueStone, ObliqueStoneBrick, ObliquePlank, ObliqueBigOak,
            ObliqueBirch, ObliqueJungle, ObliqueOak, ObliqueRedBrick, ObliqueGreyBrick, ObliqueGoldenBrick, MetalBar, Glass,
            WoodLadder, Water01, Leafs1, Leafs2, Leafs3, SnowLeaf, SnowLeaf2, Grass, TundraPlant, TundraPlant2, Oak, BigOak,
            Birch, TreeJungle, Spruce, Coal, Iron, Diamond, Ruby, Gold, RedBrick, GreyBrick, Clay, Bookshelf, Melon, Cactus,
            PlankBigOak, PlankBirch, PlankJungle, PlankOak, PlankSpruce, Flag, Table, Bed, DoorIron, DoorWood, DoorGold, DoorDia,
            Fence01, WoodSpikes, IronSpikes, GoldSpikes, DiaSpikes, Torch, CraftingTable, Chest, Furnace, PlankWood,
            StairPlankWood, Deadbush, SaplingOak, WheatStage4, WheatStage6, WheatStage7, MushroomBrown, MushroomRed, DarkMaterial,
            HalfPlankWood, ObliquePlankWood, SnowGround, Snow);
        Categorise(EBlockCategory.Weapon,
            StoneHammer, StonePickAxe, StoneShovel, StoneAxe, StoneBow, StoneKnife, StoneSpear, StoneSword, GoldHammer,
            GoldPickAxe, GoldShovel, GoldAxe, GoldBow, GoldKnife, GoldSpear, GoldSword, DiaHammer, DiaPickAxe, DiaShovel, DiaAxe,
            DiaBow, DiaKnife, DiaSpear, DiaSword, IronHammer, IronPickAxe, IronShovel, IronAxe, IronBow, IronKnife, IronSpear,
            IronSword);
        // GetRandomBlock indexes this list: a fraction of 0.5 over five types gives 2, which is
        // Seed.
        Categorise(EBlockCategory.Food,
            Meat, RoastedMeat, Seed, Plant, Egg);
        Categorise(EBlockCategory.Armor,
            Hat, Helmet, IronHelmet, GoldHelmet, DiaHelmet, Vest, IronVest, GoldVest, DiaVest, Pants, IronPants, GoldPants,
            DiaPants, Boots, IronBoots, GoldBoots, DiaBoots);
        Categorise(EBlockCategory.CraftItem,
            BowlEmpty, BowlMushroom, PureCoal, PureGold, PureIron, PureRuby, PureDiamond, StoneArrow, IronArrow, GoldArrow,
            DiaArrow);
    }

    private static void AddFood()
    {
        foodData.Add(Meat, 5);
        // The one negative entry, so a caller of GetFoodData must expect a value below zero.
        foodData.Add(MushroomRed, -1);
        foodData.Add(MushroomBrown, 1);
        // Zero is also what GetFoodData returns for a type without an entry, so callers cannot
        // tell the two apart.
        foodData.Add(BowlEmpty, 0);
        foodData.Add(BowlMushroom, 10);
        foodData.Add(RoastedMeat, 25);
        foodData.Add(Seed, 2);
        foodData.Add(Plant, 10);
        foodData.Add(Egg, 15);
    }

    private static void Categorise(EBlockCategory pCategory, params ReadOnlySpan<EBlockType> pTypes)
    {
        foreach (EBlockType type in pTypes)
            categories.Add(type, pCategory);
    }
}
