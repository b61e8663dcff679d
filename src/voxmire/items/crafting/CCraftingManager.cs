namespace Voxmire;

/// <summary>The crafting page of the cross menu.</summary>
public sealed partial class CCraftingManager : CGameBehaviour
{
    /// <summary>Whether a station stood within reach when the cross menu was last opened.</summary>
    public bool IsNearCraftingTable;

    public bool IsNearFurnace;

    public void Init()
    {
        // PENDING: build the recipe cards.
    }
}
