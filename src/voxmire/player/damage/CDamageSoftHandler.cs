using static Voxmire.EWeaponType;

namespace Voxmire;

/// <summary>The health of earth, sand and plants, which yield best to a shovel.</summary>
public sealed class CDamageSoftHandler(int pHealth, int pMaxHealth) : CDamageHandlerBase(pHealth, pMaxHealth)
{
    public override void Damage(DamageInfo pDamageInfo) => Damage(pDamageInfo.weaponType switch
    {
        Shovel => pDamageInfo.damage,
        Pickaxe => Share(pDamageInfo, 2),
        Axe or Hammer or Knife or Spear or Sword => Share(pDamageInfo, 8),
        Hand or Bow => 1,
        Arrow => 0,
        _ => Unknown(pDamageInfo.weaponType),
    });
}
