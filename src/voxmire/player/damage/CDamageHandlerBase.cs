namespace Voxmire;

/// <summary>Keeps the health of something that can be hit. The kinds derived from it scale a hit by its weapon.</summary>
public class CDamageHandlerBase(int pHealth, int pMaxHealth)
{
    protected short health = (short)pHealth;
    protected readonly short maxHealth = (short)pMaxHealth;

    public short Health => health;

    public short MaxHealth => maxHealth;

    public bool Alive => health > 0;

    public bool Dead => health <= 0;

    public virtual void Damage(DamageInfo pDamageInfo) => Damage(pDamageInfo.damage);

    public virtual void Die() => health = 0;

    /// <summary>Applies damage that is already scaled. Outside survival any hit destroys a block.</summary>
    public virtual void Damage(int pRawDamage) =>
        Lose(CGameController.Instance.gameMode == CVoxmire.EGameMode.SurvivalMode ? pRawDamage : health);

    public virtual void UpdateHealth(int pValue) => health = (short)Math.Clamp(pValue, 0, maxHealth);

    /// <summary>A share of a hit's damage, never less than 1.</summary>
    protected static int Share(DamageInfo pHit, int pDivisor) => Math.Max(pHit.damage / pDivisor, 1);

    protected static int Unknown(EWeaponType pWeaponType)
    {
        CDebug.LogError(pWeaponType + " neni definovany v DamageHandleri");
        return 0;
    }

    protected void Lose(int pHealthLost) => health = (short)Math.Clamp(health - pHealthLost, 0, short.MaxValue);
}
