/*
 * Pairs a line of text with its colour: muted for a hint, red for an obstacle, gold or green where
 * a property overrides it. The fixed sentences are properties, so each read asks LanguageManager
 * again. CProductionPage.ShowChoice takes the pair apart into text and colour, while its
 * ShowTooltip passes on the text alone, so the wording must make sense without the colour.
 */
namespace Voxmire;

/// <summary>What the crafting and furnace pages tell the player, in his language: a hint, or in red what stands in the way.</summary>
public readonly record struct SAdvice(string Text, Color Color)
{
    public static SAdvice ChooseRecipe => Hint("从列表中选择一个配方。", "Crafting.ChooseRecipe");
    public static SAdvice ChooseOre => Hint("请在矿石页选择要熔炼的物品。", "Furnace.ChooseOre");
    public static SAdvice ChooseFuel => Hint("现在请在燃料页选择燃料。", "Furnace.ChooseFuel") with { Color = Palette.Gold };
    public static SAdvice PressAgainForMore => Hint("再次点击该卡片可增加数量。", "Crafting.More");
    public static SAdvice Ready => Hint("材料齐全。", "Crafting.Ready") with { Color = Palette.Good };
    public static SAdvice QueueFull => Obstacle("队列已满。", "Crafting.QueueFull");
    public static SAdvice NotEnoughResources => Obstacle("材料不足。", "Tooltip.NotEnoughResources");
    public static SAdvice AwayFromFurnace => Obstacle("附近需要有熔炉。", "Tooltip.AwayFromFurnace");
    public static SAdvice AwayFromCraftingTable => Obstacle("附近需要有工作台。", "Tooltip.AwayFromCraftingTable");

    /// <summary>Names what the inventory is short of.</summary>
    public static SAdvice Lacking(CInventoryManager pInventory, IEnumerable<SResource> pCosts)
    {
        // A cost of 5 with 2 held is listed as ×3, and a covered cost is left out. With nothing
        // missing the list is empty, yet red advice still comes back.
        string list = string.Join(", ",
            from cost in pCosts
            let missing = cost.amount - pInventory.GetItemAmount(cost.blockType)
            where missing > 0
            select $"{CItemNames.Of(cost.blockType)} ×{missing}");
        return new SAdvice(LanguageManager.Choose($"还缺：{list}", "Crafting.Lacking", list), Palette.Bad);
    }

    private static SAdvice Hint(string pChinese, string pKey) => new(LanguageManager.Choose(pChinese, pKey), Palette.Muted);

    private static SAdvice Obstacle(string pChinese, string pKey) => Hint(pChinese, pKey) with { Color = Palette.Bad };
}
