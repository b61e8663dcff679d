/*
 * Keeps the held pieces of armour in two places, worn slots and grid cells, and hands the sum of
 * the worn points to the player. Init sorts the inventory's armour into the two, and a tap then
 * runs through SelectedItem, SwitchItems and SetGuiSelectedItem, which put on, take off or swap.
 * AddItem and RemoveItem follow changes in the amount held. Adding or removing a cell sets
 * needToReloadGUI; ReloadGUI does the layout, and not before SetSize has measured the row.
 */
namespace Voxmire;

/// <summary>The armour page: four worn slots and a grid of the pieces not worn. The player's armour is the sum of the worn ones.</summary>
public partial class CArmorManager : CGameBehaviour
{
    public const int C_SPARE_COLUMNS = 1;

    public static CArmorManager? cArmorManager;

    [Wired] public CInventoryManager blockManager = null!;
    [Wired] public Template<CArmorItemComponent> armorItemTemplate = null!;
    [Wired] public Sprite defaultFrame = null!;
    [Wired] public Sprite selectedFrame = null!;
    public float inventoryItemSpace = 75f;
    public float endPosX = 10f;
    public Vector2 startPos;
    [Wired] public UiRect itemsTableTransform = null!;

    /// <summary>The worn slots, in the order of <see cref="CConfigArmor.EArmorType"/>.</summary>
    [Wired] public CArmorItemComponent[] playerArmor = null!;

    [Wired] public UiText armorText = null!;

    /// <summary>The grid's cells.</summary>
    public readonly List<CArmorItemComponent> armorItems = [];

    private bool needToReloadGUI = true;
    private bool wasWindowSet;
    private int columns;
    private CArmorItemComponent? selectedItem;

    static CArmorManager() => Statics.OnReset(() => cArmorManager = null);

    public static void HighlightItem(CArmorItemComponent? pCell, Sprite pFrame) => pCell?.SetFrameImage(pFrame);

    /// <summary>
    /// Can run again over a filled page: a type that already has a grid cell is skipped, and a worn
    /// one has its slot written afresh.
    /// </summary>
    public void Init()
    {
        foreach ((EBlockType type, SInventoryItem item) in blockManager.GetItemsByCategory(EBlockCategory.Armor, false))
        {
            if (GridCellOf(type) != null)
                continue;
            if (item.isEquipped && SlotFor(type) is { } slot)
                slot.Init(this, type, item.amount);
            else
                LoadItemTemplate(type);
        }
    }

    /// <summary>Measures how many cells fit in a row, once the page has shown for a frame.</summary>
    public IEnumerator<Wait> SetSize()
    {
        yield return Wait.Frame;
        float room = itemsTableTransform.Area.Width - endPosX;
        // The cast drops the part cell before the spare column is taken off: a room of 450 with
        // cells 80 wide gives 5, then 4. The floor of 1 keeps a narrow page from having no
        // columns.
        columns = Math.Max(1, (int)(room / armorItemTemplate.Sample.Require<UiRect>().Width) - C_SPARE_COLUMNS);
        wasWindowSet = true;
    }

    public void AddItem(EBlockType pArmor)
    {
        if (!RefreshAmount(pArmor))
            LoadItemTemplate(pArmor);
    }

    /// <summary>
    /// Works from the amount the inventory reports now: while some are left, RefreshAmount updates
    /// the count and the cell stays. At zero the piece leaves the grid or its slot, and a worn one
    /// also lowers the armour total, without a pulse.
    /// </summary>
    public void RemoveItem(EBlockType pArmor)
    {
        if (RefreshAmount(pArmor))
            return;

        UnloadItemTemplate(pArmor);
        if (WornSlotOf(pArmor) is { } slot)
        {
            slot.Reset();
            RecalculateArmor(false);
        }
    }

    /// <summary>Adds a grid cell, which shows from the next layout on.</summary>
    public void LoadItemTemplate(EBlockType pType)
    {
        CArmorItemComponent cell = armorItemTemplate.Spawn(itemsTableTransform.Transform, active: false);
        cell.Init(this, pType, blockManager.GetItemAmount(pType));
        armorItems.Add(cell);
        needToReloadGUI = true;
    }

    public void UnloadItemTemplate(EBlockType pType)
    {
        while (GridCellOf(pType) is { } cell && armorItems.Remove(cell))
            cell.Discard();
        needToReloadGUI = true;
    }

    public virtual void SelectedItem(CArmorItemComponent pInventoryItem)
    {
        HighlightItem(selectedItem, defaultFrame);
        HighlightItem(selectedItem = pInventoryItem, selectedFrame);
        SwitchItems(pInventoryItem);
    }

    public void SwitchItems(CArmorItemComponent pCell)
    {
        // An empty worn slot has type None, which is in no armour category, so a tap on it ends
        // here.
        if (SlotFor(pCell.Type) is { } slot)
            SetGuiSelectedItem(slot);
    }

    /// <summary>Puts on, takes off or swaps the piece just tapped; the argument is the worn slot of its kind.</summary>
    public void SetGuiSelectedItem(CArmorItemComponent pEquipedArmorItem)
    {
        needToReloadGUI = true;
        // Read before anything changes, because Reset and Wear overwrite the slot's type.
        EBlockType worn = pEquipedArmorItem.Type;
        if (selectedItem is not { } tapped || (tapped.IsEquiped && worn == EBlockType.None))
            return;

        if (worn != EBlockType.None)
            blockManager.EquipItem(worn, false);
        if (tapped.IsEquiped)
        {
            LoadItemTemplate(worn);
            pEquipedArmorItem.Reset();
        }
        else
        {
            Wear(tapped, pEquipedArmorItem);
        }

        RecalculateArmor(true);
        ReloadGUI(false);
    }

    /// <summary>Gives the player the armour of the worn slots. A pulse of the HUD's icon waits until the menu closes.</summary>
    public void RecalculateArmor(bool pPulse)
    {
        // A type without points, None included, adds 0: an iron helmet, a plain vest and two empty
        // slots give 10 + 5 = 15.
        int power = playerArmor.Sum(slot => CConfigArmor.armorPower.GetValueOrDefault(slot.Type));
        armorText.Text = FormattableString.Invariant($"{LanguageManager.Choose("盔甲", "CrossMenu.Armor.Armor")}{power} %");
        CGameController.Instance.playerManager.UpdateArmor(power, false);
        CGameController.Instance.crossMenu.DoPulseArmor = pPulse;
    }

    /// <summary>
    /// Forcing skips only the test of the flag, not the one for a measured row, since columns is 0
    /// until SetSize has run. A call made too early leaves the flag set, so a later one still lays
    /// the cells out.
    /// </summary>
    public void ReloadGUI(bool pReloadAnyway)
    {
        if (!wasWindowSet || !(needToReloadGUI || pReloadAnyway))
            return;

        for (int i = 0; i < armorItems.Count; i++)
            armorItems[i].ShowInGrid(itemsTableTransform, i, columns, startPos, inventoryItemSpace);
        CItemCard.FitGrid(itemsTableTransform, armorItems.Count, columns);
        needToReloadGUI = false;
    }

    protected override void OnCreate() => cArmorManager = this;

    protected override void OnDestroy()
    {
        // An instance that has since been replaced must not clear its successor.
        if (cArmorManager == this)
            cArmorManager = null;
    }

    protected override void OnEnable()
    {
        ReloadGUI(false);
        RecalculateArmor(false);
        CGiftOffer.OnPageShown(C_GIFT_TAKEN_KEY, ZuiQiang, ZuiQiangBtn);
    }

    protected override void OnDisable() => HighlightItem(selectedItem, defaultFrame);

    /// <summary>The tapped cell takes what the slot held, or goes.</summary>
    private void Wear(CArmorItemComponent pTapped, CArmorItemComponent pSlot)
    {
        (EBlockType chosen, EBlockType worn) = (pTapped.Type, pSlot.Type);
        // Both types were copied out first, since this call overwrites the slot's type and the
        // lines below still need the old one.
        pSlot.Init(this, chosen, blockManager.GetItemAmount(chosen));
        blockManager.EquipItem(chosen, true);
        if (worn != EBlockType.None)
        {
            // The tapped cell is reused where it stands in the grid, so the order of the cells
            // does not change.
            pTapped.Init(this, worn, blockManager.GetItemAmount(worn));
            return;
        }

        UnloadItemTemplate(chosen);
        // The tapped cell was just discarded, so the reference must not be kept for a later
        // HighlightItem.
        selectedItem = null;
    }

    /// <summary>False when the type has no cell or has run out.</summary>
    private bool RefreshAmount(EBlockType pType)
    {
        int amount = blockManager.GetItemAmount(pType);
        if (amount <= 0 || (WornSlotOf(pType) ?? GridCellOf(pType)) is not { } cell)
            return false;

        if (CInventoryManager.AreItemsCounted)
            cell.ChangeAmountText(amount);
        return true;
    }

    /// <summary>
    /// Gives null for a type outside the armour table. DiaPants maps to Pants, whose value is 2,
    /// and so to playerArmor[2].
    /// </summary>
    private CArmorItemComponent? SlotFor(EBlockType pType) =>
        CConfigArmor.armorCategory.TryGetValue(pType, out CConfigArmor.EArmorType kind) ? playerArmor[(int)kind] : null;

    private CArmorItemComponent? WornSlotOf(EBlockType pType) => SlotFor(pType) is { } slot && slot.Type == pType ? slot : null;

    private CArmorItemComponent? GridCellOf(EBlockType pType) => armorItems.Find(cell => cell.Type == pType);
}
