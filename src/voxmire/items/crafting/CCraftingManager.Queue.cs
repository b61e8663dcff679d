namespace Voxmire;

// Production. The inputs of all runs are paid when the order is queued.
public sealed partial class CCraftingManager
{
    public void CraftingButtonClick() => TryOrder();

    /// <summary>Offers a video for which the selected recipe is ordered and the head's run is done at once.</summary>
    public void ClickItemCrafted() => MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_52, CraftAtOnce);

    public void CraftAtOnce()
    {
        if (TryOrder())
            OnItemCrafted();
    }

    /// <summary>Cancels a slot and gives back the inputs of all its runs, the one in progress included.</summary>
    public void CraftingItemWaitClick(int pId)
    {
        Cancel(pId);
        CheckCraftItems();
        ReloadCraftPanel();
        CheckCraftButton();
    }

    /// <summary>Cancels the whole queue.</summary>
    public void ResetCraftingItems() => CancelAll();

    public void PauseCrafting() => PauseHead();

    public void ResumeCrafting() => ResumeHead();

    // The product is not enough: planks come from five logs, each at its own rate.
    protected override bool MakesChosenRecipe(CCraftingItemWaiting pSlot) => pSlot.CraftCombo == selectedItem?.CraftCombo;

    protected override IEnumerator<Wait> ProductionRoutine(float pTime) => CraftingRoutine(pTime);

    protected override IEnumerable<SResource> DepositOf(CCraftingItemWaiting pSlot) =>
        CConfigCrafting.GetInputs(pSlot.CraftCombo).Select(input => input.Times(pSlot.GetMultiplier()));

    private bool TryOrder()
    {
        if (selectedItem is null || !CheckNeedResources())
            return false;

        StartCreating(selectedItem.CraftCombo);
        ReloadCraftMenu();
        ResetCraftPanel();
        return true;
    }

    private void StartCreating(ECraftingCombo pCraftCombo)
    {
        if (productListItem is not { } slot)
            return;

        foreach (SResource cost in Costs)
            Take(cost);
        if (slot.IsSetTimer())
        {
            slot.AddMultiplier(craftingProductMultiplier);
            return;
        }

        slot.SetParams(pCraftCombo, craftingProduct, craftingProductMultiplier);
        StartIfHead(slot);
    }

    private IEnumerator<Wait> CraftingRoutine(float pTime)
    {
        yield return Wait.Seconds(pTime);
        OnItemCrafted();
    }

    private void OnItemCrafted()
    {
        EBlockType made = CompleteRun(EPlayerSound.CraftingComplete);
        if (CConfigBlocks.GetBlockCategory(made) == EBlockCategory.Armor)
            armorManager.AddItem(made);

        if (blockManager.IsLive)
            blockManager.ReloadGUI(true);
        if (armorManager.IsLive)
            armorManager.ReloadGUI(true);
        if (chestManager.IsLive)
            chestManager.ReloadGUI(false);
    }
}
