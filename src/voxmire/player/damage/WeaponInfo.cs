/*
 * Copies a weapon's values into a DamageInfo per hit; the overloads taking transforms build its
 * DamageSource first.
 */
namespace Voxmire;

/// <summary>How hard a weapon hits.</summary>
public struct WeaponInfo(int pDamage, EWeaponType pType, float pForce)
{
    public int damage = pDamage;
    public EWeaponType type = pType;
    public float force = pForce;

    /// <summary>
    /// Without a source the hit carries DamageSource.None, which converts to false.
    /// </summary>
    public readonly DamageInfo CreateDamageInfo(DamageSource? pSource = null) => new(damage, type, force, pSource);

    public readonly DamageInfo CreateDamageInfo(Transform? pSource, Transform? pWeapon, IDamageable? pDamageable) =>
        CreateDamageInfo(new DamageSource(pSource, pWeapon, pDamageable));

    /// <summary>
    /// The one transform becomes both attacker and weapon.
    /// </summary>
    public readonly DamageInfo CreateDamageInfo(Transform? pTransform, IDamageable? pDamageable) =>
        CreateDamageInfo(new DamageSource(pTransform, pDamageable));
}
