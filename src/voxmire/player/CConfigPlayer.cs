/*
 * Holds fixed numbers for the player and the starting stock and bottom bar of each game mode.
 * GetStart picks the pair for a mode; the stocks come from Stock, which takes listed amounts, or
 * from EveryType, which gives one amount of each block type bar the excluded ones. The
 * dictionaries and arrays are handed out as they are, not copied, so whoever receives them must
 * not change them.
 */
using static Voxmire.EBlockType;
using Inventory = System.Collections.Generic.IReadOnlyDictionary<Voxmire.EBlockType, Voxmire.SInventoryItem>;

namespace Voxmire;

/// <summary>The player's constants, and what a new player carries in each game mode.</summary>
public static class CConfigPlayer
{
    /// <summary>
    /// CPlayerManager.InitStartHealth reads this and the next two at each respawn, so a change here
    /// alters more than a first start.
    /// </summary>
    public const int C_START_HEALTH = 100;
    public const int C_START_FOOD = 80;
    public const int C_START_ARMOR = 0;

    /// <summary>The length of the aim ray.</summary>
    public const float DEFAULT_RANGE = 9f;

    /// <summary>How far the bare hand reaches against creatures.</summary>
    public const float DEFAULT_NPC_RANGE = 2f;

    /// <summary>
    /// The creative bar list fills all seven places, while the survival list names only five.
    /// </summary>
    public const int C_BOTTOM_BAR_ITEM_COUNT = 7;

    /// <summary>How far away a crafting table or a furnace may stand, in cells.</summary>
    public const int C_CRAFT_SOURCE_RANGE = 8;

    /// <summary>Game seconds between two losses of food.</summary>
    public const int C_FOOD_LOOSING_TIME = 2400;

    /// <summary>Game seconds between two steps of healing.</summary>
    public const int C_FOOD_REGENERATION_TIME = 60;

    /// <summary>
    /// A mode without an arm of its own gets the creative stock.
    /// </summary>
    public static (Inventory items, EBlockType[] bar) GetStart(CVoxmire.EGameMode pMode) => pMode switch
    {
        CVoxmire.EGameMode.SurvivalMode => (SurvivalMode.inventoryItems, SurvivalMode.backpackItems),
        CVoxmire.EGameMode.EditorPoi => (EditorPoi.inventoryItems, EditorPoi.backpackItems),
        CVoxmire.EGameMode.EditorMap => (EditorMap.inventoryItems, EditorMap.backpackItems),
        _ => (CreativeMode.inventoryItems, CreativeMode.backpackItems),
    };

    /// <summary>
    /// The order of the arguments is kept as the order of the inventory. A type listed twice makes
    /// the constructor throw.
    /// </summary>
    private static OrderedDictionary<EBlockType, SInventoryItem> Stock(params IEnumerable<(EBlockType type, int amount)> pStacks) =>
        new(pStacks.Select(stack => KeyValuePair.Create(stack.type, new SInventoryItem(stack.amount, false, false))));

    /// <summary>
    /// Except also drops repeated values, so enum members that share a number can't reach Stock as
    /// duplicates.
    /// </summary>
    private static OrderedDictionary<EBlockType, SInventoryItem> EveryType(int pAmount, params EBlockType[] pExcept) =>
        Stock(Enum.GetValues<EBlockType>().Except(pExcept).Select(type => (type, pAmount)));

    public static class SurvivalMode
    {
        public static readonly Inventory inventoryItems =
            Stock((PlankWood, 100), (StoneSword, 1), (StoneBow, 1), (StoneArrow, 30), (StoneAxe, 1), (Torch, 8), (Stones, 20));

        public static readonly EBlockType[] backpackItems = [PlankWood, StoneSword, StoneAxe, StoneBow, Torch];
    }

    public static class CreativeMode
    {
        public const int C_ITEM_COUNT = 99;

        public static readonly EBlockType[] forbiddenBlocks = [None, Placeholder, DarkMaterial];
        public static readonly EBlockType[] backpackItems = [StonePickAxe, GreyBrick, PlankBigOak, RedBrick, Stones, DoorIron, WoodSpikes];

        /// <summary>
        /// Built at the first read and then shared. CPlayerManager.Load also uses it for any mode
        /// but survival, in place of saved items.
        /// </summary>
        public static Inventory inventoryItems => field ??= EveryType(C_ITEM_COUNT, forbiddenBlocks);
    }

    public static class EditorMap
    {
        public const int C_ITEM_COUNT = 99;

        public static readonly EBlockType[] backpackItems = [StonePickAxe, GreyBrick, PlankBigOak, RedBrick, Stones];

        /// <summary>
        /// Unlike the creative stock, this one includes DarkMaterial.
        /// </summary>
        public static Inventory inventoryItems => field ??= EveryType(C_ITEM_COUNT, None, Placeholder);
    }

    /// <summary>Both editors start alike.</summary>
    public static class EditorPoi
    {
        public const int C_ITEM_COUNT = EditorMap.C_ITEM_COUNT;

        /// <summary>
        /// The same array as the map editor's, so writing to an element would change both.
        /// </summary>
        public static readonly EBlockType[] backpackItems = EditorMap.backpackItems;

        public static Inventory inventoryItems => EditorMap.inventoryItems;
    }
}
