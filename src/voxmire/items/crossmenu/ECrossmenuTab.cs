namespace Voxmire;

/// <summary>The pages of the cross menu, by their index in its tab switcher.</summary>
public enum ECrossmenuTab
{
    Armor = 0,
    Crafting = 1,
    Inventory = 2,
    Melting = 3,
}
