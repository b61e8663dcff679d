/*
 * Tracks which recipe is chosen and how many runs of it are prepared, and shows their total cost
 * and yield. OnSelectItem copies the recipe's inputs and product into fields that
 * ReloadCraftPanel, Advice and the ordering code share. ResetCraftPanel leaves those two fields
 * filled, so selectedItem tells whether they still count. After a change of selection or run
 * count, ReloadCraftPanel and CheckCraftButton have to be called, in that order here, to bring the
 * screen up to date.
 */
namespace Voxmire;

// The panel: the selected recipe, and the number of runs that is being prepared.
public sealed partial class CCraftingManager
{
    public const int NUM_RESOURCES = 4;
    /// <summary>
    /// The product's slot follows the input slots 0 to 3, so resourceList needs five entries and a
    /// recipe may have at most four inputs.
    /// </summary>
    public const int PRODUCT_POS = 4;

    /// <summary>The inputs, then the product.</summary>
    [Wired] public CItemSource[] resourceList = null!;
    [Wired] public UiButton craftButton = null!;

    private SResource[] craftingBlocks = [];
    private SProduct craftingProduct;
    private int craftingProductMultiplier = 1;

    /// <summary>The inputs of all the runs being prepared.</summary>
    private IEnumerable<SResource> Costs => craftingBlocks.Select(input => input.Times(craftingProductMultiplier));

    /// <summary>
    /// The first obstacle wins: a distant station is reported before missing inputs, and a full
    /// queue only once the inputs are there.
    /// </summary>
    private SAdvice Advice =>
        selectedItem is null ? SAdvice.ChooseRecipe
        : !CheckCraftComboSource(selectedItem.CraftCombo) ? StationAdvice(selectedItem.CraftCombo)
        : !CheckNeedResources() ? SAdvice.Lacking(blockManager, Costs)
        : productListItem is null ? SAdvice.QueueFull
        : HoldsInputsFor(craftingProductMultiplier + 1) ? SAdvice.PressAgainForMore
        : SAdvice.Ready;

    /// <summary>Selects a recipe; the selected one again asks for one more run.</summary>
    public void OnSelectItem(CCraftingItemComponent pItem)
    {
        favoriteButton.Interactable = selectedIndex == ECraftingTab.Favorite || !pItem.IsFavorite;
        if (pItem != selectedItem)
        {
            // The count goes back to 1 before the panel is drawn, or the new recipe would be
            // priced with the old one's runs.
            ResetMultipliers();
            craftingBlocks = CConfigCrafting.GetInputs(pItem.CraftCombo);
            craftingProduct = CConfigCrafting.GetProduct(pItem.CraftCombo);
            selectedItem = pItem;
            ReloadCraftPanel();
            if (!pItem.IsActive)
                ShowTooltipHelp(pItem.CraftCombo);
        }
        else if (pItem.IsActive)
        {
            AddCraftProduct(pItem.CraftCombo);
        }
        CheckCraftButton();
    }

    private static SAdvice StationAdvice(ECraftingCombo pCraftCombo) =>
        CConfigCrafting.GetComboSource(pCraftCombo) == ECraftingSource.Furnace ? SAdvice.AwayFromFurnace : SAdvice.AwayFromCraftingTable;

    private void ShowTooltipHelp(ECraftingCombo pCraftCombo) =>
        ShowTooltip(CheckCraftComboSource(pCraftCombo) ? SAdvice.NotEnoughResources : StationAdvice(pCraftCombo));

    private void AddCraftProduct(ECraftingCombo pCraftCombo)
    {
        if (CConfigCrafting.GetInputs(pCraftCombo) is [])
        {
            CDebug.LogWarning("Produkt neni v dictionary, ikdyz by mel byt");
        }
        else if (HoldsInputsFor(craftingProductMultiplier + 1))
        {
            // With 13 PlankWood and a recipe that takes 5, the second press gives 2 runs for 10. A
            // third run would need 15, so the count stays at 2.
            craftingProductMultiplier++;
            ReloadCraftPanel();
        }
    }

    /// <summary>
    /// With no inputs this is true for any count, which is why AddCraftProduct tests for an empty
    /// recipe first.
    /// </summary>
    private bool HoldsInputsFor(int pRuns) => craftingBlocks.All(input => Holds(input.Times(pRuns)));

    private bool CheckNeedResources() => HoldsInputsFor(craftingProductMultiplier);

    private void CheckCraftButton()
    {
        craftButton.Interactable = selectedItem is { IsActive: true } && CheckNeedResources();
        ShowChoice(selectedItem, Advice);
    }

    private void ReloadCraftPanel()
    {
        if (selectedItem is null)
            return;
        if (craftingBlocks is [])
        {
            ClearCraftPanel();
            CDebug.LogWarning("Craft produkt neni v dictionary!");
            return;
        }

        for (int i = 0; i < craftingBlocks.Length; i++)
            ShowCost(resourceList[i], craftingBlocks[i].Times(craftingProductMultiplier));
        ResetResources(craftingBlocks.Length);
        (EBlockType type, int amount) = craftingProduct.product.Times(craftingProductMultiplier);
        resourceList[PRODUCT_POS].SetResource(type, amount);
    }

    /// <summary>Empties the input slots from this one on. They make way for the others, but for the first.</summary>
    private void ResetResources(int pIndex)
    {
        for (int i = 0; i < NUM_RESOURCES; i++)
        {
            // For two inputs, slots 0 and 1 stay visible while 2 and 3 are hidden and emptied. For
            // none, slot 0 stays visible but empty.
            resourceList[i].Owner.Active = i < Math.Max(pIndex, 1);
            if (i >= pIndex)
                resourceList[i].ResetResource();
        }
    }

    private void ClearCraftPanel()
    {
        ResetResources(0);
        resourceList[PRODUCT_POS].ResetResource();
    }

    private void ResetMultipliers() => craftingProductMultiplier = 1;

    private void ResetCraftPanel()
    {
        ResetMultipliers();
        ClearCraftPanel();
        selectedItem = null;
        favoriteButton.Interactable = false;
        // Comes after the selection is cleared, so the craft button is switched off and the advice
        // is to choose a recipe.
        CheckCraftButton();
    }
}
