/*
 * Holds the quick bar's contents in barItems, a fixed array of types, and draws each slot's
 * picture, tint, count and frame from it. Selecting goes through SelectItem, which moves
 * SelectedIndex, redraws the old slot and the new one, and passes the type to the player's hand.
 * Amounts are not kept here but asked of the inventory at each redraw. A type that leaves its slot
 * through Release gets a card in the inventory again if it is still there. OnCreate fetches the
 * managers, so it has to run before Init or any drawing.
 */
namespace Voxmire;

/// <summary>
/// The quick bar: seven slots that each hold one type from the inventory, and the inventory button. The selected slot's type is in the
/// player's hand. A slot keeps its type when that runs out.
/// </summary>
public sealed partial class CBottomBarManager : CGameBehaviour
{
    public const int C_BOTTOMBAR_ITEMS = CConfigPlayer.C_BOTTOM_BAR_ITEM_COUNT;

    private static readonly Color RunOutTint = Color.Hex(0x484040);

    [Wired] public Sprite defaultBarItemImage = null!;
    [Wired] public Sprite selectedBarItemImage = null!;
    [Wired] public UiImage[] barItemFrames = null!;
    [Wired] public UiImage[] barItemImages = null!;
    [Wired] public UiText[] barItemCounters = null!;
    [Wired] public CHeldItemName heldItemName = null!;
    public int sourceSearchRadius = CConfigPlayer.C_CRAFT_SOURCE_RANGE;

    private readonly EBlockType[] barItems = new EBlockType[C_BOTTOMBAR_ITEMS];
    private CCrossMenuManager crossMenu = null!;
    private CInventoryManager inventoryManager = null!;
    private CCraftingManager craftingManager = null!;
    private CMeltingManager meltingManager = null!;
    private CPlayerManager playerManager = null!;

    /// <summary>
    /// The live array, not a copy, so a write by a caller changes the bar without a redraw.
    /// </summary>
    public EBlockType[] BackpackItems => barItems;
    public int SelectedIndex { get; set; }
    public EBlockType SelectedItemType => barItems[SelectedIndex];

    public bool Holds(EBlockType pType) => SlotOf(pType) >= 0;

    public void Init(IReadOnlyList<EBlockType> pBackpackItems) => Init(pBackpackItems, SelectedIndex);

    public void Init(IReadOnlyList<EBlockType> pBackpackItems, int pSelectedItem)
    {
        // A list longer than the bar is cut off, and a shorter one leaves the remaining slots as
        // they are.
        for (int i = 0; i < Math.Min(pBackpackItems.Count, C_BOTTOMBAR_ITEMS); i++)
        {
            EBlockType type = pBackpackItems[i];
            // The type is stored and marked in the inventory in one go. One that the inventory
            // lacks is not stored, so the slot keeps its earlier content.
            if (inventoryManager.IsInInventory(type))
                inventoryManager.SetItemState(barItems[i] = type, true);
            else if (type != EBlockType.None)
                CDebug.LogError(type + " je v spodnom panelu (BackpackItems), ale nie je v inventari (inventoryItems)");
        }

        ReloadGUI();
        SelectItem(pSelectedItem);
    }

    public void ItemClick(int pIndex) => SelectItem(pIndex);

    /// <summary>While the inventory page is open, this also sends the slot's item back to the grid.</summary>
    public void SelectItem(int pIndex)
    {
        if (CGameController.Instance.NonPauseMenuManager.IsInChestMenu)
            return;

        // Kept because LoadGuiItem picks the frame by comparing with SelectedIndex: once that has
        // moved, the old slot has to be redrawn to lose its selected frame.
        int oldIndex = SelectedIndex;
        // An index outside the bar is pulled to the nearest end, so -1 gives 0.
        SelectedIndex = Math.Clamp(pIndex, 0, barItemImages.Length - 1);
        if (SelectedItemType != EBlockType.None && crossMenu.IsInventoryOpen)
        {
            Release(SelectedIndex, pIsEquiped: false);
            inventoryManager.ReloadGUI(false);
        }

        LoadGuiItem(oldIndex);
        ReloadSelectedGuiItem();
    }

    /// <summary>Draws the selected slot and puts its item into the hand.</summary>
    public void ReloadSelectedGuiItem()
    {
        // A type that has run out stays in its slot but is not held, so the hand is empty while
        // the slot still shows the tinted picture.
        EBlockType held = HasRunOut(SelectedItemType) ? EBlockType.None : SelectedItemType;
        playerManager.SelectItem(held);
        heldItemName.Show(crossMenu.IsShowing ? EBlockType.None : held);
        LoadGuiItem(SelectedIndex);
    }

    public void ReloadGUI()
    {
        for (int i = 0; i < C_BOTTOMBAR_ITEMS; i++)
            LoadGuiItem(i);
    }

    public void LoadGuiItem(int pItemIndex)
    {
        EBlockType type = barItems[pItemIndex];
        barItemImages[pItemIndex].Sprite = CConfigBlocks.GetBlockSprite(type);
        barItemImages[pItemIndex].Color = HasRunOut(type) ? RunOutTint : Color.White;
        barItemImages[pItemIndex].Alpha = type == EBlockType.None ? 0f : 1f;
        barItemCounters[pItemIndex].Text = CItemCard.AmountText(inventoryManager.GetItemAmount(type));
        barItemFrames[pItemIndex].Sprite = pItemIndex == SelectedIndex ? selectedBarItemImage : defaultBarItemImage;
    }

    public void LoadGuiItem(EBlockType pType)
    {
        if (SlotOf(pType) is >= 0 and var slot)
            LoadGuiItem(slot);
    }

    /// <summary>The inventory button. Stations are looked for only here, as the cross menu opens.</summary>
    public void ItemInventoryClick()
    {
        // The search comes before ToogleMenu, so that the flags are up to date when the pages
        // open; on the way out it is skipped.
        if (!crossMenu.IsShowing)
        {
            craftingManager.IsNearCraftingTable = playerManager.IsBlockTypeNear(EBlockType.CraftingTable, sourceSearchRadius);
            craftingManager.IsNearFurnace = playerManager.IsBlockTypeNear(EBlockType.Furnace, sourceSearchRadius);
            meltingManager.IsNearFurnace = craftingManager.IsNearFurnace;
            CGameController.Instance.handPicker.OnHandMove(0);
        }

        crossMenu.ToogleMenu();
        CItemMenuAds.OnInventoryButton(crossMenu);
    }

    public void SetItemOnSelectedPlace(EBlockType pType)
    {
        if (Holds(pType))
            return;

        barItems[SelectedIndex] = pType;
        ReloadSelectedGuiItem();
    }

    /// <summary>Only fills the slot: nothing is drawn and no flag changes.</summary>
    public void AddToPanelOnFreePlace(EBlockType pType)
    {
        // The empty slot with the lowest index is used. With a full bar, or a type already on it,
        // nothing happens.
        if (!Holds(pType) && Array.IndexOf(barItems, EBlockType.None) is >= 0 and var free)
            barItems[free] = pType;
    }

    public void OnAddedPiece(EBlockType pType) => LoadGuiItem(pType);

    public void OnRemovedPiece(EBlockType pType)
    {
        // Only the hand changes when the last one goes, and only if the type is in the selected
        // slot; barItems keeps it.
        if (SlotOf(pType) == SelectedIndex && inventoryManager.GetItemAmount(pType) == 0)
            playerManager.SelectItem(EBlockType.None);
        LoadGuiItem(pType);
    }

    /// <summary>Gives up a piece that is being put on. False when no slot holds it.</summary>
    public bool EquipItem(EBlockType pType)
    {
        int slot = SlotOf(pType);
        if (slot < 0)
            return false;

        Release(slot, pIsEquiped: true);
        // Release has set the slot to None, so the hand must let go of the piece as well when this
        // was the selected slot.
        if (slot == SelectedIndex)
            playerManager.SelectItem(EBlockType.None);
        LoadGuiItem(slot);
        return true;
    }

    /// <summary>Blanks the slots on the screen; what they hold stays.</summary>
    public void RemoveAllItems()
    {
        for (int i = 0; i < C_BOTTOMBAR_ITEMS; i++)
            (barItemImages[i].Sprite, barItemCounters[i].Text) = (null, "");
        SelectItem(0);
    }

    protected override void OnCreate()
    {
        CAssert.AutoCheck(this);
        crossMenu = CGameController.Instance.crossMenu;
        inventoryManager = crossMenu.GetBlockManager();
        craftingManager = crossMenu.GetCraftManager();
        meltingManager = crossMenu.GetMeltingManager();
        playerManager = CGameController.Instance.playerManager;
    }

    /// <summary>
    /// When items are not counted, an amount of 0 does not mean that a type has run out, so no slot
    /// is tinted.
    /// </summary>
    private bool HasRunOut(EBlockType pType) => CInventoryManager.AreItemsCounted && inventoryManager.GetItemAmount(pType) == 0;

    /// <summary>
    /// None is ruled out first, as IndexOf would otherwise report the first empty slot as holding
    /// it.
    /// </summary>
    private int SlotOf(EBlockType pType) => pType == EBlockType.None ? -1 : Array.IndexOf(barItems, pType);

    /// <summary>Empties a slot. Its type gets a card again, unless it has run out.</summary>
    private void Release(int pSlot, bool pIsEquiped)
    {
        EBlockType type = barItems[pSlot];
        // Cleared before the test below, so the slot ends up empty even when the type is gone from
        // the inventory and gets no card.
        barItems[pSlot] = EBlockType.None;
        if (!inventoryManager.IsInInventory(type))
            return;

        inventoryManager.SetItemState(type, false);
        inventoryManager.AddCard(type, pIsEquiped);
    }
}
