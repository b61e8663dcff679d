namespace Voxmire;

/// <summary>What a ray or a contact hit.</summary>
public struct DamagedObjectInfo(IDamageable? pDamageable, SceneObject? pSceneObject, CDamageHandlerBase? pDamageHandler)
{
    public static readonly DamagedObjectInfo none = default;

    public IDamageable? damageable = pDamageable;

    /// <summary>The player's or the creature's object; for a block, its chunk's.</summary>
    public SceneObject? sceneObject = pSceneObject;
    public CDamageHandlerBase? damageHandler = pDamageHandler;

    public static implicit operator bool(DamagedObjectInfo pInfo) =>
        pInfo is not { damageable: null, sceneObject: null, damageHandler: null };

    public override readonly string ToString() => damageable?.ToString() ?? "";
}
