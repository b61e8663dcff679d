/*
 * Scales each hit by its weapon, then leaves the inherited Damage(int) to apply the game mode.
 */
using static Voxmire.EWeaponType;

namespace Voxmire;

/// <summary>The health of stone, brick and ore, which need a pickaxe.</summary>
public sealed class CDamageHardHandler(int pHealth, int pMaxHealth) : CDamageHandlerBase(pHealth, pMaxHealth)
{
    /// <summary>
    /// A sword's 20 becomes 20 / 8 = 2; its 5 would divide to 0, so Share gives 1.
    /// </summary>
    public override void Damage(DamageInfo pDamageInfo) => Damage(pDamageInfo.weaponType switch
    {
        Pickaxe => pDamageInfo.damage,
        Hammer => Share(pDamageInfo, 2),
        Shovel => Share(pDamageInfo, 4),
        Axe or Knife or Spear or Sword => Share(pDamageInfo, 8),
        Hand or Arrow or Bow => 0,
        _ => Unknown(pDamageInfo.weaponType),
    });
}
