namespace Voxmire;

/// <summary>Sixty-four flags in one word, as old saves keep a column's generated chunks.</summary>
public struct CBitField64(ulong value)
{
    private const int BIT_COUNT = 64;

    public ulong value = value;

    public static implicit operator CBitField64(int pValue) => new(unchecked((ulong)(long)pValue));

    public static implicit operator CBitField64(ulong pValue) => new(pValue);

    public static implicit operator ulong(CBitField64 pField) => pField.value;

    public readonly bool GetBit(int pIndex) => (value & Mask(pIndex)) != 0;

    public void SetBit(int pIndex, bool pValue) => value = pValue ? value | Mask(pIndex) : value & ~Mask(pIndex);

    /// <summary>The highest set bit, or -1 when none is.</summary>
    public readonly int GetHighestIndex() => BIT_COUNT - 1 - BitOperations.LeadingZeroCount(value);

    public override readonly string ToString() => FormattableString.Invariant($"{value:b} ({value})");

    private static ulong Mask(int pIndex) =>
        pIndex is >= 0 and < BIT_COUNT ? 1UL << pIndex : throw new ArgumentOutOfRangeException(nameof(pIndex));
}
