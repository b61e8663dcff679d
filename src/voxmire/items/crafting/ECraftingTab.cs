namespace Voxmire;

/// <summary>The tabs of the crafting page.</summary>
public enum ECraftingTab
{
    /// <summary>No recipe's own tab: it lists the recipes marked with a star.</summary>
    Favorite = 0,
    Block = 1,
    Weapon = 2,
    Armor = 3,
    Food = 4,

    /// <summary>The answer for a recipe without category.</summary>
    Other = 5,
}
