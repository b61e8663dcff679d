namespace Voxmire;

/// <summary>What the player holds of one block type. The field names are keys of the player record.</summary>
public struct SInventoryItem(int pAmount, bool pInBottomBar, bool pIsEquipped)
{
    public bool inBottomBar = pInBottomBar;
    public bool isEquipped = pIsEquipped;
    public int amount = pAmount;
}
