namespace Voxmire;

// The panel: the chosen product and fuel, and the number of pieces that is being prepared.
public sealed partial class CMeltingManager
{
    [Wired] public CItemSource sourceGO = null!;
    [Wired] public CItemSource energyGO = null!;
    [Wired] public CItemSource productGO = null!;

    /// <summary>The energy that the fuel gives, over the energy that the job takes.</summary>
    [Wired] public UiText energyNeededText = null!;
    [Wired] public UiButton meltingButton = null!;

    /// <summary>The ore of one piece.</summary>
    private SResource meltingResource;

    /// <summary>The chosen fuel, and the pieces of it that the whole job takes.</summary>
    private SResource meltingEnergyResource;

    /// <summary>The energy that one piece of the product takes.</summary>
    private int meltingEnergy;

    /// <summary>The energy that one piece of the fuel gives.</summary>
    private int meltingEnergyMultiplier = 1;
    private SProduct meltingProduct;
    private int meltingProductMultiplier = 1;

    /// <summary>Asked afresh: coal's card shows the fuel's state while the fuels are listed.</summary>
    private bool selectedItemActive => selectedItem is not null && IsAvailable(selectedItem, (int)EMeltingTab.Resource);

    private SResource OreCost => meltingResource.Times(meltingProductMultiplier);

    private SAdvice Advice =>
        !IsNearFurnace ? SAdvice.AwayFromFurnace
        : selectedItem is null ? SAdvice.ChooseOre
        : !Holds(OreCost) ? SAdvice.Lacking(blockManager, [OreCost])
        : meltingEnergyResource.blockType == EBlockType.None ? SAdvice.ChooseFuel
        : !Holds(meltingEnergyResource) ? SAdvice.Lacking(blockManager, [meltingEnergyResource])
        : productListItem is null ? SAdvice.QueueFull
        : selectedIndex == EMeltingTab.Resource && HoldsOreForOneMore ? SAdvice.PressAgainForMore
        : SAdvice.Ready;

    private bool HoldsOreForOneMore => Holds(meltingResource.Times(meltingProductMultiplier + 1));

    /// <summary>Chooses a fuel or a product; the chosen product again asks for one more piece.</summary>
    public void OnSelectItem(CMeltingItemComponent pItem)
    {
        bool isRepeat = selectedIndex == EMeltingTab.Resource && pItem == selectedItem;
        if (selectedIndex == EMeltingTab.Energy)
            ChooseFuel(pItem.Type);
        else if (!isRepeat)
            ChooseProduct(pItem);
        else if (selectedItemActive)
            AddMeltingProduct(pItem.Type);

        RecomputeEnergy();
        ReloadMeltingPanel();
        if (!isRepeat && !pItem.IsActive)
            ShowTooltipHelp();
        CheckMeltingButton();
    }

    public void ResetMeltingPanel()
    {
        ClearMeltingPanel(pResetEnergy: true);
        CheckMeltingButton();
    }

    private void ChooseFuel(EBlockType pType)
    {
        meltingEnergyResource.blockType = pType;
        meltingEnergyMultiplier = CConfigMelting.meltingEnergy[pType];
    }

    private void ChooseProduct(CMeltingItemComponent? pItem)
    {
        EBlockType type = pItem?.Type ?? EBlockType.None;
        selectedItem = pItem;
        meltingResource = CConfigMelting.meltingCombosResource.GetValueOrDefault(type);
        meltingEnergy = CConfigMelting.meltingCombosEnergy.GetValueOrDefault(type);
        meltingProduct = CConfigMelting.meltingCombosProduct.GetValueOrDefault(type);
        meltingProductMultiplier = 1;
    }

    private void AddMeltingProduct(EBlockType pMeltingCombo)
    {
        if (!CConfigMelting.meltingCombosResource.ContainsKey(pMeltingCombo))
            Log.Warning("Produkt neni v dictionary, ikdyz by mel byt");
        else if (HoldsOreForOneMore)
            meltingProductMultiplier++;
    }

    /// <summary>Fuel is paid in whole pieces, so this rounds up.</summary>
    private void RecomputeEnergy()
    {
        int energy = meltingEnergyResource.blockType == EBlockType.None ? 0 : meltingEnergy * meltingProductMultiplier;
        meltingEnergyResource.amount = (energy + meltingEnergyMultiplier - 1) / meltingEnergyMultiplier;
    }

    private bool CheckNeedResources(bool pIgnoreEnergy) => Holds(OreCost) && (pIgnoreEnergy || Holds(meltingEnergyResource));

    private void CheckMeltingButton()
    {
        meltingButton.Interactable = selectedItemActive && CheckNeedResources(pIgnoreEnergy: false);
        ShowChoice(selectedIndex == EMeltingTab.Energy ? FindMeltingItem(meltingEnergyResource.blockType) : selectedItem, Advice);
    }

    private void ReloadMeltingPanel()
    {
        ShowCost(sourceGO, OreCost);
        ShowCost(energyGO, meltingEnergyResource);
        productGO.SetResource(meltingProduct.product.blockType, meltingProduct.product.amount * meltingProductMultiplier);
        if (meltingEnergyResource.blockType == EBlockType.None)
            energyGO.ResetResource();
        if (selectedItem is null)
        {
            sourceGO.ResetResource();
            productGO.ResetResource();
        }

        int given = meltingEnergyResource.amount * meltingEnergyMultiplier;
        int needed = meltingEnergy * meltingProductMultiplier;
        energyNeededText.Text = $"{given}/{needed}";
        energyNeededText.Color = given < needed ? Palette.Bad : Palette.Text;
    }

    /// <summary>Drops the chosen product and, when asked, the chosen fuel.</summary>
    private void ClearMeltingPanel(bool pResetEnergy)
    {
        ChooseProduct(null);
        meltingEnergyResource = new SResource(pResetEnergy ? EBlockType.None : meltingEnergyResource.blockType, 0);
        ReloadMeltingPanel();
    }

    private void ShowTooltipHelp() =>
        ShowTooltip(IsNearFurnace || Game.tooltipController.QueueSize > 1 ? SAdvice.NotEnoughResources : SAdvice.AwayFromFurnace);
}
