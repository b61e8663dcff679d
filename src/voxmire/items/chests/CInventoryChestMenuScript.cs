namespace Voxmire;

/// <summary>The chest screen's grid of the player's items. It borrows the very cards of the cross menu's grid.</summary>
public sealed class CInventoryChestMenuScript : CInventoryMenuScript
{
    public override void SelectedItem(CInventoryItemComponent pInventoryItem)
    {
        MarkSelected(pInventoryItem);
        if (CGameController.Instance.world.currentChest is { } chest)
            CGameController.Instance.chestMenu.MoveItemToChest(pInventoryItem.type, chest);
    }

    public override void ReloadGUI(Menu pMenu)
    {
        SetReloadGUI();
        base.ReloadGUI(pMenu);
    }

    protected override void OnCreate()
    {
        CInventoryMenuScript crossGrid = inventoryManager.inventoryMenuScript;
        inventoryItemList = crossGrid.inventoryItemList;
        crossGrid.wasInitialized = true;
        Init();
    }
}
