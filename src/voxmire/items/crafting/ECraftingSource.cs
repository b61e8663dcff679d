namespace Voxmire;

/// <summary>The station that must stand near the player for a recipe.</summary>
public enum ECraftingSource
{
    None = 0,
    CraftingTable = 1,
    Furnace = 2,
}
