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
            serializedPlayer.inventoryItemsKeys = [.. inventory.itemsAll.Keys];
            serializedPlayer.inventoryItemsValues = [.. inventory.itemsAll.Values];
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

    private static OrderedDictionary<EBlockType, SInventoryItem> SavedItems(CSerializedPlayer pRecord) =>
        new(pRecord.inventoryItemsKeys.Zip(pRecord.inventoryItemsValues, KeyValuePair.Create));
}
