/*
 * Turns a block type into the name shown in the player's language. Two sources fill one
 * dictionary: a written-out table for single items, then a static constructor that builds the
 * names of tools, weapons and armour from a material and a noun. Of reads that dictionary and
 * picks English or Chinese on each call, so a change of language needs no rebuild here. A type
 * that belongs to a family must not also stand in the table, since Add throws on a key already
 * present.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

/// <summary>What the screens call the items that go into a recipe or come out of one.</summary>
public static class CItemNames
{
    /// <summary>
    /// The field initializer runs before the body of the static constructor, so the table is filled
    /// by the time AddFamily adds to it. Entries here are set by index, so a type listed twice
    /// would keep the later name without an error.
    /// </summary>
    private static readonly Dictionary<EBlockType, (string English, string Chinese)> Names = new()
    {
        [Stones] = ("Stone", "石头"),
        [Grass] = ("Grass block", "草方块"),
        [Ground] = ("Earth", "泥土"),
        [Coal] = ("Coal ore", "煤矿石"),
        [Iron] = ("Iron ore", "铁矿石"),
        [Gold] = ("Gold ore", "金矿石"),
        [Diamond] = ("Diamond ore", "钻石矿石"),
        [Ruby] = ("Ruby ore", "红宝石矿石"),

        [PureCoal] = ("Coal", "煤炭"),
        [PureIron] = ("Iron ingot", "铁锭"),
        [PureGold] = ("Gold ingot", "金锭"),
        [PureDiamond] = ("Diamond", "钻石"),
        [PureRuby] = ("Ruby", "红宝石"),

        [Oak] = ("Oak log", "橡木"),
        [BigOak] = ("Great oak log", "大橡木"),
        [Birch] = ("Birch log", "白桦木"),
        [TreeJungle] = ("Jungle log", "丛林木"),
        [Spruce] = ("Spruce log", "云杉木"),
        [WheatStage4] = ("Green wheat", "青麦"),
        [MushroomBrown] = ("Brown mushroom", "棕蘑菇"),

        [PlankWood] = ("Planks", "木板"),
        [HalfPlankWood] = ("Plank slab", "木半砖"),
        [StairPlankWood] = ("Plank stairs", "木楼梯"),
        [ObliquePlankWood] = ("Plank slope", "木斜坡"),
        [HalfStone] = ("Stone slab", "石半砖"),
        [StairStone] = ("Stone stairs", "石楼梯"),
        [ObliqueStone] = ("Stone slope", "石斜坡"),
        [StoneBrick] = ("Stone bricks", "石砖"),
        [StairStoneBrick] = ("Stone brick stairs", "石砖楼梯"),
        [ObliqueStoneBrick] = ("Stone brick slope", "石砖斜坡"),

        [CraftingTable] = ("Crafting table", "工作台"),
        [Furnace] = ("Furnace", "熔炉"),
        [Chest] = ("Chest", "箱子"),
        [Bed] = ("Bed", "床"),
        [Table] = ("Table", "桌子"),
        [Bookshelf] = ("Bookshelf", "书架"),
        [Torch] = ("Torch", "火把"),
        [Flag] = ("Flag", "旗帜"),
        [WoodLadder] = ("Ladder", "梯子"),
        [Fence01] = ("Fence", "栅栏"),
        [MetalBar] = ("Iron bars", "铁栏杆"),
        [DoorWood] = ("Wooden door", "木门"),
        [DoorIron] = ("Iron door", "铁门"),
        [DoorGold] = ("Gold door", "金门"),
        [DoorDia] = ("Diamond door", "钻石门"),

        [Meat] = ("Raw meat", "生肉"),
        [RoastedMeat] = ("Roast meat", "烤肉"),
        [BowlEmpty] = ("Bowl", "碗"),
        [BowlMushroom] = ("Mushroom soup", "蘑菇汤"),
        [Hat] = ("Straw hat", "草帽"),
    };

    static CItemNames()
    {
        ReadOnlySpan<(string, string)> stoneUp = [("Stone", "石"), ("Iron", "铁"), ("Gold", "金"), ("Diamond", "钻石")];
        // Only the lowest tier differs between the lists: stoneUp[1..] drops Stone, so woodUp
        // reads Wooden, Iron, Gold, Diamond.
        ReadOnlySpan<(string, string)> woodUp = [("Wooden", "木"), .. stoneUp[1..]];
        ReadOnlySpan<(string, string)> strawUp = [("Straw", "草"), .. stoneUp[1..]];
        AddFamily("shovel", "铲", stoneUp, StoneShovel, IronShovel, GoldShovel, DiaShovel);
        AddFamily("axe", "斧", stoneUp, StoneAxe, IronAxe, GoldAxe, DiaAxe);
        AddFamily("pickaxe", "镐", stoneUp, StonePickAxe, IronPickAxe, GoldPickAxe, DiaPickAxe);
        AddFamily("hammer", "锤", stoneUp, StoneHammer, IronHammer, GoldHammer, DiaHammer);
        AddFamily("knife", "刀", stoneUp, StoneKnife, IronKnife, GoldKnife, DiaKnife);
        AddFamily("spear", "矛", stoneUp, StoneSpear, IronSpear, GoldSpear, DiaSpear);
        AddFamily("sword", "剑", stoneUp, StoneSword, IronSword, GoldSword, DiaSword);
        AddFamily("arrow", "箭", stoneUp, StoneArrow, IronArrow, GoldArrow, DiaArrow);
        // The material comes from the list and not from the type's own name, so StoneBow is called
        // "Wooden bow", or "木弓" in Chinese.
        AddFamily("bow", "弓", woodUp, StoneBow, IronBow, GoldBow, DiaBow);
        AddFamily("spikes", "尖刺", woodUp, WoodSpikes, IronSpikes, GoldSpikes, DiaSpikes);
        AddFamily("helmet", "头盔", strawUp, Helmet, IronHelmet, GoldHelmet, DiaHelmet);
        AddFamily("vest", "胸甲", strawUp, Vest, IronVest, GoldVest, DiaVest);
        AddFamily("trousers", "护腿", strawUp, Pants, IronPants, GoldPants, DiaPants);
        AddFamily("boots", "靴", strawUp, Boots, IronBoots, GoldBoots, DiaBoots);
    }

    /// <summary>The name in the player's language; empty for a type without one.</summary>
    public static string Of(EBlockType pType) =>
        !Names.TryGetValue(pType, out var name) ? "" : LanguageManager.mLanguage == Language.English ? name.English : name.Chinese;

    /// <summary>
    /// Pairs types with materials by position, so the types must be passed from the lowest tier up,
    /// and no more of them than there are materials. A fifth type would index past the span and
    /// make the static initialisation of the class fail.
    /// </summary>
    private static void AddFamily(
        string pEnglish, string pChinese, ReadOnlySpan<(string English, string Chinese)> pMaterials, params ReadOnlySpan<EBlockType> pTypes)
    {
        // English gets a space between the parts and Chinese none: for the shovels, i = 1 gives
        // "Iron shovel" and "铁铲".
        for (int i = 0; i < pTypes.Length; i++)
            Names.Add(pTypes[i], ($"{pMaterials[i].English} {pEnglish}", pMaterials[i].Chinese + pChinese));
    }
}
