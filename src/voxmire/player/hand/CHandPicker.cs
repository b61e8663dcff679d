namespace Voxmire;

/// <summary>The player's hand: it digs, attacks, places and opens what he aims at.</summary>
public sealed partial class CHandPicker : CGameBehaviour
{
    public bool canBuild = true;
    public bool canDamage = true;

    /// <summary>The cool-down after an attack, while it runs.</summary>
    public Routine? enableAttackTimer;

    // PENDING: the cell under the aim ray, and all the rest of the hand.
    public CPosition3 AimedBlockPos => CPosition3.zero;
}
