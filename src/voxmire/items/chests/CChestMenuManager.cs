namespace Voxmire;

/// <summary>The chest screen: the open chest beside the inventory. A tapped card takes its whole stack to the other side.</summary>
public sealed class CChestMenuManager : CInventoryManager
{
    [Wired] public CChestChestMenuScript chestChestMenuScript = null!;
    [Wired] public CInventoryChestMenuScript inventoryChestMenuScript = null!;

    /// <summary>The player's items; the store that this class inherits stays empty.</summary>
    [Wired] public CInventoryManager inventoryManager = null!;

    [Wired] public CNonPauseMenuBaseVM screen = null!;

    private CNonPauseMenuManagerVM inGameManager = null!;

    /// <summary>Open, or on its way there.</summary>
    public bool IsShowing => screen.IsActive;

    private static CGameController Game => CGameController.Instance;

    /// <summary>What a tap on a chest block does. A cell that has no chest object gets an empty one.</summary>
    public void ToogleChestAt(CPosition3 pCell)
    {
        ToogleMenu();
        CObjectChest chest = Game.world.GetChest(pCell) ?? (Game.world.chestMap[pCell] = new CObjectChest(pCell.ToVector3()));
        if (Game.world.currentChest == chest)
            return;

        Game.world.currentChest = chest;
        chest.LoadItemsToMenu();
    }

    public void ToogleMenu()
    {
        if (IsShowing)
        {
            Game.hudMenu.LoadHudState(true);
            screen.CloseThisMenu();
            return;
        }

        inGameManager.OpenMenu((int)ENonpauseMenu.ChestMenu, pCloseCurrent: false, pPlayAnim: true);
        Game.hudMenu.HideHud();

        // The cross menu's grid will have to fetch its cards back.
        inventoryMenuScript.SetReloadGUI();
    }

    public void Close()
    {
        if (IsShowing)
            ToogleMenu();
    }

    public void ButtonBackToGameAction() => Close();

    public void MoveItemToChest(EBlockType pItemType, CObjectChest pChest)
    {
        int amount = inventoryManager.GetItemAmount(pItemType);
        if (amount == 0)
            return;

        inventoryManager.RemoveItemAmount(pItemType, amount);
        pChest.AddItem(new ChestItem(pItemType, amount));
        ReloadGUI(true);
    }

    public void MoveItemFromChest(ChestItem pItem, CObjectChest pChest)
    {
        TakeOut(pItem, pChest);
        ReloadGUI(true);
    }

    public void MoveAllItemsFromChest(CObjectChest pChest)
    {
        while (pChest.items is [.., var last])
            TakeOut(pChest.GetItem(last.type)!, pChest);
    }

    /// <summary>The types in the open chest.</summary>
    public override List<EBlockType> GetAllItemsType(bool pIgnoreBottomBar) =>
        Game.world.currentChest?.items.ConvertAll(stack => stack.type) ?? [];

    public override void ReloadGUI(bool pReloadAnyway)
    {
        inventoryChestMenuScript.ReloadGUI(Menu.InventoryChest);
        chestChestMenuScript.ReloadGUI(Menu.ChestChest);
    }

    /// <summary>Shows the screen once behind the loading screen, so that its grids are measured.</summary>
    public IEnumerator<Wait> CacheMenu()
    {
        inGameManager = Game.NonPauseMenuManager;
        Owner.Active = true;
        yield return Wait.For(inventoryChestMenuScript.SetSize());
        yield return Wait.For(chestChestMenuScript.SetSize());
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        App.CollectGarbage();
        Game.hudMenu.SetHudObject(Game.bottomBar.Owner, CUIHud.EVisibleState.Invisible, false);
        ReloadGUI(false);
    }

    protected override void OnDisable()
    {
        if (CGameController.instantiated)
            Game.hudMenu.SetHudObject(Game.bottomBar.Owner, CUIHud.EVisibleState.Visible, false);
        App.CollectGarbage();
    }

    private void TakeOut(ChestItem pItem, CObjectChest pChest)
    {
        pChest.RemoveItem(pItem);
        inventoryManager.AddItem(pItem.type, pItem.amount, false);
    }
}
