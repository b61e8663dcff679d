namespace Voxmire;

// The player's side of his record.
public sealed partial class CPlayerManager
{
    private readonly CSerializedPlayer serializedPlayer = new CSerializedPlayer().Init();

    public CSerializedPlayer Save()
    {
        serializedPlayer.position = Transform.Position;
        serializedPlayer.rotation = Transform.Rotation;

        // As if he stood: a dead player's body lies on its side, and his view would stay tilted in the next life.
        serializedPlayer.cameraRotation = Transform.Rotation * handPicker.Transform.LocalRotation;
        serializedPlayer.health = damageHandler?.Health ?? 0;
        serializedPlayer.armor = damageHandler?.Armor ?? 0;
        serializedPlayer.food = damageHandler?.Food ?? 0;
        if (IsInSurvival)
        {
            OrderedDictionary<EBlockType, SInventoryItem> items = ItemsToSave();
            serializedPlayer.inventoryItemsKeys = [.. items.Keys];
            serializedPlayer.inventoryItemsValues = [.. items.Values];
        }

        bottomBar.BackpackItems.CopyTo(serializedPlayer.bottomBarItems, 0);
        serializedPlayer.bottomBarItemSelected = bottomBar.SelectedIndex;
        return serializedPlayer;
    }

    public void Load(CSerializedPlayer pPlayerData)
    {
        Transform.Position = pPlayerData.position;
        Transform.Rotation = pPlayerData.rotation;
        handPicker.Transform.Rotation = pPlayerData.cameraRotation;
        InitHealth(pPlayerData.food, pPlayerData.health, pPlayerData.armor);
        healthAdButtonController.Init();
        inventory.Init(IsInSurvival ? SavedItems(pPlayerData) : CConfigPlayer.CreativeMode.inventoryItems, null);
        bottomBar.Init(pPlayerData.bottomBarItems, pPlayerData.bottomBarItemSelected);
        StartWeatherCheck();
    }

    /// <summary>The record has no place for the queues, so what they have been paid is saved as if they had been cancelled.</summary>
    private OrderedDictionary<EBlockType, SInventoryItem> ItemsToSave()
    {
        var items = new OrderedDictionary<EBlockType, SInventoryItem>(inventory.itemsAll);
        IEnumerable<SResource> deposits = Game.crossMenu.GetCraftManager().Deposits.Concat(Game.crossMenu.GetMeltingManager().Deposits);
        foreach ((EBlockType type, int amount) in deposits.Where(deposit => deposit.amount > 0))
        {
            SInventoryItem held = items.GetValueOrDefault(type, new SInventoryItem(0, bottomBar.Holds(type), false));
            items[type] = held with { amount = held.amount + amount };
        }

        return items;
    }

    private static OrderedDictionary<EBlockType, SInventoryItem> SavedItems(CSerializedPlayer pRecord) =>
        new(pRecord.inventoryItemsKeys.Zip(pRecord.inventoryItemsValues, KeyValuePair.Create));
}
