/*
 * Shows the open chest's stacks as cards and sends a tapped one to the player's inventory.
 * ShowChest matches the cards to a chest, parking those it does not need in the inactive list for
 * later chests, and ShowStack creates a card only when a type has none.
 */
namespace Voxmire;

/// <summary>The chest screen's grid of what the chest holds. It keeps its cards from one chest to the next.</summary>
public sealed class CChestChestMenuScript : CInventoryMenuScript
{
    public override CInventoryManager inventoryManager => CGameController.Instance.chestMenu;

    public override void SelectedItem(CInventoryItemComponent pInventoryItem)
    {
        MarkSelected(pInventoryItem);
        if (CGameController.Instance.world.currentChest is { } chest && chest.GetItem(pInventoryItem.type) is { } stack)
            CGameController.Instance.chestMenu.MoveItemFromChest(stack, chest);
    }

    public override void ReloadGUI(Menu pMenu)
    {
        SetReloadGUI();
        base.ReloadGUI(pMenu);
    }

    public void ShowChest(CObjectChest pChest)
    {
        // Parked cards first come back for the types this chest holds, then cards of other types
        // are parked, and ShowStack last fills in the amounts. Both loops run from the end,
        // because Move takes cards out of the list being indexed.
        for (int i = inventoryItemListInactive.Count - 1; i >= 0; i--)
        {
            if (pChest.GetItem(inventoryItemListInactive[i].type) is { } stack)
                Move(stack.type, inventoryItemListInactive, inventoryItemList);
        }

        for (int i = inventoryItemList.Count - 1; i >= 0; i--)
        {
            EBlockType type = inventoryItemList[i].type;
            if (pChest.GetItem(type) == null)
                Move(type, inventoryItemList, inventoryItemListInactive)!.Owner.Active = false;
        }

        pChest.items.ForEach(ShowStack);
        ReloadGUI(Menu.InventoryCross);
    }

    public void ShowStack(ChestItem pStack)
    {
        if (!ContainsType(pStack.type))
            LoadItemCard(pStack.type, false);
        RefreshItem(pStack.type, pStack.amount);
    }

    protected override void OnCreate() => Init();
}
