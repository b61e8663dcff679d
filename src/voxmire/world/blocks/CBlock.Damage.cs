namespace Voxmire;

// The cell as something that can be hit.
public sealed partial class CBlock
{
    /// <summary>The keeper of the cell's health, or null while nothing has needed one.</summary>
    public CDamageHandlerBase? damageHandler => (home as CDetails)?.damageHandler;

    /// <summary>The keeper of a filled cell's health, made on first need.</summary>
    public CDamageHandlerBase DamageHandler => damageHandler ?? AssignDamageHandler(blockData!.maxHealth);

    public short health => damageHandler?.Health ?? blockData!.maxHealth;

    public bool alive => nonEmpty && DamageHandler.Alive;

    public bool dead => !alive;

    /// <summary>Takes one hit; true when it destroyed the block.</summary>
    public bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill)
    {
        if (empty)
            return true;

        CBlock main = parentBlock ?? this;
        EPlayerSound sound = CUtility.ConvertDamageTypeToSound(CConfigBlocks.GetDamageType(main.type));
        CGameController.Instance.playerManager.audioHandle.PlaySound(sound);

        CDamageHandlerBase handler = DamageHandler;
        if (pInstantKill)
            handler.Die();
        else
            handler.Damage(pDamageInfo);

        // An object's health is saved with its main cell, which may lie in the next chunk.
        chunk.SaveNext();
        main.chunk.SaveNext();
        if (!handler.Dead)
            return false;

        main.Remove(ESource.PlayerOrNPC);
        return true;
    }

    private CDamageHandlerBase AssignDamageHandler(short pHealth)
    {
        short maxHealth = blockData!.maxHealth;
        return Details().damageHandler = parentBlock?.DamageHandler ?? CConfigBlocks.GetDamageType(type) switch
        {
            EDamageType.DamageNone => CDamageImmortalHandler.sharedInstance,
            EDamageType.DamageHard => new CDamageHardHandler(pHealth, maxHealth),
            EDamageType.DamageWood => new CDamageWoodHandler(pHealth, maxHealth),
            _ => (CDamageHandlerBase)new CDamageSoftHandler(pHealth, maxHealth),
        };
    }
}
