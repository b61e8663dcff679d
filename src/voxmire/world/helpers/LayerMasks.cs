/*
 * Turns the layer numbers of Layer into one-bit masks and joins them with OR into the sets that
 * queries use. The single-layer masks must stay above the combined ones: static fields initialise
 * in textual order, so a mask read too early would still be zero.
 */
namespace Voxmire;

/// <summary>The sets of layers that the game's rays and overlap queries ask for.</summary>
public static class LayerMasks
{
    public static readonly int ShootCollider = 1 << Layer.ShootCollider;
    public static readonly int Chunk = 1 << Layer.Chunk;
    public static readonly int NPC = 1 << Layer.NPC;
    public static readonly int Player = 1 << Layer.Player;
    public static readonly int Light = 1 << Layer.Light;
    public static readonly int ProjectileCollision = ShootCollider | Chunk | Player;
    public static readonly int Collidable = Chunk | NPC | Player;
    public static readonly int NotPlayer = Chunk | NPC;
    public static readonly int NotNPC = Chunk | Player;
    public static readonly int Living = NPC | Player;
    public static readonly int All = Layers.EveryMask;
    /// <summary>
    /// XOR drops the Light bit because All has it set; on a mask without that bit it would add it
    /// instead.
    /// </summary>
    public static readonly int WithoutLight = All ^ Light;
}
