using static Voxmire.EWeaponType;

namespace Voxmire;

/// <summary>The health and armour of a creature or the player.</summary>
public class CDamageEnemyHandler(int pHealth, int pMaxHealth, int pArmor, bool pImMortal) : CDamageHandlerBase(pHealth, pMaxHealth)
{
    // The armour that would stop everything; the most that can be worn lets a fifth through.
    private const int PERFECT_ARMOR = 125;

    public bool immortal = pImMortal;

    /// <summary>Who dealt the last hit, whether or not it hurt.</summary>
    public DamageSource lastDamageSource;

    public short Armor { get; private set; } = (short)pArmor;

    public override void Damage(DamageInfo pDamageInfo)
    {
        Damage(Scale(pDamageInfo));
        lastDamageSource = pDamageInfo.source;
    }

    public override void Damage(int pRawDamage)
    {
        if (!immortal)
            Lose((PERFECT_ARMOR - Armor) * pRawDamage / PERFECT_ARMOR);
    }

    public void GainArmor(int pValue) => UpdateArmor(Armor + pValue);

    public void LoseArmor(int pValue) => UpdateArmor(Armor - pValue);

    public void UpdateArmor(int pValue) => Armor = (short)Math.Clamp(pValue, 0, CConfigGame.C_MAX_ARMOR);

    public override string ToString() => $"HP: {health}, Armor: {Armor}, Immortal: {immortal}";

    private static int Scale(DamageInfo pDamageInfo) => pDamageInfo.weaponType switch
    {
        Hand or Arrow or Knife or Spear or Sword => pDamageInfo.damage,
        Pickaxe or Axe or Hammer or Bow => Share(pDamageInfo, 2),
        Shovel => Share(pDamageInfo, 4),
        _ => Unknown(pDamageInfo.weaponType),
    };
}
