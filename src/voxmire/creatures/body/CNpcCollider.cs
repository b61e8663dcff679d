namespace Voxmire;

/// <summary>Marks a piece of a creature that can be hit.</summary>
public sealed class CNpcCollider : CGameBehaviour
{
    /// <summary>An arrow does <see cref="CConfigNPC.NPC_HEADSHOT_MULTIPLIER"/> times its damage here.</summary>
    public bool IsHead;
}
