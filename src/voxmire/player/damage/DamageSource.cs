namespace Voxmire;

/// <summary>Who dealt a hit, and with what.</summary>
public struct DamageSource(Transform? pAttacker, Transform? pWeapon, IDamageable? pDamageable)
{
    public static readonly DamageSource None = default;

    public Transform? attacker = pAttacker;

    /// <summary>The attacker itself, or its arrow.</summary>
    public Transform? weapon = pWeapon;

    /// <summary>The attacker, as something that can be hit back.</summary>
    public IDamageable? damageable = pDamageable;

    public DamageSource(Transform? pSource, IDamageable? pDamageable) : this(pSource, pSource, pDamageable)
    {
    }

    /// <summary>Whether the hit had a real attacker that still exists.</summary>
    public static implicit operator bool(DamageSource pSource) =>
        pSource is { attacker.Owner.IsDestroyed: false, weapon.Owner.IsDestroyed: false, damageable: not null };
}
