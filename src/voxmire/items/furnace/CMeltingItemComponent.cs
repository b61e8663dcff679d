namespace Voxmire;

/// <summary>A card of the furnace page: a product with its ore, time and the energy it takes, or a fuel with the energy it gives.</summary>
public sealed class CMeltingItemComponent : CProductionCard
{
    [Wired] public UiText energyAmountText = null!;
    [Wired] public UiText timeText = null!;
    [Wired] public SceneObject timeObject = null!;
    [Wired] public CItemNeed need = null!;

    private CMeltingManager meltingManager = null!;

    /// <summary>The ore of one piece, or one piece of the fuel.</summary>
    private SResource input;

    public void Init(EBlockType pType, bool pIsEnergyItem)
    {
        meltingManager = CGameController.Instance.crossMenu.GetMeltingManager();
        ShowItem(new SResource(pType, 1));
        ProductTime = CConfigMelting.meltingCombosProduct.GetValueOrDefault(pType).produceTime;
        timeText.WriteSeconds(ProductTime);
        ChangeItemInfo(pIsEnergyItem);
    }

    /// <summary>Shows the item as a fuel or as a product; coal is both.</summary>
    public void ChangeItemInfo(bool pIsEnergy)
    {
        timeObject.Active = !pIsEnergy;
        energyAmountText.Text = $"{(pIsEnergy ? CConfigMelting.meltingEnergy[Type] : CConfigMelting.meltingCombosEnergy[Type])}";
        input = pIsEnergy ? new SResource(Type, 1) : CConfigMelting.meltingCombosResource[Type];
    }

    public override void Select() => meltingManager.OnSelectItem(this);

    protected override void ShowNeeds() => need.Show(input, meltingManager.blockManager.GetItemAmount(input.blockType));
}
