/*
 * Builds a card for each recipe that has a product, lists the cards by tab and keeps the
 * favourites. Init must run first: it fetches the managers, spawns the cards and opens the
 * favourites' tab, and until the page is prepared OnEnable skips the redraw and OnDisable the
 * reset. ShowTab, SetFavorite and Redraw then all go through ReloadCraftMenu to lay out the cards
 * again. IsListed and IsAvailable supply the rules for a card: whether it belongs on a tab, and
 * whether one run of it can be made now.
 */
namespace Voxmire;

/// <summary>The crafting page of the cross menu: recipes under tabs, a panel for the selected one, and the queue that makes them.</summary>
public sealed partial class CCraftingManager : CProductionPage<CCraftingItemComponent, CCraftingItemWaiting>
{
    private const int ICON_STAR = 0;

    [Wired] public Template<CCraftingItemComponent> craftItemTemplate = null!;
    [Wired] public UiButton favoriteButton = null!;
    [Wired] public UiImage favoriteImage = null!;
    [Wired] public UiRect craftTableTransform = null!;
    public float craftItemSpace = 90f;
    [Wired] public CStationBadge tableBadge = null!;

    /// <summary>Set when the cross menu opens.</summary>
    public bool IsNearCraftingTable;

    private readonly List<CCraftingItemComponent> craftingItemList = [];
    private CArmorManager armorManager = null!;
    private CChestMenuManager chestManager = null!;

    public ECraftingTab selectedIndex { get; private set; }

    protected override List<CCraftingItemComponent> Cards => craftingItemList;
    protected override int ShownTab => (int)selectedIndex;

    public override void Init()
    {
        base.Init();
        armorManager = Game.crossMenu.GetArmorManager();
        chestManager = Game.chestMenu;
        // The cards must exist before ShowTab lays them out.
        LoadCraftItems(CConfigCrafting.GetAllItems());
        ShowTab(ECraftingTab.Favorite);
    }

    public void CraftingMenuClick(int tabIndex)
    {
        // A click on the open tab is ignored, as ShowTab would drop the selection and the prepared
        // runs.
        if (tabIndex != ShownTab)
            ShowTab((ECraftingTab)tabIndex);
    }

    /// <summary>Marks the selected recipe as a favourite or, on the favourites' own tab, unmarks it.</summary>
    public void SetFavorite()
    {
        if (selectedItem is null)
            return;

        // On the favourites' tab this is false, so the card is no longer listed there after the
        // reload; on the other tabs it is true.
        selectedItem.IsFavorite = selectedIndex != ECraftingTab.Favorite;
        CConfigCrafting.SetCraftComboFavorite(selectedItem.CraftCombo, selectedItem.IsFavorite);
        favoriteButton.Interactable = false;
        ReloadCraftMenu();
    }

    public CCraftingItemComponent? FindCraftItem(ECraftingCombo pCraftCombo) =>
        craftingItemList.Find(card => card.CraftCombo == pCraftCombo);

    /// <summary>Whether the station that the recipe needs, if any, is near.</summary>
    public bool CheckCraftComboSource(ECraftingCombo pCraftCombo) => CConfigCrafting.GetComboSource(pCraftCombo) switch
    {
        ECraftingSource.Furnace => IsNearFurnace,
        ECraftingSource.CraftingTable => IsNearCraftingTable,
        _ => true,
    };

    protected override void OnEnable()
    {
        favoriteButton.Interactable = false;
        if (IsPrepared)
            Redraw();
    }

    protected override void OnDisable()
    {
        // Closing the page drops the selection and the prepared runs. Orders already in the queue
        // are not touched here.
        if (IsPrepared)
            ResetCraftPanel();
    }

    protected override void Redraw()
    {
        ReloadCraftMenu();
        ReloadCraftPanel();
        CheckCraftButton();
    }

    protected override bool IsListed(CCraftingItemComponent pCard, int pTab) =>
        CConfigCrafting.CheckCraftComboTab(pCard.CraftCombo, (ECraftingTab)pTab);

    /// <summary>
    /// The tab plays no part. A Flag, for example, needs 5 PlankWood in the inventory and a
    /// crafting table nearby. A recipe with no inputs is never available, because CheckCraftItem
    /// asks for at least one.
    /// </summary>
    protected override bool IsAvailable(CCraftingItemComponent pCard, int pTab) =>
        CheckCraftItem(pCard.CraftCombo) && CheckCraftComboSource(pCard.CraftCombo);

    /// <summary>Whether the inventory holds the inputs of one run.</summary>
    private bool CheckCraftItem(ECraftingCombo pCraftCombo) =>
        CConfigCrafting.GetInputs(pCraftCombo) is [_, ..] inputs && inputs.All(Holds);

    /// <summary>What can be made when the world starts comes first, and that order stays.</summary>
    private void LoadCraftItems(List<ECraftingCombo> pItems)
    {
        // True sorts before false in descending order, and LINQ's sort is stable, so recipes keep
        // the table's order within both groups.
        foreach (ECraftingCombo combo in pItems.OrderByDescending(CheckCraftItem))
        {
            if (CConfigCrafting.GetProduct(combo).product.blockType is var type and not EBlockType.None)
                LoadCraftItem(combo, type);
        }
    }

    private void LoadCraftItem(ECraftingCombo pCraftCombo, EBlockType pType)
    {
        CCraftingItemComponent card = craftItemTemplate.Spawn(craftTableTransform.Transform);
        card.Owner.Name = $"Item{pType}";
        card.Init(pCraftCombo, pType);
        craftingItemList.Add(card);
    }

    private void ShowTab(ECraftingTab pTab)
    {
        selectedIndex = pTab;
        // The star takes its non-selected look on the favourites' tab, where SetFavorite unmarks,
        // and its selected look on the tabs where it marks.
        favoriteImage.Sprite = (pTab == ECraftingTab.Favorite ? tabsIconNonSelected : tabsIconSelected)[ICON_STAR];
        ResetCraftPanel();
        ShowTabs();
        ReloadCraftMenu();
    }

    private void ReloadCraftMenu()
    {
        ReloadCraftItems();
        tableBadge.Show(IsNearCraftingTable);
    }

    private void ReloadCraftItems() => LayOutCards(craftTableTransform, craftItemSpace);

    private void CheckCraftItems() => RefreshCards();
}
