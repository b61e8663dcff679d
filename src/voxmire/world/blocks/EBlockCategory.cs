namespace Voxmire;

/// <summary>What an item is for.</summary>
[Flags]
public enum EBlockCategory : byte
{
    None = 0,
    Armor = 1,

    /// <summary>Can be placed in the world.</summary>
    Block = 2,
    Food = 4,

    /// <summary>Tools and weapons.</summary>
    Weapon = 8,

    /// <summary>Ingredients and ammunition.</summary>
    CraftItem = 16,
}
