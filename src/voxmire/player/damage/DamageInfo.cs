namespace Voxmire;

/// <summary>One hit.</summary>
public struct DamageInfo(int pDamage, EWeaponType pWeaponType, float pForce, DamageSource? pSource = null, int pDamageToPlayer = 0)
{
    /// <summary>Before the target scales it by the kind of weapon.</summary>
    public int damage = pDamage;

    /// <summary>When above 0, what the player takes instead of <see cref="damage"/>.</summary>
    public int damageToPlayer = pDamageToPlayer;
    public EWeaponType weaponType = pWeaponType;

    /// <summary>The speed at which a creature is knocked back.</summary>
    public float force = pForce;
    public DamageSource source = pSource ?? DamageSource.None;
}
