/*
 * Lists grid positions by distance, packs generator statuses into a bit field, and converts
 * numbers to bytes and text to enums. The helpers keep no state between calls; GetStatus and
 * SetStatus must agree on the bit layout.
 */
namespace Voxmire;

/// <summary>The game's small shared helpers.</summary>
public static partial class CUtility
{
    /// <summary>The square of that radius around a position: the centre first, then ring by ring outwards.</summary>
    public static CPosition2[] GetNearPositionsToRange(CPosition2 pPos, int pRange)
    {
        int side = 2 * pRange + 1;
        // Range 1 gives 3 * 3 = 9 places, and range 0 just the centre.
        var positions = new CPosition2[side * side];
        int count = 0;
        positions[count++] = pPos;
        for (int ring = 1; ring <= pRange; ring++)
        {
            for (int x = pPos.x - ring; x <= pPos.x + ring; x++)
            {
                positions[count++] = new CPosition2(x, pPos.y - ring);
                positions[count++] = new CPosition2(x, pPos.y + ring);
            }

            // The rows above already hold the corners, so the columns leave them out; repeating
            // them would overrun the array.
            for (int y = pPos.y - ring + 1; y < pPos.y + ring; y++)
            {
                positions[count++] = new CPosition2(pPos.x - ring, y);
                positions[count++] = new CPosition2(pPos.x + ring, y);
            }
        }

        return positions;
    }

    /// <summary>Reads a status kept as two bits per chunk.</summary>
    public static GeneratorStatus GetStatus(CBitField64 bitfield, int pIndex) =>
        (GeneratorStatus)((bitfield.GetBit(2 * pIndex) ? 1 : 0) + (bitfield.GetBit(2 * pIndex + 1) ? 2 : 0));

    public static CBitField64 SetStatus(CBitField64 bitfield, int pIndex, GeneratorStatus pValue)
    {
        // An undefined value leaves the stored bits as they were.
        if (Enum.IsDefined(pValue))
        {
            // Index 5 uses bits 10 and 11, so 64 bits hold indices 0 to 31.
            bitfield.SetBit(2 * pIndex, pValue == GeneratorStatus.Generated);
            bitfield.SetBit(2 * pIndex + 1, pValue == GeneratorStatus.NeedsToGenerate);
        }

        return bitfield;
    }

    /// <summary>
    /// The lowest byte comes first on any machine: 258 becomes 2, 1, 0, 0.
    /// </summary>
    public static byte[] IntToByte(int pValue) => [(byte)pValue, (byte)(pValue >> 8), (byte)(pValue >> 16), (byte)(pValue >> 24)];

    public static byte[] ShortToByte(short pValue) => [(byte)pValue, (byte)(pValue >> 8)];

    /// <summary>
    /// Throws on an unknown name, but accepts a number in text even if no member has it.
    /// </summary>
    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);
}
