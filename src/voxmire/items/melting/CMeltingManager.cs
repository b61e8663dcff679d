namespace Voxmire;

/// <summary>The furnace page of the cross menu.</summary>
public sealed partial class CMeltingManager : CGameBehaviour
{
    /// <summary>Whether a furnace stood within reach when the cross menu was last opened.</summary>
    public bool IsNearFurnace;

    public void Init()
    {
        // PENDING: build the ore and fuel cards.
    }
}
