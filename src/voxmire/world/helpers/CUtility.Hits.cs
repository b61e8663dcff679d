namespace Voxmire;

// Finding out what a ray or a contact hit.
public static partial class CUtility
{
    public static readonly Hit emptyHit = default;

    // From a block's surface to a point that is surely inside its cell.
    private const float SURFACE_DEPTH = 1f / 20f;

    public static DamagedObjectInfo GetDamagedObjectInfo(in Hit pHit, CWorld pWorld) =>
        pHit.Target is { } target ? GetDamagedObjectInfo(pHit.Point, pHit.Normal, target, pWorld) : DamagedObjectInfo.none;

    /// <summary>A contact is a single point, so there is never a second one to warn of.</summary>
    public static DamagedObjectInfo GetDamagedObjectInfo(in Contact pColision, CWorld pWorld, bool pEnableWarning = false) =>
        GetDamagedObjectInfo(pColision.Point, pColision.Normal, pColision.Target, pWorld);

    public static DamagedObjectInfo GetDamagedObjectInfo(Vector3 pPoint, Vector3 pNormal, SceneObject pObject, CWorld pWorld)
    {
        if (pObject.Get<CPlayerManager>() is { } player)
            return new DamagedObjectInfo(player, player.Owner, player.damageHandler);
        if (pObject.Get<CNpcBase>() is { } npc)
            return new DamagedObjectInfo(npc, npc.Owner, npc.damageHandler);

        return pWorld.GetBlock(pPoint - pNormal * SURFACE_DEPTH, pOnlyNonEmpty: true) is { } block
            ? new DamagedObjectInfo(block, block.chunk.Owner, block.DamageHandler)
            : DamagedObjectInfo.none;
    }

    public static EPlayerSound ConvertDamageTypeToSound(EDamageType pBlockType) => pBlockType switch
    {
        EDamageType.DamageHard => EPlayerSound.DestroyBlockHard,
        EDamageType.DamageWood => EPlayerSound.DestroyBlockWood,
        _ => EPlayerSound.DestroyBlockSoft,
    };
}
