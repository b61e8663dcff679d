namespace Voxmire;

/// <summary>The material class of a placed block: it picks the damage handler and the hit sound.</summary>
public enum EDamageType : byte
{
    None = 0,
    DamageSoft = 1,
    DamageWood = 2,
    DamageHard = 3,
    DamageEnemy = 4,

    /// <summary>Indestructible.</summary>
    DamageNone = 5,
}
