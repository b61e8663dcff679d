/*
 * Fills the furnace page with cards and keeps them in step with the chosen tab. Init spawns one
 * card per type, and ShowTab then sets selectedIndex, which the list, the panel and the button all
 * read. IsListed decides by the melting tables which cards belong to a tab, while IsAvailable also
 * asks for a furnace nearby and the input in the inventory. Until IsPrepared holds, enabling and
 * disabling the page do nothing.
 */
namespace Voxmire;

/// <summary>The furnace page of the cross menu: products and fuels, a panel for the choice, and the queue that smelts.</summary>
public sealed partial class CMeltingManager : CProductionPage<CMeltingItemComponent, CMeltingItemWaiting>
{
    [Wired] public Template<CMeltingItemComponent> meltingItemTemplate = null!;
    [Wired] public UiRect meltingTableTransform = null!;
    public float itemSpace = 90f;

    private readonly List<CMeltingItemComponent> meltingItemList = [];

    /// <summary>The cards of products that are fuels too.</summary>
    private readonly List<CMeltingItemComponent> multipleStateItems = [];

    public EMeltingTab selectedIndex { get; private set; }

    protected override List<CMeltingItemComponent> Cards => meltingItemList;
    protected override int ShownTab => (int)selectedIndex;

    public override void Init()
    {
        base.Init();
        List<EBlockType> products = CConfigMelting.GetAllItems();
        // Products whose ore is held come first. The sort is stable, so ties keep the table's
        // order: holding only Gold gives PureGold, PureRuby, PureCoal, PureIron, PureDiamond. It
        // runs only here, so later gains do not reorder the list.
        foreach (EBlockType product in products.OrderByDescending(type => CheckMeltingItem(type, EMeltingTab.Resource)))
            LoadMeltingItem(product, pIsEnergyItem: false);
        // PureCoal is already a product, so leaving it out keeps one card per type, on which
        // FindMeltingItem relies.
        foreach (EBlockType fuel in CConfigMelting.GetAllEnergies().Except(products))
            LoadMeltingItem(fuel, pIsEnergyItem: true);
        ResetMeltingPanel();
        // Called directly because selectedIndex already starts at Resource, and MeltingMenuClick
        // ignores a click on the shown tab.
        ShowTab(EMeltingTab.Resource);
    }

    public void MeltingMenuClick(int tabIndex)
    {
        if (tabIndex != ShownTab)
            ShowTab((EMeltingTab)tabIndex);
    }

    public CMeltingItemComponent? FindMeltingItem(EBlockType pType) => meltingItemList.Find(card => card.Type == pType);

    protected override void OnEnable()
    {
        if (IsPrepared)
            Redraw();
    }

    protected override void OnDisable()
    {
        // Leaving the page drops the chosen product and fuel; queued jobs are not touched here.
        if (IsPrepared)
            ResetMeltingPanel();
    }

    protected override void Redraw()
    {
        ReloadMeltingMenu();
        ReloadMeltingPanel();
        CheckMeltingButton();
    }

    protected override bool IsListed(CMeltingItemComponent pCard, int pTab) =>
        CConfigMelting.CheckMeltingItemTab(pCard.Type, (EMeltingTab)pTab);

    protected override bool IsAvailable(CMeltingItemComponent pCard, int pTab) =>
        IsNearFurnace && CheckMeltingItem(pCard.Type, (EMeltingTab)pTab);

    /// <summary>Whether the inventory holds the ore for one piece of a product, or one piece of a fuel.</summary>
    private bool CheckMeltingItem(EBlockType pType, EMeltingTab pTab) =>
        CConfigMelting.CheckMeltingItemTab(pType, pTab)
        && Holds(pTab == EMeltingTab.Energy ? new SResource(pType, 1) : CConfigMelting.meltingCombosResource[pType]);

    private void LoadMeltingItem(EBlockType pType, bool pIsEnergyItem)
    {
        CMeltingItemComponent card = meltingItemTemplate.Spawn(meltingTableTransform.Transform);
        card.Owner.Name = $"Item{pType}";
        card.Init(pType, pIsEnergyItem);
        meltingItemList.Add(card);
        if (!pIsEnergyItem && CConfigMelting.CheckMeltingItemTab(pType, EMeltingTab.Energy))
            multipleStateItems.Add(card);
    }

    private void ShowTab(EMeltingTab pTab)
    {
        selectedIndex = pTab;
        // These cards must change before Redraw, since their input and energy figure depend on the
        // tab: PureCoal takes 1 as a product and gives 5 as a fuel.
        foreach (CMeltingItemComponent card in multipleStateItems)
            card.ChangeItemInfo(pTab == EMeltingTab.Energy);
        ShowTabs();
        Redraw();
    }

    private void ReloadMeltingMenu() => ReloadMeltingItems();

    private void ReloadMeltingItems() => LayOutCards(meltingTableTransform, itemSpace);

    private void CheckMeltingItems() => RefreshCards();
}
