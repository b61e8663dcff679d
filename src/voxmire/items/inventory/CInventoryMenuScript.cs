namespace Voxmire;

/// <summary>
/// A grid with one card for each type in a store. On the cross menu's inventory page, a tapped card trades places with the bottom
/// bar's selected slot.
/// </summary>
public partial class CInventoryMenuScript : CGameBehaviour
{
    public const int C_SPARE_COLUMNS = 2;

    public static CInventoryMenuScript? cInventoryMenuScript;

    [Wired] public Template<CInventoryItemComponent> inventoryItemTemplate = null!;
    [Wired] public Sprite defaultFrame = null!;
    [Wired] public Sprite selectedFrame = null!;
    [Wired] public UiRect itemsTableTransform = null!;
    public float inventoryItemSpace = 75f;
    public Vector2 startPos = new(-300f, 240f);
    public float endPosX = 10f;

    /// <summary>The cards that are laid out.</summary>
    public List<CInventoryItemComponent> inventoryItemList = [];

    /// <summary>The cards set aside: worn armour, or types that the open chest lacks.</summary>
    public readonly List<CInventoryItemComponent> inventoryItemListInactive = [];

    public bool wasInitialized;

    private CInventoryItemComponent? selectedItem;
    private bool needToReloadGUI = true;
    private bool wasWindowSet;
    private int columns;

    static CInventoryMenuScript() => Statics.OnReset(() => cInventoryMenuScript = null);

    /// <summary>The store that the grid shows.</summary>
    public virtual CInventoryManager inventoryManager => CGameController.Instance.crossMenu.GetBlockManager();

    public static void HighlightItem(CInventoryItemComponent? pCard, Sprite pFrame) => pCard?.SetFrameImage(pFrame);

    public void Init()
    {
        wasInitialized = true;
        LoadItemCards();
    }

    /// <summary>Builds the cards of a store that has none yet.</summary>
    public void LoadItemCards()
    {
        if (inventoryManager.cardsLoaded)
            return;

        foreach ((EBlockType type, SInventoryItem item) in inventoryManager.GetItems(false))
            LoadItemCard(type, item.isEquipped);
        inventoryManager.cardsLoaded = true;
    }

    /// <summary>Adds a card at the end, in place of any that the type still has.</summary>
    public void LoadItemCard(EBlockType pType, bool pEquiped)
    {
        if (!wasInitialized)
            return;

        UnloadItemCard(pType);
        CInventoryItemComponent card = inventoryItemTemplate.Spawn(itemsTableTransform.Transform, active: false);
        card.Init(this, pType, inventoryManager.GetItemAmount(pType), pEquiped);
        (pEquiped ? inventoryItemListInactive : inventoryItemList).Add(card);
    }

    public void UnloadItemCard(EBlockType pType)
    {
        while ((Take(inventoryItemList, pType) ?? Take(inventoryItemListInactive, pType)) is { } card)
            card.Discard();
        needToReloadGUI = true;
    }

    public void UnloadAllItemCards()
    {
        while (inventoryItemList is [.., var last])
            UnloadItemCard(last.type);
    }

    /// <summary>Shows a new amount on the type's card, which joins the laid-out list if it was set aside.</summary>
    public void RefreshItem(EBlockType pType, int pAmount)
    {
        if (Find(inventoryItemList, pType) is { } card)
        {
            card.ChangeAmountText(pAmount);
            return;
        }

        Move(pType, inventoryItemListInactive, inventoryItemList)?.ChangeAmountText(pAmount);
    }

    public void SetItemInBottomBar(EBlockType pType, bool pIsInBottomBar)
    {
        Find(inventoryItemList, pType)?.isInInventory = !pIsInBottomBar;
        needToReloadGUI |= !pIsInBottomBar;
    }

    /// <summary>The card just tapped becomes that of the item which comes back from the bar, or goes when none does.</summary>
    public void SetGuiItemOnSelectedPlace(EBlockType pNewItem)
    {
        if (selectedItem is not { } card)
            return;

        if (pNewItem == EBlockType.None)
        {
            UnloadItemCard(card.type);
            selectedItem = null;
            ReloadGUI(Menu.InventoryCross);
            return;
        }

        // What a reloaded creative world put on the bar still has a hidden card.
        UnloadItemCard(pNewItem);
        card.Init(this, pNewItem, inventoryManager.GetItemAmount(pNewItem), false);
    }

    public void EquipItem(EBlockType pType, bool pState)
    {
        if (pState)
            Move(pType, inventoryItemList, inventoryItemListInactive)?.Equip(true);
        else if (Move(pType, inventoryItemListInactive, inventoryItemList) is { } card)
            card.Equip(false);
        else
            LoadItemCard(pType, false);
    }

    public bool ContainsType(EBlockType pType) => (Find(inventoryItemList, pType) ?? Find(inventoryItemListInactive, pType)) != null;

    public void SetReloadGUI() => needToReloadGUI = true;

    public virtual void SelectedItem(CInventoryItemComponent pInventoryItem)
    {
        MarkSelected(pInventoryItem);
        inventoryManager.SwitchItems(pInventoryItem.type);
    }

    /// <summary>Lays the cards out in this grid, if that is due, and hands them to the grid that is to answer their taps.</summary>
    public virtual void ReloadGUI(Menu pMenu)
    {
        if (!wasWindowSet || !needToReloadGUI)
            return;

        CInventoryMenuScript owner = pMenu switch
        {
            Menu.InventoryChest => CGameController.Instance.chestMenu.inventoryChestMenuScript,
            Menu.ChestChest => CGameController.Instance.chestMenu.chestChestMenuScript,
            _ => this,
        };
        int placed = 0;
        foreach (CInventoryItemComponent card in inventoryItemList)
        {
            if (card.isEquiped)
                continue;
            card.inventoryMenuScript = owner;
            if (card.isInInventory)
                card.ShowInGrid(itemsTableTransform, placed++, columns, startPos, inventoryItemSpace);
        }

        CItemCard.FitGrid(itemsTableTransform, inventoryItemList.Count, columns);
        needToReloadGUI = false;
    }

    /// <summary>Measures how many cards fit in a row, once the grid has shown for a frame.</summary>
    public IEnumerator<Wait> SetSize()
    {
        yield return Wait.Frame;
        float room = Owner.Require<UiRect>().Width + itemsTableTransform.Owner.Parent!.Require<UiRect>().Width - endPosX;
        columns = Math.Max(1, (int)(room / inventoryItemTemplate.Sample.Require<UiRect>().Width) - C_SPARE_COLUMNS);
        wasWindowSet = true;
    }

    protected override void OnCreate() => cInventoryMenuScript = this;

    protected override void OnDestroy()
    {
        if (cInventoryMenuScript == this)
            cInventoryMenuScript = null;
    }

    // The card may show in another grid next.
    protected override void OnDisable() => HighlightItem(selectedItem, defaultFrame);

    protected void MarkSelected(CInventoryItemComponent pCard)
    {
        needToReloadGUI = true;
        HighlightItem(selectedItem, defaultFrame);
        HighlightItem(selectedItem = pCard, selectedFrame);
    }

    /// <summary>Moves the type's card, if it has one there, to the end of the other list.</summary>
    protected CInventoryItemComponent? Move(EBlockType pType, List<CInventoryItemComponent> pFrom, List<CInventoryItemComponent> pTo)
    {
        needToReloadGUI = true;
        CInventoryItemComponent? card = Take(pFrom, pType);
        if (card != null)
            pTo.Add(card);
        return card;
    }

    private static CInventoryItemComponent? Find(List<CInventoryItemComponent> pCards, EBlockType pType)
    {
        foreach (CInventoryItemComponent card in pCards)
        {
            if (card.type == pType)
                return card;
        }

        return null;
    }

    private static CInventoryItemComponent? Take(List<CInventoryItemComponent> pCards, EBlockType pType) =>
        Find(pCards, pType) is { } card && pCards.Remove(card) ? card : null;
}
