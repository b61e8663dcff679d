/*
 * Keeps food beside the inherited health and armour, which take hits without touching it.
 */
namespace Voxmire;

/// <summary>The player's health, armour and food.</summary>
public sealed class CDamagePlayerHandler(int pFood, int pHealth, int pMaxHealth, int pArmor, bool pImMortal)
    : CDamageEnemyHandler(pHealth, pMaxHealth, pArmor, pImMortal)
{
    public short Food { get; private set; } = (short)pFood;

    /// <summary>
    /// Takes the new total, not a change, and clamps before the narrowing cast.
    /// </summary>
    public void UpdateFood(int pValue) => Food = (short)Math.Clamp(pValue, 0, CConfigGame.C_MAX_FOOD);

    public override string ToString() => $"{base.ToString()}, Food: {Food}";
}
