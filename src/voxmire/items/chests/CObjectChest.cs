namespace Voxmire;

/// <summary>One placed chest and its stacks. Adding and removing also draw in the chest screen, so they are for the open chest.</summary>
public sealed class CObjectChest(Vector3 pPosition)
{
    private const float C_SAME_PLACE_SQUARED = 1e-10f;

    public List<ChestItem> items = [];
    public Vector3 position = pPosition;

    private static CChestChestMenuScript chestMenuScript => CGameController.Instance.chestMenu.chestChestMenuScript;

    /// <summary>Joins the stack of the same type, if there is one.</summary>
    public void AddItem(ChestItem pItem)
    {
        if (GetItem(pItem.type) is { } stack)
            stack.amount += pItem.amount;
        else
            items.Add(stack = pItem);
        chestMenuScript.ShowStack(stack);
    }

    /// <summary>Removes the first stack of this one's type.</summary>
    public void RemoveItem(ChestItem pItem)
    {
        if (GetItem(pItem.type) is { } stack)
            items.Remove(stack);
        chestMenuScript.UnloadItemCard(pItem.type);
    }

    public ChestItem? GetItem(EBlockType pType) => items.Find(stack => stack.type == pType);

    public ChestItem? GetItemOfType(EBlockType pType) => GetItem(pType);

    public void LoadItemsToMenu() => chestMenuScript.ShowChest(this);

    public CSerializedChest Save() => new() { items = items, position = position };

    public override bool Equals(object? obj) => obj is CObjectChest other
        && Vector3.DistanceSquared(position, other.position) < C_SAME_PLACE_SQUARED
        && items.TrueForAll(other.items.Contains);

    public override int GetHashCode() => position.GetHashCode();

    public override string ToString() => $"Chest: {string.Concat(items.Select(stack => $"{stack},"))}";
}
