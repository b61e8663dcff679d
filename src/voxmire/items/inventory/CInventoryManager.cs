namespace Voxmire;

/// <summary>
/// The player's items: one entry for each type held. Every gain and loss passes through here, and the grid, the bottom bar and the
/// armour page are told of it. Amounts change only in survival.
/// </summary>
public partial class CInventoryManager : CGameBehaviour
{
    private const string C_NOT_HELD = " nenajdeny v inventari (inventoryItems)";

    /// <summary>The grid of the cross menu's inventory page.</summary>
    [Wired] public CInventoryMenuScript inventoryMenuScript = null!;

    public bool cardsLoaded;

    private readonly OrderedDictionary<EBlockType, SInventoryItem> inventoryItems = [];
    private CBottomBarManager bottomBarManager = null!;
    private CArmorManager armorManager = null!;

    /// <summary>Whether items are counted and used up, as they are only in survival.</summary>
    public static bool AreItemsCounted => CGameController.Instance.gameMode == CVoxmire.EGameMode.SurvivalMode;

    /// <summary>Fills the store. Without a bar list, the entries' own flags say what is on the bar.</summary>
    public void Init(IReadOnlyDictionary<EBlockType, SInventoryItem> pInventoryItems, IReadOnlyList<EBlockType>? pBackpackItems)
    {
        bottomBarManager = CGameController.Instance.bottomBar;
        armorManager = CGameController.Instance.crossMenu.GetArmorManager();
        foreach ((EBlockType type, SInventoryItem item) in pInventoryItems)
            inventoryItems[type] = item with { inBottomBar = pBackpackItems?.Contains(type) ?? item.inBottomBar };
        inventoryMenuScript.Init();
    }

    /// <summary>The flag only sets a new type's card aside; it does not wear the piece.</summary>
    public void AddItem(EBlockType pType, int pAmount, bool pEquiped)
    {
        if (pAmount <= 0)
        {
            CDebug.Log("Nic k pridani.");
            return;
        }

        if (!AreItemsCounted)
            return;

        if (inventoryItems.TryGetValue(pType, out SInventoryItem held))
        {
            SetAmount(pType, held.amount + pAmount);
        }
        else
        {
            // A slot keeps a type that has run out, and takes it back when it returns.
            bool onBar = bottomBarManager.Holds(pType);
            inventoryItems.Add(pType, new SInventoryItem(pAmount, onBar, false));
            if (!onBar)
                inventoryMenuScript.LoadItemCard(pType, pEquiped);
        }

        if (IsArmor(pType))
            armorManager.AddItem(pType);
        bottomBarManager.OnAddedPiece(pType);
    }

    /// <summary>Taking more than is held takes all there is.</summary>
    public void RemoveItemAmount(EBlockType pType, int pAmount)
    {
        if (!AreItemsCounted)
            return;

        if (!inventoryItems.TryGetValue(pType, out SInventoryItem held))
        {
            Log.Info("Tento blok neni v inventari!");
            return;
        }

        if (held.amount > pAmount)
        {
            SetAmount(pType, held.amount - pAmount);
        }
        else
        {
            inventoryItems.Remove(pType);
            inventoryMenuScript.UnloadItemCard(pType);
        }

        if (IsArmor(pType))
            armorManager.RemoveItem(pType);
        bottomBarManager.OnRemovedPiece(pType);
    }

    public void RemoveItem(EBlockType pType) => RemoveItemAmount(pType, GetItem(pType).amount);

    public void RemoveAllItemsFromBottomBar()
    {
        foreach (EBlockType type in itemsInBottomBarOnly.Keys)
            RemoveItem(type);
    }

    /// <summary>Loses a share, 0 to 1, of the types held, each with all its pieces.</summary>
    public void RemoveRandomItems(float pPercentToRemove, bool pRemoveAtLeastOne)
    {
        List<EBlockType> types = [.. inventoryItems.Keys];
        int losses = Math.Max((int)(types.Count * pPercentToRemove), pRemoveAtLeastOne ? 1 : 0);
        for (; losses > 0 && types.Count > 0; losses--)
        {
            int index = Rng.Int(0, types.Count);
            RemoveItem(types[index]);
            types.RemoveAt(index);
        }
    }

    public void SetItemState(EBlockType pType, bool pInBottomBar)
    {
        if (pType == EBlockType.None)
            return;

        if (!inventoryItems.TryGetValue(pType, out SInventoryItem item))
        {
            CDebug.LogError(pType + C_NOT_HELD);
            return;
        }

        inventoryItems[pType] = item with { inBottomBar = pInBottomBar };
        inventoryMenuScript.SetItemInBottomBar(pType, pInBottomBar);
    }

    public void EquipItem(EBlockType pType, bool pEquiped)
    {
        if (inventoryItems.TryGetValue(pType, out SInventoryItem item))
            inventoryItems[pType] = item with { isEquipped = pEquiped };
        if (!bottomBarManager.EquipItem(pType))
            inventoryMenuScript.EquipItem(pType, pEquiped);
    }

    /// <summary>The card just tapped and the bar's selected slot trade places.</summary>
    public void SwitchItems(EBlockType pInventoryItemType)
    {
        EBlockType returning = IsInInventory(bottomBarManager.SelectedItemType) ? bottomBarManager.SelectedItemType : EBlockType.None;
        SetItemState(returning, false);
        SetItemState(pInventoryItemType, true);
        inventoryMenuScript.SetGuiItemOnSelectedPlace(returning);
        bottomBarManager.SetItemOnSelectedPlace(pInventoryItemType);
    }

    public void AddCard(EBlockType pType, bool pIsEquiped)
    {
        if (!IsInInventory(pType))
            CDebug.LogError(pType + C_NOT_HELD);
        inventoryMenuScript.LoadItemCard(pType, pIsEquiped);
    }

    public virtual void ReloadGUI(bool pReloadAnyway)
    {
        if (pReloadAnyway)
            inventoryMenuScript.SetReloadGUI();
        inventoryMenuScript.ReloadGUI(Menu.InventoryCross);
    }

    protected override void OnCreate() => CAssert.AutoCheck(this);

    protected override void OnEnable() => ReloadGUI(false);

    private static bool IsArmor(EBlockType pType) => CConfigBlocks.GetBlockCategory(pType) == EBlockCategory.Armor;

    private void SetAmount(EBlockType pType, int pAmount)
    {
        inventoryItems[pType] = inventoryItems[pType] with { amount = pAmount };
        inventoryMenuScript.RefreshItem(pType, pAmount);
    }
}
