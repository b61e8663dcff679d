/*
 * Turns a hit into wood damage, which the inherited Damage(int) subtracts in survival only.
 */
using static Voxmire.EWeaponType;

namespace Voxmire;

/// <summary>The health of wood, which yields best to an axe.</summary>
public sealed class CDamageWoodHandler(int pHealth, int pMaxHealth) : CDamageHandlerBase(pHealth, pMaxHealth)
{
    /// <summary>
    /// An axe's 12 stays 12, a sword's becomes 6, a pickaxe's 3; a hand costs 1 whatever its
    /// damage.
    /// </summary>
    public override void Damage(DamageInfo pDamageInfo) => Damage(pDamageInfo.weaponType switch
    {
        Axe => pDamageInfo.damage,
        Knife or Spear or Sword => Share(pDamageInfo, 2),
        Pickaxe or Shovel or Hammer => Share(pDamageInfo, 4),
        Hand or Bow => 1,
        Arrow => 0,
        _ => Unknown(pDamageInfo.weaponType),
    });
}
