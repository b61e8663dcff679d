namespace Voxmire;

/// <summary>Spawns and keeps the creatures of the game scene.</summary>
public sealed partial class CNpcManager : CGameBehaviour
{
    /// <summary>Perhaps puts a creature of the chunk's biome on a freshly generated surface block.</summary>
    // PENDING: return GenerateRandomNPC with randomCategory at (x, y + 0.6, z), as a CNpcBase.
    public CGameBehaviour? GenerateRandomNpcOnBlock(int x, int y, int z) => null;
}
