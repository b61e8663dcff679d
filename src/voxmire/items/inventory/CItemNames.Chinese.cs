/*
 * Supplies the Chinese item names that Of looks up by block type. Of searches this table before
 * anything else, so the table decides which types have a name at all: a type without an entry
 * gives an empty string in every language, even if the translation table has a name for it. On a
 * hit, Of hands both the Chinese text and the type's translation key to LanguageManager.Choose,
 * which settles what is shown. The name tag, the pickup notices and the production slots all get
 * their text this way.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

// The English names are in the translation table.
public static partial class CItemNames
{
    /// <summary>
    /// A new block type needs an entry here before it can show any name. None has no entry, and
    /// CItemNameTag relies on a separate check for None to hide its box. For PureIron, Of finds
    /// "铁锭" and passes it on with the key "CrossMenu.CraftItem.PureIron"; that key is built from
    /// the enum member's name, so renaming a member changes its key as well. Plain Iron is the ore
    /// and PureIron the ingot, and the other ores follow the same pattern. The index initializer
    /// lets a repeated type silently replace the earlier text instead of throwing.
    /// </summary>
    private static readonly Dictionary<EBlockType, string> chinese = new()
    {
        [Stones] = "石头", [Ground] = "泥土", [Grass] = "草皮", [Clay] = "黏土", [Sand] = "沙子", [Sand01] = "红沙",
        [Sand02] = "粗沙", [SandDark] = "深色沙", [SandStones] = "砂岩", [Snow] = "雪", [SnowGround] = "积雪泥土",
        [Water01] = "水", [DarkMaterial] = "黑岩",

        [Coal] = "煤矿石", [Iron] = "铁矿石", [Gold] = "金矿石", [Diamond] = "钻石矿石", [Ruby] = "红宝石矿石", [PureCoal] = "煤炭",
        [PureIron] = "铁锭", [PureGold] = "金锭", [PureDiamond] = "钻石", [PureRuby] = "红宝石",

        [Oak] = "橡木", [BigOak] = "大橡木", [Birch] = "白桦木", [TreeJungle] = "丛林木", [Spruce] = "云杉木",
        [Leafs1] = "阔叶", [Leafs2] = "深色树叶", [Leafs3] = "茂密树叶", [SnowLeaf] = "积雪树叶", [SnowLeaf2] = "结霜树叶",
        [Deadbush] = "枯灌木", [SaplingOak] = "橡树苗", [Cactus] = "仙人掌", [TundraPlant] = "霜草",
        [TundraPlant2] = "雪果丛", [WheatStage4] = "青麦", [WheatStage6] = "高麦", [WheatStage7] = "熟麦",
        [MushroomBrown] = "棕蘑菇", [MushroomRed] = "红蘑菇",

        [PlankWood] = "木板", [PlankOak] = "橡木板", [PlankBigOak] = "大橡木板", [PlankBirch] = "白桦木板",
        [PlankJungle] = "丛林木板", [PlankSpruce] = "云杉木板", [StoneBrick] = "石砖", [StoneBrickMossy] = "苔砖",
        [RedBrick] = "红砖", [GreyBrick] = "灰砖", [BricksDark] = "黑砖", [GoldenBrick] = "金砖", [SandBricks] = "沙砖",
        [SandBricks01] = "雕纹沙砖", [Glass] = "玻璃",

        [HalfPlankWood] = "木半砖", [HalfBirch] = "白桦半砖", [HalfStone] = "石板", [HalfStoneBrick] = "石砖板",
        [HalfStoneBrickMossy] = "苔砖板", [StairPlankWood] = "木楼梯", [StairBigOak] = "大橡木楼梯", [StairBirch] = "白桦楼梯",
        [StairStone] = "石楼梯", [StairStoneBrick] = "石砖楼梯", [StairStoneBrickMossy] = "苔砖楼梯",
        [ObliquePlankWood] = "木斜坡", [ObliquePlank] = "云杉斜坡", [ObliqueOak] = "橡木斜坡", [ObliqueBigOak] = "大橡木斜坡",
        [ObliqueBirch] = "白桦斜坡", [ObliqueJungle] = "丛林木斜坡", [ObliqueStone] = "石斜坡",
        [ObliqueStoneBrick] = "石砖斜坡", [ObliqueRedBrick] = "红砖斜坡", [ObliqueGreyBrick] = "灰砖斜坡",
        [ObliqueGoldenBrick] = "金砖斜坡",

        [CraftingTable] = "工作台", [Furnace] = "熔炉", [Chest] = "箱子", [Bed] = "床", [Table] = "桌子",
        [Bookshelf] = "书架", [Torch] = "火把", [Flag] = "旗帜", [WoodLadder] = "梯子", [Fence01] = "栅栏",
        [MetalBar] = "铁栏杆", [Tntblock] = "火药箱", [DoorWood] = "木门", [DoorIron] = "铁门", [DoorGold] = "金门",
        [DoorDia] = "钻石门",

        [Meat] = "生肉", [RoastedMeat] = "烤肉", [BowlEmpty] = "空碗", [BowlMushroom] = "蘑菇汤", [Melon] = "甜瓜",
        [Seed] = "种子", [Plant] = "萝卜", [Egg] = "鸡蛋",

        [StoneShovel] = "石铲", [IronShovel] = "铁铲", [GoldShovel] = "金铲", [DiaShovel] = "钻石铲",
        [StoneAxe] = "石斧", [IronAxe] = "铁斧", [GoldAxe] = "金斧", [DiaAxe] = "钻石斧",
        [StonePickAxe] = "石镐", [IronPickAxe] = "铁镐", [GoldPickAxe] = "金镐", [DiaPickAxe] = "钻石镐",
        [StoneHammer] = "石锤", [IronHammer] = "铁锤", [GoldHammer] = "金锤", [DiaHammer] = "钻石锤",
        [StoneKnife] = "石刀", [IronKnife] = "铁刀", [GoldKnife] = "金刀", [DiaKnife] = "钻石刀",
        [StoneSpear] = "石矛", [IronSpear] = "铁矛", [GoldSpear] = "金矛", [DiaSpear] = "钻石矛",
        [StoneSword] = "石剑", [IronSword] = "铁剑", [GoldSword] = "金剑", [DiaSword] = "钻石剑",
        [StoneBow] = "石弓", [IronBow] = "铁弓", [GoldBow] = "金弓", [DiaBow] = "钻石弓",
        [StoneArrow] = "石箭", [IronArrow] = "铁箭", [GoldArrow] = "金箭", [DiaArrow] = "钻石箭",
        [WoodSpikes] = "木尖刺", [IronSpikes] = "铁尖刺", [GoldSpikes] = "金尖刺", [DiaSpikes] = "钻石尖刺",

        [Helmet] = "草编头盔", [IronHelmet] = "铁头盔", [GoldHelmet] = "金头盔", [DiaHelmet] = "钻石头盔", [Hat] = "草帽",
        [Vest] = "草编胸甲", [IronVest] = "铁胸甲", [GoldVest] = "金胸甲", [DiaVest] = "钻石胸甲",
        [Pants] = "草编护腿", [IronPants] = "铁护腿", [GoldPants] = "金护腿", [DiaPants] = "钻石护腿",
        [Boots] = "草编靴", [IronBoots] = "铁靴", [GoldBoots] = "金靴", [DiaBoots] = "钻石靴",
    };
}
