/*
 * Supplies equality and hash codes for position and enum keys. Each comparer pairs == with a hash
 * from the same key, since a dictionary or set looks for a key only among entries with an equal
 * hash. Positions use their own GetHashCode, while enums use their numeric value. No comparer has
 * fields, so default instances work and can be shared.
 */
namespace Voxmire;

// Key comparers for the game's dictionaries and sets.

public readonly struct CPosition2Comparer : IEqualityComparer<CPosition2>
{
    public bool Equals(CPosition2 a, CPosition2 b) => a == b;

    /// <summary>
    /// Relies on equal positions having equal hashes; otherwise a stored key could not be found.
    /// </summary>
    public int GetHashCode(CPosition2 pKey) => pKey.GetHashCode();
}

public readonly struct CPosition3Comparer : IEqualityComparer<CPosition3>
{
    public bool Equals(CPosition3 a, CPosition3 b) => a == b;

    public int GetHashCode(CPosition3 pKey) => pKey.GetHashCode();
}

public readonly struct EBiomeTypeComparer : IEqualityComparer<EBiomeType>
{
    public bool Equals(EBiomeType a, EBiomeType b) => a == b;

    /// <summary>
    /// The cast avoids any lookup of names; members that share a number are equal and share a hash
    /// too.
    /// </summary>
    public int GetHashCode(EBiomeType pKey) => (int)pKey;
}

public readonly struct EBlockTypeComparer : IEqualityComparer<EBlockType>
{
    public bool Equals(EBlockType a, EBlockType b) => a == b;

    public int GetHashCode(EBlockType pKey) => (int)pKey;
}

/// <summary>
/// Takes the same keys as EBlockTypeComparer and gives the same results, so a change to one should
/// be made to both.
/// </summary>
public readonly struct EBlockComparer : IEqualityComparer<EBlockType>
{
    public bool Equals(EBlockType a, EBlockType b) => a == b;

    public int GetHashCode(EBlockType pKey) => (int)pKey;
}

public readonly struct ECraftingComboComparer : IEqualityComparer<ECraftingCombo>
{
    public bool Equals(ECraftingCombo a, ECraftingCombo b) => a == b;

    public int GetHashCode(ECraftingCombo pKey) => (int)pKey;
}

public readonly struct EDirectionComparer : IEqualityComparer<EDirection>
{
    public bool Equals(EDirection a, EDirection b) => a == b;

    public int GetHashCode(EDirection pKey) => (int)pKey;
}

public readonly struct ENpcCategoryComparer : IEqualityComparer<ENpcCategory>
{
    public bool Equals(ENpcCategory a, ENpcCategory b) => a == b;

    public int GetHashCode(ENpcCategory pKey) => (int)pKey;
}

public readonly struct ENpcTypeComparer : IEqualityComparer<ENpcType>
{
    public bool Equals(ENpcType a, ENpcType b) => a == b;

    public int GetHashCode(ENpcType pKey) => (int)pKey;
}

public readonly struct EParticleTypeComparer : IEqualityComparer<EParticleType>
{
    public bool Equals(EParticleType a, EParticleType b) => a == b;

    public int GetHashCode(EParticleType pKey) => (int)pKey;
}
