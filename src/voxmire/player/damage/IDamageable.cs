namespace Voxmire;

/// <summary>Everything that can be hit: blocks, creatures and the player.</summary>
public interface IDamageable
{
    bool alive { get; }

    bool dead { get; }

    /// <summary>Takes one hit; true when the target is dead after it.</summary>
    /// <param name="pInstantKill">Asks for death whatever the damage. Only blocks act on it.</param>
    bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill);
}
