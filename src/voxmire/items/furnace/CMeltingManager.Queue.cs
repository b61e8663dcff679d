namespace Voxmire;

// Smelting. Ore and fuel are paid when the job is queued, and a piece's fuel burns when its run starts.
public sealed partial class CMeltingManager
{
    public void MeltingButtonClick() => TryOrder();

    /// <summary>Offers a video for which the chosen job is queued and the head's piece is done at once.</summary>
    public void ClickMelting() => MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_52, MeltAtOnce);

    public void MeltAtOnce()
    {
        if (TryOrder())
            OnItemMelted();
    }

    /// <summary>Cancels a job and gives back the ore of all its pieces and the fuel that is not burnt.</summary>
    public void MeltingItemWaitClick(int pId)
    {
        Cancel(pId);
        CheckMeltingItems();
        ReloadMeltingPanel();
        CheckMeltingButton();
    }

    /// <summary>Cancels the whole queue.</summary>
    public void ResetMeltingItems() => CancelAll();

    public void PauseMelting() => PauseHead();

    public void ResumeMelting() => ResumeHead();

    protected override bool MakesChosenRecipe(CMeltingItemWaiting pSlot) => pSlot.ProductType == meltingProduct.product.blockType;

    protected override IEnumerator<Wait> ProductionRoutine(float pTime) => MeltingRoutine(pTime);

    protected override void OnRunStarted(CMeltingItemWaiting pSlot) => pSlot.MeltItem();

    protected override void OnLastRunDone(CMeltingItemWaiting pSlot) => RefundEnergy(pSlot);

    protected override IEnumerable<SResource> DepositOf(CMeltingItemWaiting pSlot) =>
        [CConfigMelting.meltingCombosResource[pSlot.ProductType].Times(pSlot.GetMultiplier()), .. pSlot.InsertedEnergy];

    private void RefundEnergy(CMeltingItemWaiting pProduct) => pProduct.InsertedEnergy.ForEach(Give);

    private bool TryOrder()
    {
        if (selectedItem is null || !CheckNeedResources(pIgnoreEnergy: false))
            return false;

        StartCreating();
        ClearMeltingPanel(pResetEnergy: false);
        Redraw();
        return true;
    }

    private void StartCreating()
    {
        if (productListItem is not { } slot)
            return;

        Take(OreCost);
        Take(meltingEnergyResource);
        (EBlockType fuel, int pieces) = meltingEnergyResource;
        if (slot.IsSetTimer())
        {
            slot.AddMultiplier(fuel, pieces, meltingProductMultiplier);
            return;
        }

        slot.SetParams(fuel, pieces, meltingProduct, meltingProductMultiplier);
        StartIfHead(slot);
    }

    private IEnumerator<Wait> MeltingRoutine(float pTime)
    {
        yield return Wait.Seconds(pTime);
        OnItemMelted();
    }

    private void OnItemMelted()
    {
        CompleteRun(EPlayerSound.MeltingComplete);
        if (blockManager.IsLive)
            blockManager.ReloadGUI(false);
    }
}
