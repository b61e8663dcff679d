namespace Voxmire;

/// <summary>The grid that lays item cards out, and so answers their taps.</summary>
public enum Menu
{
    /// <summary>The cross menu's grid, or any grid laying out its own cards.</summary>
    InventoryCross = 0,
    InventoryChest = 1,
    ChestChest = 2,
}
